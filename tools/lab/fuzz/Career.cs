using System.Reflection;
using Stillhunt.Content;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Lab.Fuzz;

/// <summary>The preferences file of a player who has been everywhere, as the game itself saved it.</summary>
public static class Career
{
    /// <summary>The text of the file. It takes a visit to every map, so it is worth keeping.</summary>
    public static string Saved()
    {
        var folder = Directory.CreateTempSubdirectory("stillhunt-career-").FullName;
        try
        {
            Play(folder);
            return File.ReadAllText(Path.Combine(folder, "preferences.json"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void Play(string folder)
    {
        using var files = new PlayerFiles(folder, new SimulatedCalendar(), failure => throw failure);
        using (var run = new Simulation(Workbench.Content, host => host with { Preferences = files.Preferences }))
        {
            run.Preferences.Promote(Expirience.TopLevel - 1);
            run.BootInto(SceneName.Menu).Wait(1);
            foreach (var scene in SceneName.Maps.Append(SceneName.Range).Append(SceneName.Lodge))
            {
                run.TravelTo(scene, 60);
                new Player(run).Aim().Fire().Wait(1);
                run.TravelTo(SceneName.Menu, 60);
            }

            StoreTheRest(run);
        }

        // A herd is saved only once it has lost an animal, which a visit this short seldom sees.
        foreach (var herd in HerdsOfEveryMap())
            new SavedHerd(files.Preferences, herd, size: 5).Save(count: 3, time: 1000, secondSpawn: 10);
    }

    /// <summary>What visits this short leave unset: settings, the catalogue, a hunt's tally and the rents.</summary>
    static void StoreTheRest(Simulation run)
    {
        var stored = run.Preferences;
        stored.Set(Global.PARAMETER_VOLUME, 0.7f);
        stored.Set(Global.PARAMETER_CAMERA_SENSITIVITY, 0.4f);
        stored.Set(Global.PARAMETER_MOUSE_LENGTH, 12.5f);
        stored.Set(Global.PARAMETER_RUN_LONG_VECTOR, 0.6f);
        stored.Set(ScoreManager.SCORE_RECEIVED_KEY, 5400);
        stored.Set(ScoreManager.SCORE_SPEND_KEY, 1200);
        stored.Set(SettingsControllerScript.SELECT_SCENE_NAME, SceneName.Sweden);
        foreach (var seen in (string[])[Analytics.HOME_INFO, Analytics.HOME_MAP, Analytics.HOME_GUNS,
            Global.PARAMETER_GOOSE_ENTER, Global.PARAMETER_GOOSE_SIT, Global.PARAMETER_PLAYER_KILL_BEAR])
            stored.Set(seen, 1);
        foreach (var map in SceneName.Maps)
            stored.Set(Global.SCENE_BUY_TIME + map, "1790000000");

        foreach (var weapon in Equipment.Weapons(run.Runtime.Host))
        {
            weapon.SetCanBuy(true);
            weapon.SetBuy(true);
            weapon.SetEquipBullet(weapon.getBullets()[^1]);
        }

        foreach (var binocular in Equipment.Binoculars(stored))
            binocular.SetBuy(true);

        var tally = new ResultHuntingManager(stored);
        tally.SaveDataAll(Species.Deer);
        tally.SaveDataTake(Species.Deer);
        tally.AddWoundMoney(Species.Boar);
        tally.SaveObject();
    }

    static IEnumerable<HerdKeys> HerdsOfEveryMap() =>
        from property in typeof(HerdKeys).GetProperties(BindingFlags.Public | BindingFlags.Static)
        let species = (HerdKeys)property.GetValue(null)!
        from map in SceneName.Maps
        select species.On(map);
}
