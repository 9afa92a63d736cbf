namespace Stillhunt.Game.Hunt;

/// <summary>One ray of a shot striking home. Its receiver has applied it by the time the sending returns.</summary>
public readonly record struct Impact(Vector3 Force, int Energy)
{
    /// <summary>The message that carries it, and so the name of every target's handler.</summary>
    public const string Message = "KillBirdWithForce";

    /// <summary>The force for each unit that the shot travels in the step that hits.</summary>
    public const float ForcePerUnit = 500;
}
