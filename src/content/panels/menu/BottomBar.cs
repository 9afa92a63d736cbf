using Stillhunt.Game.Menus;
using Stillhunt.Game.State;
using static Stillhunt.Content.Panels.Menu.MenuLook;

namespace Stillhunt.Content.Panels.Menu;

/// <summary>The side doors at the left; at the right the three steps to a hunt: map, equipment, start.</summary>
sealed class BottomBar
{
    const float StepHeight = 91;
    const float StepGap = 12;

    /// <summary>From the left of the screen to the middle of the row of side doors.</summary>
    const float RowMiddle = 392;

    /// <summary>How far a door's caption reaches past the door at either side.</summary>
    const float CaptionOverhang = 24;

    /// <summary>From the left of the screen to the right end of the last door's caption.</summary>
    const float DoorsEnd = RowMiddle + 3.25f * ScalableMenuScript.Side + CaptionOverhang;

    /// <summary>The row leaves a wider gap on either side of its middle pair, and a rule stands in each.</summary>
    const float RuleOffset = 189;

    static readonly Plate Ground = new(Theme.Night);
    static readonly Plate DoorFace = new(Theme.Paper with { A = 0.12f }, Rounding);

    static readonly Drawing Sheen = new(2, 2, new DrawingLayer(PathData.Rectangle(0, 0, 2, 2))
    {
        Fill = Ink.Radial(Vector2.One, 1, Theme.Paper with { A = 0.03f }, Theme.Paper with { A = 0 }),
    });

    public BottomBar(SceneObject canvas)
    {
        Root = canvas.AddPanel("Bottom bar", Ground).Across(0, 0, BarHeight);
        var strip = Root.AddPlate("Strip", Sheen).Docked(Anchor.Left);
        foreach (var side in (int[])[-1, 1])
            Root.AddImage("Rule", null, DoorFace.Fill).At(Anchor.Left, RowMiddle + side * RuleOffset, 0, 2, 64);
        var row = Root.AddElement("Doors").At(Anchor.Left, RowMiddle, ScalableMenuScript.RowDrop);
        Settings = AddDoor(row, "Settings", Icons.Settings, "settings");
        var range = AddDoor(row, "Range", Icons.Target, "menu_range");
        var lodge = AddDoor(row, "Lodge", Icons.Lodge, "menu_lodge");
        Info = AddDoor(row, "Info", Icons.Info, "menu_info");
        range.Owner.Add(new SceneButton { Scene = SceneName.Range });
        lodge.Owner.Add(new SceneButton { Scene = SceneName.Lodge });
        Settings.Keys = [Key.Escape];

        // Between the strip and the start button, whose widths are shares of the canvas's.
        var steps = Root.AddElement("Steps").Spanning(0.5f, 0.5f, 0.844f, 0.5f);
        steps.Add(new StepRoom());
        Maps = AddStep(steps, 0, "Maps");
        Logo = Maps.Owner.AddPhoto("Logo", PackagedPictures.Empty).Filling();
        Maps.Owner.AddPlate("Shade", Shade).Filling().CornerRadius = Rounding;
        AddStepCaption(Maps, "menu_map");
        Equipment = AddStep(steps, 1, "Equipment");
        Equipment.Owner.Add(new EqupmentButtonScript
        {
            Weapon = Equipment.Owner.AddImage("Weapon", null).Spanning(0.05f, 0.38f, 0.72f, 0.96f),
            Binocular = Equipment.Owner.AddImage("Binocular", null).Spanning(0.7f, 0.36f, 0.98f, 0.98f),
        });
        AddStepCaption(Equipment, "menu_equipment");

        Start = Root.AddTextButton("Start", "", face: Theme.AccentFace).Docked(Anchor.Right, -Margin);
        Start.Caption.Size = Theme.HeadingSize;
        Start.Caption.Layout.Place(-20, 0, -72, 0);
        var lockSign = AddSign("Lock", Icons.Lock);
        var arrow = AddSign("Arrow", Icons.Play);
        arrow.Get<Image>().TurnsWithReading = true;
        StartSigns = new(lockSign, arrow);
        StartSigns.Lock.Hide();

        canvas.Add(new ScalableMenuScript
        {
            Strip = strip.Layout,
            MainButton = Start.Layout,
            Row = [Settings.Layout, range.Layout, lodge.Layout, Info.Layout],
        });
    }

    public SceneObject Root { get; }
    public Button Settings { get; }
    public Button Info { get; }
    public Image Logo { get; }
    public StartButton StartSigns { get; }

    Button Maps { get; }
    Button Equipment { get; }
    Button Start { get; }

    public BottomMenuScript LeadTo(SceneObject maps, SceneObject equipment)
    {
        var script = Root.Add(
            new BottomMenuScript { mapsMenu = maps, equipmentMenu = equipment, StartCaption = Start.Caption });
        Maps.Clicked += script.onMapsClick;
        Equipment.Clicked += script.onEquipmentClick;
        Start.Clicked += script.onStartClick;
        Maps.FrameWhileOpen(maps);
        Equipment.FrameWhileOpen(equipment);
        return script;
    }

    static Button AddDoor(SceneObject row, string name, Picture icon, string key)
    {
        var door = row.AddButton(name, DoorFace);
        (door.NormalTint, door.HoverTint) = (Color.Clear, Color.White);
        door.Owner.AddIcon("Icon", icon).At(Anchor.Center, 0, 16, 48, 48);
        door.Owner.AddLabel("Caption", size: 22).Localized(key).Colored(Theme.Muted)
            .Across(0, 10, 30, sides: -CaptionOverhang);
        return door;
    }

    static Button AddStep(SceneObject steps, int index, string name) =>
        steps.AddColumn("Step", index, 2, StepGap).AddButton(name, Showcase).Filling();

    static void AddStepCaption(Button step, string key) =>
        step.Owner.AddLabel("Caption", size: Theme.NoteSize).Localized(key).InBold().Across(0, 5, 32, sides: 8);

    SceneObject AddSign(string name, Picture icon) =>
        Start.Owner.AddIcon(name, icon, Theme.Night).Docked(Anchor.Right, -16, 0, 40, 40).Owner;

    /// <summary>
    /// Gives the map and equipment buttons the room between the middle of the bar and the start button. On a narrow
    /// canvas the doors' captions reach past the middle, and the two buttons start after them instead.
    /// </summary>
    sealed class StepRoom : Component
    {
        protected override void OnStarted() => this.KeepLaidOut(canvas =>
        {
            var crowding = Math.Max(0, DoorsEnd + 2 * StepGap - (canvas.X / 2 + Margin - StepGap));
            Owner.Layout.Place(-StepGap + crowding / 2, 0, -2 * Margin - crowding, StepHeight);
        });
    }
}
