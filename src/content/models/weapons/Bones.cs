using Stillhunt.Content.Models.Weapons.Hands;

namespace Stillhunt.Content.Models.Weapons;

/// <summary>The skeleton of all held weapons. But for the fingers, every joint is at its part's origin.</summary>
static class Bones
{
    public static Skeleton Skeleton { get; } = new();

    public static int Gun { get; } = Skeleton.Add(Skeleton.Root, default);

    /// <summary>The barrels of a break action, the slide of a pump, or a bolt.</summary>
    public static int Action { get; } = Skeleton.Add(Gun, default);

    public static IReadOnlyList<int> Cartridges { get; } = [Skeleton.Add(Gun, default), Skeleton.Add(Gun, default)];

    public static Hand LeftHand { get; } = new(Skeleton, Gun, side: -1);
    public static Hand RightHand { get; } = new(Skeleton, Gun, side: 1);

    public static void Put(this Pose pose, int bone, in Placement placement)
    {
        pose.Shift(bone, placement.Position);
        pose.Turn(bone, placement.Rotation);
        pose.Scale(bone, placement.Scale);
    }

    public static Placement Toward(this Placement from, in Placement to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), from.Rotation.TurnedToward(to.Rotation, share));
}
