namespace Stillhunt.Game.Hunt.Walking;

/// <summary>The hunter's step cycle, as it is heard from his boots and seen in the bobbing of his head.</summary>
public sealed class Stride
{
    const float Sway = 0.05f;
    const float Dip = 0.07f;

    float m_StepCycle;
    float m_NextStep;
    Vector3? rest;

    public required SceneObject m_Camera { get; init; }

    public required SoundSource m_AudioSource { get; init; }

    /// <summary>Each playing is another take.</summary>
    public required Sound m_FootstepSounds { get; init; }

    public float m_StepInterval { get; init; } = 7;

    /// <summary>One physics step of walking.</summary>
    /// <param name="pace">Quickens the cycle beyond the ground that he covers.</param>
    public void Advance(CharacterBody body, float pace, bool isWading)
    {
        if (body.Velocity == Vector3.Zero)
            return;

        m_StepCycle += (body.Velocity.Length() + pace) * Clock.StepSeconds;
        if (m_StepCycle > m_NextStep)
        {
            m_NextStep = m_StepCycle + m_StepInterval;
            if (body.IsGrounded && !isWading)
                m_AudioSource.PlayOnce(m_FootstepSounds);
        }
        if (body.IsGrounded)
            Bob();
    }

    // His head dips with every step, and sways from side to side with every two.
    void Bob()
    {
        rest ??= m_Camera.LocalPosition;
        var (sin, cos) = MathF.SinCos(MathF.PI * m_StepCycle / m_StepInterval);
        m_Camera.LocalPosition = rest.Value + new Vector3(Sway * sin, -2 * Dip * sin * cos, 0);
    }
}
