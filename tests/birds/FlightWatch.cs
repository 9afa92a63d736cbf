using Stillhunt.Game.Animals.Birds.Ducks;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Tests.Birds;

/// <summary>
/// Looks at every bird's latest flight now and then, and notes one that has been under way for longer than its way
/// can take, and a goose that is in sight without flying.
/// </summary>
sealed class FlightWatch(Simulation run)
{
    /// <summary>Under the 10 of a pigeon that has drawn its slowest pace, the slowest bird in the air.</summary>
    const float AirPace = 7;

    /// <summary>Two thirds of the speed at which a duck swims.</summary>
    const float WaterPace = 0.6f;

    /// <summary>
    /// For the take-off, the turn onto the way, a look that comes late, and the loops of a bird that has shot past
    /// its perch and is pulled round to it again until it comes near enough.
    /// </summary>
    const double Slack = 15;

    /// <summary>A goose brakes and takes off again within 2 s, and a new one is sent at the next tick.</summary>
    const double HoveringSeconds = 4;

    readonly Dictionary<IFlight, double> allowances = [];
    readonly Dictionary<AnimalScript, double> hovering = [];

    /// <summary>The species of every flight that has been seen under way.</summary>
    public HashSet<string> Flown { get; } = [];

    /// <summary>What has gone wrong, in words.</summary>
    public List<string> Faults { get; } = [];

    public void Look()
    {
        var now = run.Runtime.Clock.Seconds;
        foreach (var bird in run.Scenes.All<AnimalScript>().Where(animal => animal.Owner.IsActive && !animal.isDead()))
        {
            if (bird.Flight is { IsUnderWay: true } flight)
                Check(bird, flight, now);
            if (bird.name == Species.Goose)
                CheckHovering(bird, now);
        }
    }

    void Check(AnimalScript bird, IFlight flight, double now)
    {
        Flown.Add(bird.name);
        var pace = bird is DuckFlyingScript { isSwim: true } ? WaterPace : AirPace;
        if (!allowances.TryGetValue(flight, out var allowed))
        {
            allowed = now - flight.SetOutAt + Slack + bird.Owner.Position.DistanceTo(flight.Target) / pace;
            allowances[flight] = allowed;
        }

        var seconds = now - flight.SetOutAt;
        if (seconds <= allowed)
            return;

        Faults.Add($"A {bird.name} at {bird.Owner.Position} is on its way to {flight.Target} after {seconds:F0} s.");
        allowances[flight] = double.PositiveInfinity;
    }

    void CheckHovering(AnimalScript goose, double now)
    {
        if (goose.Flight is { IsUnderWay: true } || !goose.Owner.IsShown)
        {
            hovering.Remove(goose);
            return;
        }

        var since = hovering.TryAdd(goose, now) ? now : hovering[goose];
        if (now - since <= HoveringSeconds)
            return;

        Faults.Add($"A goose hangs at {goose.Owner.Position}, in sight and going nowhere.");
        hovering[goose] = double.PositiveInfinity;
    }
}
