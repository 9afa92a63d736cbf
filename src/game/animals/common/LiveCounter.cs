namespace Stillhunt.Game.Animals.Common;

/// <summary>The two digits that tell how many of a herd are alive.</summary>
public sealed class LiveCounter
{
    /// <summary>The tens, hidden while they are nought.</summary>
    public required MeshView numberDecimal { get; init; }

    /// <summary>The units.</summary>
    public required MeshView numberHunderet { get; init; }

    /// <summary>The digits from 0 to 9.</summary>
    public required IReadOnlyList<Material> mats { get; init; }

    public void Show(int count)
    {
        var tens = count / 10 % 10;
        numberDecimal.Owner.IsShown = tens != 0;
        numberDecimal.Material = mats[tens];
        numberHunderet.Material = mats[count % 10];
    }
}
