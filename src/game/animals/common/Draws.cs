namespace Stillhunt.Game.Animals.Common;

/// <summary>The random draws that animals and their spawners share.</summary>
public static class Draws
{
    extension(Dice dice)
    {
        /// <summary>Rolls a number from 0 to 99.</summary>
        public bool RollsAbove(int number) => dice.Whole(0, 99) > number;

        /// <summary>Any of the points but <paramref name="taken"/>, which is the answer if there is no other.</summary>
        public Vector3 PickOther(IReadOnlyList<Vector3> points, Vector3 taken)
        {
            Vector3[] others = [.. points.Where(point => !point.Matches(taken))];
            return others.Length > 0 ? dice.Pick(others) : taken;
        }
    }
}
