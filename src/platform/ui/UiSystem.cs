namespace Stillhunt.Platform.Ui;

/// <summary>The run's canvases, and the pointers and keys that work them.</summary>
public sealed class UiSystem
{
    static readonly Key[] AllKeys = Enum.GetValues<Key>();

    readonly Runtime runtime;
    readonly Pointers pointers;
    readonly Arrangement arrangement = new();
    readonly Dictionary<Component, Action<Vector2>> layouts = [];
    Vector2 laidOutFor;

    internal UiSystem(Runtime runtime) => (this.runtime, pointers) = (runtime, new(this));

    /// <summary>Window pixels to a canvas pixel.</summary>
    public float Scale => IsNarrow
        ? Math.Max(runtime.ScreenSize.X, 1) / Canvas.NarrowestWidth
        : Math.Max(runtime.ScreenSize.Y, 1) / Canvas.Height;

    public Vector2 CanvasSize => IsNarrow
        ? new(Canvas.NarrowestWidth, runtime.ScreenSize.Y / Scale)
        : new(runtime.ScreenSize.X / Scale, Canvas.Height);

    bool IsNarrow => runtime.ScreenSize.X < Canvas.NarrowestShape * runtime.ScreenSize.Y;

    /// <summary>
    /// Whether the language is read right to left. Every layout is then turned round, left for right, but for the
    /// canvases and elements that keep their sides.
    /// </summary>
    public bool ReadsRightToLeft { get; set; }

    internal List<Canvas> Canvases { get; } = [];
    internal Component? Hovered { get; private set; }

    public Vector2 ToCanvas(Vector2 screenPoint) => screenPoint / Scale;

    /// <summary>All that can be seen now, from the bottom to the top. The list is good until the next call.</summary>
    public List<Placed> Arrange() => arrangement.Of(Canvases, CanvasSize);

    /// <summary>The listener that a press at this point of the window would reach.</summary>
    public Component? ListenerAt(Vector2 screenPoint)
    {
        var all = Arrange();
        for (var i = all.Count - 1; i >= 0; i--)
        {
            var (component, patch, _, interactable) = all[i];
            var listens = interactable && component is IPointerListener { Interactable: true };
            if (!(listens || component is Image { BlocksPointer: true }) || !patch.Contains(ToCanvas(screenPoint)))
                continue;

            var listener = listens ? (IPointerListener)component : component.Owner.FindAbove<IPointerListener>();
            return interactable && listener is { Interactable: true } ? (Component)listener : null;
        }

        return null;
    }

    internal void KeepLaidOut(Component component, Action<Vector2> layOut)
    {
        layouts[component] = layOut;
        layOut(CanvasSize);
    }

    internal void HandleInput()
    {
        ForgetDestroyed();
        if (laidOutFor != CanvasSize)
            LayOutAgain();

        var input = runtime.Input;
        pointers.LetGoOfHidden();
        for (var i = 0; i < input.PointerEvents.Count; i++)
            pointers.Handle(input.PointerEvents[i]);

        foreach (var key in AllKeys)
        {
            if (input.WasPressed(key) && ButtonOf(key) is { } button)
                button.Guard(static (button, key) => button.PressBy(key), button, key);
        }

        Hovered = !input.CapturesPointer && pointers.Mouse is { } mouse ? ListenerAt(mouse) : null;
    }

    // A layout holds on to its whole scene.
    void ForgetDestroyed()
    {
        foreach (var component in layouts.Keys)
        {
            if (component.LifeStage == LifeStage.Destroyed)
                layouts.Remove(component);
        }
    }

    void LayOutAgain()
    {
        laidOutFor = CanvasSize;
        foreach (var (component, layOut) in layouts.ToList())
            component.Guard(static (layOut, size) => layOut(size), layOut, laidOutFor);
    }

    Button? ButtonOf(Key key)
    {
        var all = Arrange();
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i] is { Interactable: true, Component: Button { Interactable: true } button }
                && Array.IndexOf(button.Keys, key) >= 0)
                return button;
        }

        return null;
    }
}
