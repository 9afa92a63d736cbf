namespace Stillhunt.Game.Menus;

/// <summary>A card of the info popup: a heading and a foot at the left, a picture at the right.</summary>
public abstract record InfoCard(Layout Whole, Layout Heading, Layout Foot, Layout Picture)
{
    /// <summary>How far the left and the right column lie from the middle, as a share of the width.</summary>
    const float Column = 0.375f;

    public void Resize(Vector2 size)
    {
        Whole.Size = size;
        Heading.Place(size * new Vector2(-Column, 0.1875f), size * new Vector2(0.175f, 0.4f));
        Foot.Place(size * new Vector2(-Column, -0.25f), size * new Vector2(0.1f, 0.2f));
        Picture.Place(new(Column * size.X, 0), new(0.9f * size.Y));
        PlaceMiddle(size);
    }

    protected abstract void PlaceMiddle(Vector2 size);
}

/// <summary>A card with a paragraph in its middle.</summary>
public sealed record TextCard(Layout Whole, Layout Heading, Layout Foot, Layout Picture, Layout Body)
    : InfoCard(Whole, Heading, Foot, Picture)
{
    protected override void PlaceMiddle(Vector2 size) => Body.Place(default, size * new Vector2(0.5f, 0.9f));
}

/// <summary>One of the choices of a <see cref="VoteCard"/>.</summary>
public sealed record VoteRow(Layout Whole, Layout Box, Layout Mark, Layout Label);

/// <summary>A card with three choices in its middle.</summary>
public sealed record VoteCard(Layout Whole, Layout Heading, Layout Foot, Layout Picture, IReadOnlyList<VoteRow> Rows)
    : InfoCard(Whole, Heading, Foot, Picture)
{
    protected override void PlaceMiddle(Vector2 size)
    {
        var height = 0.3f * size.Y;
        var box = 0.8f * height;
        foreach (var (index, row) in Rows.Index())
        {
            row.Whole.Place(0, (1 - index) * 0.25f * size.Y, 0.5f * size.X, height);
            row.Box.Place(0, -height / 2, box, box);
            row.Mark.Size = new(box);
            row.Label.Place(box, 0, 0, box);
        }
    }
}
