namespace Stillhunt.Platform.Ui;

/// <summary>A component of an element that can be seen, with what the elements above it make of it.</summary>
public readonly record struct Placed(Component Component, Patch Patch, float Opacity, bool Interactable);

/// <summary>Flattens the canvases into one list, from the bottom to the top.</summary>
sealed class Arrangement
{
    readonly List<Canvas> sorted = [];
    readonly List<Placed> placed = [];

    public List<Placed> Of(List<Canvas> canvases, Vector2 size)
    {
        // By insertion, which keeps equals in the order they were shown.
        sorted.Clear();
        foreach (var canvas in canvases)
        {
            var slot = sorted.Count;
            while (slot > 0 && sorted[slot - 1].SortingOrder > canvas.SortingOrder)
                slot--;
            sorted.Insert(slot, canvas);
        }

        placed.Clear();
        foreach (var canvas in sorted)
            Add(canvas.Owner, Patch.Whole(size, canvas.IsMirrored), 1, true);
        return placed;
    }

    void Add(SceneObject element, Patch patch, float opacity, bool interactable)
    {
        if (element.Find<CanvasGroup>() is { } group)
            (opacity, interactable) = (opacity * group.Opacity, interactable && group.Interactable);
        if (opacity <= 0)
            return;

        for (var i = 0; i < element.Components.Count; i++)
        {
            var component = element.Components[i];
            (component as Slider)?.PlaceParts();
            if (component is Image or Text or IPointerListener)
                placed.Add(new(component, patch, opacity, interactable));
        }

        for (var i = 0; i < element.Children.Count; i++)
        {
            var child = element.Children[i];
            if (child.IsShown && child.Find<Canvas>() is null)
                Add(child, patch.Holding(child), opacity, interactable);
        }
    }
}
