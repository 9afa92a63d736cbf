namespace Stillhunt.Game.Animals.Common;

/// <summary>The record of one animal, as its script sees it. Times are seconds of the hunt clock.</summary>
public interface IAnimalContainer
{
    int HitPoint { get; set; }

    /// <summary>The animal is dead, whatever hit points it has.</summary>
    void Death(long time);

    /// <summary>A hit, which may or may not kill.</summary>
    void Death(long time, int energy);

    /// <summary>The animal has reached the point that it was sent to.</summary>
    void MovingFinish(long time);
}

/// <summary>Marks the record of a four-legged animal.</summary>
public interface IBeastContainer : IAnimalContainer;
