/*
 * Follows a player through the lodge: where he starts, how the tutorial leads him to the map
 * table, and whom the wall lets through. The Lodge helper starts a run from a level and a trained
 * flag and gives access to the player, the scenes and the preferences. His place is read from
 * Standing, a plan position whose Y is the world's Z.
 */
using Stillhunt.Game.Menus;
using Stillhunt.Game.State;

namespace Stillhunt.Tests.Menus;

public class TutorialTests
{
    [Theory]
    [InlineData(0, false, 530, false)]
    [InlineData(1, false, 530, true)]
    [InlineData(2, false, 514, true)]
    [InlineData(0, true, 500, false)]
    [InlineData(3, true, 500, false)]
    public void He_starts_where_his_progress_says_and_from_level_1_the_dialog_greets_him_until_he_has_found_the_map(
        int level, bool trained, float z, bool greeted)
    {
        using var lodge = new Lodge(level, trained);
        Assert.Equal(new Vector2(410, z), lodge.Standing);
        Assert.True(lodge.Player.Capsule.Forward.DistanceTo(Vector3.Forward) < 0.001f);
        // The dialog, the stopped game and the missing controls go together, so one flag stands
        // for all three.
        Assert.Equal((greeted, greeted, !greeted),
            (lodge.Shows("Tutorial dialog"), lodge.IsStopped, lodge.HasControls));
    }

    [Fact]
    public void A_newcomer_who_walks_into_the_tutorial_is_led_to_the_map_table_and_from_then_on_starts_beside_it()
    {
        using var lodge = new Lodge(level: 0, trained: false);
        lodge.Visit(Lodge.TutorialTrigger);
        Assert.True(lodge.Shows("Tutorial dialog") && lodge.IsStopped);
        Assert.False(lodge.HasControls);

        lodge.Run.Click("Show me").Wait(1);
        Assert.False(lodge.Shows("Tutorial dialog"));
        Assert.Equal(180, lodge.Player.Capsule.Rotation.Heading, 0.01f);
        // Led along, he goes 0.1 in a frame toward lower Z, so 31 steps take him from 522 to
        // 518.9.
        Assert.Equal(522 - 0.1f * (1 + 30), lodge.Standing.Y, 0.01f);

        // Long enough for the walk to end. He must then stand exactly on WalkEnd, as no tolerance
        // is given.
        lodge.Run.Wait(10);
        Assert.Equal(TeachScript.WalkEnd, lodge.Standing);
        Assert.Equal(90, lodge.Player.Capsule.Rotation.Heading, 0.01f);
        Assert.True(lodge.Shows("World map") && lodge.IsStopped);
        Assert.False(lodge.HasControls);
        Assert.Equal(1, lodge.Run.Preferences.Int(Global.TRAINING_COMPLETE));
        // Counts the event, so opening the map twice on arrival would fail.
        Assert.Single(lodge.Run.Events.Lines, line => line == "home_map");

        lodge.Run.Click("Close");
        Assert.True(lodge.HasControls);
        // Entering the lodge again picks the start from the stored training flag, not from where
        // he last stood.
        lodge.Run.Open("home").Frames(1);
        Assert.Equal(TeachScript.TrainedStart, lodge.Standing);
        Assert.False(lodge.Shows("Tutorial dialog") || lodge.IsStopped);
    }

    /// <param name="backing">He faces down the room, toward the map table, and backs into the wall.</param>
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(0, false, true, true)]
    [InlineData(0, true, false, true)]
    [InlineData(1, true, false, true)]
    public void The_wall_holds_a_newcomer_unless_he_faces_the_map_table_or_has_found_it(
        int level, bool trained, bool backing, bool passes)
    {
        using var lodge = new Lodge(level, trained);
        var beyond = new Vector2(410, Lodge.WallZ + 4);
        // Turned toward Z 0 and walking backwards, he moves to higher Z, through the wall, while
        // he looks at the map table.
        if (backing)
            lodge.Player.Face(new Vector3(410, lodge.Player.Eye.Position.Y, 0)).Hold(2, Key.S);
        else
            lodge.Player.WalkTo(beyond, withinSeconds: 10);
        Assert.Equal(passes, lodge.Standing.Y > Lodge.WallZ);
        // From level 1 on the wall is not in the scene at all. At level 0 it stays even for a
        // trained player and lets him pass.
        Assert.Equal(level >= 1, lodge.Run.Scenes.All<wallScript>() is []);
    }
}
