using Stillhunt.Content.Panels;
using Stillhunt.Game;
using Stillhunt.Game.Hunt.Sights;
using Stillhunt.Game.Hunt.Weapons;
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Content.Hunting;

/// <summary>
/// The round picture in a rifle's scope, from a camera of its own. All around it is dark, so while it is up the
/// hunter's own camera draws nothing.
/// </summary>
sealed class ScopeSight(Camera eye, Camera lens, SceneObject picture, Image reticle) : GameComponent
{
    const float Diameter = 880;
    const string Kick = "kick";
    const float KickSeconds = 0.45f;

    /// <summary>How far the recoil throws the picture, as a share of its height.</summary>
    const float KickShare = 0.16f;

    static readonly Color Dark = Color.Hex(0x050706);

    static readonly Dictionary<string, (float Degrees, Drawing Reticle)> Scopes = new()
    {
        [Snipe_223.name] = (10, Reticles.Duplex),
        [Snipe_308.name] = (8, Reticles.ThreePosts),
        [Snipe_338.name] = (6, Reticles.Dotted),
    };

    readonly ViewLayers seenByEye = eye.Layers;

    public static void Add(WeaponScopedController weapon)
    {
        // Below the weapon's holder, so that it goes whenever the weapon is put away.
        var overlay = weapon.Owner.AddChild("Scope overlay");
        overlay.Hide();
        var picture = overlay.AddCanvas("Scope", Stacking.Scope);
        picture.Hide();

        var eye = weapon.camera;
        var lens = eye.Owner.AddChild("Scope camera")
            .Add(new Camera { Layers = ViewLayers.World, FillsWindow = false });
        lens.Owner.Hide();
        picture.AddImage("Lens", new CameraPicture(lens)).At(Anchor.Center, 0, 0, Diameter, Diameter)
            .CornerRadius = Image.Round;
        var side = Diameter * Reticles.Side / Reticles.Diameter;
        var reticle = picture.AddImage("Reticle", null).At(Anchor.Center, 0, 0, side, side);
        overlay.Add(new ScopeSight(eye, lens, picture, reticle));

        var recoil = lens.Owner.Add(new ClipPlayer(new Clip(Kick, KickSeconds, played => lens.Owner.LocalRotation =
            Rotations.About(Vector3.Right, -KickShare * lens.FieldOfView * Ease.Hump(0, 1, MathF.Sqrt(played))))));
        weapon.Recoiled += () => recoil.Play(Kick);
        eye.Owner.Add(new ScopeController { animator = weapon.Owner.Get<Animator>(), scopeOverlay = overlay });
    }

    protected override void OnEnabled()
    {
        if (!Scopes.TryGetValue(Settings.CharacterWeapon().GetName(), out var scope))
            return;
        (lens.FieldOfView, reticle.Picture) = scope;
        lens.Owner.LocalRotation = Quaternion.Identity;
        Look(through: true);
    }

    protected override void OnDisabled() => Look(through: false);

    void Look(bool through)
    {
        picture.IsShown = lens.Owner.IsShown = through;
        (eye.Layers, eye.Background) = through ? (default(ViewLayers), Dark) : (seenByEye, (Color?)null);
    }
}
