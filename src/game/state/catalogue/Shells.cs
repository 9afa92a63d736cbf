/*
 * Pairs each load's energy table with the Flight that its kind shares. Both are indexed by the
 * same step, so a table needs as many entries as the flight's Length; with a shorter one,
 * getEnergy throws at the steps it lacks.
 */
namespace Stillhunt.Game.State.Catalogue;

// The three loads of a kind fly alike, and differ only in their energy at each step.

public sealed class k16DrobSmall() : Ammunition(Flight.SmallShot,
    [130, 95, 75, 60, 50, 35, 20, 5]);

public sealed class k12DrobSmall() : Ammunition(Flight.SmallShot,
    [180, 145, 110, 90, 60, 40, 20, 10]);

public sealed class k12mDrobSmall() : Ammunition(Flight.SmallShot,
    [210, 160, 140, 125, 90, 55, 30, 15]);

/// <summary>
/// Falling(16, to: 7) gives ten steps, hence ten energies.
/// </summary>
public sealed class k16DrobBig() : Ammunition(Flight.LargeShot,
    [220, 170, 130, 130, 90, 70, 50, 30, 20, 10]);

public sealed class k12DrobBig() : Ammunition(Flight.LargeShot,
    [250, 220, 190, 150, 130, 110, 80, 50, 25, 10]);

public sealed class k12mDrobBig() : Ammunition(Flight.LargeShot,
    [350, 290, 230, 190, 170, 140, 100, 70, 40, 20]);

public sealed class k16Kartech() : Ammunition(Flight.Buckshot,
    [400, 340, 290, 260, 220, 180, 140, 110, 80, 70, 60]);

public sealed class k12Kartech() : Ammunition(Flight.Buckshot,
    [500, 440, 390, 340, 290, 240, 200, 175, 150, 130, 90]);

public sealed class k12mKartech() : Ammunition(Flight.Buckshot,
    [720, 650, 590, 530, 470, 410, 360, 300, 240, 180, 120]);

/// <summary>
/// Fifteen steps, from 20 down to 6, advance 195 in all without wind; the last nine each turn the
/// shot down by one more degree.
/// </summary>
public sealed class k16Bullet() : Ammunition(Flight.Slug,
    [2700, 2200, 1900, 1600, 1300, 1100, 900, 700, 600, 500, 400, 250, 150, 100, 50]);

public sealed class k12Bullet() : Ammunition(Flight.Slug,
    [3300, 3000, 2600, 2100, 1850, 1450, 1200, 1000, 800, 600, 500, 450, 350, 200, 50]);

public sealed class k12mBullet() : Ammunition(Flight.Slug,
    [4200, 3800, 3300, 2700, 2300, 1900, 1500, 1300, 1100, 900, 750, 650, 540, 300, 120]);
