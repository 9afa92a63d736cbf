using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt;

/// <summary>
/// What a shot asks of whatever it meets. It looks for this on the object that carries the body, and sends that
/// object the <see cref="Impact"/>.
/// </summary>
public interface IAnimalMove
{
    bool isDead();

    /// <summary>One of the names in <see cref="Species"/>.</summary>
    string getName();

    /// <summary>The hit points left. At most 1 counts as killed.</summary>
    int getEnergy();

    /// <summary>Is told the name of every object that touches the target.</summary>
    void CheckGetScoreCollision(string collision);

    /// <summary>Has the carcass collected by itself, should the target die.</summary>
    void ActivateAutoloot();

    void SetResultHutingManager(ResultHuntingManager manager);

    /// <summary>Whether this life's kill is in the hunt's result already.</summary>
    bool IsGetResult();

    void SetGetResult(bool value);
}
