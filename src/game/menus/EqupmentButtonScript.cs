/*
 * Polls the settings every frame, but redraws the pictures and the optional names only when the
 * equipped pair differs from the pair last drawn.
 */
using Stillhunt.Game.State.Catalogue;

namespace Stillhunt.Game.Menus;

/// <summary>Shows the weapon and the binocular that are equipped.</summary>
public sealed class EqupmentButtonScript : GameComponent
{
    (CatalogueItem Weapon, CatalogueItem Binocular) shown;

    public required Image Weapon { get; init; }
    public required Image Binocular { get; init; }

    /// <summary>Where there is room for it.</summary>
    public Text? WeaponName { get; init; }

    /// <inheritdoc cref="WeaponName"/>
    public Text? BinocularName { get; init; }

    /// <summary>
    /// The remembered pair is still two nulls here, so the comparison fails and both items are
    /// drawn without waiting for the first frame.
    /// </summary>
    protected override void OnStarted() => OnFrame();

    protected override void OnFrame()
    {
        (CatalogueItem, CatalogueItem) equipped = (Settings.CharacterWeapon(), Settings.CharacterBinocular());
        if (equipped == shown)
            return;

        shown = equipped;
        Show(shown.Weapon, Weapon, WeaponName);
        Show(shown.Binocular, Binocular, BinocularName);
    }

    void Show(CatalogueItem item, Image image, Text? name)
    {
        image.Picture = Runtime.Content.PictureOf(item);
        // Without a text to fill, the name isn't even looked up.
        name?.Value = TextFor(item.GetName());
    }
}
