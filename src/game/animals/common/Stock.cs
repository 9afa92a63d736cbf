namespace Stillhunt.Game.Animals.Common;

/// <summary>One sort of animal in a herd.</summary>
/// <param name="HitPoints">Left out for a species whose record has its own.</param>
public readonly record struct Kind(Template Template, int HitPoints = 0);

/// <summary>What a herd is made of: one kind of animal, or two.</summary>
/// <param name="percent">A roll from 0 to 99 gives the second kind when it is above this.</param>
public sealed class Stock(Kind kindB, Kind? kindG = null, int percent = 50)
{
    public Kind Draw(Dice dice) => kindG is { } other && dice.RollsAbove(percent) ? other : kindB;
}
