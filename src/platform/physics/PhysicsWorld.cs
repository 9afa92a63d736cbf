namespace Stillhunt.Platform.Physics;

/// <summary>The run's bodies and colliders.</summary>
public sealed class PhysicsWorld
{
    internal void Step() { }
}
