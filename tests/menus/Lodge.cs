using Stillhunt.Content.Hunting;
using Stillhunt.Content.Panels;
using Stillhunt.Game.Hunt;
using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.Menus;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Menus;

/// <summary>
/// A bare lodge named "home" on the practice ground: the real hunter, stations of plain boxes round the tutorial's
/// start points with a plain panel each, the tutorial with its trigger and its wall, and one spot on the world map.
/// It is given as its first frame has been played.
/// </summary>
sealed class Lodge : IDisposable
{
    public static readonly Vector2 GunRack = new(400, 500);
    public static readonly Vector2 InfoBoard = new(420, 500);
    public static readonly Vector2 RangeDoor = new(410, 490);

    /// <summary>Between the newcomer's start and the corner of the tutorial's walk.</summary>
    public static readonly Vector2 TutorialTrigger = new(410, 526);

    /// <summary>Across the room, just ahead of the newcomer as he starts.</summary>
    public const float WallZ = 534;

    /// <summary>The rack: each weapon, the level it takes here, its price and its caption while locked.</summary>
    static readonly (string Name, int Level, int Cost, string? Message)[] Rack =
    [
        (Gun_16.name, 0, 0, null),
        (Gun_12_h.name, 2, 0, null),
        (Gun_12m_multi.name, 4, 4000, null),
        (Snipe_308.name, 5, 6500, "From level 5"),
    ];

    static readonly Vector3 ZoneSize = new(4, 8, 4);

    /// <param name="spotLevel">The level that the world map's one spot, Poland, takes.</param>
    public Lodge(int level = 0, bool trained = true, Action<Preferences>? stored = null, int spotLevel = 2)
    {
        Run = TestGame.Play(root => Build(root, spotLevel), preferences =>
        {
            preferences.Set(LevelScript.KEY_CURRENT_LEVEL, level);
            preferences.Set(MenuJoysticScript.KEY_GET_LEVEL1, 1);
            if (trained)
                preferences.Set(Global.TRAINING_COMPLETE, 1);
            stored?.Invoke(preferences);
        }, name: SceneName.Lodge).Frames(1);
        Player = new(Run);
    }

    public Simulation Run { get; }

    public Player Player { get; }

    public Hunter Hunter => Run.The<TeachScript>().hunter;

    public Vector2 Standing => Player.Capsule.Position.Plan;

    public bool IsStopped => Hunter.Stick.HasStop;

    /// <summary>The HUD and the sticks are there, and the mouse turns him.</summary>
    public bool HasControls => Hunter.Controls.joystick.IsShown && Run.Input.CapturesPointer;

    public IReadOnlyList<BuyWeapon> RackButtons => Run.Scenes.All<BuyWeapon>();

    public bool Shows(string panel) => Run.Scenes.Named(panel).IsActive;

    public BuyWeapon ButtonOf(string weapon) => RackButtons.Single(button => button.nameWeapon == weapon);

    /// <summary>Walks into a station, and keeps going until something stops him.</summary>
    public Lodge Visit(Vector2 station)
    {
        Player.WalkTo(station, withinSeconds: 10);
        return this;
    }

    /// <summary>Closes the panel that is open and walks back out to where he started.</summary>
    public Lodge Leave()
    {
        Run.Click("Close");
        Player.WalkTo(TeachScript.TrainedStart, withinSeconds: 10);
        return this;
    }

    public void Dispose() => Run.Dispose();

    static void Build(SceneObject root, int spotLevel)
    {
        var hunter = Practice.AddHunterTo(root).Hunter;
        var ui = root.AddCanvas("Lodge panels", Stacking.Panel);
        AddStation(root, ui, GunRack, "Gun rack", panel => new OpenGun
        {
            hunter = hunter,
            canvas = panel,
            buyWeapon = AddRack(root, panel, hunter),
            icon = ui.AddElement("Gun badge"),
        });
        AddStation(root, ui, InfoBoard, "Info board", panel => new OpenInfo
        {
            hunter = hunter,
            canvas = panel,
            icon = ui.AddElement("Info badge"),
        });
        AddStation(root, ui, RangeDoor, "Range", panel => new OpenRange { hunter = hunter, canvas = panel });
        AddStation(root, ui, TeachScript.MapTable, "World map", panel =>
        {
            panel.Add(new ClosePopup { popups = [WorldMap.AddSpot(panel, spotLevel).popUP] });
            return new OpenMapScript { hunter = hunter, map = panel };
        });
        AddTutorial(root, ui, hunter);
    }

    static void AddStation<T>(SceneObject root, SceneObject ui, Vector2 place, string name, Func<SceneObject, T> make)
        where T : LodgeZone
    {
        var panel = ui.AddPanel(name).Filling();
        panel.Hide();
        var zone = AddBox(root, $"{name} zone", place, ZoneSize, Layer.Zone).Add(make(panel));
        panel.AddTextButton("Close", "Close", zone.onClose).At(Anchor.TopRight, -100, -60, 160, 80);
    }

    static BuyWeapon AddRack(SceneObject root, SceneObject panel, Hunter hunter)
    {
        var wall = root.AddChild("Wall of guns");
        var models = Rack.Select(weapon => wall.AddChild(weapon.Name)).ToList();
        var buttons = Rack.Select((weapon, index) =>
        {
            var face = panel.AddButton(weapon.Name).At(Anchor.Center, 300 * index - 450, 0, 260, 100);
            var buyWeapon = face.Owner.Add(new BuyWeapon
            {
                nameWeapon = weapon.Name,
                level = weapon.Level,
                cost = weapon.Cost,
                messageLevel = weapon.Message,
                action = face.Face,
                Caption = face.Owner.AddLabel("Caption"),
                btnNormal = Theme.Face,
                btnPressed = Theme.AccentFace,
                guns = [models[index], .. models.Except([models[index]])],
                hunter = hunter,
            });
            face.Clicked += buyWeapon.clickEquip;
            return buyWeapon;
        }).ToList();
        buttons.ForEach(button => button.buyWeapons = buttons);
        return buttons[0];
    }

    static void AddTutorial(SceneObject root, SceneObject ui, Hunter hunter)
    {
        var dialog = ui.AddPanel("Tutorial dialog").At(Anchor.Center, 0, 0, 600, 300);
        dialog.Hide();
        var tutorial = AddBox(root, "Tutorial trigger", TutorialTrigger, new(8, 8, 2), Layer.Zone)
            .Add(new TeachScript { hunter = hunter, dialog = dialog });
        dialog.AddTextButton("Show me", "Show me", tutorial.StartMove).At(Anchor.Center, 0, 0, 300, 80);
        AddBox(root, "Tutorial wall", new(410, WallZ), new(20, 8, 1), Layer.Border).Add(new wallScript());
    }

    static SceneObject AddBox(SceneObject root, string name, Vector2 place, Vector3 size, Layer layer)
    {
        var box = root.AddChild(name, place.AtHeight(Practice.Camp.Y + size.Y / 2));
        box.Add(new BoxCollider { Shape = new(Vector3.Zero, size), Layer = layer });
        return box;
    }
}
