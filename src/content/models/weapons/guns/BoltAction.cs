/*
 * Shapes a bolt rifle and times its parts by one stroke. The hand reaches the knob, the bolt lifts
 * and then slides back, each in its own window of the stroke, and Stage mirrors those windows for
 * the closing. Build adds the fixed parts first, then the bolt as a moving part that follows
 * ActionAt.
 */
using Stillhunt.Content.Models.Weapons.Hands;
using static Stillhunt.Content.Models.Weapons.Gunsmithing;

namespace Stillhunt.Content.Models.Weapons.Guns;

/// <summary>A rifle whose bolt the right hand lifts and draws.</summary>
sealed class BoltAction : Firearm
{
    const float Travel = 84;
    const float LiftDegrees = 52;
    const float LoadingRoll = 42;

    static readonly Vector3 Knob = new(44, -27, -138);

    public required ISights Sights { get; init; }
    public required float ForeEndLength { get; init; }
    public float MuzzleRadius { get; init; } = 8;
    public Color Metal { get; init; } = Blued;

    /// <summary>How far the magazine hangs out of the stock.</summary>
    public float MagazineDepth { get; init; } = 2;

    /// <summary>What this rifle alone wears.</summary>
    public Action<Workpiece, BoltAction>[] Extras { get; init; } = [];

    public override Vector3 Trigger => new(0, Stock.TriggerHeight, -140);
    public override (Vector3 Eye, Vector3 Sight) SightLine => Sights.Line(BarrelLength);
    public override Placement Loading => new(new(15, -118, 570), Rotations.FromAngles(-11, -13, LoadingRoll));
    public override bool HasScope => Sights is Scope;

    protected override Vector3 ForeEnd => new(0, -41, 130);

    /// <summary>
    /// The lift is over at 0.31, before the slide starts at 0.32, so the bolt never slides while
    /// locked. Mirrored, it slides home from 0.53 to 0.68 and turns down from 0.69 to 0.8. At 0.5
    /// it is the full 84 back.
    /// </summary>
    public override Placement ActionAt(float stroke) => new(Vector3.Forward * -Travel * Stage(0.32f, 0.47f, stroke),
        Rotations.FromAngles(0, 0, LiftDegrees * Stage(0.2f, 0.31f, stroke)));

    /// <summary>
    /// Every round takes the same way in, whatever its number. The roll undoes that of Loading, and
    /// the other two angles fade to 0 as the round goes home.
    /// </summary>
    public override Placement Feed(int cartridge, float way, float stroke) => new(
        Vector3.Lerp(new(46, 34, -105), new(5, 3, -80), way),
        Rotations.FromAngles(12 * (1 - way), -20 * (1 - way), -LoadingRoll));

    /// <summary>
    /// The base would carry this hand along with the action, but here the fore-end stays still
    /// while the bolt moves.
    /// </summary>
    public override Grasp LeftHandAt(float stroke) => Grasps.ForeEnd.At(ForeEnd);

    /// <summary>
    /// The knob is found through ActionAt, so the hand stays on it as the bolt moves. It leaves the
    /// grip over the first 0.2 of the stroke and is back over the last 0.2.
    /// </summary>
    public override Grasp RightHandAt(float stroke) =>
        base.RightHandAt(stroke).Toward(Grasps.Knob.At(ActionAt(stroke).ToWorld(Knob)), Stage(0, 0.2f, stroke));

    protected override void Build(Workpiece gun)
    {
        gun.Steel
            .Turned(Metal, default, 12, (-6, 16.5f), (26, 16.5f), (30, 14), (150, MuzzleRadius + 2.5f),
                (BarrelLength, MuzzleRadius))
            .Disc(Hollow, default, BarrelLength, 3.5f, 6)
            .Turned(Metal, default, 12, (-130, 14), (-124, 16.5f), (-88, 16.5f))
            .Block(new(-12, 1, -47), new(7, 18, 84), Metal)
            .Block(new(0, -1, -47), new(26, 2, 84), Hollow)
            .Carved(Blackened, Boxy, new(-98, -30, -45 - MagazineDepth, 12),
                new(-14, -30, -45 - MagazineDepth * 0.75f, 11))
            .Pin(Brass, 8, -22, 23.4f, 4.5f);
        AddForeEnd(gun.Wood);
        Sights.Build(gun, BarrelLength);
        foreach (var extra in Extras)
            extra(gun, this);

        // These are built where they lie when shut, since ActionAt moves nothing at stroke 0.
        gun.Moving(() => gun.Steel
            .Turned(Bright, default, 10, (-146, 10), (-4, 10))
            .Turned(Metal, default, 10, (-178, 6), (-170, 10.5f), (-146, 13))
            .Disc(Brass, default, -178, 3.5f, 8)
            .Tube([(new(6, 0, Knob.Z), 5.5f), (new(25, -5, Knob.Z), 4), (Knob, 3.5f)], 6, Bright)
            .Ball(Knob, new(9.5f), 8, Blackened));
    }

    void AddForeEnd(MeshBuilder wood)
    {
        // Sections must run from the rear forward, so ForeEndLength has to be above 260 to keep
        // the tip ahead of the front.
        Section rear = new(40, -1, -44, 23), front = new(230, -1, -37, 21), tip = new(ForeEndLength - 30, -1, -31, 17);
        // Begins with the stock's own last section, shifted by the trigger as the outline is
        // measured from there, so that the wood joins without a step.
        wood.Carved(Stock.Color, Oval, Stock.Outline[^1] with { Z = Trigger.Z + Stock.Outline[^1].Z },
                new(-90, -1, -45, 23), rear, front, tip)
            .Carved(Stock.Chequering, Oval, Stock.Panel(rear with { Z = 60 }), Stock.Panel(front))
            .Carved(Stock.Pad, Oval, tip, new(ForeEndLength - 8, -1, -28, 15), new(ForeEndLength, -3, -19, 10));
    }
}
