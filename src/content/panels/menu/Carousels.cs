/*
 * Builds the weapon page and the binocular page as carousels. Each public method has AddParts lay
 * out the showcase, labels, marks, action button and arrows, gives the item and upgrade parts to
 * an adapter on the page, and lets Parts.Work connect the buttons. That order is needed: the
 * adapter's initializer takes the parts, and the click handlers are the adapter's own methods.
 */
using Stillhunt.Content.Models.Weapons;
using Stillhunt.Game.Menus;
using Stillhunt.Game.State.Catalogue;
using static Stillhunt.Content.Panels.Menu.MenuLook;

namespace Stillhunt.Content.Panels.Menu;

/// <summary>One item at a time, large between two arrows, with its name and whether it can be had.</summary>
static class Carousels
{
    const float ShowcaseHeight = 450;
    const float ArrowSize = 96;
    const float MarkSize = 14;
    const float MarkPitch = 30;

    extension(SceneObject page)
    {
        public void AddWeaponCarousel()
        {
            var parts = page.AddParts(Armoury.Names.Count());
            var carousel = page.Add(new WeaponItemAdapter { itemPanel = parts.Item, upgradePanel = parts.Upgrade });
            parts.Work(carousel, carousel.BuyWeapon);
        }

        public void AddBinocularCarousel()
        {
            var parts = page.AddParts(Binoculars.Names.Count());
            parts.Item.Name.Localized("menu_binoculars");
            var carousel = page.Add(new BinocularItemAdapter { itemPanel = parts.Item, upgradePanel = parts.Upgrade });
            parts.Work(carousel, carousel.BuyBinocular);
        }

        Parts AddParts(int count)
        {
            // The page is 580 high inside the equipment panel, so 130 remain under the showcase;
            // the name ends at 42 + 70 = 112.
            var showcase = page.AddPlate("Showcase", Showcase).Across(1, 0, ShowcaseHeight).Owner;
            // The marks are centred on the showcase. For a count of 4 the places are -1.5, -0.5,
            // 0.5 and 1.5, which times MarkPitch gives -45, -15, 15 and 45. Dividing by 2f keeps
            // the half steps.
            var item = new ItemPanel(
                page.AddLabel("Name", size: Theme.TitleSize).InBold().Aligned(Anchor.Left)
                    .Docked(Anchor.BottomLeft, 8, 42, 940, 70),
                showcase.AddImage("Picture", null).Spanning(0.12f, 0.1f, 0.88f, 0.99f),
                page.AddLabel("Details").Colored(Theme.Muted).Aligned(Anchor.Left)
                    .Docked(Anchor.BottomLeft, 8, 0, 940, 44),
                [.. Enumerable.Range(0, count).Select(index => AddMark(showcase, index - (count - 1) / 2f))]);

            // The equipped plate and the action button fill this same rectangle, and UpgradePanel
            // receives both.
            var state = page.AddElement("State").Docked(Anchor.BottomRight, 0, 12, 320, ButtonHeight);
            var equipped = state.AddPlate("Equipped", Theme.Card).Filling().Owner;
            equipped.AddElement("Title").Filling(28, 0).AddIconAndLabel(Icons.Check, 44, tint: Theme.Good)
                .Localized("used");
            var action = state.AddButton("Action", Theme.TintedFace).Filling();
            var caption = action.Owner.AddElement("Title").Filling(28, 0).AddIconAndLabel(Icons.Lock, 44);
            var previous = showcase.AddIconButton("Previous", Icons.Back).Docked(Anchor.Left, 28, 0, ArrowSize, ArrowSize);
            var next = showcase.AddIconButton("Next", Icons.Next).Docked(Anchor.Right, -28, 0, ArrowSize, ArrowSize);
            previous.Icon.TurnsWithReading = next.Icon.TurnsWithReading = true;
            return new(item, new(action.Face, caption, equipped), action, previous, next);
        }
    }

    /// <summary>
    /// Returns the accent pill, not the dim one under it, so hiding the result leaves the dim mark
    /// in place.
    /// </summary>
    static SceneObject AddMark(SceneObject showcase, float place) =>
        showcase.AddImage("Mark", Theme.Pill, Theme.Paper with { A = 0.25f })
            .At(Anchor.Bottom, place * MarkPitch, 28, MarkSize, MarkSize).Owner
            .AddImage("Lit", Theme.Pill, Theme.Accent).Filling().Owner;

    sealed record Parts(ItemPanel Item, UpgradePanel Upgrade, Button Action, Button Previous, Button Next)
    {
        /// <summary>
        /// Call it once for each set of parts, since a second call would add the handlers again and
        /// one click would act twice.
        /// </summary>
        public void Work<T>(ItemCarousel<T> carousel, Action buy) where T : CatalogueItem
        {
            Previous.Clicked += carousel.OnPrevClick;
            Next.Clicked += carousel.OnNextClick;
            Action.Clicked += buy;
        }
    }
}
