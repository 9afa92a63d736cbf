namespace Stillhunt.Content.Models.Weapons.Guns;

/// <summary>What a rifle is aimed with.</summary>
interface ISights
{
    /// <inheritdoc cref="Firearm.SightLine"/>
    (Vector3 Eye, Vector3 Sight) Line(float barrelLength);

    void Build(Workpiece gun, float barrelLength);
}
