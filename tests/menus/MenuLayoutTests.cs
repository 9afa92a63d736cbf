/*
 * Lays out the menu in each language and on each listed screen size and measures the result. The
 * first test reaches every view and collects what FaultOf finds wrong with its texts, so a failure
 * names them all at once. The second looks at the bottom bar alone, where InkOf gives the drawn
 * width of the captions. Both set the screen size and play frames before they call Arrange, since
 * the layout follows the size only then.
 */
using Stillhunt.Game.Menus;
using Stillhunt.Game.State;
using Stillhunt.Lab;
using Stillhunt.Lab.Shots;

namespace Stillhunt.Tests.Menus;

public class MenuLayoutTests
{
    /// <summary>In canvas pixels: 13 real ones in a window 720 high.</summary>
    const float SmallestLegible = 20;

    public static TheoryData<string> Languages => [.. LocalizationManager.Files.Keys];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_is_legible_and_whole_on_every_screen(string language)
    {
        List<string> faults = [];
        foreach (var view in MenuView.All)
        {
            // Each view gets a game of its own, so what one view stores or opens cannot reach the
            // next.
            using var run = Workbench.Open(SceneName.Menu, view.Store, language, adjust: view.Connected);
            view.Reach(run);
            foreach (var screen in MenuView.Screens)
            {
                run.Runtime.ScreenSize = screen;
                faults.AddRange(
                    from placed in run.Frames(2).Runtime.Ui.Arrange()
                    let text = placed.Component as Text
                    where text is { Value: not "" }
                    let fault = FaultOf(text, placed.Patch)
                    where fault is not null
                    select $"\"{text.Value}\" {fault} at {screen}");
            }
        }

        Assert.True(faults is [], string.Join('\n', faults.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_bottom_bar_follows_the_width_of_the_canvas_and_its_buttons_and_captions_keep_apart(
        string language)
    {
        var maps = MenuView.All.Single(view => view.Name == "maps");
        using var run = Workbench.Open(SceneName.Menu, maps.Store, language);
        maps.Reach(run);
        var bar = run.The<ScalableMenuScript>();
        // Offsets from the middle of the bar, mirrored left and right, before any screen size is
        // set.
        Assert.Equal([-297, -81, 81, 297], bar.Row.Select(button => MathF.Round(button.Position.X)));
        foreach (var screen in MenuView.Screens)
        {
            run.Runtime.ScreenSize = screen;
            var placed = run.Frames(1).Runtime.Ui.Arrange();
            var canvas = run.Runtime.Ui.CanvasSize;
            // The main button takes a fixed share of the canvas: at a width of 1920 it is about
            // 299.5 wide.
            Assert.Equal(0.156f * canvas.X, bar.MainButton.Size.X, 0.01f);

            // Each button reaches as far as its face or its words, whichever is wider. Read right to left, the
            // row runs the other way.
            var buttons = run.Scenes.Named("Bottom bar").AllBelow<Button>();
            if (run.Runtime.Ui.ReadsRightToLeft)
                buttons.Reverse();
            // Lists the canvas's left edge, then the left and right reach of each button, then the
            // canvas's right edge. The list is in ascending order only if no button overlaps its
            // neighbour or leaves the canvas: 0, 100, 300, 290 would show the second button
            // starting inside the first.
            float[] edges =
            [
                0,
                .. buttons.SelectMany(button =>
                {
                    var parts = button.Owner.AllBelow<Component>().ToHashSet();
                    var reach = (
                        from part in placed
                        where parts.Contains(part.Component)
                        let span = part.Component is Text text ? InkOf(text, part.Patch) : part.Patch
                        select (Left: span.PointAt(Anchor.Left).X, Right: span.PointAt(Anchor.Right).X)).ToList();
                    return new[] { reach.Min(span => span.Left), reach.Max(span => span.Right) };
                }),
                canvas.X,
            ];
            Assert.True(edges.SequenceEqual(edges.Order()), $"At {screen}: {string.Join(", ", edges)}");

            // However tall the window, the buttons stand on the bar, within its height.
            var band = run.Scenes.Named("Bottom bar").Find<Layout>()!.Patch;
            foreach (var button in buttons)
            {
                var face = button.Owner.Find<Layout>()!.Patch;
                var (top, bottom) = (face.PointAt(Anchor.Top).Y, face.PointAt(Anchor.Bottom).Y);
                // Y grows upwards here, so a button's bottom must not be below the band's.
                Assert.True(bottom >= band.PointAt(Anchor.Bottom).Y && top <= band.PointAt(Anchor.Top).Y,
                    $"At {screen} the button {button.Owner.Name} reaches from {bottom} to {top}, out of the bar");
            }
        }
    }

    /// <summary>Where the words of a text are drawn.</summary>
    static Patch InkOf(Text text, Patch patch)
    {
        var extent = text.Runtime.Host.TextMeasure.Measure(text.FittedTo(patch.Size));
        var alignment = patch.AsRead(text.Alignment);
        // The alignment is a share of the size, so taking that share of the extent off the anchor
        // point gives the corner. Centred at 960, words 200 wide start at 860.
        return new(patch.PointAt(alignment) - alignment * extent, extent, Matrix3x2.Identity);
    }

    /// <summary>
    /// Names the first fault that applies, or gives null for a sound text.
    /// </summary>
    static string? FaultOf(Text text, Patch patch)
    {
        var wording = text.FittedTo(patch.Size);
        var (extent, canvas) = (text.Runtime.Host.TextMeasure.Measure(wording), text.Runtime.Ui.CanvasSize);
        var alignment = patch.AsRead(text.Alignment);
        var corner = patch.PointAt(alignment) - alignment * extent;
        return text.Value == LocalizationManager.missingTextString ? "is untranslated"
            : wording.Size < Math.Min(SmallestLegible, text.Size) ? $"shrinks to {wording.Size}"
            : Vector2.GreaterThanAny(extent, patch.Size) ? "overflows"
            : corner != Vector2.Clamp(corner, Vector2.Zero, canvas - extent) ? "leaves the screen"
            : null;
    }
}
