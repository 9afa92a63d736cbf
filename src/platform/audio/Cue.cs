namespace Stillhunt.Platform.Audio;

/// <summary>One playing of a sound, by a source or from nowhere.</summary>
public readonly record struct Cue(SoundSource? Source, Sound Sound, float Volume, bool IsOwnClip)
{
    /// <summary>The part of its reach within which a source is at its loudest.</summary>
    const float NearShare = 0.12f;

    /// <summary>Short of 1, because the far ear always hears something.</summary>
    const float WidestPan = 0.8f;

    internal bool Loops => IsOwnClip && Source is { Loops: true };

    /// <summary>How loud it is in the listener's left ear (x) and right ear (y).</summary>
    internal Vector2 GainsAt(SceneObject? listener)
    {
        var volume = Volume * (Source?.Volume ?? 1);
        if (Source?.Reach is not { } reach)
            return new(volume);

        if (listener is null)
            return Vector2.Zero;

        var toSource = Source.Owner.Position - listener.Position;
        var share = toSource.Length() / reach;
        var fade = NearShare / MathF.Max(share, NearShare) * Ease.Smooth(1, 0.5f, share);
        var pan = Vector3.Dot(toSource.Unit, listener.Right) * WidestPan;
        return Vector2.SquareRoot(new(1 - pan, 1 + pan)) * (volume * fade);
    }
}
