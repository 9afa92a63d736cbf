/*
 * Shapes a pump shotgun and places its slide and cartridges as it is worked and loaded. Build puts
 * receiver, tube, barrel and rib on the gun's bone, then runs AddSlide inside Moving, so that the
 * fore-end follows the action's bone instead. Loading and Feed share one roll, so a change to it
 * reaches both.
 */
using static Stillhunt.Content.Models.Weapons.Gunsmithing;

namespace Stillhunt.Content.Models.Weapons.Guns;

/// <summary>A shotgun with a tube of cartridges under its barrel, worked by sliding the fore-end.</summary>
sealed class PumpAction : Shotgun
{
    const float Travel = 80;
    const float LoadingRoll = -58;
    const int Grooves = 8;

    static readonly Vector2 Tube = new(0, -28);

    public override Vector3 Trigger => new(0, Stock.TriggerHeight, -160);
    public override Placement Loading => new(new(105, -85, 590), Rotations.FromAngles(-13, -20, LoadingRoll));
    public override bool IsLoadedOpen => false;

    protected override Vector3 ForeEnd => new(0, -50, 185);

    public override Placement ActionAt(float stroke) =>
        new(Vector3.Forward * -Travel * Stage(0.05f, 0.42f, stroke), Quaternion.Identity);

    /// <summary>
    /// The roll is the opposite of the one in Loading, 58 against -58. The cartridge rises by 44
    /// and goes 70 forward while its pitch eases from -28 to -8; neither its number nor the stroke
    /// alters this.
    /// </summary>
    public override Placement Feed(int cartridge, float way, float stroke) => new(
        Vector3.Lerp(new(0, -80, -120), new(0, -36, -50), way),
        Rotations.FromAngles(float.Lerp(-28, -8, way), 0, -LoadingRoll));

    protected override void Build(Workpiece gun)
    {
        var tubeEnd = BarrelLength * 0.72f;
        gun.Steel.Carved(Blued, 0.5f, new(-150, -1, -44, 19.5f), new(-128, 6, -45, 19), new(-85, 12, -45, 18),
                new(26, 14, -45, 18), new(32, 13, -43, 16))
            .Block(new(0, 12.5f, -28), new(8, 3.4f, 110), Blued.Shaded(1.25f))
            .Block(new(17, 1, -30), new(3, 17, 72), Bright)
            .Block(new(0, -44.5f, -48), new(22, 2, 92), Hollow)
            .Block(new(0, -45, -66), new(15, 2, 50), Brass)
            .Block(new(0, -17, -45), new(36.8f, 2, 120), Brass)
            .Pin(Bright, -125, -32, 19.5f, 3)
            .Pin(Bright, -85, -32, 19, 3)
            .Turned(Blued, Tube, 10, (30, 12), (tubeEnd, 12))
            .Turned(Bright, Tube, 10, (tubeEnd, 14), (tubeEnd + 20, 14), (tubeEnd + 27, 8))
            .Carved(Blackened, 0.6f, new(tubeEnd - 22, 12, -42, 14), new(tubeEnd - 6, 12, -42, 14));
        AddBarrel(gun.Steel, Vector2.Zero);
        AddRib(gun.Steel, depth: 4);
        gun.Moving(() => AddSlide(gun));
    }

    void AddSlide(Workpiece gun)
    {
        // Each groove is 6 long and 2.5 deep. They start 17 apart from z 150, so the last ends at
        // 275, and more of them must still end before the plain cut at 305.
        var grooves = Enumerable.Range(0, Grooves).Select(groove => 150 + groove * 17f)
            .SelectMany(z => new[] { Cut(z, 0), Cut(z + 3, 2.5f), Cut(z + 6, 0) });
        gun.Wood.Carved(Stock.Color, Oval, [Cut(116, 5), Cut(126, 0), .. grooves, Cut(305, 0), Cut(320, 6)]);
        // Reaches from z 15 to 125, which is 9 into the wood that begins at 116, so no gap shows
        // between them.
        gun.Steel.Block(new(0, -20, 70), new(27, 5, 110), Bright);

        static Section Cut(float z, float depth) => new(z, -4 - depth, -52 + depth, 24 - depth);
    }
}
