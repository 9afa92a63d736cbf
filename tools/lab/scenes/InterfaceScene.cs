/*
 * Builds a lab scene that shows the user interface over a painted landscape. Build makes one
 * canvas and gives each of four helpers its own part of it, cut in fractions of the canvas: three
 * panels side by side, and beneath them a strip of HUD. The helpers do not call one another, so
 * each can change alone as long as it keeps to its part. The HUD also reaches outside the canvas,
 * for a camera and a figure that stand in the scene itself.
 */
using System.Reflection;
using Stillhunt.Content.Panels;

namespace Stillhunt.Lab.Scenes;

/// <summary>Every widget, face and icon, and lettering in three scripts.</summary>
sealed class InterfaceScene : IScenePlan
{
    const float Margin = 36;

    /// <summary>
    /// The layers lie in painting order, sky, sun, far hills and near meadow, so moving one changes
    /// what hides what. Both hill paths close along y = 90, the foot of the picture.
    /// </summary>
    static readonly Drawing Land = new(160, 90,
        new DrawingLayer(PathData.Rectangle(0, 0, 160, 90))
        {
            Fill = Ink.Linear(default, new(0, 60), Color.Hex(0x6FA3D4), Color.Hex(0xF6DDB0)),
        },
        new(PathData.Circle(92, 30, 7)) { Fill = Color.Hex(0xFFF6DA), Blur = 1 },
        new("M0 52L28 30 50 46 76 34 110 52 138 36 160 48V90H0Z") { Fill = Color.Hex(0x7F95A3) },
        new("M0 64Q40 50 84 62T160 58V90H0Z") { Fill = Color.Hex(0x7E9A4C) });

    public string Name => "Lab.Interface";

    public void Build(SceneObject root, IProgress<float> progress)
    {
        var canvas = root.AddCanvas("Canvas");
        canvas.AddImage("Land", Land, fit: PictureFit.Cover).Filling();
        AddWidgets(canvas.AddPanel("Widgets").Spanning(0.02f, 0.2f, 0.34f, 0.97f));
        AddLettering(canvas.AddPanel("Lettering").Spanning(0.35f, 0.2f, 0.63f, 0.97f));
        AddIcons(canvas.AddPanel("Icons").Spanning(0.64f, 0.2f, 0.98f, 0.97f));
        // Heights count from the bottom: the strip ends at 0.19, just under the panels, which
        // begin at 0.2.
        AddHud(canvas.AddElement("Hud").Spanning(0.02f, 0.02f, 0.98f, 0.19f), root);
    }

    static void AddWidgets(SceneObject panel)
    {
        panel.AddLabel("Title", "Widgets", Theme.TitleSize).InBold().Aligned(Anchor.Left).Across(1, -28, 70, Margin);
        panel.AddIconButton("Close", Icons.Close).WithKey(Key.Escape).Docked(Anchor.TopRight, -Margin, -28, 76, 76);
        panel.AddSlider("Volume", value: 0.6f).Across(1, -140, 50, Margin);
        panel.AddBar("Progress", Theme.Good).Across(1, -215, 18, Margin).Value = 0.35f;
        panel.AddToggle("On", "A toggle that is on").Across(1, -260, 56, Margin).IsOn = true;
        panel.AddToggle("Off", "One that is off").Across(1, -320, 56, Margin);
        Cell(panel.AddTextButton("Plain", "Plain"), 0, 0);
        Cell(panel.AddTextButton("Accent", "Start", face: Theme.AccentFace), 1, 0);
        Tinted("Green", Color.Bytes(43, 255, 0, 200), 0, 1);
        Tinted("Yellow", Color.Bytes(255, 235, 4), 1, 1);
        Tinted("Red", Color.Bytes(255, 0, 0), 0, 2);
        Tinted("Pale", Color.Bytes(147, 255, 136, 200), 1, 2);
        Tinted("Chosen", Color.Bytes(13, 255, 0), 0, 3).Picture = Theme.ChosenTintedFace;
        Tinted("Untinted", Color.White, 1, 3);

        // Returns the face and not the button, so that a caller can still change its picture, as
        // Chosen does; the tint is already set by then.
        Image Tinted(string name, Color tint, int column, int row)
        {
            var face = Cell(panel.AddTextButton(name, name, face: Theme.TintedFace), column, row).Face;
            face.Tint = tint;
            return face;
        }

        // Cells are fractions of the panel, and a higher row lies lower. Column 1, row 2 spans x
        // from 0.515 to 0.94 and y from 0.165 to 0.26. Row 3 ends at 0.045, so a row 4 would fall
        // below the panel's edge.
        static Button Cell(Button button, int column, int row) => button.Spanning(
            0.06f + column * 0.455f, 0.405f - row * 0.12f, 0.485f + column * 0.455f, 0.5f - row * 0.12f);
    }

    static void AddLettering(SceneObject panel)
    {
        string[] paragraphs =
        [
            "The stag stands 180 paces off, and the wind (7.5 m/s) blows from the left.",
            "Олень стоит в 180 шагах, а ветер (7,5 м/с) дует слева.",
            "يقف الأيل على بعد 180 خطوة، والرياح (7.5 م/ث) تهب من اليسار على بندقية Magnum 338.",
        ];
        panel.AddLabel("Title", "Lettering", Theme.HeadingSize).InBold().Colored(Theme.Accent).Across(1, -28, 70);
        foreach (var (index, words) in paragraphs.Index())
        {
            // The cards start at -115, -305 and -495 from the top, and being 174 high they leave
            // 16 between them.
            panel.AddPanel("Card", Theme.Card).Across(1, -115 - index * 190, 174, Margin / 2)
                .AddLabel("Words", words).Wrapped().Aligned(Anchor.Left).Filling(20, 10);
        }

        panel.AddLabel("Long", "A line that is much too long shrinks until it fits").Across(0, 80, 50, Margin);
        panel.AddLabel("Note", "Größe · Żubr · Ağaç · المستوى 12", Theme.NoteSize)
            .Colored(Theme.Muted).Across(0, 30, 40);
    }

    static void AddIcons(SceneObject panel)
    {
        const int columns = 6;
        // The sheet fills itself from the public static properties of Icons, so a new icon appears
        // without a change here. Each of them must hold a Picture, or the cast below throws.
        var icons = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static);
        // The cast to float keeps the last, partly filled row: 20 icons give 20 / 6 = 3.33, so 4
        // rows of height 0.25, where whole division would give 3.
        var size = new Vector2(1f / columns, 1 / MathF.Ceiling((float)icons.Length / columns));
        var grid = panel.AddElement("Grid").Filling(Margin / 2);
        foreach (var (index, icon) in icons.Index())
        {
            // Whole division picks the row before the multiplication. With 20 icons, icon 8 is in
            // column 2 of row 1, so its left is 0.333 and its top 1 - 0.25 = 0.75.
            var (left, top) = (index % columns * size.X, 1 - index / columns * size.Y);
            var cell = grid.AddElement(icon.Name).Spanning(left, top - size.Y, left + size.X, top);
            cell.AddIcon("Icon", (Picture)icon.GetValue(null)!).At(Anchor.Center, 0, 12, 64, 64);
            cell.AddLabel("Name", icon.Name, 17).Colored(Theme.Muted).Across(0, 4, 24, 2);
        }
    }

    static void AddHud(SceneObject hud, SceneObject root)
    {
        // From the left, each offset is the one before it plus that one's width and a gap of 20: 0
        // + 150 + 20 = 170, then 320, 470 and 670.
        hud.AddIconButton("Fire", Icons.Fire).WithKey(Key.MouseLeft).Docked(Anchor.Left, 0, 0, 150, 150);
        hud.AddIconButton("Aim", Icons.Aim).WithKey(Key.MouseRight).Docked(Anchor.Left, 170, 0, 130, 130);
        hud.AddIconButton("Binoculars", Icons.Binoculars).WithKey(Key.B).Docked(Anchor.Left, 320, 0, 130, 130);
        hud.AddLabel("Range", "180 m", Theme.TitleSize).InBold().Shadowed().Docked(Anchor.Left, 470, 0, 180, 80);
        var wind = hud.AddPanel("Wind", Theme.Glass).Docked(Anchor.Left, 670, 0, 130, 130);
        // Owner is the arrow's own object, so the panel round it is not turned.
        wind.AddIcon("Arrow", Icons.WindArrow).Filling(24).Owner.LocalRotation = Rotations.FromAngles(0, 0, 30);

        var sign = new TextPicture("لافتة 25 Sign", 200, 130) { Background = Color.Hex(0x6B4A2E), Margin = 12 };
        hud.AddImage("Sign", sign).Docked(Anchor.Right, -360, 0, 150, 100);
        var logo = hud.AddImage("Logo", Land, fit: PictureFit.Cover).Docked(Anchor.Right, -190, 0, 150, 150);
        logo.CornerRadius = 14;
        logo.Owner.AddImage("Chosen", Theme.Outline).Filling();
        // This camera draws into the Scope picture below and not over the window, hence
        // FillsWindow = false. It stands 16 along +z and is turned by 180 degrees to look back at
        // the figure.
        var camera = root.AddChild("Camera", new(0, 4, 16)).Add(new Camera { FieldOfView = 35, FillsWindow = false });
        camera.Owner.LocalRotation = Rotations.FromHeading(180);
        Strider.Template.Spawn(root);
        var scope = hud.AddImage("Scope", new CameraPicture(camera)).Docked(Anchor.Right, 0, 0, 170, 170);
        scope.CornerRadius = Image.Round;
    }
}
