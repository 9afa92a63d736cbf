using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.Hunt.Weapons;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Birds.Songbirds;

/// <summary>
/// A timed series of three waves of songbirds, which fly in from three sides to the world's origin and take no notice
/// of the hunter. It is a prototype, and no scene of the game has it.
/// </summary>
public sealed class SpawnScript : GameComponent
{
    const float SeriesSeconds = 180;
    const float NoWaveWithin = 30;
    const int SecondsPerWave = 60;
    const float Distance = 100;
    const float Gap = 2;

    float timer;
    float timerSpawn;
    (int Seconds, int Dead)? shown;

    /// <summary>A wave is ready, and none of its leaders has set out.</summary>
    bool isAddBird;

    public required Template prefab { get; init; }

    public required SceneObject player { get; init; }

    public required Text testCountKill { get; init; }

    public required Text textTimer { get; init; }

    public required WeaponScopedController weaponController { get; init; }

    public required TwoFaces buttonStndUp { get; init; }

    public List<BirdContainer> birds { get; } = [];

    public bool flagStart { get; private set; }

    StandUpHint Hint => field ??= new(player, buttonStndUp);

    int SecondsLeft => (int)MathF.Round(timer);

    int SecondOfWave => (int)MathF.Round(timerSpawn);

    [Message]
    public void StartGame()
    {
        (timer, timerSpawn) = (SeriesSeconds, 0);
        birds.Clear();
        AddBird();
        flagStart = true;
    }

    [Message]
    public void StartGame(long _) => StartGame();

    /// <summary>Makes the three leaders of a wave, unless the series is nearly over.</summary>
    public void AddBird()
    {
        if (timer <= NoWaveWithin)
            return;

        isAddBird = true;
        Make(new(-Distance, DrawHeight(), Dice.Whole(0, 99)));
        Make(new(Dice.Whole(-50, 49), DrawHeight(), Distance));
        Make(new(Distance, DrawHeight(), Dice.Whole(0, 99)));

        int DrawHeight() => Dice.Whole(10, 29);
    }

    /// <summary>Gives the number of living birds in sight. When time is up and there is none, it ends the series.</summary>
    public int CountLiveBird()
    {
        var living = birds.Count(static record => record.IsInSight);
        var dead = birds.Count(static record => record.bird.isDead());
        Show(dead);
        if (living > 0 || SecondsLeft != 0)
            return living;

        player.Send("ShowResult", dead);
        foreach (var record in birds)
            record.bird.Owner.Destroy();
        birds.Clear();
        (timer, flagStart) = (-1, false);
        return 0;
    }

    public void StandUp(bool stand)
    {
        Hint.StandUp(stand);
        if (stand)
            weaponController.Scoped();
        else
            weaponController.Unscoped();
    }

    protected override void OnStarted() => flagStart = false;

    protected override void OnFrame()
    {
        if (!flagStart)
            return;

        CountLiveBird();
        if (timer > 0)
            timer -= Clock.FrameSeconds;

        timerSpawn += Clock.FrameSeconds;
        if (SecondOfWave == SecondsPerWave && !isAddBird)
        {
            timerSpawn = 0;
            AddBird();
        }

        // By index, because a leader's followers join the list.
        for (var i = 0; i < birds.Count; i++)
        {
            if (!birds[i].IsAttach && birds[i].timeSpawn == SecondOfWave)
                Launch(birds[i]);
        }

        Hint.Show(Runtime.Physics, lit: int.IsEvenInteger(SecondsLeft));
    }

    void Show(int dead)
    {
        if (shown == (SecondsLeft, dead))
            return;

        shown = (SecondsLeft, dead);
        textTimer.Value = SecondsLeft.InDecimal();
        testCountKill.Value = dead.InDecimal();
    }

    /// <summary>Sends a leader off, with a V behind him that opens away from the origin.</summary>
    void Launch(BirdContainer leader)
    {
        isAddBird = false;
        leader.Launch();

        var start = leader.position.startPosition;
        var (back, aside) = MathF.Abs(start.X) == Distance
            ? (Vector3.Right * MathF.Sign(start.X), Vector3.Forward)
            : (Vector3.Forward, Vector3.Right);
        var rows = Dice.Whole(5, 9) / 2 - 1;
        for (var row = 1; row <= rows; row++)
        {
            Make(start + (back + aside) * Gap * row).Launch();
            Make(start + (back - aside) * Gap * row).Launch();
        }
    }

    BirdContainer Make(Vector3 start)
    {
        var bird = prefab.Spawn(Runtime.Scenes.Root, start, Quaternion.Identity);
        bird.Hide();
        var finish = new Vector3(Dice.Whole(-5, 4), Dice.Whole(1, 2), Dice.Whole(5, 14));
        birds.Add(new(bird.Get<sng_Bird>(), new(start, finish), timeSpawn: Dice.Whole(2, 9)));
        return birds[^1];
    }
}
