using System.Globalization;

namespace Stillhunt.Game.Hunt.Shooting;

/// <summary>The wind as the hunter on its own object feels it. It grows with his level, and drifts.</summary>
public sealed class Wind : GameComponent
{
    const int Strongest = 4;
    const float StrengthPerLevel = 0.5f;
    const int FramesPerDrift = 30;
    const float HeadingDrift = 1;
    const float StrengthDrift = 0.1f;

    /// <summary>A tail wind of this strength would double the steps of a shot that felt all of it.</summary>
    const float DoublingStrength = 30;

    /// <summary>A cross wind of this strength would turn such a shot by a degree at every step.</summary>
    const float StrengthPerDegree = 200;

    int windStrangeCounter;

    /// <summary>The strength that the text shows, which changes only with a drift.</summary>
    float shownStrength = float.NaN;

    public required SceneObject windIndicator { get; init; }

    public required Text textWindSttrength { get; init; }

    /// <summary>The heading toward which it blows.</summary>
    public float wind { get; set; }

    public float windStrangth { get; set => field = Math.Clamp(value, 0, Strongest); }

    /// <summary>0 from behind him, 90 from his left.</summary>
    public float getAngleWind() => wind - Owner.Rotation.Heading;

    /// <summary>What it multiplies a step's length by.</summary>
    public float correctLengthOfWind(float balisticCoeff) => 1 + Felt(balisticCoeff).Y / DoublingStrength;

    /// <summary>The step of a shot that had this direction, drops by this many degrees, and is blown aside.</summary>
    public Vector3 getFinalDirection(Vector3 direction, float length, float angle, float balisticCoeff)
    {
        var ahead = Owner.Forward;
        var aside = Felt(balisticCoeff).X / StrengthPerDegree;
        return Rotations.FromAngles(ahead.Z * angle, aside, -ahead.X * angle).Turn(direction) * length;
    }

    protected override void OnStarted()
    {
        wind = Dice.Whole(-180, 180);
        windStrangth = Dice.Between(0, StrengthPerLevel * PlayerLevel);
        Show();
    }

    protected override void OnFrame()
    {
        if (windStrangeCounter == FramesPerDrift)
        {
            windStrangeCounter = 0;
            wind += Dice.Between(-HeadingDrift, HeadingDrift);
            windStrangth += Dice.Between(-StrengthDrift, StrengthDrift);
        }
        windStrangeCounter++;
        Show();
    }

    /// <summary>The part of it that acts on a shot: to the right in x, ahead in y.</summary>
    Vector2 Felt(float balisticCoeff) =>
        Rotations.FromHeading(getAngleWind()).Forward.Plan * (1 - balisticCoeff) * windStrangth;

    void Show()
    {
        windIndicator.LocalRotation = Rotations.FromAngles(0, 0, -getAngleWind());
        if (windStrangth != shownStrength)
            textWindSttrength.Value = string.Format(CultureInfo.InvariantCulture, "{0:f1}", shownStrength = windStrangth);
    }
}
