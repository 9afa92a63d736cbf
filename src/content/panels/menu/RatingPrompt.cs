/*
 * Builds the hidden rating popup with five stars and a button for later. The stars are made first,
 * because RateScript takes their faces along with the full and the empty picture, and its five
 * click methods are then joined to the stars by position.
 */
using Stillhunt.Game.Menus;
using static Stillhunt.Content.Panels.Menu.MenuLook;

namespace Stillhunt.Content.Panels.Menu;

/// <summary>Five stars to choose from. It speaks of no store, since the game may have none.</summary>
static class RatingPrompt
{
    const float StarSize = 116;

    public static void AddRatingPrompt(this SceneObject root, SceneObject menu)
    {
        var canvas = menu.AddCanvas("Rating", PopupLayer);
        canvas.Hide();
        // This script sits on the root and holds the canvas, which was hidden just above.
        root.Add(new ShowRateUs { rateUs = canvas });
        canvas.AddVeil();
        var panel = canvas.AddPanel("Panel", Dialog).At(Anchor.Center, 0, 0, 860, 500);
        panel.AddLabel("Title", size: Theme.TitleSize).Localized("rate_title").InBold().Across(1, -44, 72, Margin);
        panel.AddLabel("Text").Localized("rate_text").Colored(Theme.Muted).Across(1, -120, 44, Margin);

        var stars = Enumerable.Range(1, 5).Select(count => AddStar(panel, count)).ToList();
        var script = panel.Add(new RateScript
        {
            star1 = stars[0].Face,
            star2 = stars[1].Face,
            star3 = stars[2].Face,
            star4 = stars[3].Face,
            star5 = stars[4].Face,
            starActive = Icons.Star,
            starInactive = Icons.EmptyStar,
        });
        // Must keep the order of the stars, since Zip pairs by position and would silently drop a
        // star without a partner.
        Action[] clicks =
            [script.star1Click, script.star2Click, script.star3Click, script.star4Click, script.star5Click];
        foreach (var (star, click) in stars.Zip(clicks))
            star.Clicked += click;

        panel.AddWordButton("Later", "rate_later").Docked(Anchor.Bottom, 0, 52, 300, 76).WithKey(Key.Escape)
            .Clicked += script.RateButtonClick;
    }

    /// <summary>
    /// The third star is the middle one: with steps of 116 + 16 = 132, counts 1 to 5 stand at -264,
    /// -132, 0, 132 and 264.
    /// </summary>
    static Button AddStar(SceneObject panel, int count)
    {
        var star = panel.AddButton($"Star {count}", Icons.EmptyStar)
            .At(Anchor.Center, (count - 3) * (StarSize + 16), -4, StarSize, StarSize);
        (star.Face.Tint, star.HoverTint) = (Theme.Accent, new(1.1f, 1.4f, 2.6f));
        return star;
    }
}
