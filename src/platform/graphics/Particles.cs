/*
 * Simulates specks on the CPU and exposes them through Specks. Play marks the start and gives off
 * the burst, and from then on OnAfterFrame moves the living specks, drops the expired ones and
 * adds those owed for the time and distance since the last frame. Each birth goes through GiveOff,
 * which enforces the limits.
 */
using System.Runtime.InteropServices;

namespace Stillhunt.Platform.Graphics;

/// <summary>Gives off specks from its object. Once born, they move on in the world by themselves.</summary>
public sealed class Particles(ParticleStyle style) : View
{
    const int MostSpecks = 256;

    readonly List<Speck> specks = [];
    Vector3 firstPosition;
    Vector3 lastPosition;
    /// <summary>
    /// Specks earned but not yet given off; between frames only a fraction below 1 is left.
    /// </summary>
    float owed;

    public ParticleStyle Style => style;
    /// <summary>
    /// Looks straight into the list's storage, so don't hold it while specks are added or removed.
    /// </summary>
    public ReadOnlySpan<Speck> Specks => CollectionsMarshal.AsSpan(specks);
    public bool IsPlaying { get; private set; }
    public bool PlaysAtOnce { get; init; }

    /// <summary>For an effect that happens once: the object goes with the last speck.</summary>
    public bool DestroysOwner { get; init; }

    public void Play()
    {
        IsPlaying = true;
        firstPosition = lastPosition = Owner.Position;
        for (var i = 0; i < style.Burst; i++)
            GiveOff(lastPosition);
    }

    protected internal override void OnStarted()
    {
        if (PlaysAtOnce && !IsPlaying)
            Play();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        specks.Clear();
        if (DestroysOwner)
            Owner.Destroy();
    }

    protected internal override void OnAfterFrame()
    {
        if (!IsPlaying)
            return;

        var seconds = Clock.FrameSeconds;
        foreach (ref var speck in CollectionsMarshal.AsSpan(specks))
        {
            // Dividing by the drag term keeps a long frame from reversing the motion: drag 2 over
            // 0.5 seconds halves the speed.
            var velocity = (speck.Velocity + style.Acceleration * seconds) / (1 + style.Drag * seconds);
            speck = new(speck.Position + velocity * seconds, velocity, speck.Age + seconds / speck.Life, speck.Life);
        }

        specks.RemoveAll(static speck => speck.Age >= 1);
        owed += style.PerSecond * seconds + style.PerUnit * lastPosition.DistanceTo(Owner.Position);
        var count = Math.Min((int)owed, MostSpecks);
        // Spreads births along the frame's path, so a fast object leaves no clumps. With 2.7 owed,
        // two appear, at half way and at the end, and 0.7 carries over.
        for (var i = 1; i <= count; i++)
            GiveOff(Vector3.Lerp(lastPosition, Owner.Position, (float)i / count));
        owed %= 1;
        lastPosition = Owner.Position;

        if (DestroysOwner && specks.Count == 0)
            Owner.Destroy();
    }

    void GiveOff(Vector3 position)
    {
        // A full list drops the newcomer, not an old speck.
        if (specks.Count == MostSpecks || position.DistanceTo(firstPosition) < style.HeadStart)
            return;

        var dice = Runtime.Stage.Dice;
        var velocity = Owner.Rotation.Turn(style.Velocity) + dice.InBall() * style.Scatter;
        specks.Add(new(position + dice.InBall() * style.Radius, velocity, 0, style.Seconds * dice.Between(0.5f, 1)));
    }

    /// <param name="Age">From 0 at birth to 1.</param>
    public readonly record struct Speck(Vector3 Position, Vector3 Velocity, float Age, float Life);
}
