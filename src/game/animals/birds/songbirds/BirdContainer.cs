namespace Stillhunt.Game.Animals.Birds.Songbirds;

/// <summary>One songbird of a series.</summary>
/// <param name="timeSpawn">The second of its wave at which a leader sets out.</param>
public sealed record BirdContainer(sng_Bird bird, BirdContainer.PositionBird position, int timeSpawn)
{
    /// <summary>It has set out.</summary>
    public bool IsAttach { get; private set; }

    public bool IsInSight => bird.Owner.IsShown && !bird.isDead();

    public void Launch()
    {
        IsAttach = true;
        bird.Owner.Show();
        bird.Owner.Send(nameof(sng_Bird.FlyToTarget), position.finishPosition);
        bird.Owner.Send(nameof(sng_Bird.PlaySong));
    }

    public readonly record struct PositionBird(Vector3 startPosition, Vector3 finishPosition);
}
