/*
 * Checks the cards that the menu's Info button brings up, and the check marks on the Vote card.
 * Cards lists the visible cards with their heights, so one string shows both which remain and how
 * they have moved together.
 */
using Stillhunt.Game.Menus;

namespace Stillhunt.Tests.Menus;

public class InfoPopupTests
{
    [Fact]
    public void The_cards_go_one_by_one_and_the_menu_comes_back_with_the_last()
    {
        using var run = TestMenu.Open().Click("Info");
        Assert.Equal("Top 216, Center -216", Cards());
        Assert.False(run.Shows("Menu screen"));
        TapTheMiddle();
        // The tap took the top card, and the one left slides from -216 to the middle.
        Assert.Equal("Center 0", Cards());
        TapTheMiddle();
        Assert.True(run.Shows("Menu screen"));

        run.Click("Info").Click("Dismiss Center");
        Assert.Equal("Top 0", Cards());
        // Tuple elements are evaluated from left to right, so Escape is tapped before Cards is
        // read.
        Assert.Equal((true, ""), (run.Tap(Key.Escape).Shows("Menu screen"), Cards()));

        void TapTheMiddle() =>
            run.Point(PointerAction.Press, new(960, 540)).Point(PointerAction.Release, new(960, 540));

        string Cards() => string.Join(", ",
            from name in (string[])["Top", "Center", "Vote"]
            where run.Shows(name)
            select $"{name} {run.Scenes.Named(name).Layout.Position.Y:0}");
    }

    [Fact]
    public void At_most_one_check_mark_is_set()
    {
        using var run = TestMenu.Open().Click("Info");
        // Info brings up only the other two cards, so this one is shown and laid out by hand.
        run.Scenes.Named("Vote").Show();
        run.The<PopUpScalable>().Rescale(topShown: false, centerShown: false, botShown: true);
        var marks = run.The<CheckMarkClick>();

        run.Click(marks.Toggles[0]).Click(marks.Toggles[2]);
        Assert.Equal([false, false, true], marks.Toggles.Select(toggle => toggle.IsOn));
        Assert.Same(marks.img3, marks.img.Picture);

        // A second click on the set mark clears it and brings back the blank picture.
        run.Click(marks.Toggles[2]);
        Assert.DoesNotContain(marks.Toggles, toggle => toggle.IsOn);
        Assert.Same(marks.img0, marks.img.Picture);
    }
}
