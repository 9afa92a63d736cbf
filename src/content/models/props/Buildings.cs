/*
 * Builds houses, a windmill and a fort from blocks, lathed towers and beams, each kept through
 * Growth.Kept under a key that holds its colours. Cottage, log cabin and chapel all go through
 * House, which adds walls, roof, windows and blocking to a mesh that may already carry parts of
 * its own. Turned parts are added while a frame from mesh.At is open, so it matters where each
 * frame is closed.
 */
using Stillhunt.Content.Models.Plants;

namespace Stillhunt.Content.Models.Props;

/// <summary>Buildings to steer by. Their doors are shut, and look along +x.</summary>
public static class Buildings
{
    /// <summary>
    /// Height of the walls in House. The log courses and the chapel's tower are placed by plain
    /// numbers that suit 11, so they must be moved along with it.
    /// </summary>
    const float Eaves = 11;

    static readonly Color Pane = Color.Hex(0xF5C877);
    static readonly Color Masonry = Color.Hex(0x8B8780);

    public static Fixture Cottage(int wall, int trim, int roof) => Growth.Kept((nameof(Cottage), wall, trim, roof), () => BuildCottage(wall, trim, roof));

    static Fixture BuildCottage(int wall, int trim, int roof) => House(new(18, 30), wall, trim, roof, new());

    public static Fixture LogCabin(int roof) => Growth.Kept((nameof(LogCabin), roof), () => BuildLogCabin(roof));

    static Fixture BuildLogCabin(int roof)
    {
        var logs = new MeshBuilder();
        for (var course = 0; course < 7; course++)
        {
            var (y, bark) = (0.6f + course * 1.55f, Carpentry.Timber.Shaded(0.85f + course % 2 * 0.12f));
            foreach (var side in (int[])[-1, 1])
            {
                // The logs lie 0.6 inside the wall faces, so only their outer sides show. Those
                // along x sit 0.7 higher, about half a course of 1.55, so that the two sets
                // overlap by turns at the corners.
                logs.Billet(new(side * 7.4f, y, -12.5f), new(side * 7.4f, y, 12.5f), 0.9f, bark)
                    .Billet(new(-9.5f, y + 0.7f, side * 10.4f), new(9.5f, y + 0.7f, side * 10.4f), 0.9f, bark);
            }
        }

        return House(new(16, 22), 0x6A4E36, 0xB9A27C, roof, logs);
    }

    public static Fixture Windmill() => Growth.Kept(nameof(Windmill), () => BuildWindmill());

    static Fixture BuildWindmill()
    {
        // Lathe points are radius and height. The tower narrows from 12.5 to 8, which leaves about
        // 11.7 at the door and 9.8 at the window, hence their different x.
        var mesh = new MeshBuilder()
            .Lathe(Vector3.Zero, [new(12.5f, -3), new(8, 38)], 10, Color.Hex(0xEFE8DA))
            .Lathe(Vector3.Up * 38, [new(9.5f, 0), new(6.5f, 6), new(0, 12)], 10, Color.Hex(0x5E4B3E))
            .Block(new(11, 4, 0), new(1.6f, 9, 4.5f), Carpentry.Gloom)
            .Block(new(9, 22, 0), new(1.6f, 3.4f, 2.4f), Carpentry.Gloom)
            .Beam(new(0, 40, 0), new(13, 40, 0), 0.9f);
        for (var sail = 0; sail < 4; sail++)
        {
            // The frame closes after each sail, so the angles 35, 125, 215 and 305 are each
            // counted from upright and do not add up.
            using (mesh.At(new(12.6f, 40, 0), Rotations.FromAngles(35 + sail * 90, 0, 0)))
                mesh.Beam(Vector3.Zero, Vector3.Up * 30, 0.45f).Block(new(0, 18, 2.9f), new(0.2f, 23, 5.2f), Color.Hex(0xD9CBB0));
        }

        return mesh.Standing().Blocking(11, 44);
    }

    /// <summary>A wooden chapel under an onion dome.</summary>
    public static Fixture Chapel(int roof) => Growth.Kept((nameof(Chapel), roof), () => BuildChapel(roof));

    /// <summary>
    /// The tower starts at 12, hidden inside the roof, whose ridge is above 19. Each lathe stands
    /// on the one before, at 31 and then 50, so a change in one height must be carried up to the
    /// cross.
    /// </summary>
    static Fixture BuildChapel(int roof) => House(new(18, 26), 0x6A4A38, 0xC9B690, roof, new MeshBuilder()
        .Lathe(new(0, 0, 3), [new(6.4f, 12), new(6.4f, 30), new(7.6f, 31)], 8, Color.Hex(0x74523C))
        .Lathe(new(0, 31, 3), [new(8.4f, 0), new(3.6f, 8), new(1.7f, 19)], 8, Color.Hex(roof))
        .Lathe(new(0, 50, 3), [new(1.6f, 0), new(3.9f, 2.6f), new(4.1f, 5), new(1.4f, 8.6f), new(0, 13)], 8, Color.Hex(0xE0AE48))
        .Beam(new(0, 62, 3), new(0, 68, 3), 0.22f, Pane)
        .Beam(new(0, 66, 1.4f), new(0, 66, 4.6f), 0.22f, Pane));

    /// <summary>A desert fort of mud brick: a tower, and what is left of its wall.</summary>
    public static Fixture Fort() => Growth.Kept(nameof(Fort), () => BuildFort());

    static Fixture BuildFort()
    {
        var mud = Color.Hex(0xD3A46C);
        var mesh = new MeshBuilder()
            .Lathe(Vector3.Zero, [new(11, -3), new(8.2f, 32), new(9.4f, 33.5f), new(9.4f, 38)], 10, mud)
            .Lathe(Vector3.Forward * 46, [new(7.5f, -3), new(5.8f, 20), new(6.6f, 21), new(6.6f, 24)], 8, mud)
            .Block(new(0, 5.5f, 24), new(4, 17, 40), mud.Shaded(0.95f))
            .Block(new(0, 3.5f, 24), new(4.3f, 10, 6.5f), Carpentry.Gloom)
            .Block(new(0, 2.5f, -17), new(4, 11, 16), mud.Shaded(0.95f))
            .Block(new(0, 0.5f, -29), new(4, 7, 8), mud.Shaded(0.92f));
        for (var tooth = 0; tooth < 10; tooth++)
        {
            // This belongs to the long wall and must come before the turned frame opens, since
            // that frame lasts to the end of the pass. What follows it goes round the tower, one
            // tooth for each of its ten sides.
            mesh.Gable(new(0, 14, 10 + tooth * 3.2f), new(4, 2.2f, 1.8f), mud);
            using var turned = mesh.At(Vector3.Zero, Rotations.FromHeading(tooth * 36));
            mesh.Gable(new(0, 38, 8.3f), new(3.6f, 3.2f, 1.2f), mud)
                .Block(new(0, tooth % 2 == 0 ? 27 : 17, 8.3f), new(0.9f, 2.6f, 1.8f), Carpentry.Gloom);
        }

        // A single box, from z = -32 to 48, covers the wall and its ruined end. The gateway is
        // only a dark block on the wall, so it is solid too.
        return mesh.Standing().Blocking(10, 40).Blocking(7, 24, new(0, 46)).Blocking(new(0, 5, 8), new Vector3(4, 16, 80));
    }

    static Fixture House(Vector2 plan, int wall, int trim, int roof, MeshBuilder mesh)
    {
        var (half, rise) = (plan / 2, plan.X * 0.46f);
        // The footing reaches from -3 to 1, so that no gap shows under the walls on sloping
        // ground. The roof starts 1.4 below the eaves and is 1.9 taller than the gable, which
        // keeps the two slopes nearly parallel: for a plan 18 wide, the roof passes about 0.5
        // above both the wall top and the ridge.
        mesh.Block(Vector3.Down, new(plan.X + 0.8f, 4, plan.Y + 0.8f), Masonry)
            .Block(Vector3.Up * Eaves / 2, plan.AtHeight(Eaves), Color.Hex(wall))
            .Gable(Vector3.Up * Eaves, plan.AtHeight(rise), Color.Hex(wall))
            .Roof(Vector3.Up * (Eaves - 1.4f), new(plan.X + 4, rise + 1.9f, plan.Y + 4), 0.9f, Color.Hex(roof))
            .Block(new(2, Eaves + rise, -half.Y / 2), new(2.6f, 7, 2.6f), Masonry)
            .Block(new(half.X, 4.6f, 0), new(1.2f, 8.5f, 4), Color.Hex(trim).Shaded(0.6f));
        foreach (var side in (int[])[-1, 1])
        {
            Window(new(0, 6.2f, side * half.Y), 90);
            foreach (var end in (int[])[-1, 1])
            {
                Window(new(side * half.X, 6.2f, end * half.Y * 0.58f), 0);
                mesh.Block(new(side * half.X, Eaves / 2, end * half.Y), new(1, Eaves, 1), Color.Hex(trim));
            }
        }

        return mesh.Standing().Blocking(Vector3.Up * Eaves / 2, plan.AtHeight(Eaves + rise));

        void Window(Vector3 centre, float heading)
        {
            // The panes are 1.2 thick against 1 for the trim, so they stand out 0.1 from it and do
            // not flicker in the same plane. The trim between them is 0.4 wide.
            using var placed = mesh.At(centre, Rotations.FromHeading(heading));
            mesh.Block(Vector3.Zero, new(1, 4.4f, 4), Color.Hex(trim))
                .Block(Vector3.Forward * 0.85f, new(1.2f, 3.4f, 1.3f), Pane)
                .Block(Vector3.Forward * -0.85f, new(1.2f, 3.4f, 1.3f), Pane);
        }
    }
}
