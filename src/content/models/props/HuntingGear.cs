/*
 * Builds a reed blind, a decoy goose and a high seat, each once, as static values. The two larger
 * ones have their own build methods, which place parts by angle round the origin: reeds and posts
 * along an arc, and four like sides turned by 90 degrees.
 */
using Stillhunt.Content.Models.Plants;

namespace Stillhunt.Content.Models.Props;

/// <summary>What hunters have built out on the land.</summary>
public static class HuntingGear
{
    /// <summary>From the middle of the blind to its screen.</summary>
    public const float BlindRadius = 6;

    /// <summary>
    /// Has to stand above Blind, because BuildBlind reads it while the static members are still
    /// being set.
    /// </summary>
    static readonly Color Straw = Color.Hex(0xC2A662);

    /// <summary>A horseshoe of reeds round a bench, low enough to shoot over, with its way in toward -z.</summary>
    public static Fixture Blind { get; } = BuildBlind();

    /// <summary>A wooden goose on a stake, feeding.</summary>
    public static Fixture Decoy { get; } = new MeshBuilder()
        .Post(0, 0, 1, 0.08f)
        .Tube([(new(0, 1.7f, -1.7f), 0), (new(0, 1.35f, -0.8f), 0.55f), (new(0, 1.3f, 0.4f), 0.65f), (new(0, 1.5f, 1.1f), 0.25f)], 6, Color.Hex(0x7E7566))
        .Tube([(new(0, 1.5f, 1), 0.25f), (new(0, 2, 1.6f), 0.15f), (new(0, 1.5f, 2.2f), 0.2f), (new(0, 0.9f, 2.5f), 0)], 4, Color.Hex(0x4A443C))
        .Standing(300) with
    { Stature = Stature.Slight };

    /// <summary>A roofed box on stilts, with its ladder toward +z.</summary>
    public static Fixture HighSeat { get; } = BuildHighSeat();

    static Fixture BuildBlind()
    {
        var mesh = new MeshBuilder().Billet(new(-2.5f, 0.6f, -2), new(2.5f, 0.6f, -2), 0.6f);
        // Reeds stand every 5 degrees over an arc of 280, which leaves 80 degrees open as the way
        // in.
        for (var heading = -140; heading <= 140; heading += 5)
        {
            var (foot, chance) = (Growth.Outward(heading) * BlindRadius, Noise.Hash(heading, 0, 0));
            // Each reed starts 1 below the ground and leans outward by 3 percent at its tip. The
            // hash of its heading sets both height and shade, so taller reeds are also lighter.
            mesh.Tube([(foot + Vector3.Down, 0.5f), (foot + Vector3.Up * 2.4f, 0.36f), (foot * 1.03f + Vector3.Up * (3.4f + chance), 0)],
                3, Straw.Shaded(0.8f + 0.3f * chance), closed: false);
            if (heading % 35 != 0)
                continue;

            mesh.Post(foot.X * 0.92f, foot.Z * 0.92f, 3.3f, 0.2f);
            // Nine posts stand 35 degrees apart, and each carries a rail to the next. The last has
            // none, as its rail would reach into the way in.
            if (heading < 140)
                mesh.Beam(foot * 0.92f + Vector3.Up * 2.5f, Growth.Outward(heading + 35) * BlindRadius * 0.92f + Vector3.Up * 2.5f, 0.14f);
        }

        return mesh.Standing();
    }

    static Fixture BuildHighSeat()
    {
        // Half is half the width of the box, and Stance half the spread of the legs at their feet.
        const float Floor = 17, Half = 3.2f, Stance = 5;
        var mesh = new MeshBuilder()
            .Block(Vector3.Up * (Floor + 1.7f), new(2 * Half, 3.8f, 2 * Half), Carpentry.Timber)
            .Roof(Vector3.Up * (Floor + 7), new(9, 2.4f, 9), 0.3f, Color.Hex(0x55524A));
        for (var side = 0; side < 4; side++)
        {
            using var turned = mesh.At(Vector3.Zero, Rotations.FromHeading(side * 90));
            // A leg leans in from 5 to 3 as it rises, so it is at about 4.5 at height 3 and 3.3 at
            // height 14. The crossed braces end at those points and must be moved if the legs are.
            mesh.Beam(new(Stance, -Carpentry.Footing, Stance), new(Half - 0.2f, Floor, Half - 0.2f), 0.42f, Carpentry.OldTimber)
                .Beam(new(Half - 0.2f, Floor, Half - 0.2f), new(Half - 0.2f, Floor + 7.6f, Half - 0.2f), 0.25f)
                .Beam(new(4.5f, 3, 4.5f), new(-3.3f, 14, 3.3f), 0.22f, Carpentry.OldTimber)
                .Beam(new(-4.5f, 3, 4.5f), new(3.3f, 14, 3.3f), 0.22f, Carpentry.OldTimber);
        }

        var (foot, head) = (new Vector3(0, -1, 10), new Vector3(0, Floor, Half));
        mesh.Beam(foot - Vector3.Right, head - Vector3.Right, 0.2f).Beam(foot + Vector3.Right, head + Vector3.Right, 0.2f);
        // Rungs 1 to 9 divide the ladder into ten steps, each 1.8 high.
        for (var rung = 1; rung < 10; rung++)
            mesh.Beam(Vector3.Lerp(foot, head, rung / 10f) - Vector3.Right, Vector3.Lerp(foot, head, rung / 10f) + Vector3.Right, 0.14f);
        return mesh.Standing().Blocking(Vector3.Up * Floor / 2, new Vector3(2 * Stance - 1, Floor, 2 * Stance - 1));
    }
}
