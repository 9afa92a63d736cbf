using Stillhunt.Game.Hunt;

namespace Stillhunt.Game.Animals.Birds.Ducks;

// What a shot does to a duck, and what it makes of the things that it runs into.
public sealed partial class DuckFlyingScript : ITriggerListener
{
    const float animationSpeedRun = 1;

    static readonly Box DeadBox = new(new(0, 0.1f, 0), new(0.5f, 0.3f, 0.5f));

    /// <summary>A hit that leaves it hit points lets it fly on, and is no kill.</summary>
    public override int getEnergy() => EnergyUntilItFalls(container.HitPoint);

    [Message]
    public void KillBirdWithForce(Impact impact)
    {
        container.Death(Time, impact.Energy);
        if (container.HitPoint > 0)
        {
            Run();
            return;
        }

        anim.SetBool("hitGround", false);
        spawnScript.Death(Record.Tag);
        if (dead)
            return;

        StopAllRoutines();
        song.Stop();
        BecomeCarcass();
        StartRoutine(Death());
        beastCollider.Shape = DeadBox;
    }

    /// <summary>A wounded duck cries out and labours, but keeps its course.</summary>
    public void Run()
    {
        if (!Record.IsAlive)
            return;

        song.PlayUnlessPlaying();
        beastCollider.Shape = FlyingBox;
        anim.Speed = animationSpeedRun;
    }

    public override void OnTouched(Collider other)
    {
        base.OnTouched(other);
        beastCollider.IsTrigger = false;
        Log($"collision- {other.Owner.Name}");
        if (other.Owner.Name is MapNames.Ground or MapNames.Water)
            anim.SetBool("hitGround", true);
        else
            beastCollider.Ignore(other.Owner.Get<Collider>());
    }

    void ITriggerListener.OnEntered(Collider other)
    {
        Log($"other - {other.Owner.Name}");
        if (other.Owner.Name == MapNames.Ground || (other.Owner.Name == MapNames.Water && !dead))
            anim.SetBool("hitGround", true);
    }

    IEnumerable<Wait> Death()
    {
        yield return Wait.Seconds(Dice.Between(0.1f, 0.4f));
        anim.Trigger(isSwim ? "waterDie" : "flyDie");
        if (isSwim)
            body.Frozen = Axes.All;
        else
            body.HasGravity = true;
    }
}
