namespace Stillhunt.Platform.Physics;

/// <summary>Where a ray or a cast sphere met a collider. The normal points out of the collider.</summary>
public readonly record struct Hit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal)
{
    public Body? Body => Collider.Body;
}
