namespace Stillhunt.Content.Models.Beasts.Shape;

/// <summary>Something that grows on both sides of an animal.</summary>
interface IFeature
{
    /// <summary>Adds one of the pair, always as if on the right; the left one is mirrored afterwards.</summary>
    /// <param name="side">0 for the left, 1 for the right.</param>
    /// <param name="near">False for the coarse level of detail.</param>
    void AddTo(MeshBuilder mesh, Rig rig, Coat coat, int side, bool near);
}
