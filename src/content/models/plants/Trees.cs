/*
 * Sets down the proportions and bark of each kind of tree, as values that are built once and then
 * shared. Three kinds start as a copy of another through a with expression and state only what
 * differs, so a change to Oak also reaches Willow and Acacia, and one to Birch reaches Aspen.
 * Static initializers run from top to bottom, so a kind must stand above those copied from it.
 */
namespace Stillhunt.Content.Models.Plants;

/// <summary>The kinds of tree. A landscape gives them their season: <c>Trees.Oak.In(0xC8602C, 0xD9902F)</c>.</summary>
public static class Trees
{
    public static Broadleaf Oak { get; } = new()
    {
        Height = 52,
        Bark = Color.Hex(0x65503F),
        TrunkRadius = 0.036f,
        CrownFoot = 0.5f,
        Spread = 0.25f,
        LobeSize = new(0.21f, 0.16f),
        LobeCount = 6,
    };

    public static Broadleaf Birch { get; } = new()
    {
        Height = 48,
        Bark = Color.Hex(0xECE6DA),
        Scars = Color.Hex(0x3B3633),
        TrunkRadius = 0.016f,
        CrownFoot = 0.48f,
        Spread = 0.11f,
        LobeSize = new(0.115f, 0.15f),
    };

    /// <summary>
    /// The scars and the trunk radius of 0.016 come from Birch, which must already be set when this
    /// runs.
    /// </summary>
    public static Broadleaf Aspen { get; } = Birch with
    {
        Height = 50,
        Bark = Color.Hex(0xDADBC2),
        CrownFoot = 0.6f,
        Spread = 0.09f,
        LobeSize = new(0.125f, 0.14f),
        LobeCount = 4,
    };

    public static Broadleaf Poplar { get; } = new()
    {
        Height = 68,
        Bark = Color.Hex(0x7A6F5E),
        TrunkRadius = 0.018f,
        CrownFoot = 0.3f,
        Spread = 0.025f,
        LobeSize = new(0.08f, 0.2f),
        LobeCount = 4,
    };

    public static Broadleaf Willow { get; } = Oak with
    {
        Height = 36,
        TrunkRadius = 0.05f,
        CrownFoot = 0.48f,
        LobeSize = new(0.24f, 0.25f),
        LobeCount = 5,
    };

    /// <summary>
    /// Of what Oak sets only the bark is kept, so a new bark for Oak recolours this tree as well.
    /// </summary>
    public static Broadleaf Acacia { get; } = Oak with
    {
        Height = 26,
        TrunkRadius = 0.03f,
        CrownFoot = 0.76f,
        Spread = 0.36f,
        LobeSize = new(0.3f, 0.09f),
        LobeCount = 4,
    };

    public static Broadleaf Pine { get; } = new()
    {
        Height = 64,
        Bark = Color.Hex(0xA5673F),
        TrunkRadius = 0.019f,
        CrownFoot = 0.62f,
        Spread = 0.125f,
        LobeSize = new(0.125f, 0.062f),
    };

    public static Conifer Spruce { get; } = new()
    {
        Height = 62,
        Bark = Color.Hex(0x5C4638),
        CrownFoot = 0.16f,
        Spread = 0.22f,
    };

    public static Conifer Larch { get; } = new()
    {
        Height = 60,
        Bark = Color.Hex(0x5E4640),
        CrownFoot = 0.24f,
        Spread = 0.19f,
        Tiers = 10,
        Droop = 1.25f,
        Raggedness = 0.62f,
    };
}
