using Stillhunt.Content.Lodge;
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
    [InlineData(436, 514, 433.5f, 514)]
    [InlineData(433, 522.5f, 431, 519.6f)]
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
}
