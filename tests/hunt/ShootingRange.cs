using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Range;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Hunt;

/// <summary>
/// Level ground with the hunter, looking along +x: five pop-up targets ahead and to his right, four boar lanes
/// beyond them, and a plate on a post between. When shut, the hunt never ticks the range, and every target stays where
/// it was made.
/// </summary>
sealed class ShootingRange : IDisposable
{
    public const float LaneLength = 30;
    public static readonly Vector3 PlatePost = Practice.Camp + new Vector3(30, 0.5f, -4);
    public static readonly Vector3 PlateLaunch = PlatePost + new Vector3(0, 0.7f, 0);

    public ShootingRange(bool isOpen = true, Action<Preferences>? stored = null)
    {
        Run = TestGame.Play(Build, stored, "Range");
        PopUps = Run.The<TargetSpawnScript>();
        Boars = Run.The<TargetBoarSpawnScrit>();
        Plates = Run.The<TargetPlateSpawnScript>();

        void Build(SceneObject root)
        {
            var hunter = Practice.AddHunterTo(root).Hunter;
            var weapon = hunter.Weapon;
            var popUps = Points(root, "PopUps", Enumerable.Range(0, 5).SelectMany(PopUpPoints))
                .Add(new TargetSpawnScript { weaponController = weapon, target = PopUp });
            var lanes = Enumerable.Range(0, 4).Select(Lane).SelectMany(lane => new[] { lane.Start, lane.Finish });
            var boars = Points(root, "Boars", lanes)
                .Add(new TargetBoarSpawnScrit { weaponController = weapon, target = Boar });
            var plates = Points(root, "Plates", [PlateLaunch])
                .Add(new TargetPlateSpawnScript { weaponController = weapon, target = Plate });
            var post = new BoxCollider { Layer = Layer.Ground, Shape = new(default, Vector3.One) };
            root.AddChild("Post", PlatePost).Add(post);
            if (isOpen)
                (hunter.Hunt.spawnTarget1, hunter.Hunt.spawnTargetBoar, hunter.Hunt.spawnTargetPlate) =
                    (popUps, boars, plates);
        }
    }

    public Simulation Run { get; }
    public TargetSpawnScript PopUps { get; }
    public TargetBoarSpawnScrit Boars { get; }
    public TargetPlateSpawnScript Plates { get; }

    /// <summary>The hunt clock as the range was last told it.</summary>
    public long Clock => PopUps.time;

    // Hung on a frame, with neither gravity nor drag: a knocked target drifts on until it rises.
    static Template PopUp { get; } = new("Target", target =>
    {
        target.Add(new Body { HasGravity = false });
        target.Add(new BoxCollider { Shape = new(new(0, 1.5f, 0), new(0.3f, 3, 2)) });
        target.Add(new MoveTargetScript());
    });

    static Template Boar { get; } = new("TargetBoar", boar =>
    {
        boar.Add(new Body { Mass = 0.5f, HasGravity = false });
        boar.Add(new BoxCollider { Shape = new(default, new(1.2f, 1.5f, 2.5f)) });
        boar.Add(new MoveTargetBoarScript());
    });

    static Template Plate { get; } = new("Plate", plate =>
    {
        plate.Add(new Body { Mass = 0.02f });
        plate.Add(new BoxCollider { Shape = new(default, new(0.6f, 0.1f, 0.6f)) });
        plate.Add(new MoveTargetPlateScript());
    });

    /// <summary>The five points of a pop-up target, one behind the other.</summary>
    public static Vector3[] PopUpPoints(int target) =>
        [.. Enumerable.Range(0, 5).Select(point => Practice.Camp + new Vector3(40 + 3 * point, 0, -10 - 6 * target))];

    /// <summary>A boar lane's start and finish, toward -z.</summary>
    public static (Vector3 Start, Vector3 Finish) Lane(int lane)
    {
        var start = Practice.Camp + new Vector3(60 + 6 * lane, 1.5f, 10);
        return (start, start - new Vector3(0, 0, LaneLength));
    }

    /// <summary>Plays until the range has had so many more ticks.</summary>
    public ShootingRange Tick(int ticks = 1)
    {
        var until = Clock + ticks;
        Run.Until(() => Clock >= until, ticks + 2);
        return this;
    }

    /// <summary>Plays until something is so, and gives the clock at that moment.</summary>
    public long ClockWhen(Func<bool> happened, double withinSeconds)
    {
        Run.Until(happened, withinSeconds);
        return Clock;
    }

    /// <summary>Strikes a target as a shot's ray would, without the shot's bookkeeping.</summary>
    public ShootingRange Hit(RangeRecord target)
    {
        target.GetPrefab().Send(Impact.Message, new Impact(Vector3.UnitX * Impact.ForcePerUnit * 10, 500));
        return this;
    }

    public void Dispose() => Run.Dispose();

    static SceneObject Points(SceneObject root, string name, IEnumerable<Vector3> points)
    {
        var spawner = root.AddChild(name);
        foreach (var (index, point) in points.Index())
            spawner.AddChild($"Point{index}", point);
        return spawner;
    }
}
