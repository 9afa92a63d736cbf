using Stillhunt.Content.Models;
using Stillhunt.Content.Models.Lodge;
using Stillhunt.Content.Models.Props;
using static Stillhunt.Content.Lodge.LodgeLayout;

namespace Stillhunt.Content.Lodge;

/// <summary>
/// The lodge itself: a floor of boards on a stone footing, four walls of notched logs with their windows and doors,
/// log gables under a board roof on open trusses, a stone chimney on the back wall, and the porch.
/// </summary>
static class Room
{
    const float WindowSill = 4.6f, WindowHead = 9.6f;
    const float TrussRadius = 0.55f;

    static readonly Color Shingle = Color.Hex(0x4B4F47);
    static readonly Color Iron = Color.Hex(0x2E2C2A);
    static readonly Color Frame = Color.Hex(0x5E3E26);
    static readonly Material Glass = new() { Finish = Finish.Translucent, Shine = 0.8f, Softness = 0 };

    /// <summary>The room's windows: which wall, and where along it from its west or back end.</summary>
    static readonly (char Wall, Opening Gap)[] Windows =
    [
        ('F', new(15, 5, WindowSill, WindowHead)),
        ('F', new(41, 5, WindowSill, WindowHead)),
        ('B', new(45, 4.6f, WindowSill, WindowHead)),
        ('W', new(5, 4.2f, WindowSill, WindowHead)),
        ('E', new(30, 5, WindowSill, WindowHead)),
    ];

    static readonly Opening Door = new(DoorX - (West - Wall / 2), DoorWidth, 0, DoorHeight);

    /// <summary>
    /// How far a frame stands into its opening, past the cut ends of the logs: in the same plane as their ends, the two
    /// faces would flicker in stripes.
    /// </summary>
    const float Proud = 0.08f;

    /// <summary>How much deeper than the wall a door's frame is: little, for the hunter's eye stops a step from the wall.</summary>
    const float JambDepth = 0.3f;

    /// <summary>
    /// How much deeper than the wall a window's head and sill rails are: a little less than its jambs, so that where they
    /// cross, their faces do not lie in one plane.
    /// </summary>
    const float RailDepth = 0.3f;

    /// <summary>How far the open door stands in from the wall's inner face, straps and all.</summary>
    const float OpenLeafDepth = 0.25f;

    /// <summary>The way out that is a station of its own, in the west wall.</summary>
    public static readonly Opening BackDoor = new(30, 5.4f, 0, DoorHeight);

    public static float BackDoorZ => Back - Wall / 2 + BackDoor.Middle;

    public static void Build(SceneObject root)
    {
        var lodge = root.AddChild("Lodge");
        var wood = new MeshBuilder();
        var glass = new MeshBuilder();

        AddFloor(wood);
        AddWalls(wood, glass);
        AddRoof(wood);
        AddChimney(wood);
        AddPorch(wood, glass);

        lodge.Add(new MeshView(wood.Mottle(0.035f).Faceted(), new() { Softness = 0.25f }));
        lodge.AddChild("Panes").Add(new MeshView(glass.Faceted(), Glass));
        foreach (var (centre, size, layer) in Colliders())
            lodge.Add(new BoxCollider { Shape = new(centre, size), Layer = layer });
    }

    static void AddFloor(MeshBuilder mesh)
    {
        var (width, depth) = (East - West + 2 * Wall, Front - Back + 2 * Wall);
        var middle = new Vector3((West + East) / 2, Floor, (Back + Front) / 2);
        mesh.Boards(middle, new(width, depth), 1.6f, Color.Hex(0x7C5434))
            .Block(middle + Vector3.Down * 1.9f, new(width + 1.2f, 3, depth + 1.2f), LogWork.Stone);
        for (var stone = 0; stone < 40; stone++)
        {
            var along = stone / 40f;
            var place = Perimeter(along, width + 1.3f, depth + 1.3f) + middle;
            mesh.Lump(place + Vector3.Down * 1.6f, new(1.6f, 0.9f, 1.6f), Grain.Eight, LogWork.Stone.Shaded(0.85f + 0.2f * Noise.Hash(stone, 3, 3)), stone, 0.2f);
        }
    }

    static Vector3 Perimeter(float share, float width, float depth)
    {
        var round = 2 * (width + depth);
        var run = share * round;
        return run < width ? new(run - width / 2, 0, -depth / 2)
            : run < width + depth ? new(width / 2, 0, run - width - depth / 2)
            : run < 2 * width + depth ? new(width / 2 - (run - width - depth), 0, depth / 2)
            : new(-width / 2, 0, depth / 2 - (run - 2 * width - depth));
    }

    static void AddWalls(MeshBuilder mesh, MeshBuilder glass)
    {
        var (length, depth, height) = (East - West + Wall, Front - Back + Wall, Eaves - Floor);
        var (westX, eastX, backZ, frontZ) = (West - Wall / 2, East + Wall / 2, Back - Wall / 2, Front + Wall / 2);
        mesh.LogWall(new(westX, Floor, frontZ), Vector3.Right, length, height, false, [Door, .. Gaps('F')])
            .LogWall(new(westX, Floor, backZ), Vector3.Right, length, height, false, Gaps('B'))
            .LogWall(new(westX, Floor, backZ), Vector3.Forward, depth, height, true, [BackDoor, .. Gaps('W')])
            .LogWall(new(eastX, Floor, backZ), Vector3.Forward, depth, height, true, Gaps('E'));
        foreach (var x in (float[])[westX, eastX])
            mesh.LogGable(new(x, Eaves - LogWork.LogRadius, RidgeZ), Vector3.Forward, depth / 2, Ridge - Eaves + 1, true);

        foreach (var (wall, gap) in Windows)
        {
            using var placed = mesh.At(WallPoint(wall, gap.Middle), Rotations.FromHeading(WallHeading(wall)));
            using var alsoPlaced = glass.At(WallPoint(wall, gap.Middle), Rotations.FromHeading(WallHeading(wall)));
            AddWindow(mesh, glass, gap);
        }

        using (mesh.At(WallPoint('F', Door.Middle), Rotations.FromHeading(0)))
            AddDoorway(mesh, Door, open: true);
        using (mesh.At(WallPoint('W', BackDoor.Middle), Rotations.FromHeading(270)))
            AddDoorway(mesh, BackDoor, open: false);
    }

    static Opening[] Gaps(char wall) => [.. Windows.Where(window => window.Wall == wall).Select(window => window.Gap)];

    /// <summary>The foot of the wall's middle line, so far along it.</summary>
    static Vector3 WallPoint(char wall, float along) => wall switch
    {
        'F' => new(West - Wall / 2 + along, Floor, Front + Wall / 2),
        'B' => new(West - Wall / 2 + along, Floor, Back - Wall / 2),
        'W' => new(West - Wall / 2, Floor, Back - Wall / 2 + along),
        _ => new(East + Wall / 2, Floor, Back - Wall / 2 + along),
    };

    /// <summary>The way the wall's outer face looks.</summary>
    static float WallHeading(char wall) => wall switch { 'F' => 0, 'B' => 180, 'W' => 270, _ => 90 };

    // In the wall's own frame: x along the wall, z out of the lodge.
    static void AddWindow(MeshBuilder mesh, MeshBuilder glass, Opening gap)
    {
        var (width, height) = (gap.Width, gap.Head - gap.Sill);
        var middle = Vector3.Up * (gap.Sill + height / 2);
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Block(middle + Vector3.Right * side * (width / 2 + 0.25f - Proud), new(0.5f, height + 1, Wall + 0.4f), Frame);
            mesh.Block(middle + Vector3.Up * side * (height / 2 + 0.25f - Proud), new(width + 1, 0.5f, Wall + RailDepth), Frame);
        }

        mesh.Block(middle + Vector3.Down * (height / 2 + 0.4f) - Vector3.Forward * 0.5f, new(width + 1.4f, 0.35f, Wall + 1.4f), Frame.Shaded(1.15f))
            .Block(middle, new(0.22f, height, 0.3f), Frame)
            .Block(middle, new(width, 0.22f, 0.3f), Frame);
        glass.Block(middle, new(width, height, 0.08f), Color.Hex(0xBFD8DE, 0.28f));
    }

    static void AddDoorway(MeshBuilder mesh, Opening gap, bool open)
    {
        var (width, height) = (gap.Width, gap.Head);
        foreach (var side in (int[])[-1, 1])
            mesh.Block(new(side * (width / 2 + 0.3f - Proud), height / 2, 0), new(0.6f, height + 0.6f, Wall + JambDepth), Frame);
        mesh.Block(new(0, height + 0.4f, 0), new(width + 1.8f, 0.8f, Wall + 0.8f), Frame)
            .Block(new(0, 0.08f, 0), new(width + 0.6f, 0.16f, Wall + 0.6f), Frame.Shaded(1.2f));

        // A plank door on iron straps; the open one lies back flat against the wall inside, where a post stops the
        // hunter short of it.
        var leaf = open
            ? mesh.At(new(width / 2, 0, -Wall / 2 - OpenLeafDepth), Quaternion.Identity)
            : mesh.At(new(-width / 2, 0, -Wall / 2 + 0.25f), Quaternion.Identity);
        using (leaf)
        {
            for (var plank = 0; plank < 4; plank++)
            {
                var share = (plank + 0.5f) / 4;
                mesh.Block(new(share * width, height / 2, 0), new(width / 4 - 0.06f, height, 0.35f), LogWork.Board.Shaded(0.9f + 0.08f * (plank % 2)));
            }

            foreach (var y in (float[])[1.6f, height - 1.6f])
                mesh.Block(new(width / 2, y, -0.22f), new(width - 0.3f, 0.35f, 0.1f), Iron);
            mesh.Block(new(width - 0.7f, 4.1f, -0.3f), new(0.2f, 0.9f, 0.2f), Iron);
        }
    }

    static void AddRoof(MeshBuilder mesh)
    {
        const float overhang = 3.5f, beyondGables = 4;
        var halfSpan = (Front - Back) / 2 + Wall;
        var rise = Ridge - Eaves;
        var slope = rise / halfSpan;
        var spread = halfSpan + overhang;
        var length = East - West + 2 * Wall + 2 * beyondGables;
        var middleX = (West + East) / 2;
        using (mesh.At(new(middleX, Eaves - overhang * slope, RidgeZ), Rotations.FromHeading(90)))
        {
            mesh.Roof(Vector3.Zero, new(2 * spread, spread * slope, length), 0.7f, Shingle, boards: 14)
                .Roof(Vector3.Down * 0.75f, new(2 * spread, spread * slope, length), 0.12f, LogWork.Board.Shaded(1.1f), boards: 28);
        }

        // Trusses: a tie beam from wall to wall, a king post, rafters under the boards and struts between.
        for (var x = West + 6f; x < East - 2; x += (East - West - 12) / 4)
        {
            var tie = Eaves - 0.4f;
            var (back, front, top) = (new Vector3(x, tie, Back - 0.5f), new Vector3(x, tie, Front + 0.5f), new Vector3(x, Ridge - 1.3f, RidgeZ));
            var foot = new Vector3(x, tie, RidgeZ);
            mesh.Beam(back, front, TrussRadius, LogWork.Beam)
                .Beam(foot, top, TrussRadius * 0.9f, LogWork.Beam)
                .Beam(back + Vector3.Up * 0.6f, top, TrussRadius * 0.9f, LogWork.Beam)
                .Beam(front + Vector3.Up * 0.6f, top, TrussRadius * 0.9f, LogWork.Beam);
            foreach (var side in (int[])[-1, 1])
            {
                var rafterMiddle = Vector3.Lerp(side < 0 ? back : front, top, 0.5f) + Vector3.Up * 0.3f;
                mesh.Beam(foot + Vector3.Up * 1.2f, rafterMiddle, TrussRadius * 0.6f, LogWork.Beam);
            }
        }

        mesh.Beam(new(West - Wall, Ridge - 1, RidgeZ), new(East + Wall, Ridge - 1, RidgeZ), 0.8f, LogWork.Beam);
        foreach (var share in (float[])[0.35f, 0.7f])
        {
            foreach (var side in (int[])[-1, 1])
            {
                var z = RidgeZ + side * halfSpan * share;
                var y = Ridge - rise * share - 1.25f;
                mesh.Beam(new(West - Wall, y, z), new(East + Wall, y, z), 0.5f, LogWork.Beam);
            }
        }
    }

    static void AddChimney(MeshBuilder mesh)
    {
        const float width = 15, depth = 5.5f, opening = 7.5f, mouth = 6.2f;
        var (x, z) = (Hearth.X, Back + depth / 2 - 0.5f);
        var stone = LogWork.Stone;
        foreach (var side in (int[])[-1, 1])
            mesh.Block(new(x + side * (width + opening) / 4, Floor + mouth / 2, z), new((width - opening) / 2, mouth, depth), stone);
        mesh.Block(new(x, Floor + (mouth + 13) / 2, z), new(width, 13 - mouth, depth), stone)
            .Lathe(new(x, Floor + 13, z), [new(7.6f, 0), new(3.6f, 6.5f), new(3.4f, 30)], 4, stone.Shaded(0.96f))
            .Block(new(x, Floor + mouth / 2, Back + 1.2f), new(opening, mouth, 2.4f), Carpentry.Gloom)
            .Block(new(x, Floor + 0.25f, Back + depth + 0.8f), new(width + 2, 0.5f, 3.4f), stone.Shaded(0.8f))
            .Block(new(x, Floor + mouth + 0.6f, z + depth / 2 + 0.35f), new(width + 1.6f, 1.2f, 1.5f), LogWork.Beam);

        // Rough stones proud of the face, so that it reads as laid by hand.
        for (var course = 0; course < 9; course++)
        {
            for (var stoneIn = 0; stoneIn < 5; stoneIn++)
            {
                var across = -width / 2 + 1.5f + stoneIn * (width - 3) / 4 + (course % 2) * 1.4f - 0.7f;
                var y = 0.8f + course * 1.45f;
                if (MathF.Abs(across) < opening / 2 + 0.8f && y < mouth + 0.3f || y is > 6.2f and < 8.2f)
                    continue;
                mesh.Lump(new(x + across, Floor + y, z + depth / 2 - 0.1f), new(1.25f, 0.65f, 0.4f), Grain.Eight,
                    stone.Shaded(0.82f + 0.3f * Noise.Hash(course, stoneIn, 5)), course * 7 + stoneIn, 0.15f);
            }
        }
    }

    static void AddPorch(MeshBuilder mesh, MeshBuilder glass)
    {
        var (inner, edge) = (Front + Wall, PorchEdge);
        var middle = new Vector3(Porch.X, Floor, (inner + edge) / 2);
        mesh.Boards(middle, new(PorchWidth, edge - inner), 1.4f, Color.Hex(0x86603C))
            .Block(middle + Vector3.Down * 1.1f, new(PorchWidth, 1.4f, edge - inner), LogWork.Stone.Shaded(0.9f));

        // Two steps down to the yard, the width of the gap in the rail.
        for (var step = 0; step < 2; step++)
        {
            var top = Floor - (step + 1) * (Floor - Yard) / 3;
            mesh.Boards(new(Porch.X, top, edge + 1.1f + step * 2.2f), new(StepsWidth, 2.2f), 1.1f, Color.Hex(0x7E5838), 0.35f)
                .Block(new(Porch.X, top - 1, edge + 1.1f + step * 2.2f), new(StepsWidth, 1.6f, 2.2f), LogWork.Stone.Shaded(0.85f));
        }

        // A lantern on an iron arm beside the door, for the porch at dusk.
        var lantern = At(Porch.X + 5, inner + 0.9f, 9.6f);
        mesh.Beam(lantern + new Vector3(0, 1.3f, -0.9f), lantern + Vector3.Up * 1.3f, 0.08f, Iron)
            .Lathe(lantern + Vector3.Down * 0.8f, [new(0.45f, 0), new(0.55f, 0.3f), new(0.55f, 1.4f), new(0.2f, 2), new(0.08f, 2.2f)], 6, Iron);
        glass.Block(lantern, new(0.8f, 1, 0.8f), Color.Hex(0xFFD890, 0.8f));

        // The rail down each side and along the front, open at the steps.
        foreach (var (from, to) in Rails())
        {
            mesh.Beam(from + Vector3.Up * 3.3f, to + Vector3.Up * 3.3f, 0.3f, LogWork.DarkPine)
                .Beam(from + Vector3.Up * 1.6f, to + Vector3.Up * 1.6f, 0.22f, LogWork.DarkPine);
            var count = (int)(Vector3.Distance(from, to) / 2.4f);
            for (var baluster = 0; baluster <= count; baluster++)
                mesh.Beam(Vector3.Lerp(from, to, baluster / (float)count), Vector3.Lerp(from, to, baluster / (float)count) + Vector3.Up * 3.5f, 0.2f, LogWork.Pine);
        }
    }

    /// <summary>The width of the steps, and of the gap in the porch's front rail above them.</summary>
    public const float StepsWidth = 10;

    static IEnumerable<(Vector3 From, Vector3 To)> Rails()
    {
        var (inner, edge) = (Front + Wall + 0.2f, PorchEdge - 0.6f);
        var (left, right) = (Porch.X - PorchWidth / 2 + 0.6f, Porch.X + PorchWidth / 2 - 0.6f);
        yield return (At(left, inner), At(left, edge));
        yield return (At(right, inner), At(right, edge));
        yield return (At(left, edge), At(Porch.X - StepsWidth / 2, edge));
        yield return (At(Porch.X + StepsWidth / 2, edge), At(right, edge));
    }

    /// <summary>Floors, walls and rails, as boxes in the world.</summary>
    static IEnumerable<(Vector3 Centre, Vector3 Size, Layer Layer)> Colliders()
    {
        const float high = 14;
        var (width, depth) = (East - West + 2 * Wall, Front - Back + 2 * Wall);
        var middleX = (West + East) / 2;
        yield return (new(middleX, Floor - 1.5f, (Back + Front) / 2), new(width, 3, depth), Layer.Ground);
        yield return (new(Porch.X, Floor - 1.5f, (Front + Wall + PorchEdge) / 2), new(PorchWidth, 3, PorchDepth), Layer.Ground);
        for (var step = 0; step < 2; step++)
        {
            var top = Floor - (step + 1) * (Floor - Yard) / 3;
            yield return (new(Porch.X, top - 1.5f, PorchEdge + 1.1f + step * 2.2f), new(StepsWidth, 3, 2.2f), Layer.Ground);
        }

        var (westX, eastX, backZ, frontZ) = (West - Wall / 2, East + Wall / 2, Back - Wall / 2, Front + Wall / 2);
        yield return (new(middleX, Floor + high / 2, backZ), new(width, high, Wall), Layer.Obstacle);
        yield return (new(westX, Floor + high / 2, (Back + Front) / 2), new(Wall, high, depth), Layer.Obstacle);
        yield return (new(eastX, Floor + high / 2, (Back + Front) / 2), new(Wall, high, depth), Layer.Obstacle);
        var (doorLeft, doorRight) = (DoorX - DoorWidth / 2, DoorX + DoorWidth / 2);
        yield return (new((westX - Wall / 2 + doorLeft) / 2, Floor + high / 2, frontZ), new(doorLeft - westX + Wall / 2, high, Wall), Layer.Obstacle);
        yield return (new((doorRight + eastX + Wall / 2) / 2, Floor + high / 2, frontZ), new(eastX + Wall / 2 - doorRight, high, Wall), Layer.Obstacle);
        yield return (new(DoorX, Floor + DoorHeight + (high - DoorHeight) / 2, frontZ), new(DoorWidth, high - DoorHeight, Wall), Layer.Obstacle);
        yield return (new(doorRight + DoorWidth / 2, Floor + DoorHeight / 2, Front - OpenLeafDepth), new(DoorWidth, DoorHeight, 2 * OpenLeafDepth + 0.4f), Layer.Obstacle);
        // The chimney, and the beam over its mouth, which stands proud of it at the height of his eye.
        yield return (new(Hearth.X, Floor + 6, Back + 3), new(17, 12, 6.6f), Layer.Obstacle);

        foreach (var (from, to) in Rails())
        {
            var size = Vector3.Max(Vector3.Abs(to - from), new(0.6f)) with { Y = 4 };
            yield return (Vector3.Lerp(from, to, 0.5f) + Vector3.Up * 2, size, Layer.Obstacle);
        }
    }
}
