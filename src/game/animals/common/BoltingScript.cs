namespace Stillhunt.Game.Animals.Common;

/// <summary>A beast that bolts anew at every fright, and keeps its feet for a moment after the killing hit.</summary>
/// <param name="changeOfGait">The trigger that makes its model look at the flag "run".</param>
public abstract class BoltingScript(string species, BeastKind kind, string changeOfGait) : BeastScript(species, kind)
{
    public override void Run()
    {
        if (Record.IsAlive)
            StartRun();
    }

    public override void RestoreState()
    {
        base.RestoreState();
        ShowGait(isRunning: false);
    }

    protected abstract void Collapse();

    protected override void ShowRunning() => ShowGait(isRunning: true);

    protected override void ShowDeath() => StartRoutine(Stagger(Collapse));

    protected void ShowGait(bool isRunning)
    {
        anim.Trigger(changeOfGait);
        anim.SetBool("run", isRunning);
    }
}
