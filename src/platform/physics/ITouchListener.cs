namespace Stillhunt.Platform.Physics;

/// <summary>A component that hears when a solid collider of its object or its body touches another.</summary>
public interface ITouchListener
{
    void OnTouched(Collider other);

    /// <summary>On every later physics step for which the touch lasts.</summary>
    void OnStillTouching(Collider other) { }
}
