namespace Stillhunt.Game.Animals.Common;

/// <summary>Where a charge goes: past the hunter, so that the animal hits him instead of pulling up short.</summary>
public static class Charge
{
    const float Overshoot = 10;

    static readonly Vector3 DownToFeet = new(0, -3.5f, 0);

    /// <summary>For an animal that its spawner sends: on the line through the hunter's feet.</summary>
    public static Vector3 Ordered(Vector3 animal, Vector3 hunter) =>
        hunter + DownToFeet + Overshoot * (hunter + DownToFeet - animal).Unit;

    /// <summary>For an animal that has its own eye on him: the way that it looks at him.</summary>
    public static Vector3 Aimed(Vector3 animal, Vector3 hunter) =>
        hunter + DownToFeet + Overshoot * (hunter - animal).Unit;
}
