using Stillhunt.Game.Animals.Birds.Songbirds;
using Stillhunt.Lab.Scenes;

namespace Stillhunt.Tests.Birds;

public class SongbirdTests
{
    /// <summary>A songbird vanishes once it is within 1.5 of its point, and may fly on for part of a frame.</summary>
    const float Arrival = 2;

    /// <summary>Beyond the last of the three rows of a leader's V.</summary>
    const float Trail = 10;

    /// <summary>How far a songbird's hops and the settling of its body may take it from where it sat.</summary>
    const float Hops = 1;

    /// <summary>
    /// On the lab's lawn four songbirds idle, singing, pecking and hopping, while the first wave of the series comes
    /// in from three sides, each leader with a V behind it, and vanishes at the points near the origin. A crow sends
    /// the four off, each to a point of its own 10 higher and up to 100 away each way, where it vanishes too. When the
    /// three minutes are up the series ends and takes its birds away.
    /// </summary>
    [Fact]
    public void A_wave_flies_in_and_vanishes_while_the_birds_on_the_lawn_idle_until_a_crow_sends_them_away()
    {
        using var run = TestGame.Open(SongbirdScene.SceneName);
        var series = run.The<SpawnScript>();
        var lawn = run.Scenes.All<sng_Bird>().Except(series.birds.Select(record => record.bird)).ToList();
        Assert.Equal(4, lawn.Count);
        var sat = lawn.Select(bird => bird.Owner.Position).ToList();

        run.Wait(10);
        var wave = series.birds.ToList();
        Assert.All(wave, record => Assert.True(record.IsAttach));
        foreach (var leader in wave.Take(3).Select(record => record.position.startPosition))
        {
            var followers = wave.Skip(3).Select(record => record.position.startPosition - leader)
                .Where(offset => offset.Length() < Trail).ToList();
            Assert.Contains(followers.Count, (int[])[2, 4, 6]);
            Assert.All(followers, offset =>
            {
                Assert.Equal(MathF.Abs(offset.X), MathF.Abs(offset.Z), 0.001f);
                Assert.True(Vector2.Dot(offset.Plan, leader.Plan) > 0, $"A follower is {offset} ahead of its leader.");
            });
        }

        var states = lawn.Select(_ => new HashSet<string>()).ToList();
        run.Until(() =>
        {
            foreach (var (bird, seen) in lawn.Zip(states))
                seen.Add(bird.Owner.Get<Animator>().State);
            return wave.All(record => !record.bird.Owner.IsShown);
        }, 60);
        Assert.All(wave, record =>
            Assert.InRange(record.bird.Owner.Position.DistanceTo(record.position.finishPosition), 0, Arrival));
        Assert.All(states, seen => Assert.True(seen.Count > 1, $"It only stood: {string.Join(", ", seen)}."));
        Assert.All(lawn.Zip(sat), pair => Assert.InRange(pair.First.Owner.Position.DistanceTo(pair.Second), 0, Hops));

        foreach (var bird in lawn)
            bird.Owner.Send(nameof(sng_Bird.CrowIsClose));
        run.Until(() => lawn.All(bird => !bird.Owner.IsShown), 60);
        foreach (var (bird, from) in lawn.Zip(sat))
        {
            var away = bird.Owner.Position - from;
            Assert.InRange(away.Y, 10 - Arrival, 10 + Arrival);
            Assert.InRange(MathF.Max(MathF.Abs(away.X), MathF.Abs(away.Z)), 0, 100 + Arrival);
        }

        run.Until(() => !series.flagStart, 180);
        Assert.Empty(series.birds);
        Assert.All(wave, record => Assert.True(record.bird.Owner.IsGone));
    }
}
