namespace Stillhunt.Platform.Physics;

/// <summary>A component that hears of overlaps in which its own collider, or the other one, is a trigger.</summary>
public interface ITriggerListener
{
    void OnEntered(Collider other);

    /// <summary>Also when the other collider is switched off, hidden or destroyed.</summary>
    void OnLeft(Collider other) { }
}
