using Stillhunt.Content.Models.Weapons.Guns;
using Stillhunt.Content.Models.Weapons.Hands;

namespace Stillhunt.Content.Models.Weapons;

/// <summary>Takes a hand to the pocket and back for each cartridge, and presses it home in time with its click.</summary>
sealed class Feeder(Firearm firearm, Handling handling)
{
    // Moments in the loading of one cartridge.
    const float Fetched = 0.1f, LinedUp = 0.42f, Home = 0.6f, LetGo = 0.64f;

    static readonly Placement Unseen = new(Vector3.Zero, Quaternion.Identity, 0);

    /// <summary>Poses the cartridges, and gives back where the hand that brings them is.</summary>
    /// <param name="holding">Where that hand is otherwise.</param>
    /// <param name="side">1 if it is the right one, -1 if the left.</param>
    public Grasp Show(Pose pose, in Grasp holding, in Grasp pinch, float side)
    {
        var number = (int)(handling.FeedSeconds / Handling.CartridgeSeconds);
        var moment = handling.FeedSeconds % Handling.CartridgeSeconds;
        var isLeaving = moment < Fetched && number > 0;
        var atGun = isLeaving ? firearm.Feed(number - 1, 1, handling.Stroke)
            : firearm.Feed(number, Ease.Smooth(LinedUp, Home, moment), handling.Stroke);
        var away = isLeaving || moment > Home
            ? Ease.Smooth(LetGo, Handling.CartridgeSeconds + Fetched, isLeaving ? moment + Handling.CartridgeSeconds : moment)
            : 1 - Ease.Smooth(Fetched, LinedUp, moment);

        var pocket = firearm.Loading.ToLocal(new(60 + side * 170, -300, 400));
        var hand = holding.Toward(
            pinch.CarriedBy(atGun with { Position = Vector3.Lerp(atGun.Position, pocket, away) }),
            Ease.Smooth(0, 1, handling.Feeding));

        var isInHand = handling.IsLoading && handling.Feeding > 0.5f && moment is > Fetched and < Home;
        var fed = moment < Home ? number : number + 1;
        for (var slot = 0; slot < Bones.Cartridges.Count; slot++)
        {
            var isSeated = slot < firearm.Chambers && (slot < fed || (handling.Spent > 0 && slot >= handling.Spent));
            pose.Put(Bones.Cartridges[slot],
                isInHand && slot == number % Bones.Cartridges.Count ? HeldIn(hand, pinch)
                : isSeated ? firearm.Feed(slot, 1, handling.Stroke)
                : Unseen);
        }

        return hand;
    }

    static Placement HeldIn(in Grasp hand, in Grasp pinch) =>
        hand.Wrist.Carrying(new(pinch.Wrist.ToLocal(Vector3.Zero), pinch.Wrist.Rotation.Inverted));
}
