/*
 * Plays each weapon through one continuous simulation and collects the pictures on a sheet. Take
 * both advances time and photographs, so the order of the calls and the lengths of their waits
 * decide which pose is seen; changing one wait shifts everything after it. Stage sets up the scene
 * and returns the eye, to which the weapon is attached and before which Fire spawns its smoke.
 */
using Stillhunt.Content.Models.Weapons;

namespace Stillhunt.Lab.Shots;

/// <summary>Each weapon from the hunter's eye: carried, raised, and in the moments of a shot and of a reload.</summary>
sealed class WeaponShots : IShotList
{
    const int SheetWidth = 1920;

    static readonly Vector2 Large = new(960, 540);
    static readonly Vector2 Small = new(480, 270);

    public IEnumerable<Shot> Shots =>
        Armoury.Names.Select(name => new Shot($"held-{name}", studio => Sheet(studio, name)));

    static Bitmap Sheet(Studio studio, string name)
    {
        using var run = new Simulation(Workbench.Content);
        var sheet = new ContactSheet(SheetWidth);
        var eye = Stage(run.Scenes.Root);
        var weapon = Workbench.Content.Template(name)!.Spawn(eye).Get<Animator>();
        Take("carried", Large, 1);
        weapon.SetBool("Scoped", true);
        Take("raised", Large, 0.3);

        Fire();
        // The waits are gaps, not times: these pictures fall at 0.03, 0.23, 0.66 and 1.06 s after
        // the shot.
        Take("shot", Small, 0.03, 0.2, 0.43, 0.4);
        run.Wait(2);

        Fire();
        // No time passes between the shot and this trigger, so both are set before the animator
        // next advances.
        weapon.Trigger("StartReload");
        Take("last shot", Small, 0.3);
        weapon.SetBool("Reload", true);
        Take("cartridge", Small, 0.17, 0.13, 0.13, 0.17, 0.2);
        weapon.SetBool("Reload", false);
        weapon.SetBool("Scoped", false);
        Take("closing", Small, 0.17, 0.2, 0.2, 0.2, 0.3, 0.33);
        return sheet.Finish();

        void Fire()
        {
            weapon.Trigger("ShootTriger");
            ShotEffects.Smoke.Spawn(eye, eye.Position + eye.Forward * 6, eye.Rotation).Get<Particles>().Play();
        }

        void Take(string caption, Vector2 size, params double[] waits)
        {
            run.Runtime.ScreenSize = size;
            // Captions add up the waits of this call alone, so each new Take counts from zero
            // again: the second cartridge picture reads 0.30, from 0.17 + 0.13.
            for (var i = 0; i < waits.Length; i++)
                sheet.Add(studio.Photograph(run.Wait(waits[i])), $"{caption} {waits[..(i + 1)].Sum():0.00}");
        }
    }

    /// <returns>The eye, which looks over a lawn at the middle of a cross.</returns>
    static SceneObject Stage(SceneObject root)
    {
        root.Add(new Sky(Weather.Fair));
        root.Add(new MeshView(new MeshBuilder()
            .Block(new(0, -7, 0), new(900, 1, 900), Color.Hex(0x6F8A4A))
            .Block(new(0, 0, 100), new(8, 0.2f, 0.1f), Color.Hex(0xE03020))
            .Block(new(0, 0, 100), new(0.2f, 8, 0.1f), Color.Hex(0xE03020))
            .Faceted()));
        return root.AddChild("Eye").Add(new Camera { FieldOfView = 50 }).Owner;
    }
}
