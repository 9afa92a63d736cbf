/*
 * Shapes a shotgun around its list of bores and swings the barrels on a hinge. Width, belly and
 * hinge are all derived from the last bore, so the list must not be empty, and its last entry must
 * be the rightmost and lowest. The receiver is built fixed; barrels, rib and fore-end are built as
 * moving parts. Cartridges are placed through the same ActionAt, and so stay in line with the
 * dropped barrels.
 */
using static Stillhunt.Content.Models.Weapons.Gunsmithing;

namespace Stillhunt.Content.Models.Weapons.Guns;

/// <summary>A shotgun whose barrels drop on a hinge to be loaded.</summary>
sealed class BreakAction : Shotgun
{
    const float OpenDegrees = 34;

    /// <summary>The axis of each barrel, from the left and from the top.</summary>
    public required Vector2[] Bores { get; init; }

    public required Color Receiver { get; init; }
    public float ForeEndLength { get; init; } = 240;
    public bool HasHammer { get; init; }

    public override Vector3 Trigger => new(0, Stock.TriggerHeight, -82);
    public override Placement Loading => new(new(35, -112, 540), Rotations.FromAngles(-17, -28, 6));
    /// <summary>
    /// The barrels open only for a reload, so a shot alone owes no stroke.
    /// </summary>
    public override bool IsWorkedAfterShot => false;
    public override int Chambers => Bores.Length;

    protected override Vector3 ForeEnd => new(0, Belly + 4, 165);

    float HalfWidth => MathF.Max(19, Bores[^1].X + BarrelRadius + 1);
    /// <summary>
    /// A last bore at height 0 leaves the belly at -40, and one at -24 lowers it to -52. The hinge
    /// and the left hand move with it.
    /// </summary>
    float Belly => MathF.Min(-40, Bores[^1].Y - 28);
    Vector3 Hinge => new(0, Belly + 14, 52);

    public override Placement ActionAt(float stroke)
    {
        var drop = Rotations.FromAngles(OpenDegrees * Stage(0.2f, 0.42f, stroke), 0, 0);
        // The shift makes up for turning about the origin, so that the hinge itself stays where it
        // is. The barrels are fully down from 0.42 to 0.58 of the stroke.
        return new(Hinge - drop.Turn(Hinge), drop);
    }

    /// <summary>
    /// Lined up, the head is at -70 and the shell's front at -8, clear of the breech; home, the
    /// head is at -2. The remainder sends a third cartridge back to the first of two bores.
    /// </summary>
    public override Placement Feed(int cartridge, float way, float stroke) => ActionAt(stroke).Carrying(new(
        new(Bores[cartridge % Bores.Length], float.Lerp(-Cartridges.ShellLength - 8, -2, way)), Quaternion.Identity));

    protected override void Build(Workpiece gun)
    {
        AddReceiver(gun.Steel);
        // The fore-end belongs in here too, as it hangs on the barrels and the left hand is
        // carried by the same movement.
        gun.Moving(() =>
        {
            foreach (var bore in Bores)
                AddBarrel(gun.Steel, bore);
            AddRib(gun.Steel, depth: 14);
            gun.Steel.Block(new(0, Belly / 2 + 3, 26), new(12, -Belly - 18, 48), Bright);
            AddForeEnd(gun);
        });
    }

    void AddReceiver(MeshBuilder steel)
    {
        // The side walls stop short of the barrels' tops: at -7 for a last bore at 0, and at -19
        // for one at -24.
        var wall = Bores[^1].Y / 2 - 7;
        steel.Carved(Receiver, 0.55f, new(-64, 0, -43, 19.5f), new(-36, 6, Belly - 1, 20.5f),
                new(-20, 12.5f, Belly - 1, HalfWidth - 1), new(-9, 14, Belly - 1, HalfWidth + 1),
                new(-0.5f, 14, Belly - 1, HalfWidth + 1))
            .Carved(Receiver, Boxy, new(-2, wall, Belly - 1, HalfWidth + 0.5f), new(52, wall, Belly, HalfWidth),
                new(63, wall, Belly + 7, HalfWidth - 1))
            .Strap(Blued, 10, new(-122, -15.5f), new(-92, -7), new(-60, 0))
            .Pin(Blued, Hinge.Z, Hinge.Y, HalfWidth + 0.8f, 6)
            .Pin(Brass, -14, Belly / 2 - 2, HalfWidth + 0.9f, 8)
            .Pin(Blued, -48, -26, 20.8f, 2.6f)
            .Pin(Blued, 20, Belly + 12, HalfWidth + 0.8f, 2.6f);

        if (HasHammer)
        {
            steel.Strap(Blackened, 7, new(-24, 8), new(-33, 14), new(-43, 15), new(-52, 20))
                .Block(new(0, 6, -36), new(6, 16, 15), Blackened);
            // The rod, the bent tube and the brass block below are only for guns without a hammer.
            return;
        }

        steel.Rod(new(0, 10, -19), new(0, 16, -19), 7.5f, 10, Blued)
            .Tube([(new(0, 14, -22), 3.5f), (new(1, 8, -44), 3), (new(5, 5, -62), 5), (new(7, 3, -70), 3)], 6, Blued)
            .Block(new(0, -3, -88), new(6, 5, 13), Brass);
    }

    void AddForeEnd(Workpiece gun)
    {
        var (top, end) = (Bores[^1].Y / 3 - 3, 64 + ForeEndLength);
        // The middle is fixed at 160 and the front lies at 28 + ForeEndLength, so a length of 132
        // or less would put the sections out of order.
        Section rear = new(70, top, Belly, HalfWidth + 0.5f), middle = new(160, top, Belly + 3, HalfWidth + 1);
        Section front = new(end - 36, top, Belly + 11, HalfWidth - 2);
        // The steel collar ends in the very section where the wood begins, which leaves no gap
        // between them.
        gun.Steel.Carved(Receiver, 0.6f, rear with { Z = 63, Bottom = Belly + 5 }, rear);
        gun.Wood.Carved(Stock.Color, 0.65f, rear, middle, front, new(end - 10, top - 1, Belly + 11, HalfWidth - 4),
                new(end, top - 4, Belly + 20, HalfWidth - 9))
            .Carved(Stock.Chequering, 0.65f,
                Stock.Panel(rear with { Z = 96 }), Stock.Panel(middle), Stock.Panel(front));
    }
}
