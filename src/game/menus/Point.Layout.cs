namespace Stillhunt.Game.Menus;

/// <summary>The popup's layout, which is as many rows tall as the map has kinds of animal, and five more.</summary>
public sealed partial class Point
{
    /// <summary>Of the canvas's width.</summary>
    const float PopupWidth = 0.4f;

    /// <summary>Of the canvas's height.</summary>
    const float RowHeight = 0.1f;

    /// <summary>Above and below the rows: the title, the logo, the headings, the total and the start button.</summary>
    const int OtherRows = 5;

    /// <summary>Of the popup's width, at its left.</summary>
    const float MarginShare = 0.05f;

    /// <summary>Of the popup's width, for the logo and the lines.</summary>
    const float InnerShare = 0.9f;

    const float LineThickness = 3;

    /// <summary>How far the logo and the lines stand off the rows.</summary>
    const float Gap = 5;

    // The chart and the card are laid out on the canvas, but no higher than in a window of the usual shape: a taller
    // window's chart keeps that height in the middle of the canvas, and the card its rows.
    void LayOut(Vector2 screen)
    {
        var canvas = Canvas.UsualPart(screen);
        var (n, w, h) = (targets.Count, PopupWidth * canvas.X, RowHeight * canvas.Y);
        var (height, m) = (h * (n + OtherRows), MarginShare * w);
        var right = w - 2 * h - m;

        icon.Layout.Position = new(latitude * canvas.X, longitude * canvas.Y);
        popUP.Layout.Size = new(w, height);
        popUP.Layout.CanvasPosition = screen / 2;

        // The middle of the band so many bands down from the top, counting from 1.
        float Row(float fromTop) => height - fromTop * h + h / 2;
        var (nameColumn, costColumn) = (2 * h + m + right / 4, 2 * h + m + 0.75f * right);

        title.Layout.Place(new(w / 2, height - h / 2), new(w, h));
        logo.Layout.Place(new(w / 2, height - 2 * h + Gap), new(InnerShare * w, 2 * h));
        objects.Layout.Place(new(w / 4, height - 2.5f * h), new(w / 2, h));
        textCost.Layout.Place(new(0.75f * w, height - 2.5f * h), new(w / 2, h));
        lineTop.Layout.Place(new(w / 2, height - 3 * h + Gap), new(InnerShare * w, LineThickness));
        for (var i = 0; i < n; i++)
        {
            var y = Row(i + 4);
            targets[i].Layout.Place(new(m + h / 2, y), new(h, h));
            targetCount[i].Layout.Place(new(m + 1.5f * h, y), new(h, h));
            targetTestName[i].Layout.Place(new(nameColumn, y), new(right / 2, h));
            targetTextCost[i].Layout.Place(new(costColumn, y), new(right / 2, h));
        }

        lineBot.Layout.Place(new(w / 2, height - (n + 3) * h - Gap), new(InnerShare * w, LineThickness));
        total.Layout.Place(new(nameColumn, Row(n + 4)), new((w - m) / 2, h));
        totalText.Layout.Place(new(costColumn, Row(n + 4)), new(right / 2, h));

        // The start button alone of the right-hand column leaves out the margin.
        start.Layout.Place(new(2 * h + 0.75f * right, Row(n + 5)), new(right / 2, 0.8f * h));
        cost.Layout.Place(new((w - 4 * h - m) / 2, Row(n + 5)), new(right / 2, 0.8f * h));
    }
}
