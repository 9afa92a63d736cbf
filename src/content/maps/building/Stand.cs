using Stillhunt.Content.Models;
using Stillhunt.Content.Models.Plants;

namespace Stillhunt.Content.Maps.Building;

/// <summary>All the copies of one fixture, each tinted by where it stands.</summary>
sealed record Stand(Fixture Fixture, Scatter.Copy[] Copies)
{
    /// <summary>Anything taller has its head in the sun.</summary>
    const float ShadedUpTo = 12;

    const float Variety = 0.07f;

    public static Stand[] Of(IEnumerable<Planted> planted, GroundPaint paint, Shadows shadows)
    {
        return
        [
            .. planted.GroupBy<Planted, Fixture>(each => each.Fixture, ReferenceEqualityComparer.Instance)
                .AsParallel().AsOrdered()
                .Select(kind => new Stand(kind.Key, [.. kind.Select(each => new Scatter.Copy(each.Position, each.Heading, each.Scale, TintOf(each)))])),
        ];

        Color TintOf(Planted each)
        {
            var (place, bounds) = (each.Position.Plan, each.Fixture.Bounds);
            if (each.Fixture.Stature == Stature.Turf)
                return (paint.At(place) * paint.Light(shadows.At(place))).Shaded(1 / Herbs.TurfShade);

            // Whatever casts a shadow stands in it, so the light is judged just before it.
            var before = each.Fixture.Stature == Stature.Bulky ? Vector2.Normalize(shadows.Slant) * bounds.Radius * each.Scale : default;
            var (light, warmth) = (Stray(1), Stray(2) / 2);
            return paint.Light(bounds.Most.Y < ShadedUpTo ? shadows.At(place - before) * 0.85f : 0)
                * new Color(1 + light + warmth, 1 + light, 1 + light - warmth);

            float Stray(int seed) => Variety * (2 * Noise.Hash((int)place.X, (int)place.Y, seed) - 1);
        }
    }
}
