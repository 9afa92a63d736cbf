namespace Stillhunt.Game.Hunt;

/// <summary>What a <see cref="Spawner"/> of live game hears, beyond the clock.</summary>
public interface ISpawnScript
{
    /// <summary>One of its animals has died.</summary>
    void Death();

    /// <summary>One of the flock with this tag has died. Only ducks are kept by flock.</summary>
    void Death(int tag) => throw new NotSupportedException($"{GetType().Name} keeps no flocks.");

    /// <summary>The hunter has fired.</summary>
    void ChangeFearDistance();

    /// <summary>A ray of a shot has met a living target that stands there.</summary>
    void RunAfterFear(Vector3 position);
}
