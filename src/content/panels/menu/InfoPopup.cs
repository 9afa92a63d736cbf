/*
 * Builds a popup with two text cards and a vote card over a veil, and connects it to its scripts.
 * AddCard makes what the cards share, and AddTextCard and AddVoteCard add their own content and
 * return the layouts together with the dismiss button. The layouts go to PopUpScalable, the card
 * objects to PopupClick, which answers the clicks, and the InfoScript that is returned holds the
 * menu, the canvas and the PopupClick.
 */
using Stillhunt.Game.Menus;
using Stillhunt.Game.State;
using static Stillhunt.Content.Panels.Menu.MenuLook;

namespace Stillhunt.Content.Panels.Menu;

/// <summary>Two cards that teach the game, and a third for a vote. Their script sizes all their parts.</summary>
static class InfoPopup
{
    /// <summary>
    /// The order counts: the place of a species here decides its toggle, its picture among img1 to
    /// img3 and the click handler it gets.
    /// </summary>
    static readonly string[] Candidates = [Species.Deer, Species.Boar, Species.Duck];

    public static InfoScript AddInfoPopup(this SceneObject root, SceneObject menu)
    {
        var canvas = root.AddCanvas("Info popup", PopupLayer);
        canvas.Hide();
        // The whole veil is a button, and the cards are its children. White tints keep it from
        // changing colour under the pointer.
        var anywhere = canvas.AddVeil().Add(new Button { HoverTint = Color.White, PressedTint = Color.White });
        var (top, topButton) = AddTextCard(anywhere.Owner, "Top", "menu_info", "info_play", Species.Pheasant);
        var (center, centerButton) =
            AddTextCard(anywhere.Owner, "Center", "info_craft_title", "info_craft", Species.Deer);
        var (vote, voteButton) = AddVoteCard(anywhere.Owner);
        var close = canvas.AddWordButton("Close info", "menu_close", Theme.AccentFace)
            .Docked(Anchor.Bottom, 0, 48, 300, 76).WithKey(Key.Escape);

        // The initializer runs before the outer Add, so PopUpScalable is already on the canvas
        // when PopupClick joins it.
        var cards = canvas.Add(new PopupClick
        {
            popup = canvas,
            main = menu,
            imgTop = top.Whole.Owner,
            imgCenter = center.Whole.Owner,
            imgBot = vote.Whole.Owner,
            script = canvas.Add(new PopUpScalable { top = top, center = center, bot = vote }),
        });
        anywhere.Clicked += cards.OnClick;
        topButton.Clicked += cards.ClickTop;
        centerButton.Clicked += cards.ClickCenter;
        voteButton.Clicked += cards.ClickBot;
        close.Clicked += cards.DismissAll;
        // The script sits on the root, not on the canvas that was hidden above.
        return root.Add(new InfoScript { menu = menu, popup = canvas, popupScript = cards });
    }

    static (TextCard, Button) AddTextCard(SceneObject parent, string name, string title, string text, string species)
    {
        var (card, heading, button, picture) = AddCard(parent, name, title);
        picture.Picture = PortraitOf(species);
        var body = card.AddElement("Body");
        body.AddLabel("Text").Localized(text).Wrapped().Aligned(Anchor.Left).Filling();
        // The picture only fills its frame, so the layout handed on is that of the frame, its
        // parent; resizing the frame takes the picture along.
        return (new(card.Layout, heading.Layout, button.Layout, picture.Owner.Parent!.Layout, body.Layout), button);
    }

    static (VoteCard, Button) AddVoteCard(SceneObject parent)
    {
        var (card, heading, button, picture) = AddCard(parent, "Vote", "info_vote");
        // ToList makes the toggles just once. Both CheckMarkClick and the rows below use them, and
        // a lazy query would add new toggles to the card on each pass.
        var toggles = Candidates.Select(species => card.AddToggle(species, "")).ToList();
        // The trophy becomes both the picture shown at first and img0; the portraits follow in the
        // order of Candidates.
        var marks = card.Add(new CheckMarkClick
        {
            img = picture,
            img0 = picture.Picture = Icons.Trophy,
            img1 = PortraitOf(Candidates[0]),
            img2 = PortraitOf(Candidates[1]),
            img3 = PortraitOf(Candidates[2]),
            Toggles = toggles,
        });
        toggles[0].Clicked += marks.ChekmarkTopClick;
        toggles[1].Clicked += marks.ChekmarkCenterClick;
        toggles[2].Clicked += marks.ChekmarkBotClick;
        picture.Owner.Add(new Button()).Clicked += picture.Owner.Add(new InfoClick()).OnClick;
        var frame = picture.Owner.Parent!.Layout;
        return (new(card.Layout, heading.Layout, button.Layout, frame, [.. toggles.Select(RowOf)]), button);
    }

    /// <summary>
    /// The toggle was made with an empty caption and the species as its name, so that name serves
    /// here as the text key. The box is found as the parent of the mark.
    /// </summary>
    static VoteRow RowOf(Toggle toggle)
    {
        var mark = toggle.Mark!.At(Anchor.Center);
        var box = mark.Parent!.At(Anchor.TopLeft);
        var label = toggle.Caption.Localized(toggle.Owner.Name).Across(0.5f, 0, 0);
        return new(toggle.Layout, box.Layout, mark.Layout, label.Layout);
    }

    /// <summary>
    /// Gives the card, heading and button no place or size; their layouts go to PopUpScalable
    /// through the card records.
    /// </summary>
    static (SceneObject Card, Text Heading, Button Button, Image Picture) AddCard(
        SceneObject parent, string name, string title)
    {
        var card = parent.AddPlate(name, Theme.Panel).Owner;
        var heading = card.AddLabel("Heading", size: Theme.HeadingSize).Localized(title).InBold().Wrapped()
            .Colored(Theme.Accent);
        var button = card.AddWordButton($"Dismiss {name}", "info_ok");
        button.Caption.Filling(6, 4).Size = Theme.NoteSize;

        // The frame touches the card's edge and the text on a narrow screen, so the picture keeps well inside it.
        return (card, heading, button, card.AddElement("Frame").AddImage("Picture", null).Filling(22));
    }
}
