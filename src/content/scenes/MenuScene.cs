using Stillhunt.Content.Hunting;
using Stillhunt.Content.Panels;
using Stillhunt.Content.Panels.Menu;
using Stillhunt.Game.Menus;
using Stillhunt.Game.State;
using static Stillhunt.Content.Panels.Menu.MenuLook;

namespace Stillhunt.Content.Scenes;

/// <summary>Where the player comes back to between hunts, in front of the land that he has chosen.</summary>
public sealed class MenuScene : IScenePlan
{
    /// <summary>Darkens the land under the header, under the list of maps and behind the chosen map's name.</summary>
    static readonly Drawing Vignette = new(1, 1,
        Fade(to: Vector2.UnitY, 0.5f, 0.08f, 0, 0.05f, 0.5f, 0.86f, 0.95f),
        Fade(to: Vector2.UnitX, 0.55f, 0.35f, 0.1f, 0, 0, 0));

    public string Name => SceneName.Menu;

    public void Build(SceneObject root, IProgress<float> progress)
    {
        var view = AddView(root.AddCanvas("Land", BackdropLayer));
        var header = AddHeader(root.AddCanvas("Header", HeaderLayer));

        var menu = root.AddCanvas("Menu screen");
        var bar = new BottomBar(menu);
        var maps = menu.AddMapList(view, bar);
        var equipment = new EquipmentPanel(menu);
        equipment.Close.Clicked += bar.LeadTo(maps, equipment.Page).onMapsClick;

        var settings = root.AddSettingsPanel(Dialog);
        bar.Settings.Clicked += () => settings.Open();
        bar.Info.Clicked += root.AddInfoPopup(menu).OnClick;
        root.AddRatingPrompt(menu);
        menu.AddResultPanel(header, bar.Root);
        root.AddWelcome(menu);
    }

    static DrawingLayer Fade(Vector2 to, params float[] opacities) => new(PathData.Rectangle(0, 0, 1, 1))
    {
        Fill = Ink.Linear(default, to, [.. opacities.Select(opacity => Theme.Night with { A = opacity })]),
    };

    static Image AddView(SceneObject canvas)
    {
        var view = canvas.AddBackdrop();
        // The side that darkens lies behind the map's name, on the side where reading starts.
        canvas.AddPlate("Vignette", Vignette).Filling().TurnsWithReading = true;
        return view;
    }

    static SceneObject AddHeader(SceneObject canvas)
    {
        canvas.AddLabel("Title", Theme.GameName, Theme.TitleSize).InBold().Shadowed().Aligned(Anchor.Left)
            .Docked(Anchor.TopLeft, Margin, -27, 330, 76);
        canvas.AddLevelBar();
        canvas.AddCoinCounter(-Margin);
        var store = canvas.AddIconButton("Store", Icons.Store, face: Theme.Glass)
            .Docked(Anchor.TopRight, -262, -27, 76, 76);
        store.Clicked += store.Owner.Add(new MessageSctipt()).OnClick;
        return canvas;
    }
}
