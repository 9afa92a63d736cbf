using System.Text.Json;
using Stillhunt.Content;
using Stillhunt.Content.Lodge;
using Stillhunt.Game.Animals.Birds.Ducks;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.Hunt.Range;
using Stillhunt.Game.Hunt.Weapons;
using Stillhunt.Game.Menus;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;
using Stillhunt.Lab;
using Stillhunt.Lab.Hunting;
using Stillhunt.Tests.Birds;
using Xunit.Abstractions;

namespace Stillhunt.Tests.Career;

/// <summary>
/// A whole career on the player's files, played with the keys, the mouse and the menus alone. Only the level is
/// raised by hand between maps, so that each is reached in a few minutes of play rather than hours.
/// </summary>
public sealed class CareerTests(ITestOutputHelper output) : IDisposable
{
    const int Buckshot = 3, Slug = 4;

    /// <summary>A kill is counted once the shot has arrived and the animal has fallen.</summary>
    const double ShotSeconds = 0.5;

    /// <summary>Any scene loads within this.</summary>
    const double LoadingSeconds = 30;

    const int MostShots = 6;

    static readonly string[] Armoury =
    [
        Gun_16.name, Gun_12_h.name, Gun_12_v.name, Gun_12m_multi.name,
        Rifle_223.name, Snipe_223.name, Snipe_308.name, Snipe_338.name,
    ];

    static readonly JsonSerializerOptions ResultFormat = new() { IncludeFields = true };

    readonly TempFolder folder = new();
    readonly HashSet<string> killed = [];
    PlayerFiles files = null!;
    Simulation run = null!;

    Player Player => new(run);

    /// <summary>The running tally of the hunt that is open, which the game saves as it ends.</summary>
    ResultHUnting Tally => Player.Gun.Ledger.resultHuntingManager.ResultHunting;

    [Fact]
    public void A_stranger_plays_from_the_welcome_through_every_map_and_after_a_restart_finds_it_all_kept()
    {
        Launch();
        Assert.True(run.Scenes.Named("Welcome").IsActive);
        run.Click("Begin");
        Arrive(SceneName.Range);
        Practise();

        run.Click("Lodge");
        FollowTheTutorial();
        Depart(SceneName.Kuwait);
        Take(Species.Hare, within: 30);
        Take(Species.Fox, within: 30);
        Take(Species.Partridge, within: 50);
        Take(Species.Pigeon, within: 40);
        TakeADuck();
        LeaveTheHunt(Species.Hare, Species.Fox, Species.Partridge, Species.Pigeon, Species.Duck);

        StartFromTheMenu(SceneName.Hungary);
        Take(Species.Brindlet, within: 40);
        Take(Species.Pheasant, within: Fowling.Sitting);
        TakeAGoose();
        LeaveTheHunt(Species.Brindlet, Species.Pheasant, Species.Goose);

        run.Preferences.Promote(2);
        Outfit(Gun_12_h.name, SceneName.Poland);
        Player.ChooseAmmunition(Slug);
        Take(Species.Deer, within: 40);
        // The rest of the herd may turn on him after a kill, so he leaves at once.
        Take(Species.Boar, within: 40);
        LeaveTheHunt(Species.Deer, Species.Boar);

        run.Preferences.Promote(3);
        Outfit(Gun_12_v.name, SceneName.Sweden);
        Player.ChooseAmmunition(Slug);
        Take(Species.Moose, within: 40);
        Take(Species.Calf, within: 40);
        LeaveTheHunt(Species.Moose, Species.Calf);

        run.Preferences.Promote(4);
        Outfit(Gun_12m_multi.name, SceneName.Canada);
        DieOfAWoundedBear();
        Outfit(Rifle_223.name, SceneName.Canada);
        Take(Species.Wolf, within: 60);
        LeaveTheHunt(Species.Wolf);

        run.Preferences.Promote(5);
        Outfit(Snipe_308.name, SceneName.Siberia);
        Take(Species.Bear, within: 60);
        LeaveTheHunt(Species.Bear);
        Assert.Equal(Species.All.Order(), killed.Order());

        // Beyond the last map's level every weapon of the rack is his, to try on the yard's discs.
        run.Preferences.Promote(6);
        run.Click("Lodge");
        Arrive(SceneName.Lodge);
        foreach (var weapon in Armoury)
        {
            TakeFromTheRack(weapon);
            HitADisc();
        }

        var stored = Restart();
        Assert.Equal(stored, Kept());
        Assert.False(run.Scenes.Named("Welcome").IsActive);
        Assert.Equal("6", run.The<LevelScript>().levelText.Value);
        run.Click("Lodge");
        Arrive(SceneName.Lodge);
        Assert.Equal(TeachScript.TrainedStart, Player.Wait(0.5).Capsule.Position.Plan);
        AssertInHand(Snipe_338.name);
        Assert.False(files.HasFailedToWrite);
    }

    public void Dispose()
    {
        run?.Dispose();
        files?.Dispose();
        folder.Dispose();
    }

    /// <summary>Starts the game on the folder, and plays until the menu is up.</summary>
    void Launch()
    {
        files = new PlayerFiles(folder.Path, TimeProvider.System, _ => { });
        run = new Simulation(Workbench.Content, host => host with { Preferences = files.Preferences });
        run.Open(GameContent.FirstScene);
        Arrive(SceneName.Menu);
    }

    /// <summary>Ends the game, as closing its window does, and starts it again. Gives what it had at the end.</summary>
    List<(string, object?)> Restart()
    {
        run.Dispose();
        var stored = Kept();
        files.Dispose();
        Launch();
        return stored;
    }

    /// <summary>All that the career has stored of the player's progress and choices.</summary>
    List<(string, object?)> Kept()
    {
        var stored = files.Preferences;
        string[] numbers =
        [
            LevelScript.KEY_CURRENT_LEVEL, LevelScript.KEY_CURRENT_PROGRESS, Global.TRAINING_COMPLETE,
            MenuJoysticScript.KEY_GET_LEVEL1,
        ];
        string[] words =
        [
            Global.WEAPON_NAME, Global.BINOCULAR_NAME, SettingsControllerScript.SELECT_SCENE_NAME,
            ResultHuntingManager.KEY_RESULT_HUNTING, Global.PARAMETER_START(run.Runtime.Host),
        ];
        return
        [
            .. numbers.Select(key => (key, (object?)stored.Int(key))),
            .. words.Select(key => (key, (object?)stored.String(key))),
        ];
    }

    void Arrive(string scene)
    {
        run.Until(() => run.Scenes.ActiveName == scene, LoadingSeconds);
        output.WriteLine($"{run.Runtime.Clock.Seconds:F0} s: {scene}");
    }

    /// <summary>The nearest target of the range falls to the first shot, and is worth its points.</summary>
    void Practise()
    {
        var player = Player.Wait(1);
        var target = run.Scenes.All<MoveTargetScript>()
            .MinBy(target => target.Owner.Position.DistanceTo(player.Eye.Position))!;
        player.ShootAt(target.Owner).Wait(1);
        Assert.Equal(Expirience.experience[Species.Target], run.Preferences.Int(LevelScript.KEY_CURRENT_PROGRESS));
        run.Click("Exit");
        Arrive(SceneName.Menu);
    }

    /// <summary>In from the porch of the lodge, until the tutorial has walked him to the world map.</summary>
    void FollowTheTutorial()
    {
        Arrive(SceneName.Lodge);
        Player.Wait(0.5).WalkTo(new(LodgeLayout.DoorX, 518), withinSeconds: 10);
        run.Click("Show me").Wait(12);
        Assert.True(run.Scenes.Named("World map").IsActive);
        Assert.Equal(1, run.Preferences.Int(Global.TRAINING_COMPLETE));
    }

    /// <summary>From the menu into the lodge, where he takes a weapon and goes on by the world map.</summary>
    void Outfit(string weapon, string map)
    {
        run.Click("Lodge");
        Arrive(SceneName.Lodge);
        TakeFromTheRack(weapon);
        Player.WalkTo(Station.Named(Station.Map).Stand.Plan + Vector2.UnitX, withinSeconds: 10);
        Assert.True(run.Scenes.Named("World map").IsActive);
        Depart(map);
        AssertInHand(weapon);
    }

    /// <summary>From his place by the fire to the rack and back, with the weapon in hand.</summary>
    void TakeFromTheRack(string weapon)
    {
        var player = Player.Wait(0.5).WalkTo(Station.Named(Station.Guns).Stand.Plan, withinSeconds: 10);
        Assert.True(run.Scenes.Named($"{Station.Guns} panel").IsActive);
        run.Click(weapon).Click("Close");
        player.WalkTo(TeachScript.TrainedStart, withinSeconds: 10);
        AssertInHand(weapon);
    }

    void AssertInHand(string weapon) =>
        Assert.Equal($"{weapon}(Clone)", run.The<WeaponScopedController>().Model?.Name);

    /// <summary>Out on the porch, at the nearest disc that stands: it is worth a target's points.</summary>
    void HitADisc()
    {
        var player = Player.WalkTo(new(LodgeLayout.DoorX, LodgeLayout.Porch.Z + 3), withinSeconds: 10);
        var disc = run.Scenes.All<MoveTargetScript>().Where(target => target.Owner.IsActive && !target.isDead())
            .MinBy(target => target.Owner.Position.DistanceTo(player.Eye.Position))!;
        var progress = run.Preferences.Int(LevelScript.KEY_CURRENT_PROGRESS);
        player.ShootAt(disc.Owner).Wait(1);
        Assert.Equal(progress + Expirience.experience[Species.Target],
            run.Preferences.Int(LevelScript.KEY_CURRENT_PROGRESS));
        player.Lower().WalkTo(TeachScript.TrainedStart, withinSeconds: 10);
    }

    /// <summary>By the pin of a map on the world map that is open, and the start button of its card.</summary>
    void Depart(string map)
    {
        var point = run.Scenes.All<Point>().Single(point => point.sceneName == map);
        run.Click(point.icon.Owner.Get<Button>()).Click(point.start);
        Arrive(map);
    }

    /// <summary>By the map's card, and the start button, which leads by the equipment to the hunt.</summary>
    void StartFromTheMenu(string map)
    {
        run.Click(map).Click("Start").Click("Start");
        Arrive(map);
    }

    /// <summary>Goes back to the menu, and finds that the hunt saved a kill of each of these and no others.</summary>
    void LeaveTheHunt(params string[] species)
    {
        run.Click("Exit");
        ReturnToTheMenu();
        var saved = Saved();
        Assert.Equal(species.Order(), Species.All.Where(kind => saved.Killed(kind) > 0).Order());
        killed.UnionWith(species);
    }

    /// <summary>From level 3 on, the menu first shows what the hunt was worth, as the saved result has it.</summary>
    void ReturnToTheMenu()
    {
        Arrive(SceneName.Menu);
        var result = run.The<ResultScript>();
        if (!result.Owner.IsActive)
            return;

        var saved = Saved();
        Assert.Equal(Species.All.Sum(kind => saved.Killed(kind) * Expirience.experience[kind]).InDecimal(),
            result.expGet.Value);
        run.Click("Continue");
    }

    ResultHUnting Saved() => JsonSerializer.Deserialize<ResultHUnting>(
        run.Preferences.String(ResultHuntingManager.KEY_RESULT_HUNTING)!, ResultFormat)!;

    /// <summary>Closes in on the nearest of a species and shoots, again and again, until a kill is counted.</summary>
    void Take(string species, float within)
    {
        var before = Tally.Killed(species);
        for (var shot = 0; shot < MostShots && Tally.Killed(species) == before; shot++)
        {
            var animal = NearestLiving(species).Owner;
            Approach(animal, within).ShootAhead(animal).Wait(ShotSeconds);
        }

        AssertCounted(species, before);
    }

    BaseBeastClass NearestLiving(string species) => run.Scenes.All<BaseBeastClass>()
        .Where(animal => animal.name == species && animal.Owner.IsActive && !animal.isDead())
        .MinBy(animal => animal.Owner.Position.DistanceTo(Player.Capsule.Position))!;

    /// <summary>Runs toward an animal, however it moves, and steps round whatever stands in his way.</summary>
    Player Approach(SceneObject animal, float within, double withinSeconds = 120)
    {
        var (player, end) = (Player.Lower(), run.Runtime.Clock.Seconds + withinSeconds);
        while (animal.Position.DistanceTo(player.Capsule.Position) > within)
        {
            if (run.Runtime.Clock.Seconds >= end)
                throw new TimeoutException($"After {withinSeconds} s he is still not within {within} of it.");

            var from = player.Capsule.Position.Plan;
            player.WalkTo(animal.Position.Plan, running: true, withinSeconds: 0.5);
            if (Vector2.Distance(from, player.Capsule.Position.Plan) < 1)
                player.Hold(1, Key.A, Key.Shift).Hold(1, Key.W, Key.Shift);
        }

        return player;
    }

    /// <summary>From the shore he goes to meet a duck that has come down on the water, and back for another.</summary>
    void TakeADuck()
    {
        var (player, ducks, before) = (Player, run.The<DuckSpawnScript>(), Tally.Killed(Species.Duck));
        for (var shot = 0; shot < MostShots && Tally.Killed(Species.Duck) == before; shot++)
        {
            player.Lower().GoToTheShore(ducks);
            run.Until(() => Swimming(ducks).Any(), withinSeconds: 120);
            var duck = Swimming(ducks).First();
            while (duck.isSwim && !player.HasInRange(duck))
                player.Lower().WalkTo(duck.Owner.Position.Plan, running: true, withinSeconds: 0.25);
            if (player.HasInRange(duck))
                player.FireAt(duck, Swimming(ducks));
        }

        AssertCounted(Species.Duck, before);
    }

    static IEnumerable<DuckFlyingScript> Swimming(DuckSpawnScript ducks) => ducks.birdList
        .Where(duck => duck is { IsFly: true }).Select(duck => duck.GetMovingScript()).Where(duck => duck.isSwim);

    /// <summary>Sits in the hide and calls a flock in with the decoy.</summary>
    void TakeAGoose()
    {
        var before = Tally.Killed(Species.Goose);
        var flock = new Blind(Player).Enter().Sit().Call();
        Player.Bag(() => flock, withinSeconds: 40);
        AssertCounted(Species.Goose, before);
    }

    /// <summary>Reaching level 1 stops the hunt with a notice, which he closes.</summary>
    void AssertCounted(string species, int before)
    {
        Assert.True(Tally.Killed(species) > before, $"No {species} is counted.");
        if (run.Scenes.Named("Level notice").IsActive)
            run.Click("Continue");
    }

    /// <summary>Buckshot from afar only wounds a bear, which runs him down: the hunt ends with its wound.</summary>
    void DieOfAWoundedBear()
    {
        var player = Player.ChooseAmmunition(Buckshot);
        var bear = NearestLiving(Species.Bear).Owner;
        Approach(bear, 45).ShootAhead(bear);
        run.Until(() => player.Gun.moveScript.IsDead, withinSeconds: 30);
        ReturnToTheMenu();
        var saved = Saved();
        Assert.Equal((Expirience.WoundPenalty(Species.Bear), 0), (saved.countWounded, saved.countBearAll));
    }
}
