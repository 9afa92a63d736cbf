namespace Stillhunt.Content.Models.Props;

/// <summary>What the shooting range is built of. Each says which of its sides is its front.</summary>
public static class RangeWorks
{
    /// <summary>How high the stand's roof is over the shooter's feet at its front edge.</summary>
    public const float StandEaves = 11.5f;

    /// <summary>The height of the plate thrower's arm, from which the plates leave.</summary>
    public const float ThrowerArmHeight = 3.4f;

    public const float ScreenLength = 14;

    static readonly Color Planks = Color.Hex(0x9C7650);
    static readonly Color Shingle = Color.Hex(0x4E5A4C);
    static readonly Color Sod = Color.Hex(0x6E8C40);
    static readonly Color Earth = Color.Hex(0xA27C52);
    static readonly Color Steel = Color.Hex(0x4C5156);
    static readonly Color Signal = Color.Hex(0xE0703A);
    static readonly Color Sandbag = Color.Hex(0x9E8E66);

    /// <summary>A roofed firing point, open toward +z, with a bench before the shooter who stands at the origin.</summary>
    public static Fixture Stand { get; } = BuildStand();

    /// <summary>The thrower in its pit, open toward -z, with its arm turned half way between +z and +x.</summary>
    public static Fixture Thrower { get; } = BuildThrower();

    /// <summary>A palisade that hides a running target at the end of its lane. It runs along z.</summary>
    public static Fixture Screen { get; } = BuildScreen();

    /// <summary>The middle of the face of a <see cref="LaneBoard"/>, where its number goes.</summary>
    public static readonly Vector3 LaneNumber = new(0, 1.2f, 0.2f);

    public const float LaneNumberSize = 1.2f;

    /// <summary>A low white board on two stakes, with its face toward +z to carry a lane's number.</summary>
    public static Fixture LaneBoard { get; } = new MeshBuilder()
        .Post(-0.55f, -0.05f, 1.6f, 0.1f, Carpentry.OldTimber)
        .Post(0.55f, -0.05f, 1.6f, 0.1f, Carpentry.OldTimber)
        .Block(new(0, 1.2f, 0.05f), new(1.5f, 1.5f, 0.2f), Color.Hex(0xE8E2D2))
        .Block(new(0, 0.35f, 0.05f), new(1.5f, 0.2f, 0.24f), Signal)
        .Standing(500) with
    { Stature = Stature.Slight };

    /// <summary>A tall pole with the red flag that says the range is in use; the flag blows toward +x.</summary>
    public static Fixture Flag { get; } = new MeshBuilder()
        .Post(0, 0, 24, 0.18f, Color.Hex(0xE8E4DA))
        .Block(new(2.1f, 22.2f, 0), new(4, 2.6f, 0.08f), Color.Hex(0xD03A2C))
        .Lathe(new(0, 24, 0), [new(0.3f, 0), new(0.3f, 0.3f), new(0, 0.5f)], 6, Color.Hex(0xE8E4DA))
        .Standing(900) with
    { Stature = Stature.Slight };

    /// <summary>Two posts and a little roof to hang a board of <paramref name="size"/> on, its face toward +z.</summary>
    public static Fixture BoardFrame(Vector2 size, float foot)
    {
        var (half, top) = (size.X / 2 + 0.4f, foot + size.Y + 0.5f);
        var mesh = new MeshBuilder()
            .Post(-half, 0, top, 0.32f, Carpentry.Timber)
            .Post(half, 0, top, 0.32f, Carpentry.Timber)
            .Block(new(0, foot + size.Y / 2, -0.25f), new(size.X + 0.5f, size.Y + 0.5f, 0.3f), Carpentry.Timber.Shaded(0.8f));
        using (mesh.At(Vector3.Zero, Rotations.FromHeading(90)))
            mesh.Roof(new(0.1f, top, 0), new(1.8f, 0.6f, size.X + 2.2f), 0.16f, Shingle, boards: 3);
        return mesh.Standing(260).Blocking(new(0, top / 2, 0), new Vector3(size.X + 1.2f, top, 0.9f));
    }

    /// <summary>
    /// A bank of earth that stops the shots, <paramref name="length"/> long along x, with its bare face toward +z.
    /// </summary>
    public static Fixture Berm(float length, float height, int seed)
    {
        const int Sections = 12;
        var width = height * 1.9f;
        var mesh = new MeshBuilder();
        var rings = Enumerable.Range(0, Sections + 1).Select(section =>
        {
            var along = (section / (float)Sections - 0.5f) * length;
            var (rise, swell) = (Lumpiness(section), Ease.Smooth(0, 0.1f, 0.5f - MathF.Abs(along / length)));
            var (up, across) = (height * (0.35f + 0.65f * swell) * rise, width * (0.6f + 0.4f * swell) / 2);
            return new Corner[]
            {
                new(new(along, -2, across), Earth.Shaded(0.9f)),
                new(new(along, up * 0.82f, across * 0.3f), Earth),
                new(new(along, up, -across * 0.15f), Sod.Shaded(1.06f)),
                new(new(along, up * 0.55f, -across * 0.65f), Sod),
                new(new(along, -2, -across), Sod.Shaded(0.9f)),
            };
        });
        mesh.Loft(rings.Select(ring => ring.Reverse().ToArray()));
        return mesh.Standing().Blocking(new(0, height * 0.4f, 0), new Vector3(length * 0.95f, height * 0.8f, width * 0.7f));

        float Lumpiness(int section) => 0.92f + 0.16f * Noise.Hash(section, seed, 3);
    }

    /// <summary>The rails of a running target's lane, <paramref name="length"/> long along z. Nothing stops on them.</summary>
    public static Fixture Rails(float length)
    {
        var mesh = new MeshBuilder();
        foreach (var side in (int[])[-1, 1])
            mesh.Block(new(side * 0.9f, 0.25f, 0), new(0.22f, 0.3f, length), Steel);
        for (var sleeper = -length / 2; sleeper <= length / 2; sleeper += 4)
            mesh.Block(new(0, 0.05f, sleeper), new(2.8f, 0.22f, 0.7f), Carpentry.OldTimber);
        return mesh.Standing(320) with { Stature = Stature.Slight };
    }

    static Fixture BuildStand()
    {
        const float Half = 7.5f, Back = -5, Front = 4.6f, BackEaves = 9.6f;
        var mesh = new MeshBuilder();
        for (var board = 0; board < 8; board++)
            mesh.Block(new(-Half + (board + 0.5f) * 2 * Half / 8, 0.1f, (Back + Front) / 2), new(2 * Half / 8 - 0.1f, 0.4f, Front - Back + 1), Planks.Shaded(0.9f + board % 3 * 0.06f));

        foreach (var side in (int[])[-1, 1])
        {
            mesh.Post(side * Half, Front, StandEaves, 0.42f, Carpentry.Timber)
                .Post(side * Half, Back, BackEaves, 0.42f, Carpentry.Timber)
                .Beam(new(side * Half, 3.8f, Back), new(side * Half, 3.8f, Front), 0.25f, Carpentry.Timber);

            // A half wall at each side keeps the wind off the bench.
            for (var plank = 0; plank < 5; plank++)
                mesh.Block(new(side * Half, 0.5f + plank * 0.7f, (Back + Front) / 2 - 0.8f), new(0.25f, 0.62f, Front - Back - 1.6f), Planks.Shaded(0.86f + plank % 2 * 0.08f));
        }

        for (var plank = 0; plank < 13; plank++)
            mesh.Block(new(0, 0.5f + plank * 0.72f, Back - 0.1f), new(2 * Half, 0.64f, 0.25f), Planks.Shaded(0.82f + plank % 2 * 0.07f));
        mesh.Beam(new(-Half, StandEaves, Front), new(Half, StandEaves, Front), 0.3f, Carpentry.Timber)
            .Beam(new(-Half, BackEaves, Back), new(Half, BackEaves, Back), 0.3f, Carpentry.Timber);

        // A single slope of shingles, high at the front so that plates can be followed up into the sky.
        var pitch = float.RadiansToDegrees(MathF.Atan2(StandEaves - BackEaves, Front - Back));
        using (mesh.At(new(0, (StandEaves + BackEaves) / 2 + 0.4f, (Back + Front) / 2), Rotations.FromAngles(-pitch, 0, 0)))
        {
            for (var row = 0; row < 7; row++)
                mesh.Block(new(0, row % 2 * 0.05f, (row - 3) * 1.55f), new(2 * Half + 2, 0.22f, 1.7f), Shingle.Shaded(0.92f + row % 2 * 0.1f));
        }

        // The bench, with a rest of sandbags on it.
        const float Bench = 3.6f, BenchAt = 3.1f;
        mesh.Block(new(0, Bench, BenchAt), new(10, 0.35f, 2.2f), Planks.Shaded(1.1f))
            .Block(new(0, Bench - 0.9f, BenchAt - 0.4f), new(9.6f, 0.25f, 0.3f), Planks);
        foreach (var x in (float[])[-4.6f, 4.6f])
        {
            foreach (var z in (float[])[BenchAt - 0.85f, BenchAt + 0.85f])
                mesh.Beam(new(x, 0, z), new(x, Bench, z), 0.18f, Carpentry.Timber);
        }

        mesh.Lump(new(2.4f, Bench + 0.45f, BenchAt), new(1.1f, 0.4f, 0.7f), Grain.Twenty, Sandbag, 3, 0.08f)
            .Block(new(-4.1f, Bench + 0.5f, BenchAt - 0.2f), new(1.5f, 0.65f, 0.9f), Color.Hex(0x4E5A3A))
            .Block(new(-4.1f, Bench + 0.86f, BenchAt - 0.2f), new(1.56f, 0.1f, 0.96f), Color.Hex(0x3E4830));
        return mesh.Standing()
            .Blocking(new(0, Bench / 2, BenchAt), new Vector3(10, Bench, 2.2f))
            .Blocking(new(0, BackEaves / 2, Back), new Vector3(2 * Half, BackEaves, 0.6f))
            .Blocking(new(-Half, 2, (Back + Front) / 2), new Vector3(0.4f, 4, Front - Back))
            .Blocking(new(Half, 2, (Back + Front) / 2), new Vector3(0.4f, 4, Front - Back))
            .Blocking(0.42f, StandEaves, new(-Half, Front))
            .Blocking(0.42f, StandEaves, new(Half, Front));
    }

    static Fixture BuildThrower()
    {
        var mesh = new MeshBuilder();

        // A low timber pit, open at the back, with a course of sandbags along its rim.
        const float PitReach = 3.2f;
        foreach (var (heading, length) in new[] { (0, 6.4f), (90, 5.4f), (-90, 5.4f) })
        {
            using var side = mesh.At(Vector3.Zero, Rotations.FromHeading(heading));
            for (var plank = 0; plank < 3; plank++)
                mesh.Block(new(0, 0.3f + plank * 0.6f, PitReach), new(length, 0.55f, 0.3f), Planks.Shaded(0.85f + plank % 2 * 0.1f));
            for (var bag = 0; bag < 4; bag++)
            {
                var along = (bag - 1.5f) * length / 4;
                mesh.Lump(new(along, 2.05f, PitReach), new(length / 8.4f, 0.32f, 0.45f), Grain.Twenty, Sandbag.Shaded(0.88f + bag % 2 * 0.1f), heading + bag, 0.05f);
            }
        }

        mesh.Lathe(Vector3.Zero, [new(0.7f, 0), new(0.45f, 2.2f), new(0.6f, 2.5f)], 6, Steel)
            .Block(new(0, 2.8f, 0), new(1.6f, 0.6f, 1.6f), Steel.Shaded(1.2f))
            .Lathe(new(0, 3.1f, 0), [new(0.75f, 0), new(0.75f, 0.12f), new(0.1f, 0.2f)], 8, Signal);
        using (mesh.At(new(0, ThrowerArmHeight, 0), Rotations.FromHeading(45)))
            mesh.Block(new(0, 0, 1.4f), new(0.3f, 0.22f, 2.8f), Color.Hex(0x2E3236));

        // A stack of plates beside it, waiting.
        for (var plate = 0; plate < 7; plate++)
            mesh.Lathe(new(1.6f, 0.2f + plate * 0.18f, -1.4f), [new(0.55f, 0), new(0.5f, 0.16f)], 8, Signal.Shaded(0.95f + plate % 2 * 0.08f));
        return mesh.Standing(500);
    }

    static Fixture BuildScreen()
    {
        const float Height = 5.2f;
        var mesh = new MeshBuilder();
        for (var stake = 0; stake < 14; stake++)
        {
            var z = (stake + 0.5f) * ScreenLength / 14 - ScreenLength / 2;
            var top = Height + 0.6f * Noise.Hash(stake, 7, 2);
            mesh.Tube([(new(0, -Carpentry.Footing, z), 0.5f), (new(0, top, z), 0.5f), (new(0, top + 0.6f, z), 0.1f)], 5, Carpentry.OldTimber.Shaded(0.9f + stake % 3 * 0.07f));
        }

        foreach (var y in (float[])[1.5f, 4.6f])
            mesh.Beam(new(-0.55f, y, -ScreenLength / 2), new(-0.55f, y, ScreenLength / 2), 0.22f, Carpentry.Timber);
        return mesh.Standing(600).Blocking(new(0, Height / 2, 0), new Vector3(1, Height, ScreenLength));
    }
}
