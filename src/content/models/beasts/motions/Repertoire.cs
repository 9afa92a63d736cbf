/*
 * Builds the named motions of one animal as layers of closures. Posed starts a new posture, lets
 * an act shape it and applies it to the pose; Alive puts Life.Stir beneath the act. Going and
 * Settling build on Alive, while Falling goes straight to Posed and so leaves the stirring out.
 * Footing and director are read whenever a motion is played, not when Motions runs, so the same
 * motions follow the animal's changing state.
 */
using Stillhunt.Content.Models.Beasts.Shape;

namespace Stillhunt.Content.Models.Beasts.Motions;

/// <summary>One animal's motions. A pastime's motion has its parameter's name.</summary>
/// <param name="bed">The place under the middle of its body when it sleeps.</param>
sealed class Repertoire(Rig rig, Manner manner, Vector3 bed, Footing footing, Director director)
{
    public const string Stand = "stand", Walk = "walk", Trot = "trot", Run = "run", Charge = "charge";
    public const string LieDown = "lie down", Sleep = "sleep", Rise = "rise";
    public const string Flinch = "flinch", Attack = "attack", Fall = "fall", Dead = "dead";

    public const float FlinchSeconds = 0.55f;
    public const float AttackSeconds = 1.4f;

    const float LieDownSeconds = 2.2f;
    const float SuddenBlend = 0.1f;
    const float GentleBlend = 0.4f;

    public IEnumerable<Motion> Motions()
    {
        yield return Alive(Stand, 4, (ref _, _) => { }) with { BlendSeconds = GentleBlend };
        yield return Going(Walk, manner.Walk) with { BlendSeconds = GentleBlend };
        yield return Going(Trot, manner.Trot);
        yield return Going(Run, manner.Run);
        foreach (var pastime in manner.Pastimes)
            yield return Alive(pastime.Parameter, pastime.Seconds, pastime.Act);

        yield return Settling(LieDown, LieDownSeconds, from: 0, to: 1);
        // From 1 to 1 holds the settled posture throughout, so Sleep goes on where LieDown ends
        // and Rise begins.
        yield return Settling(Sleep, 4, from: 1, to: 1);
        yield return Settling(Rise, manner.RiseSeconds, from: 1, to: 0);
        yield return Alive(Flinch, FlinchSeconds, Pastimes.Flinch) with { BlendSeconds = SuddenBlend };
        if (manner.Attack is { } attack)
        {
            yield return Going(Charge, manner.Run, Attacks.Menace);
            yield return Alive(Attack, AttackSeconds, attack);
        }

        yield return Falling(Fall, from: 0);
        // Starting FallSeconds in, Dead carries on from the posture in which Fall ends.
        yield return Falling(Dead, from: Lying.FallSeconds) with { BlendSeconds = GentleBlend };
    }

    /// <summary>
    /// The gait's phase comes from ground covered, not time: with a Stride of 2 and a LegLength of
    /// 0.9, 4.5 travelled is 2.5 strides, so the phase is 0.5. Only a null Travelled falls back to
    /// seconds.
    /// </summary>
    Motion Going(string name, Gait gait, Act? besides = null) => Alive(name, 1, (ref posture, seconds) =>
    {
        // A model on show, which never travels, treads on the spot.
        gait.Show(ref posture, (float)((footing.Travelled / (gait.Stride * rig.LegLength) ?? seconds) % 1));
        Pastimes.NoseToGround(ref posture, director.Tracking * 0.7f, 40);
        // Laid over the gait, so that a hit shows without the animal having to leave its stride
        // for the Flinch motion.
        Pastimes.Flinch(ref posture, director.SecondsSinceHit);
        besides?.Invoke(ref posture, seconds);
    });

    Motion Settling(string name, float length, float from, float to) => Alive(name, length, (ref posture, seconds) =>
        Lying.Settle(ref posture, float.Lerp(from, to, Ease.Linear(0, length, seconds)), manner, bed));

    Motion Falling(string name, float from) => Posed(name, Lying.FallSeconds, (ref posture, seconds) =>
        Lying.Fall(ref posture, from + seconds, director.FallSide, manner));

    Motion Alive(string name, float length, Act act) => Posed(name, length, (ref posture, seconds) =>
    {
        Life.Stir(ref posture, director.OwnSeconds);
        act(ref posture, seconds);
    });

    Motion Posed(string name, float length, Act act) => new(name, length, (pose, seconds) =>
    {
        var posture = new Posture(rig);
        act(ref posture, seconds);
        Poser.Apply(posture, pose, footing);
    });
}
