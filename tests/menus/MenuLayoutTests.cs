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
            using var run = Workbench.Open(SceneName.Menu, view.Store, language);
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

    [Fact]
    public void The_bottom_bar_follows_the_width_of_the_canvas_and_its_buttons_keep_apart()
    {
        using var run = TestMenu.Open();
        var bar = run.The<ScalableMenuScript>();
        Assert.Equal([-297, -81, 81, 297], bar.Row.Select(button => MathF.Round(button.Position.X)));
        foreach (var screen in MenuView.Screens)
        {
            run.Runtime.ScreenSize = screen;
            run.Frames(1);
            Assert.Equal(0.156f * run.Runtime.Ui.CanvasSize.X, bar.MainButton.Size.X, 0.01f);
            float[] edges =
            [
                0,
                .. run.Scenes.Named("Bottom bar").AllBelow<Button>().Select(button => button.Layout.Patch)
                    .SelectMany(patch => new[] { patch.PointAt(Anchor.Left).X, patch.PointAt(Anchor.Right).X }),
                run.Runtime.Ui.CanvasSize.X,
            ];
            Assert.Equal(edges.Order(), edges);
        }
    }

    static string? FaultOf(Text text, Patch patch)
    {
        var wording = text.FittedTo(patch.Size);
        var (extent, canvas) = (text.Runtime.Host.TextMeasure.Measure(wording), text.Runtime.Ui.CanvasSize);
        var corner = patch.PointAt(text.Alignment) - text.Alignment * extent;
        return text.Value == LocalizationManager.missingTextString ? "is untranslated"
            : wording.Size < Math.Min(SmallestLegible, text.Size) ? $"shrinks to {wording.Size}"
            : Vector2.GreaterThanAny(extent, patch.Size) ? "overflows"
            : corner != Vector2.Clamp(corner, Vector2.Zero, canvas - extent) ? "leaves the screen"
            : null;
    }
}
