using Stillhunt.Content.Models;

namespace Stillhunt.Content.Maps.Land;

/// <summary>What a thing stands on.</summary>
public enum Footing { DryLand, AnyGround, Water }

/// <summary>Plants or stones strewn over a landscape, about <paramref name="Spacing"/> apart where they thrive.</summary>
public sealed record Sowing(Fixture[] Kinds, float Spacing, Where Where)
{
    public (float Least, float Most) Scale { get; init; } = (0.78f, 1.2f);
    public Footing Footing { get; init; }
}

/// <summary>A thing that is put in a place of its own. Nothing bulky is sown close to it.</summary>
public sealed record Landmark(Fixture Fixture, float X, float Z, float Heading = 0, float Scale = 1)
{
    public Footing Footing { get; init; }

    public Vector2 Place => new(X, Z);

    /// <summary>Copies from one place to another, each facing along the row, like the lengths of a fence.</summary>
    public static IEnumerable<Landmark> Row(Fixture[] kinds, float spacing, Vector2 first, Vector2 last)
    {
        var heading = Rotations.Looking((last - first).AtHeight(0)).Heading;
        return
            from i in Enumerable.Range(0, (int)(Vector2.Distance(first, last) / spacing) + 1)
            let place = first + Vector2.Normalize(last - first) * spacing * i
            select new Landmark(kinds[i % kinds.Length], place.X, place.Y, heading);
    }
}
