/*
 * Builds open sights and gives the line to aim along. Build takes the post's tip from Line and
 * sizes the notch to match, so the drawn sights and the aim shift together with the barrel's
 * length.
 */
using static Stillhunt.Content.Models.Weapons.Gunsmithing;

namespace Stillhunt.Content.Models.Weapons.Guns;

/// <summary>A brass-tipped post that stands level with the shoulders of a notch.</summary>
sealed class IronSights : ISights
{
    const float NotchZ = 85;

    static readonly Vector3 Eye = new(0, 58, -425);

    public (Vector3 Eye, Vector3 Sight) Line(float barrelLength) => (Eye, new(0, 28, barrelLength - 16));

    public void Build(Workpiece gun, float barrelLength)
    {
        var tip = Line(barrelLength).Sight;
        // The height at which the line from eye to tip crosses the notch. For a barrel of 600 the
        // tip is at z 584, the share is 510 / 1009, and the shoulders stand at about 42.8.
        var shoulders = Vector3.Lerp(Eye, tip, Ease.Linear(Eye.Z, tip.Z, NotchZ)).Y;
        gun.Steel.Carved(Blued, Boxy, new(tip.Z - 44, 9, 4, 4), new(tip.Z - 10, 18, 4, 5), new(tip.Z + 10, 18, 4, 5))
            .Block(tip + Vector3.Down * 9, new(3.4f, 8, 10), Blackened)
            .Block(tip + Vector3.Down * 2.5f, new(3.8f, 5, 8), Color.Hex(0xFFD873))
            .Carved(Blued, Boxy, new(NotchZ - 8, 25, 8, 8), new(NotchZ + 6, 25, 8, 8), new(NotchZ + 52, 14, 8, 6))
            .Block(new(0, (shoulders + 18) / 2, NotchZ), new(22, shoulders - 30, 3), Blackened);
        foreach (var side in new[] { -1, 1 })
            gun.Steel.Block(new(side * 7.8f, shoulders - 3, NotchZ), new(6.4f, 6, 3), Blackened);
    }
}
