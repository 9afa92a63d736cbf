using Stillhunt.Game.Hunt;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Menus;

/// <summary>
/// Holds a newcomer of level 0 on the tutorial's way: it lets him through only while he faces down the room toward
/// the map table, and for good once he has been to the map table. From level 1 on there is no wall.
/// </summary>
/// <remarks>
/// Wiring: on the wall's object, with a solid <see cref="BoxCollider"/> of <see cref="Layer.Border"/> across the way.
/// </remarks>
public sealed class wallScript : GameComponent, ITouchListener
{
    // Headings strictly between these face down the room, toward the map table.
    const float FirstOpenHeading = 100;
    const float LastOpenHeading = 260;

    public void OnTouched(Collider other) => OpenIfDue(other);

    public void OnStillTouching(Collider other) => OpenIfDue(other);

    protected override void OnCreated()
    {
        if (PlayerLevel >= 1)
            Owner.Destroy();
    }

    // Once it lets him through, it stays open for the rest of the visit.
    void OpenIfDue(Collider other)
    {
        var isTrained = Preferences.Int(Global.TRAINING_COMPLETE) >= 1;
        var isFacingBack = other.Owner.Name == Hunter.BodyName
            && other.Owner.Rotation.Heading is > FirstOpenHeading and < LastOpenHeading;
        if (isTrained || isFacingBack)
            Owner.Get<BoxCollider>().IsTrigger = true;
    }
}
