/*
 * Builds the list of motions for one rig, pairing each state name and length with a method of
 * RestingMotions or FlyingMotions. When a motion is shown, a Posture is made over the rig and the
 * given pose, and the method writes its angles through it. Carriage matches the same names to
 * decide how the figure is carried.
 */
namespace Stillhunt.Content.Models.Birds;

/// <summary>Every motion of a bird, by the name of its state.</summary>
public static class BirdMotions
{
    public const string Idle = "Base Layer.Idle", Fly = "Base Layer.fly";
    public const string Peck = "peck", Preen = "preen", Ruffle = "ruffle", Sing = "sing", Hop = "hop";
    public const string Walk = "walk", Run = "run";
    public const string TakeOff = "take off", Glide = "glide", Flare = "flare", Land = "land";
    public const string Fall = "fall", LieDead = "lie dead", FloatDead = "float dead";

    internal static Motion[] Of(BirdRig rig)
    {
        // Seconds for one wing beat, so that Fly and Flare hold exactly one stroke and end where
        // they began.
        var beat = 1 / rig.Shape.Wing.Beats;
        Motion[] motions =
        [
            Of(Idle, 4, RestingMotions.Idle),
            Of(Peck, 1.6f, RestingMotions.Peck),
            Of(Preen, 2.4f, RestingMotions.Preen),
            Of(Ruffle, 1, RestingMotions.Ruffle),
            Of(Sing, 2, RestingMotions.Sing),
            Of(Hop, 0.45f, RestingMotions.Hop, blend: 0.08f),
            Of(Walk, 1, RestingMotions.Walk),
            Of(Run, 1, RestingMotions.Run, blend: 0.15f),
            Of(TakeOff, 3 * beat, FlyingMotions.TakeOff, blend: 0.12f),
            Of(Fly, beat, FlyingMotions.Fly),
            Of(Glide, 2, FlyingMotions.Glide),
            Of(Flare, beat, FlyingMotions.Flare),
            Of(Land, FlyingMotions.LandingSeconds, FlyingMotions.Land, blend: 0.1f),
            Of(Fall, 1.2f, FlyingMotions.Fall, blend: 0.15f),
            Of(LieDead, 1, (bird, _) => RestingMotions.Dead(bird, sunk: 0)),
            Of(FloatDead, 3, (bird, seconds) => RestingMotions.Dead(bird, 0.6f + 0.06f * float.SinPi(seconds / 1.5f))),
        ];
        // False sorts before true, so the bird's first state leads; the sort is stable and leaves
        // the rest in order.
        return [.. motions.OrderBy(motion => motion.Name != First(rig.Model))];

        Motion Of(string name, float seconds, Action<Posture, float> show, float blend = 0.25f) =>
            new(name, seconds, (pose, time) => show(new(rig, pose), time)) { BlendSeconds = blend };
    }

    internal static string First(BirdModel model) => model.Haunt == Haunt.Sky ? Fly : Idle;
}
