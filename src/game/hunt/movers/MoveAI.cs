namespace Stillhunt.Game.Hunt.Movers;

/// <summary>Carries its object round a fixed square at a unit a second.</summary>
public sealed class MoveAI : Component
{
    static readonly Vector3[] Corners = [new(20, 10, -20), new(-20, 10, -20), new(-20, 10, 20), new(20, 10, 20)];

    int next = 1;

    protected override void OnCreated() => Owner.Position = Corners[0];

    protected override void OnFrame()
    {
        Owner.Position = Owner.Position.MovedToward(Corners[next], Clock.FrameSeconds);
        if (Owner.Position.Matches(Corners[next]))
            next = (next + 1) % Corners.Length;
    }
}
