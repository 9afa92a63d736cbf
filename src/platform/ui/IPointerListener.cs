namespace Stillhunt.Platform.Ui;

/// <summary>
/// A component that feels the mouse and fingers in its element's rectangle. It belongs to the pointer that pressed
/// it until that lets go, wherever it moves meanwhile.
/// </summary>
public interface IPointerListener
{
    /// <summary>While false, pointers pass it by.</summary>
    bool Interactable => true;

    void OnPress(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    /// <summary>Ends every press: as a cancel, if the pointer or the element went away.</summary>
    void OnRelease(PointerEvent pointer);
}
