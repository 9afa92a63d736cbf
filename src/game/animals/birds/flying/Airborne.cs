namespace Stillhunt.Game.Animals.Birds.Flying;

/// <summary>What birds do with their bodies as they take off, fly and stop.</summary>
public static class Airborne
{
    const float StopRayLength = 0.15f;
    const float ProbeStart = 0.15f;
    const float ProbeLength = 0.75f;

    extension(Body body)
    {
        /// <summary>Leaves it to the forces of a new flight, from a standstill.</summary>
        public void Release(FlightNumbers flight) =>
            (body.IsKinematic, body.Velocity, body.Drag) = (false, Vector3.Zero, flight.Drag);

        /// <summary>The same for a bird that has weight when it does not fly.</summary>
        public void TakeWing(FlightNumbers flight)
        {
            body.HasGravity = false;
            body.Release(flight);
        }

        /// <summary>One push, along the bird's own axes.</summary>
        public void Push(float forward, float up = 0) =>
            body.AddForce(body.Owner.Forward * forward + body.Owner.Up * up);

        public void LevelOffNearScenery()
        {
            var upOrDown = Vector3.Up * MathF.Sign(body.Velocity.Y);
            if (MeetsScenery(body, body.Owner.Position, upOrDown, StopRayLength))
                body.Velocity = body.Velocity with { Y = 0 };
        }

        public bool HasSceneryAhead()
        {
            var forward = body.Owner.Forward;
            return MeetsScenery(body, body.Owner.Position + forward * ProbeStart, forward with { Y = 0 }, ProbeLength);
        }
    }

    extension(SceneObject bird)
    {
        /// <summary>Keeps only its heading.</summary>
        public void TurnLevel() => bird.Rotation = Rotations.FromHeading(bird.Rotation.Heading);
    }

    // Birds pass through animals, so none counts: a goose would hang for good where a shot neighbour fell past it.
    static bool MeetsScenery(Body body, Vector3 from, Vector3 direction, float length) =>
        body.Runtime.Physics.CastRay(from, direction, length, out var hit) && hit.Body is null;
}
