/*
 * Plays a small canvas in a test scene and reads back what InterfacePainter would paint with the
 * reading direction set each way. The collected pieces are looked up by the name of their owner,
 * so the three names must differ. The caption's text is then placed again with a Typesetter,
 * because a piece carries the whole box and not the extent of its words.
 */
using Stillhunt.Content.Panels;
using Stillhunt.Desktop.Interface;
using Stillhunt.Desktop.Texts;

namespace Stillhunt.Tests.Desktop;

public sealed class InterfacePainterTests
{
    /// <summary>
    /// A short caption aligned to where reading starts, in a wide room, beside an arrow to the next and a picture.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Words_are_painted_on_the_side_where_reading_starts_and_only_an_arrow_turns_round(bool rightToLeft)
    {
        using var run = TestScene.Play(root =>
        {
            var canvas = root.AddCanvas("Canvas");
            canvas.AddLabel("Caption", "الخبرة").Aligned(Anchor.Left).At(Anchor.Center, 0, 200, 800, 60);
            canvas.AddIcon("Arrow", Icons.Next).At(Anchor.Center, -300, 0, 80, 80).TurnsWithReading = true;
            canvas.AddIcon("Coin", Icons.Coin).At(Anchor.Center, 300, 0, 80, 80);
        });
        run.Runtime.Ui.ReadsRightToLeft = rightToLeft;
        var seen = new List<InterfacePainter.Piece>();
        InterfacePainter.Pieces(run.Frames(1).Runtime, seen);
        var pieces = seen.ToDictionary(piece => piece.Component.Owner.Name);

        var caption = pieces["Caption"];
        var words = TextTextures.Placed(new Typesetter(), (Text)caption.Component, caption.Alignment, caption.Quad,
            caption.Size);
        var (room, placed) = (Middle(caption.Quad), Middle(words));
        // Words nearly as wide as the room would have their middle too close to the room's for the
        // next check to tell left from right.
        Assert.True(words.Size.X < caption.Quad.Size.X / 2, $"The words are {words.Size.X} wide.");
        Assert.True(rightToLeft ? placed > room : placed < room, $"The words' middle is at {placed}, not {room}.");
        Assert.Equal((rightToLeft, false), (pieces["Arrow"].Turned, pieces["Coin"].Turned));
    }

    /// <summary>
    /// Takes the starting corner plus half the way across: a quad that starts at X 100 and is 40
    /// across gives 120.
    /// </summary>
    static float Middle(Quad quad) => quad.Corner.X + quad.Across.X / 2;
}
