/*
 * Holds the scene's optional spawners and arranges them by kind for the rest of the class.
 * InStartingOrder serves the start message and keeps its nulls, which the sender skips;
 * InTickingOrder drops them and pairs each spawner with the name of its tick. The hunt takes those
 * pairs once, as it starts, so a spawner assigned later gets no ticks.
 */
namespace Stillhunt.Game.Hunt;

// The spawners that a scene may have. It sets those that it has while it is being built.
public sealed partial class MainScript
{
    const string FlyingTick = "StartFly";
    const string MovingTick = "StartMove";

    (Spawner Spawner, string Tick)[] spawners = [];

    public Spawner? spawnBrindlet { get; set; }
    public Spawner? spawnPigeon { get; set; }
    public Spawner? spawnGoose { get; set; }
    public Spawner? spawnDuck { get; set; }
    public Spawner? spawnHare { get; set; }
    public Spawner? spawnBoar { get; set; }
    public Spawner? spawnFox { get; set; }
    public Spawner? spawnCalf { get; set; }
    public Spawner? spawnMoose { get; set; }
    public Spawner? spawnDeer { get; set; }
    public Spawner? spawnBear { get; set; }
    public Spawner? spawnWolf { get; set; }
    public Spawner? spawnPheasant { get; set; }
    public Spawner? spawnPartridge { get; set; }
    public Spawner? spawnTarget { get; set; }
    public Spawner? spawnTarget1 { get; set; }
    public Spawner? spawnTargetBoar { get; set; }
    public Spawner? spawnTargetPlate { get; set; }

    Spawner?[] Fliers => [spawnBrindlet, spawnPigeon, spawnGoose, spawnDuck];

    Spawner?[] Beasts => [spawnHare, spawnBoar, spawnFox, spawnCalf, spawnMoose, spawnDeer, spawnBear, spawnWolf];

    Spawner?[] WalkingBirds => [spawnPheasant, spawnPartridge];

    Spawner?[] Targets => [spawnTarget, spawnTarget1, spawnTargetBoar, spawnTargetPlate];

    Spawner?[] InStartingOrder() => [.. Fliers, .. Beasts, .. Targets, .. WalkingBirds];

    /// <summary>
    /// The group decides the tick: a spawner in Fliers is sent StartFly and any other StartMove, so
    /// a new kind must join the group whose message it handles.
    /// </summary>
    IEnumerable<(Spawner, string)> InTickingOrder() =>
        from spawner in Fliers.Concat(Beasts).Concat(WalkingBirds).Concat(Targets)
        where spawner is not null
        select (spawner, Fliers.Contains(spawner) ? FlyingTick : MovingTick);
}
