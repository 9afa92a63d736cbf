namespace Stillhunt.Content.Panels;

/// <summary>Builds what a panel shows. A new element has no size until it is placed.</summary>
public static class Elements
{
    extension(SceneObject parent)
    {
        public SceneObject AddCanvas(string name, int sortingOrder = 0) =>
            parent.AddChild(name).Add(new Canvas { SortingOrder = sortingOrder }).Owner;

        /// <summary>A rectangle that shows nothing itself.</summary>
        public SceneObject AddElement(string name) => parent.AddChild(name).Add(new Layout()).Owner;

        /// <summary>A plate to put things on. Nothing under it can be clicked.</summary>
        public SceneObject AddPanel(string name, Plate? plate = null) =>
            parent.AddElement(name).Add(new Image { Picture = plate ?? Theme.Panel, BlocksPointer = true }).Owner;

        /// <summary>Dims all that is behind, and keeps the pointer from it.</summary>
        public SceneObject AddVeil(string name = "Veil") =>
            parent.AddElement(name).Filling().Add(new Image { Tint = Theme.Veil, BlocksPointer = true }).Owner;

        public Image AddImage(
            string name, Picture? picture, Color? tint = null, PictureFit fit = PictureFit.KeepShape) =>
            parent.AddElement(name).Add(new Image { Picture = picture, Tint = tint ?? Color.White, Fit = fit });

        public Image AddIcon(string name, Picture icon, Color? tint = null) =>
            parent.AddImage(name, icon, tint ?? Theme.Paper);

        /// <summary>One line, centred, which shrinks where it would not fit.</summary>
        public Text AddLabel(string name, string words = "", float size = Theme.BodySize) =>
            parent.AddElement(name).Add(new Text { Value = words, Size = size, Color = Theme.Paper });
    }

    extension(Text text)
    {
        public Text InBold() => text.With(() => text.Bold = true);

        public Text Colored(Color color) => text.With(() => text.Color = color);

        public Text Aligned(Vector2 anchor) => text.With(() => text.Alignment = anchor);

        public Text Wrapped() => text.With(() => text.Wraps = true);

        public Text Shadowed() => text.With(() => text.HasShadow = true);

        Text With(Action change)
        {
            change();
            return text;
        }
    }
}
