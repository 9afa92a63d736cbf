namespace Stillhunt.Game.State.Catalogue;

/// <summary>A flight, and the energy left at each of its steps. A type is stored under its class's name.</summary>
public abstract class Ammunition(Flight flight, int[] energy) : IBullet
{
    public int getLengthCount() => flight.Length.Count;

    public int getLength(int index) => flight.Length[index];

    public float getAngle(int index) => flight.Angle?[index] ?? 0;

    public int getEnergy(int index) => energy[index];

    public float getR(int index) => flight.Spread?[index] ?? 1;

    public string getName() => GetType().Name;

    public int getCountRay() => flight.Rays;

    public float getBalisticCoeff() => flight.BallisticCoefficient;
}
