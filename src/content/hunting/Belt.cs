using Stillhunt.Content.Panels;
using Stillhunt.Game.Hunt.Weapons;

namespace Stillhunt.Content.Hunting;

/// <summary>The HUD's lower right corner: the count of cartridges, and the reload and ammunition buttons.</summary>
sealed class Belt
{
    /// <summary>From the screen's right edge to the middle of the reload button.</summary>
    const float Inset = 212;

    /// <summary>The magazine's rectangles are larger than a button's, so less of them is drawn.</summary>
    const float DiscShare = 0.46f, RingShare = 0.41f;

    static readonly Drawing Face =
        HudFaces.Disc(Color.Hex(0x39443E, 0.5f), Theme.Paper with { A = 0.3f }, 0.9f, DiscShare);
    static readonly Drawing Full = HudFaces.Disc(Color.Clear, Theme.Good, edgeWidth: 1.6f, RingShare);
    static readonly Drawing Wanting = HudFaces.Disc(Color.Clear, Theme.Accent, edgeWidth: 1.6f, RingShare);

    public Belt(SceneObject hud)
    {
        // The panels are measured from beyond the right edge, so that they keep to it in a window of any shape.
        const float origin = 1 + MagazineDisplay.Inset;
        Owner = hud.AddElement("Belt").Filling();
        Owner.Layout.KeepsSides = true;
        Owner.Layout.Position = new(-Inset, 6);
        Owner.AddImage("Glass", Theme.Glass, fit: PictureFit.Stretch).At(Anchor.BottomRight, 16, 86, 332, 108);

        Reload = AddButton("Reload", Key.R).From(origin, 0);
        Ammunition = AddButton("Ammunition", Key.Q).From(origin, 0, pivotX: 0.85f);
        var panel = Reload.Owner;
        var cartridge = panel.AddIcon("Cartridge", Icons.Reload).From(0.46f, 0.6f);
        cartridge.Owner.LocalScale = new(0.42f);
        var type = Ammunition.Owner.AddIcon("Type", Icons.Shell).At(Anchor.Center, 0, 0, 46, 46);

        Display = Owner.Add(new MagazineDisplay
        {
            background = panel.Layout,
            typeBullet = Ammunition.Layout,
            imageIcon = new(type, Icons.Cartridge, Icons.Shell),
            reloadImage = new(panel.AddImage("Indicator", Full), Full, Wanting),
            bulletCharging = cartridge.Layout,
            textCurrebtCount = panel.AddLabel("Loaded", size: 52).InBold().Aligned(Anchor.Right).From(0.55f, 0.06f, 1),
            textCount = panel.AddLabel("Size", size: 26).Aligned(Anchor.Left).From(0.3f, -0.07f, 0),
            textMaxCount = panel.AddLabel("Reserve", size: Theme.NoteSize).Colored(Theme.Muted).From(0.53f, 0.17f),
        });
        foreach (var button in new[] { Reload, Ammunition })
            button.Owner.AddKeyCap(button.Keys[0], Anchor.Center, y: -48);
    }

    public SceneObject Owner { get; }

    public Button Reload { get; }

    public Button Ammunition { get; }

    public MagazineDisplay Display { get; }

    Button AddButton(string name, Key key)
    {
        var button = Owner.AddButton(name, Face);
        button.Keys = [key];
        return button;
    }
}
