namespace Stillhunt.Platform.Ui;

/// <summary>
/// A value along its element's width, which grows from the side where reading begins. One that is not interactable
/// is a progress bar.
/// </summary>
public sealed class Slider : Component, IPointerListener
{
    float value;

    /// <summary>Raised by the player and by code alike, when the value really changes.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public bool Interactable { get; set; } = true;

    /// <summary>Its right anchor follows the value.</summary>
    public Layout? Fill { get; set; }

    /// <summary>Both its anchors follow the value.</summary>
    public Layout? Knob { get; set; }

    /// <summary>Held between <see cref="Min"/> and <see cref="Max"/>, so set those first.</summary>
    public float Value
    {
        get => Held(value);
        set
        {
            var before = Value;
            this.value = Held(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    void IPointerListener.OnPress(PointerEvent pointer) => Follow(pointer);

    void IPointerListener.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IPointerListener.OnRelease(PointerEvent pointer) { }

    internal void PlaceParts()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Knob?.AnchorMin = Knob.AnchorMin with { X = share };
        Knob?.AnchorMax = Knob.AnchorMax with { X = share };
    }

    float Held(float wanted) =>
        float.IsNaN(wanted) ? Min : Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(wanted) : wanted));

    void Follow(PointerEvent pointer)
    {
        var patch = Patch.Of(Owner);
        Value = float.Lerp(Min, Max, patch.AsRead(patch.ShareAt(Runtime.Ui.ToCanvas(pointer.Position))).X);
    }
}
