/*
 * Builds a telescopic sight and gives the level line through its middle to aim along. Line and
 * Build both take their height from Axis, so the eye stays centred behind the lens when the bell's
 * size changes. The barrel's length plays no part in either.
 */
using static Stillhunt.Content.Models.Weapons.Gunsmithing;

namespace Stillhunt.Content.Models.Weapons.Guns;

/// <summary>A telescopic sight on two rings.</summary>
/// <param name="Front">How far ahead of the breech it ends.</param>
/// <param name="Bell">The radius of its front end.</param>
sealed record Scope(float Front, float Bell, float Turrets) : ISights
{
    const float Rear = -205;
    const float Eyepiece = 21;
    const float Tube = 13.5f;
    const float Saddle = -48;
    const int Sides = 12;

    /// <summary>From this close, the eyepiece's rim just frames the round picture that is shown over it.</summary>
    const float EyeRelief = 48;

    /// <summary>
    /// Leaves at least 18 between the bell and the bore's axis at y 0. A bell of 20 stays at the
    /// least height, 44, while one of 30 lifts the scope to 48.
    /// </summary>
    Vector2 Axis => new(0, MathF.Max(44, Bell + 18));

    public (Vector3 Eye, Vector3 Sight) Line(float barrelLength) => (new(Axis, Rear - EyeRelief), new(Axis, Front));

    public void Build(Workpiece gun, float barrelLength)
    {
        const int rimSides = 32;
        var saddle = new Vector3(Axis, Saddle);
        gun.Steel
            .Turned(Blackened, Axis, Sides, (Rear + 12, Eyepiece - 1), (Rear + 58, Eyepiece - 1), (Rear + 82, Tube),
                (Front - 100, Tube), (Front - 52, Bell), (Front, Bell))
            .Turned(Brass, Axis, Sides, (Rear + 52, Eyepiece), (Rear + 55, Eyepiece))
            .Turned(Brass, Axis, Sides, (Front - 14, Bell + 0.6f), (Front - 11, Bell + 0.6f))
            .Turned(Blackened, Axis, Sides, (Saddle - 16, 17), (Saddle + 16, 17));
        gun.Wood.Turned(Rubber, Axis, rimSides, (Rear, Eyepiece), (Rear + 14, Eyepiece))
            .Disc(Lens, Axis, Front, Bell - 3)
            .Disc(Lens.Shaded(0.7f), Axis, Rear, Eyepiece - 4, rimSides / 2);

        // One turret on top and one at the right. As 17 is the saddle's radius, Turrets is how far
        // they rise out of it.
        foreach (var outward in new[] { Vector3.Up, Vector3.Right })
        {
            var cap = saddle + outward * (17 + Turrets);
            gun.Steel.Rod(saddle, cap, 10.5f, 8, Blued).Rod(cap, cap + outward * 1.5f, 8, 8, Brass);
        }

        // The tube is plain only from z -123 to Front - 100, so Front must be at least 114 for the
        // forward ring, which ends at 14, to sit on it.
        foreach (var z in new[] { -106, 6 })
        {
            gun.Steel.Turned(Blued, Axis, Sides, (z - 8, Tube + 3), (z + 8, Tube + 3))
                .Block(new(0, Axis.Y / 2, z), new(18, Axis.Y - 22, 18), Blued)
                .Pin(Bright, z, 22, 13, 4);
        }
    }
}
