using Stillhunt.Content.Models.Weapons.Guns;
using Stillhunt.Content.Models.Weapons.Hands;

namespace Stillhunt.Content.Models.Weapons;

/// <summary>Takes a hand to the pocket for each cartridge, and presses it home in time with its click.</summary>
sealed class Feeder(Firearm firearm, Handling handling)
{
    const float CartridgeSeconds = 0.8f;

    // A round trip begins and ends in the pocket, and so lags a little behind the cartridge that it is for.
    const float Lag = 0.1f;
    const float LinedUp = 0.42f - Lag, Home = 0.6f - Lag, LetGo = 0.64f - Lag;

    static readonly Placement Unseen = new(Vector3.Zero, Quaternion.Identity, 0);

    readonly Grasp pinch = firearm.IsLoadedOpen ? Grasps.Pinch.Mirrored() : Grasps.Pinch;
    readonly Vector3 pocket = firearm.Loading.ToLocal(new(firearm.IsLoadedOpen ? 190 : -90, -270, 400));

    /// <summary>Poses the cartridges, and gives back where the hand that brings them is.</summary>
    /// <param name="holding">Where that hand is otherwise.</param>
    public Grasp Show(Pose pose, in Grasp holding)
    {
        var seconds = MathF.Max(0, handling.FeedSeconds - Lag);
        var (trip, moment) = ((int)(seconds / CartridgeSeconds), seconds % CartridgeSeconds);
        var atGun = firearm.Feed(trip, Ease.Smooth(LinedUp, Home, moment), handling.Stroke);
        var near = Ease.Smooth(0, LinedUp, moment) - Ease.Smooth(LetGo, CartridgeSeconds, moment);
        var fetching = pinch.CarriedBy(atGun with { Position = Vector3.Lerp(pocket, atGun.Position, near) });
        var hand = holding.Toward(fetching, Ease.Smooth(0, 1, handling.Feeding));

        var isInHand = handling.IsLoading && handling.Feeding > 0.5f && moment is > 0 and < Home;
        var isOpen = handling.Stroke > 0;
        var fed = moment < Home ? trip : trip + 1;
        for (var slot = 0; slot < Bones.Cartridges.Count; slot++)
        {
            var wasKept = handling.Spent > 0 && slot >= handling.Spent;
            pose.Put(Bones.Cartridges[slot],
                isInHand && slot == trip % Bones.Cartridges.Count ? CartridgeIn(hand)
                : isOpen && slot < firearm.Chambers && (slot < fed || wasKept) ? firearm.Feed(slot, 1, handling.Stroke)
                : Unseen);
        }

        return hand;
    }

    Placement CartridgeIn(in Grasp hand) =>
        hand.Wrist.Carrying(new(pinch.Wrist.ToLocal(Vector3.Zero), pinch.Wrist.Rotation.Inverted));
}
