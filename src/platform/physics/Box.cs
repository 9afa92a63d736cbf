namespace Stillhunt.Platform.Physics;

/// <summary>A box in an object's own units.</summary>
public readonly record struct Box(Vector3 Centre, Vector3 Size);
