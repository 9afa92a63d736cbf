using Stillhunt.Content.Lodge;
using Stillhunt.Content.Panels;
using Stillhunt.Game.Menus;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Content;

/// <summary>The real lodge, walked through as a player walks it.</summary>
public class LodgeTests
{
    [Fact]
    public void A_hunter_who_knows_the_way_walks_from_the_fire_to_the_map_table_and_the_world_map_opens()
    {
        using var run = TestGame.Open(SceneName.Lodge, stored => stored.Set(Global.TRAINING_COMPLETE, 1));
        var player = new Player(run).Wait(0.5);
        Assert.Equal(TeachScript.TrainedStart, player.Capsule.Position.Plan);
        Assert.False(run.Scenes.Named("World map").IsActive);

        player.WalkTo(Station.Named(Station.Map).Stand.Plan + Vector2.UnitX, withinSeconds: 10);
        Assert.True(run.Scenes.Named("World map").IsActive);
        Assert.True(player.Gun.moveScript.moveController.HasStop);
        Assert.InRange(player.Capsule.Position.X, 416, 425);

        run.Click("Close").Wait(0.2);
        Assert.False(run.Scenes.Named("World map").IsActive);
    }

    /// <param name="x">With <paramref name="z"/>, beside the table, outside every zone.</param>
    /// <param name="toX">With <paramref name="toZ"/>, at the table's edge on that side.</param>
    [Theory]
    [InlineData(434, 514, 429.5f, 514)]
    [InlineData(433, 522.5f, 430, 518.8f)]
    public void The_world_map_opens_on_whichever_side_he_comes_up_to_the_table(float x, float z, float toX, float toZ)
    {
        using var run = TestGame.Open(SceneName.Lodge, stored => stored.Set(Global.TRAINING_COMPLETE, 1));
        var player = new Player(run).Wait(0.5);
        player.Capsule.Position = LodgeLayout.At(x, z, 3.5f);
        player.Wait(0.5);
        Assert.False(run.Scenes.Named("World map").IsActive);

        player.WalkTo(new(toX, toZ), withinSeconds: 5);
        Assert.True(run.Scenes.Named("World map").IsActive);
        Assert.DoesNotContain(run.Scenes.All<PanelZone>(), zone => zone.canvas.IsActive);
    }

    [Fact]
    public void A_newcomer_comes_in_off_the_porch_and_is_walked_to_the_map_table_without_touching_another_station()
    {
        using var run = TestGame.Open(SceneName.Lodge);
        var player = new Player(run).Wait(0.5);
        Assert.Equal(LodgeLayout.Porch.Plan, player.Capsule.Position.Plan);
        Assert.False(run.Scenes.Named("Tutorial dialog").IsActive);

        player.WalkTo(new(LodgeLayout.DoorX, 518), withinSeconds: 10);
        Assert.True(run.Scenes.Named("Tutorial dialog").IsActive);
        run.Click("Show me").Wait(12);

        Assert.True(run.Scenes.Named("World map").IsActive);
        Assert.Equal(1, run.Preferences.Int(Global.TRAINING_COMPLETE));
        Assert.DoesNotContain(run.Scenes.All<PanelZone>(), zone => zone.canvas.IsActive);
    }

    /// <summary>How far out before a station he starts to make for it.</summary>
    const float Approach = 8;

    static readonly float[] Sides = [-30, 0, 30];

    /// <summary>
    /// He makes for the thing itself, not for its zone, straight on and from either side, and keeps pushing: at a shut
    /// station he slides along it wherever it lets him. A shut station's sign says so before he sets out.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Walking_up_to_a_station_from_either_side_opens_its_own_panel_and_one_whose_sign_is_locked_opens_nothing(int level)
    {
        using var run = InTheLodge(level);
        var player = new Player(run).Wait(0.5);
        var seen = new List<string>();
        var expected = new List<string>();
        foreach (var station in Station.All)
        {
            var shut = level < SeasonedZone.OpeningLevel && station.Name is Station.Range or Station.Safe or Station.Trophies;
            var padlock = run.Scenes.Named($"{station.Name} sign").Children.Any(mark => mark.Name == "Lock" && mark.IsActive);
            seen.Add($"{station.Name}'s sign: {(padlock ? "padlock" : "open")}");
            expected.Add($"{station.Name}'s sign: {(shut ? "padlock" : "open")}");
            foreach (var side in Sides)
            {
                var start = station.Thing.Plan + Vector3.Transform(Vector3.Forward, Rotations.FromHeading(station.Facing + side)).Plan * Approach;
                player.Capsule.Position = LodgeLayout.At(start.X, start.Y, 3.5f);
                // From the middle of the room, so that he has left the last zone before he comes to this one.
                player.Capsule.Position = LodgeLayout.At(LodgeLayout.DoorX, 507, 3.5f);
                player.Wait(0.2);
                player.Capsule.Position = LodgeLayout.At(start.X, start.Y, 3.5f);
                var before = Opened(player.Wait(0.3).Run);
                player.WalkTo(station.Thing.Plan, withinSeconds: 4);
                seen.Add($"{station.Name} from {side}: {(before == "nothing" ? "" : $"{before} on the way, ")}{Opened(run)}");
                expected.Add($"{station.Name} from {side}: {(shut ? "nothing" : station.Name)}");
                if (OpenStations(run).Any())
                    run.Tap(Key.Escape).Wait(0.2);
            }
        }

        var wrong = seen.Where((walk, number) => walk != expected[number]).ToList();
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    [Fact]
    public void A_shut_sign_wears_a_padlock_a_dimmed_icon_and_its_level_and_opens_as_soon_as_his_level_reaches_the_stations()
    {
        using var run = InTheLodge(level: 2);
        var sign = new Player(run).Wait(0.2).Run.Scenes.Named($"{Station.Safe} sign");
        var (lockOf, plate) = (sign.Children.Single(mark => mark.Name == "Lock"), sign.Children.Single(mark => mark.Name == "Level plate"));
        var icon = sign.Children.Single(mark => mark.Name == "Icon").Get<MeshView>();
        var caption = plate.Children.Single(mark => mark.Name == "Level").Get<MeshView>();
        Assert.True(sign.IsActive && lockOf.IsActive && plate.IsActive);
        Assert.Equal("Level 3", Assert.IsType<TextPicture>(caption.Material.Picture).Value);
        Assert.True(icon.Material.Tint.A < 1 && icon.Material.Tint != Theme.Paper, $"the icon is tinted {icon.Material.Tint}");

        // As a kill in the yard raises it.
        run.Preferences.Set(LevelScript.KEY_CURRENT_LEVEL, SeasonedZone.OpeningLevel);
        run.Wait(0.1);
        Assert.False(lockOf.IsActive || plate.IsActive);
        Assert.Equal(Theme.Paper, icon.Material.Tint);
    }

    [Theory]
    [InlineData("from the door to the hearth", 410, 523, 410, 494)]
    [InlineData("across the room, between the fire and the front windows", 395, 511, 419, 511)]
    [InlineData("from the front windows to the fire", 419, 523, 419, 502)]
    [InlineData("from the door to the trophies' corner", 408, 522, 399, 500)]
    public void Crossing_the_room_opens_nothing(string walk, float x, float z, float toX, float toZ)
    {
        using var run = InTheLodge(level: 3);
        var player = new Player(run).Wait(0.5);
        player.Capsule.Position = LodgeLayout.At(x, z, 3.5f);
        player.Wait(0.3).WalkTo(new(toX, toZ), withinSeconds: 8);
        Assert.True(Vector2.Distance(player.Capsule.Position.Plan, new(toX, toZ)) < 2.5f, walk);
        Assert.Equal("nothing", Opened(run));
    }

    /// <summary>The straight way from the front door to the safe runs close by the map table's corner.</summary>
    [Theory]
    [InlineData(408)]
    [InlineData(410)]
    [InlineData(412)]
    public void Walking_from_the_door_past_the_map_table_to_the_safe_opens_only_the_safe(float x)
    {
        using var run = InTheLodge(level: 3);
        var player = new Player(run).Wait(0.5);
        player.Capsule.Position = LodgeLayout.At(x, 523, 3.5f);
        player.Wait(0.3).WalkTo(Station.Named(Station.Safe).Thing.Plan, withinSeconds: 10);
        Assert.True(Opened(run) == "Safe", $"{Opened(run)} at {player.Capsule.Position.Plan}");
    }

    /// <summary>From the thing, each outside its zone.</summary>
    static readonly float[] Distances = [7, 10, 13];

    /// <summary>
    /// He holds the forward key at one heading and never turns: straight at the thing, or 30 degrees to either side,
    /// so that he slides along it, or along what stands near it, wherever it lets him.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Holding_forward_at_a_fixed_heading_toward_a_station_opens_its_own_panel_or_nothing(int level)
    {
        using var run = InTheLodge(level);
        var player = new Player(run).Wait(0.5);
        var wrong = new List<string>();
        foreach (var station in Station.All)
        {
            var shut = level < station.OpensAt;
            foreach (var distance in Distances)
            {
                foreach (var side in Sides)
                {
                    var start = station.Thing.Plan + Vector3.Transform(Vector3.Forward, Rotations.FromHeading(station.Facing + side)).Plan * distance;
                    if (!LodgeLayout.IsIndoors(LodgeLayout.At(start.X, start.Y, 3.5f)))
                        continue;
                    player.Capsule.Position = LodgeLayout.At(LodgeLayout.DoorX, 507, 3.5f);
                    player.Wait(0.2);
                    player.Capsule.Position = LodgeLayout.At(start.X, start.Y, 3.5f);
                    player.Wait(0.3);
                    // Where another station stands in the way, he starts in its zone.
                    if (OpenStations(run).Any())
                    {
                        run.Tap(Key.Escape).Wait(0.2);
                        continue;
                    }

                    // Toward the thing, turned by the side's angle, and held there.
                    var heading = Rotations.Looking((station.Thing.Plan - start).AtHeight(0)).Heading - side;
                    player.Face(player.Eye.Position + Rotations.FromAngles(0, heading, 0).Forward * 20);
                    player.Hold(3, Key.W);
                    var opened = Opened(run);
                    if (opened != (shut ? "nothing" : station.Name) && !(opened == "nothing" && !shut && side != 0))
                        wrong.Add($"{station.Name} from {distance} at {side}: {opened}, stopped at {player.Capsule.Position.Plan}");
                    if (OpenStations(run).Any())
                        run.Tap(Key.Escape).Wait(0.2);
                }
            }
        }

        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    static Simulation InTheLodge(int level) => TestGame.Open(SceneName.Lodge, stored =>
    {
        stored.Set(Global.TRAINING_COMPLETE, 1);
        stored.Set(LevelScript.KEY_CURRENT_LEVEL, level);
        stored.Set(LevelScript.KEY_CURRENT_PROGRESS, level == 0 ? 0 : 1300);
    });

    /// <summary>The stations whose panels are open, by name.</summary>
    static IEnumerable<string> OpenStations(Simulation run) =>
        from zone in run.Scenes.All<LodgeZone>()
        where zone switch { PanelZone panel => panel.canvas.IsActive, OpenMapScript table => table.map.IsActive, _ => false }
        select zone.Owner.Name.Replace(" zone", "");

    static string Opened(Simulation run) => string.Join(", ", OpenStations(run).DefaultIfEmpty("nothing"));
}
