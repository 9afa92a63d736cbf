namespace Stillhunt.Game.Animals.Common;

/// <summary>A beast that takes fright once in its life, and drops with the hit that kills it.</summary>
public abstract class LargeBeastScript(string species, BeastKind kind) : BeastScript(species, kind)
{
    public override void RestoreState()
    {
        base.RestoreState();
        anim.SetBool("dead", false);
    }

    protected override void ShowDeath()
    {
        anim.SetBool("dead", true);
        Flinch();
    }
}
