namespace Stillhunt.Game.Animals.Common;

/// <summary>What can be seen from outside of an animal's latest flight, to tell one that never ends.</summary>
public interface IFlight
{
    Vector3 Target { get; }

    /// <summary>The game time at which it set out.</summary>
    double SetOutAt { get; }

    /// <summary>It went on in the latest frame.</summary>
    bool IsUnderWay { get; }
}
