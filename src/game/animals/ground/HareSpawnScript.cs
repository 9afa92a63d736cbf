/*
 * Startles the hares around a point, which is the player for Alert and the place passed in for
 * RunAfterFear. Both go through FrightenWithin, and differ only in the distance and point they
 * give it.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Ground;

/// <summary>A map's hares. Unlike larger game, all that are in range flee at once.</summary>
public sealed class HareSpawnScript : HerdSpawner<HareContainer>
{
    public HareSpawnScript() : base(Species.Hare, HerdKeys.Hare)
    {
        Size = 9;
        timeSpawn = 300;
        distanceStandart = 40;
        distanceIncreaceFear = 50;
    }

    public override void RunAfterFear(Vector3 position) => FrightenWithin(distanceNearHit, position);

    protected override void Alert() => FrightenWithin(distanceWorked, player.Position);

    protected override HareContainer NewRecord(Birth birth) => new(birth);

    void FrightenWithin(float distance, Vector3 point)
    {
        foreach (var hare in Herd)
        {
            if (hare.IsAbout && !hare.IsRun && hare.IsWithin(distance, point))
            {
                hare.GetMovingScript().Run();
                // Set here and cleared by MoveToTarget, so a hare that has been startled is passed
                // over until its next leg begins.
                hare.IsRun = true;
            }
        }
    }
}
