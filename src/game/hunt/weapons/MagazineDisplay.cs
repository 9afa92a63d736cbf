using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt.Weapons;

/// <summary>The magazine's piece of the HUD.</summary>
public sealed class MagazineDisplay : Component
{
    const float H = Canvas.Height;
    const float Side = 0.16f * H;

    /// <summary>The panel lies this share of the canvas's width left of its anchor.</summary>
    public const float Inset = 0.25f;

    public required Layout background { get; init; }

    /// <summary>The button beside the panel.</summary>
    public required Layout typeBullet { get; init; }

    /// <summary>Its icon: on for a rifle's cartridge, off for a shotgun's shell.</summary>
    public required TwoFaces imageIcon { get; init; }

    /// <summary>On while the magazine is full.</summary>
    public required TwoFaces reloadImage { get; init; }

    public required Layout bulletCharging { get; init; }

    public required Text textCurrebtCount { get; init; }

    public required Text textCount { get; init; }

    /// <summary>The cartridges in reserve, which never run out.</summary>
    public required Text textMaxCount { get; init; }

    public void ShowMagazine(int size, bool isRifle)
    {
        (textCount.Value, textMaxCount.Value) = ($" / {size.InDecimal()}", "-");
        imageIcon.Show(isRifle);
    }

    public void ShowCount(string loaded, bool isFull)
    {
        textCurrebtCount.Value = loaded;
        reloadImage.Show(isFull);
    }

    protected override void OnStarted()
    {
        this.KeepLaidOut(PlacePanels);
        reloadImage.Image.Layout.Place(Vector2.Zero, new(0.18f * H));
        bulletCharging.Place(new(7, -0.1f * Side), new(0.65f * Side));
        textCurrebtCount.Layout.Place(-0.1f * H, 0.078f * H, 0.2f * H, 0.08f * H);
        textCount.Layout.Place(-0.06f * H, 0.091f * H, 0.2f * H, 0.04f * H);
        textMaxCount.Layout.Place(-0.07f * H, 0.2f * Side, Side, 0.2f * Side);
    }

    void PlacePanels(Vector2 canvas)
    {
        background.Place(-Inset * canvas.X, Side / 2, Side, Side);
        typeBullet.Place(Side - Inset * canvas.X, Side / 2, Side, Side);
    }
}
