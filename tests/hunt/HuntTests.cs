/*
 * Checks how a hunt passes its clock and its shots to the spawners, and which weapon it takes.
 * Spawners() builds a stand whose four spawners are tallies, and all of them append lines such as
 * "duck StartFly" to the one list, heard. The tests compare that list whole, so the order of the
 * calls counts as much as their content. xUnit makes a new instance for each test, so the list
 * starts empty.
 */
using Stillhunt.Game.Hunt;
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Tests.Hunt;

public class HuntTests
{
    readonly List<string> heard = [];

    [Fact]
    public void The_spawners_hear_the_clock_at_the_start_and_once_a_second_after()
    {
        using var stand = Spawners();
        var start = stand.Hunter.Hunt.spawnDuck!.time;
        Assert.Equal(["duck StartGame", "boar StartGame", "target StartGame", "partridge StartGame"], heard);

        // Drops the StartGame lines, so that only the ticks of the next two seconds are compared.
        heard.Clear();
        stand.Run.Wait(2);
        // The order differs from the start: there the target came before the partridge, here it
        // comes last.
        string[] tick = ["duck StartFly", "boar StartMove", "partridge StartMove", "target StartMove"];
        Assert.Equal([.. tick, .. tick], heard);
        Assert.Equal(2, stand.Hunter.Hunt.spawnDuck.time - start);
    }

    [Fact]
    public void The_game_hears_every_shot_and_every_ray_that_strikes_it_but_the_range_does_not()
    {
        using var stand = Spawners();
        var butt = stand.Put(10, heading: 90);
        stand.Ready();
        // Lines heard while the stand was made and got ready would otherwise stand before those of
        // the shot.
        heard.Clear();
        stand.Player.Face(butt.Owner.Position).Fire();

        var struck = $"struck at {butt.Owner.Position}";
        // All the "shot" lines precede the first "struck" line. The target's spawner is a plain
        // Tally, not an ISpawnScript, and adds none.
        Assert.Equal(["duck shot", "boar shot", "partridge shot", $"duck {struck}", $"boar {struck}",
            $"partridge {struck}"], heard);
    }

    [Fact]
    public void Of_several_weapons_marked_equipped_the_hunt_takes_the_last_in_its_own_order()
    {
        using var stand = new Stand(Gun_16.name, stored: preferences =>
        {
            // The 223 is marked before the 338 and still wins, so the order of marking does not
            // decide.
            new Snipe_223(preferences).SetEquip(true);
            new Snipe_338(preferences).SetEquip(true);
        });
        var hunt = stand.Hunter.Hunt;
        Assert.Equal(Snipe_223.name, hunt.GetWeaponEquiped().GetName());
        // A name that no weapon bears gives Gun_16, although the equipped weapon is the 223.
        Assert.Equal((Snipe_308.name, Gun_16.name),
            (hunt.GetWeaponByName(Snipe_308.name).GetName(), hunt.GetWeaponByName("musket").GetName()));
    }

    Stand Spawners() => new(Gun_16.name, build: (root, hunter) =>
    {
        var (hunt, weapon) = (hunter.Hunt, hunter.Weapon);
        // The child's name becomes the first word of each line, through Owner.Name in Hear.
        hunt.spawnPartridge = root.AddChild("partridge").Add(new GameTally(heard) { weaponController = weapon });
        hunt.spawnTarget1 = root.AddChild("target").Add(new Tally(heard) { weaponController = weapon });
        hunt.spawnBoar = root.AddChild("boar").Add(new GameTally(heard) { weaponController = weapon });
        hunt.spawnDuck = root.AddChild("duck").Add(new GameTally(heard) { weaponController = weapon });
    });

    /// <summary>Writes down what a spawner of the range hears.</summary>
    class Tally(List<string> heard) : Spawner
    {
        public override void StartGame(long clock)
        {
            base.StartGame(clock);
            Hear(nameof(StartGame));
        }

        [Message]
        public void StartMove(long clock)
        {
            // Keeping the clock lets a test read from time how far it has moved on.
            time = clock;
            Hear(nameof(StartMove));
        }

        [Message]
        public void StartFly(long clock)
        {
            time = clock;
            Hear(nameof(StartFly));
        }

        protected void Hear(string what) => heard.Add($"{Owner.Name} {what}");
    }

    /// <summary>Writes down what a spawner of live game hears.</summary>
    sealed class GameTally(List<string> heard) : Tally(heard), ISpawnScript
    {
        /// <summary>
        /// Leaves no line, so a death would not show in the list.
        /// </summary>
        public void Death() { }

        public void ChangeFearDistance() => Hear("shot");

        public void RunAfterFear(Vector3 position) => Hear($"struck at {position}");
    }
}
