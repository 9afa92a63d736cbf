namespace Stillhunt.Platform.Physics;

/// <summary>What a collider is, which decides what it meets.</summary>
public enum Layer
{
    /// <summary>An animal, a target or the like. Meets the ground, water, other things, the hunter and rays.</summary>
    Thing,

    /// <summary>The land and floors. Stops everything.</summary>
    Ground,

    /// <summary>
    /// Trunks, rocks and walls. Stops the hunter and rays only. There may be thousands, so one without a
    /// <see cref="Body"/> stays where it stood when it was enabled.
    /// </summary>
    Obstacle,

    /// <summary>Stops the hunter only.</summary>
    Border,

    /// <summary>Always a trigger, and feels the hunter only.</summary>
    Zone,

    /// <summary>A trigger for the hunter and things. Its top bears a body that <see cref="Body.Floats"/>.</summary>
    Water,

    /// <summary>Spent cases. Meets the ground only.</summary>
    Debris,

    /// <summary>Meets everything but debris and rays, so that he is never in the way of his own shot.</summary>
    Hunter,
}

static class LayerRules
{
    extension(Layer layer)
    {
        public bool StopsRays => layer is Layer.Thing or Layer.Ground or Layer.Obstacle;

        public bool Meets(Layer other) => layer.RunsInto(other) || other.RunsInto(layer);

        bool RunsInto(Layer other) => layer switch
        {
            Layer.Hunter => other is not Layer.Debris,
            Layer.Thing => other is Layer.Thing or Layer.Ground or Layer.Water,
            Layer.Debris => other is Layer.Ground,
            _ => false,
        };
    }
}
