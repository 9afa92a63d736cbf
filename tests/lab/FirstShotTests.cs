/*
 * Plays one seeded stalk on the Poland map, and passes only if Reached and At are both set,
 * Reached no later than At, with Gun_12_h and some load.
 */
using Stillhunt.Content.Maps.Grounds;
using Stillhunt.Game.State.Catalogue;
using Stillhunt.Lab.FirstShot;

namespace Stillhunt.Tests.Lab;

public class FirstShotTests
{
    [Fact]
    public void A_hunter_walking_out_into_the_old_wood_soon_has_game_in_sight_that_any_hit_would_kill()
    {
        var outcome = Stalk.Play(new Poland(), seed: 1, longest: 120);
        Assert.True(outcome is { Reached: { } reached, At: { } at } && reached <= at, outcome.ToString());
        Assert.Equal(Gun_12_h.name, outcome.Weapon);
        Assert.NotNull(outcome.Load);
    }
}
