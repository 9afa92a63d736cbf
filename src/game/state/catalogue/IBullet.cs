namespace Stillhunt.Game.State.Catalogue;

/// <summary>A type of ammunition. Its flight is a series of steps, numbered from 0 at the muzzle.</summary>
public interface IBullet
{
    /// <summary>The number of steps.</summary>
    int getLengthCount();

    /// <summary>How far the shot advances in a step, without wind.</summary>
    int getLength(int index);

    /// <summary>By how many degrees the shot turns downward as it enters a step. The turns add up.</summary>
    float getAngle(int index);

    /// <summary>What a ray delivers to the target that it meets in a step.</summary>
    int getEnergy(int index);

    /// <summary>The radius of the pellet pattern in a step.</summary>
    float getR(int index);

    string getName();

    /// <summary>The rays of one shot, the main one included.</summary>
    int getCountRay();

    /// <summary>The share of the wind that the shot does not feel.</summary>
    float getBalisticCoeff();
}
