namespace Stillhunt.Game.Hunt.Hud;

/// <summary>The experience of a kill, rising over the place where it fell.</summary>
public sealed class MoveScore : Component
{
    /// <summary>The entry of <see cref="mats"/> after the ten digits.</summary>
    public const int Blank = 10;

    const float RisePerFrame = 0.04f;
    const int cadrCount = 120;

    float speed;
    int counter;

    public required IReadOnlyList<Material> mats { get; init; }

    public required MeshView Hundreds { get; init; }

    public required MeshView dec { get; init; }

    public required MeshView ed { get; init; }

    public void OnStart() => speed = RisePerFrame;

    public void SetCountScore(int score)
    {
        Hundreds.Material = mats[score < 100 ? Blank : score / 100 % 10];
        dec.Material = mats[score < 10 ? Blank : score / 10 % 10];
        ed.Material = mats[score % 10];
    }

    protected override void OnFrame()
    {
        Owner.Position += Vector3.Up * speed;
        if (++counter == cadrCount)
            Remove();
    }
}
