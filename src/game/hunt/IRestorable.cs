namespace Stillhunt.Game.Hunt;

/// <summary>A herd that starts afresh after the hunter's death, and gives him back his controls.</summary>
public interface IRestorable
{
    void Restore();
}
