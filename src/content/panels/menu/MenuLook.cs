using Stillhunt.Game.Menus;

namespace Stillhunt.Content.Panels.Menu;

/// <summary>What the menu's panels have in common. They are drawn for canvases from 4:3 to 21:9.</summary>
static class MenuLook
{
    public const float Margin = 40;
    public const float BarHeight = 140;
    public const float Rounding = 14;
    public const float ButtonHeight = 84;

    // Sorting orders of the canvases.
    public const int BackdropLayer = -1;
    public const int HeaderLayer = 1;
    public const int PopupLayer = 2;
    public const int ResultLayer = 3;
    public const int WelcomeLayer = 4;

    /// <summary>Under lettering at the foot of a picture.</summary>
    public static Plate Shade { get; } = new(Theme.Night with { A = 0 }) { BottomFill = Theme.Night with { A = 0.9f } };

    /// <summary>Lighter than a card, so that dark coats and barrels stand out on it.</summary>
    public static Plate Showcase { get; } =
        new(Color.Hex(0x6C796F), Rounding) { BottomFill = Color.Hex(0x252E29) };

    /// <summary>A panel that lies over other lettering, which must not show through it.</summary>
    public static Plate Dialog { get; } = new(Theme.Panel.Fill with { A = 1 }, Theme.Panel.CornerRadius)
    {
        BottomFill = Theme.Night,
        Border = Theme.Panel.Border,
        BorderWidth = Theme.Panel.BorderWidth,
    };

    public static Picture PortraitOf(string species) =>
        PackagedPictures.Find($"Animals/{species}") ?? PackagedPictures.Empty;

    extension(SceneObject parent)
    {
        public Image AddPlate(string name, Picture plate, Color? tint = null) =>
            parent.AddImage(name, plate, tint, PictureFit.Stretch);

        /// <summary>A rounded picture that fills its rectangle.</summary>
        public Image AddPhoto(string name, Picture? picture)
        {
            var photo = parent.AddImage(name, picture, fit: PictureFit.Cover);
            photo.CornerRadius = Rounding;
            return photo;
        }

        /// <summary>A text button with the text of a key.</summary>
        public Button AddWordButton(string name, string key, Picture? face = null)
        {
            var button = parent.AddTextButton(name, "", face: face);
            button.Caption.Localized(key);
            return button;
        }

        /// <summary>A card with an animal's picture over its name.</summary>
        public AnimalSlot AddAnimalCard(string name)
        {
            var card = parent.AddPlate(name, Showcase).Owner;
            return new(card, card.AddImage("Picture", PackagedPictures.Empty).Spanning(0.07f, 0.27f, 0.93f, 0.95f),
                card.AddLabel("Name", size: Theme.NoteSize).Across(0, 8, 32, sides: 6));
        }

        /// <summary>One of several cells of equal width that fill it from side to side.</summary>
        public SceneObject AddColumn(string name, int index, int count, float gap)
        {
            var cell = parent.AddElement(name).Spanning((float)index / count, 0, (index + 1f) / count, 1);
            cell.Layout.Place(gap * ((index + 0.5f) / count - 0.5f), 0, -gap * (count - 1) / count, 0);
            return cell;
        }

        /// <summary>An icon with one line of text beside it, at the left of its rectangle.</summary>
        public Text AddIconAndLabel(Picture icon, float side, float size = Theme.BodySize, Color? tint = null)
        {
            parent.AddIcon("Icon", icon, tint).Docked(Anchor.Left, 0, 0, side, side);
            var label = parent.AddLabel("Caption", size: size).Colored(tint ?? Theme.Paper).InBold().Filling();
            label.Layout.Place(side / 2, 0, -side, 0);
            return label;
        }
    }

    /// <summary>Frames the button while the page that it leads to is open.</summary>
    public static void FrameWhileOpen(this Button button, SceneObject page) =>
        page.Add(new PageMarker { Mark = button.Owner.AddPlate("Frame", Theme.Outline).Filling().Owner });
}
