/*
 * Turns the two kinds of cartridge on a mesh builder, around z with the head at 0, so that
 * whatever places one places its head. The shell's measures are shared with the breech and the
 * spent case.
 */
using static Stillhunt.Content.Models.Weapons.Gunsmithing;

namespace Stillhunt.Content.Models.Weapons.Guns;

/// <summary>Ammunition, with its head at the origin and pointing along z.</summary>
static class Cartridges
{
    public const float ShellLength = 62;
    public const float ShellRadius = 10;

    extension(MeshBuilder mesh)
    {
        // The red tube starts where the brass ends, 0.3 narrower, so the brass shows an edge.
        public MeshBuilder Shell() => mesh
            .Turned(Brass.Shaded(1.15f), default, 10, (0, ShellRadius + 1.2f), (2, ShellRadius), (15, ShellRadius))
            .Turned(Color.Hex(0xB92F25), default, 10, (15, ShellRadius - 0.3f), (ShellLength, ShellRadius - 0.6f))
            .Disc(Color.Hex(0x8A5630), default, 0, 3, 6);

        public MeshBuilder RifleRound() => mesh
            .Turned(Brass.Shaded(1.15f), default, 8, (0, 6.2f), (44, 5.8f), (49, 4), (55, 4))
            .Turned(Color.Hex(0xC2713F), default, 8, (55, 3.7f), (65, 3), (75, 0.6f));
    }
}
