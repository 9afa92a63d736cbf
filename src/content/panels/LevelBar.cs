using Stillhunt.Game.State;

namespace Stillhunt.Content.Panels;

/// <summary>The level on its badge, the way to the next one, and the update notice under them.</summary>
public static class LevelBar
{
    /// <summary>The badge sticks out to the left, so the bar lies this far right of the middle of the two.</summary>
    const float BadgeBalance = 48;

    public static readonly Plate Badge = new(Color.Hex(0x29322E), Image.Round)
    {
        BottomFill = Theme.Night,
        Border = Theme.Accent,
        BorderWidth = 4,
    };

    /// <summary>640 by 120 at the top of the canvas, <paramref name="x"/> right of its middle.</summary>
    public static LevelScript AddLevelBar(this SceneObject canvas, float x = 0)
    {
        var origin = canvas.AddElement("Level").At(Anchor.Top, x + BadgeBalance - LevelScript.BarPosition.X);
        var bar = origin.AddElement("Bar");
        bar.AddImage("Glass", Theme.Glass, fit: PictureFit.Stretch).Spanning(-0.08f, 0, 1, 1);
        bar.AddLabel("Caption", size: Theme.NoteSize).Localized("experience").Aligned(Anchor.Left)
            .Across(1, -8, 32, sides: 28);
        var track = bar.AddImage("Track", Theme.Pill, Theme.Paper with { A = 0.16f }).Across(0, 16, 12, sides: 28);
        var fill = track.Owner.AddImage("Fill", Theme.Pill, Theme.Accent).Filling();
        var badge = bar.AddImage("Badge", Badge);

        var notice = bar.AddLabel("Update notice", size: Theme.NoteSize).Localized("update_available").InBold()
            .Colored(Theme.Accent).Shadowed().Across(0, -42, 34);
        notice.Owner.Hide();

        return origin.Add(new LevelScript
        {
            slider = bar.Add(new Slider { Interactable = false, Fill = fill.Layout }),
            levelText = badge.Owner.AddLabel("Number", size: Theme.TitleSize).InBold().Filling(14),
            levelBackground = badge,
            updatedText = notice,
        });
    }
}
