/*
 * Puts the coin and wound readings on a canvas and attaches to each the script that goes with it.
 * Both go through AddReading, which makes the text and its pulse clip; the callers then hang the
 * icon, and for wounds the hint label, on that text, so these move and grow with it. The script is
 * added last, to the text's own object, and handed back.
 */
using Stillhunt.Game.State;

namespace Stillhunt.Content.Panels;

/// <summary>The coin and wound counters, placed by their right edge and middle from the top right corner.</summary>
public static class Counters
{
    const float IconSize = 40;
    const float IconGap = 12;
    const float Padding = 20;
    const float PulseSeconds = 0.4f;
    const float PulseGrowth = 0.18f;

    public static ScoreTextScript AddCoinCounter(this SceneObject canvas, float x = -32, float y = -65)
    {
        var counter = canvas.AddElement("Coins").Filling();
        // The glass is docked by its top edge, so half its height, 38, is added to bring its
        // middle level with the reading.
        counter.AddImage("Glass", Theme.Glass, fit: PictureFit.Stretch).Docked(Anchor.TopRight, x, y + 38, 210, 76);
        var score = AddReading(counter, ScoreTextScript.ClipName, ScoreTextScript.Drop, x - Padding, y);
        score.Owner.AddIcon("Icon", Icons.Coin, Theme.Accent).Beside();
        return score.Owner.Add(new ScoreTextScript());
    }

    public static WoundTextScript AddWoundCounter(this SceneObject canvas, float x = -32, float y = -146)
    {
        var counter = canvas.AddElement("Wounds").Filling();
        var score = AddReading(counter, WoundTextScript.ClipName, WoundTextScript.Drop, x - Padding, y);
        score.Color = Theme.Danger.MixedWith(Theme.Paper, 0.25f);
        var label = score.Owner.AddLabel("Hint", size: Theme.NoteSize).Localized("wounded_hint").Shadowed()
            .Aligned(Anchor.Right).Across(0.5f, -38, 32);
        // The icon hangs on the hint, not the reading, so it lies at -38 + 22 = -16 from the
        // reading's middle.
        label.Owner.AddIcon("Icon", Icons.Wound, score.Color).Beside(y: 22);
        return score.Owner.Add(new WoundTextScript { Label = label });
    }

    // The script moves the text away from its anchor, so the anchor is set back by as much.
    static Text AddReading(SceneObject counter, string clip, float drop, float x, float y)
    {
        // Leaves room for the icon at the right: for x = -52 the text ends at -104 and the icon
        // takes -92 to -52.
        var origin = counter.AddElement("Origin")
            .At(new(1 - ScoreCounter.Across, 1 + drop), x - IconSize - IconGap, y);
        var text = origin.AddLabel("Reading", size: 34).InBold().Shadowed().Aligned(Anchor.Right).Docked(Anchor.Right);
        text.Owner.Add(new ClipPlayer(new Clip(
            clip, PulseSeconds, played => text.Owner.LocalScale = new(1 + PulseGrowth * Ease.Hump(0, 1, played)))));
        return text;
    }

    static void Beside(this Image icon, float y = 0) =>
        icon.Docked(Anchor.Right, IconGap + IconSize, y, IconSize, IconSize);
}
