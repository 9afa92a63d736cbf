namespace Stillhunt.Content.Panels;

/// <summary>Says where an element lies, in canvas pixels with y up, and hands it on.</summary>
public static class Placing
{
    extension(SceneObject element)
    {
        /// <summary>Its middle lies this far from an <see cref="Anchor"/> of its parent.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0, float width = 0, float height = 0) =>
            element.Set(anchor, anchor, Anchor.Center, new(x, y), new(width, height));

        /// <summary>Its own corner or edge lies this far from the same corner or edge of its parent.</summary>
        public SceneObject Docked(Vector2 anchor, float x = 0, float y = 0, float width = 0, float height = 0) =>
            element.Set(anchor, anchor, anchor, new(x, y), new(width, height));

        /// <summary>It fills its parent, but for a margin at the sides and one above and below.</summary>
        public SceneObject Filling(float sides = 0, float? ends = null) =>
            element.Set(Vector2.Zero, Vector2.One, Anchor.Center, default, -2 * new Vector2(sides, ends ?? sides));

        /// <summary>Its edges lie at these shares of its parent's size, so it grows with it.</summary>
        public SceneObject Spanning(float left, float bottom, float right, float top) =>
            element.Set(new(left, bottom), new(right, top), Anchor.Center, default, default);

        /// <summary>It runs across its parent at the top (level 1), the bottom (0) or between, moved up by y.</summary>
        public SceneObject Across(float level, float y, float height, float sides = 0) =>
            element.Set(new(0, level), new(1, level), new(0.5f, level), new(0, y), new(-2 * sides, height));

        SceneObject Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
        {
            var layout = element.Layout;
            (layout.AnchorMin, layout.AnchorMax, layout.Pivot) = (anchorMin, anchorMax, pivot);
            layout.Place(position, size);
            return element;
        }
    }

    // The same for a component, which stands for its object.
    extension<T>(T widget) where T : Component
    {
        public T At(Vector2 anchor, float x = 0, float y = 0, float width = 0, float height = 0) =>
            widget.After(widget.Owner.At(anchor, x, y, width, height));

        public T Docked(Vector2 anchor, float x = 0, float y = 0, float width = 0, float height = 0) =>
            widget.After(widget.Owner.Docked(anchor, x, y, width, height));

        public T Filling(float sides = 0, float? ends = null) => widget.After(widget.Owner.Filling(sides, ends));

        public T Spanning(float left, float bottom, float right, float top) =>
            widget.After(widget.Owner.Spanning(left, bottom, right, top));

        public T Across(float level, float y, float height, float sides = 0) =>
            widget.After(widget.Owner.Across(level, y, height, sides));

        T After(SceneObject _) => widget;
    }
}
