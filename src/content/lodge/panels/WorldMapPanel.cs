using Stillhunt.Content.Hunting;
using Stillhunt.Content.Lodge.Map;
using Stillhunt.Content.Maps;
using Stillhunt.Content.Panels;
using Stillhunt.Game.Menus;
using Stillhunt.Game.State;
using static Stillhunt.Content.Panels.Menu.MenuLook;
using static Stillhunt.Platform.Graphics.PathData;

namespace Stillhunt.Content.Lodge.Panels;

/// <summary>
/// The world map that the map table opens, across the whole screen: the land of the coastline, and on it a pin for
/// every hunting ground where it lies on Earth, with a padlock while it is out of reach. A pin opens the ground's
/// card: its picture, its game with the size of each herd and what each head is worth, and the way to go there.
/// </summary>
static class WorldMapPanel
{
    static readonly Vector2 PinSize = new(36, 48);

    const float PadlockSize = 24;

    /// <summary>A map's price for the caption beside its start button, by its level. Going there costs nothing.</summary>
    const int PricePerLevel = 500;

    static readonly Vector2 SeaSize = new(1920, 1080);

    /// <summary>The colour of the sea at the chart's upper and lower edges, and of all the sea beyond them.</summary>
    static readonly Color OpenWater = Color.Hex(0x1A2A32);

    /// <summary>How far into the chart its upper and lower edges fade into the open sea.</summary>
    const float Fading = 220;

    static readonly Picture Sea = new Drawing(SeaSize.X, SeaSize.Y,
        new DrawingLayer(Rectangle(0, 0, SeaSize.X, SeaSize.Y))
        {
            Fill = Ink.Linear(default, new(0, SeaSize.Y), OpenWater, Color.Hex(0x24404A), OpenWater),
        },
        new(WorldChart.Graticule(SeaSize, 15)) { Stroke = Theme.Paper with { A = 0.07f }, StrokeWidth = 1.2f },
        new(WorldChart.Outline(SeaSize)) { Stroke = Color.Hex(0x6FA4A8, 0.35f), StrokeWidth = 9, Blur = 5 },
        new(WorldChart.Outline(SeaSize))
        {
            Fill = Ink.Linear(new(0, 80), new(0, SeaSize.Y - 80), Color.Hex(0xD8CFB2), Color.Hex(0xB8A878), Color.Hex(0x9C9A6A)),
            Stroke = Color.Hex(0x3A3224),
            StrokeWidth = 1.6f,
        },
        new(Rectangle(0, 0, SeaSize.X, Fading)) { Fill = Ink.Linear(default, new(0, Fading), Fade) },
        new(Rectangle(0, SeaSize.Y - Fading, SeaSize.X, Fading))
        {
            Fill = Ink.Linear(new(0, SeaSize.Y), new(0, SeaSize.Y - Fading), Fade),
        });

    /// <summary>From the open sea at an edge of the chart to clear, easing in and out so that no line shows.</summary>
    static Color[] Fade => [.. Enumerable.Range(0, 6).Select(step => step / 5f)
        .Select(share => OpenWater with { A = 1 - share * share * (3 - 2 * share) })];

    /// <summary>An amber pin, drawn edge to edge, whose point is the middle of its lower edge.</summary>
    static readonly Picture Pin = new Drawing(17, 23,
        new DrawingLayer("M8.5 22c-4.4-4.6-7.8-8.6-7.8-13.2a7.8 7.8 0 0 1 15.6 0C16.3 13.4 12.9 17.4 8.5 22Z")
        {
            Fill = Theme.Accent,
            Stroke = Theme.Night,
            StrokeWidth = 1.4f,
        },
        new(Circle(8.5f, 8.8f, 3)) { Fill = Theme.Night });

    /// <summary>The middle of the pin's round head, as shares of its size: a padlock sits on it, in place of the dot.</summary>
    static readonly Vector2 PinHead = new(0.5f, 1 - 8.8f / 23);

    static readonly Color Line = Theme.Paper with { A = 0.3f };

    static readonly Plate OpenSea = new(OpenWater);

    /// <returns>The map's canvas, its close button, and what closes every card at once.</returns>
    public static (SceneObject Canvas, Button Close, ClosePopup Cards) Add(SceneObject root)
    {
        var canvas = root.AddCanvas("World map", Stacking.Panel);
        canvas.Hide();

        // A window taller than the usual shape keeps the chart's shape in its middle, with open sea above and below,
        // into which the chart's edges fade.
        canvas.AddImage("Open sea", OpenSea, fit: PictureFit.Stretch).Filling();
        canvas.AddImage("Sea", Sea, fit: PictureFit.Stretch).Across(0.5f, 0, Canvas.Height);
        var anywhere = canvas.AddElement("Anywhere").Filling().Add(new Button { HoverTint = Color.White, PressedTint = Color.White });

        var header = canvas.AddPlate("Header", Theme.Glass).Docked(Anchor.TopLeft, Margin, -Margin, 760, 96).Owner;
        header.AddIcon("Icon", Icons.Map, Theme.Accent).Docked(Anchor.Left, 26, 0, 52, 52);
        header.AddLabel("Title", size: Theme.HeadingSize).Localized("lodge_map").InBold().Aligned(Anchor.Left)
            .Docked(Anchor.TopLeft, 100, -10, 620, 46);
        header.AddLabel("Prompt", size: Theme.NoteSize).Localized("menu_choose_map").Colored(Theme.Muted).Aligned(Anchor.Left)
            .Docked(Anchor.BottomLeft, 100, 10, 620, 34);
        var close = canvas.AddIconButton("Close", Icons.Close, face: Theme.RoundFace)
            .Docked(Anchor.TopRight, -Margin, -Margin, 84, 84).WithKey(Key.Escape);

        var chart = canvas.AddElement("Chart").Across(0.5f, 0, Canvas.Height);
        var spots = HuntingMap.All.Select(map => AddSpot(chart, map)).ToList();
        canvas.Add(new NameTags(spots));
        canvas.Add(new HeaderUnderCards(header, spots));
        var cards = canvas.Add(new ClosePopup { popups = [.. spots.Select(spot => spot.popUP)] });
        anywhere.Clicked += cards.ClosePopupClick;
        return (canvas, close, cards);
    }

    static Point AddSpot(SceneObject canvas, HuntingMap map)
    {
        var spot = canvas.AddElement(map.Name).Filling();
        var marker = spot.AddButton("Pin", Pin).Docked(Anchor.BottomLeft, 0, 0, PinSize.X, PinSize.Y);
        marker.Layout.Pivot = Anchor.Bottom;
        marker.Layout.KeepsSides = true;
        marker.Owner.AddLabel("Name", size: Theme.NoteSize).Localized(map.Name).InBold().Shadowed();
        var padlock = marker.Owner.AddImage("Lock", Theme.KeyCap, fit: PictureFit.Stretch)
            .At(PinHead, 0, 0, PadlockSize, PadlockSize);
        padlock.Owner.AddIcon("Icon", Icons.Lock).Filling(2);

        var popup = spot.AddPanel("Popup", Dialog).At(Anchor.BottomLeft);
        popup.Hide();
        Text Label(string name, string key = "", float size = Theme.BodySize)
        {
            var label = popup.AddLabel(name, size: size).At(Anchor.BottomLeft);
            return key == "" ? label : label.Localized(key);
        }

        Image Picture(string name, Picture? picture = null) => popup.AddImage(name, picture).At(Anchor.BottomLeft);

        var homes = map.Habitats;
        var title = Label("Title", size: Theme.HeadingSize).InBold();
        title.Owner.AddLabel("Name", size: Theme.HeadingSize).Localized(map.Name).InBold().Colored(Theme.Accent).Filling(96, 0);
        var level = AddLevel(title.Owner);
        var logo = Picture("Logo");
        (logo.Fit, logo.CornerRadius) = (PictureFit.Cover, Rounding);

        // The headings of the two columns lie over the lower part of the picture.
        logo.Owner.AddPlate("Shade", Shade).Spanning(0, 0, 1, 0.55f).CornerRadius = Rounding;
        var start = popup.AddTextButton("Start", "", face: Theme.AccentFace).At(Anchor.BottomLeft);
        var worth = homes.Sum(home => home.Count * Expirience.experience[home.Species]);
        var point = spot.Add(new Point
        {
            icon = marker.Face,
            iconSprite = Pin,
            lockImage = padlock,
            popUP = popup.Get<Image>(),
            title = title,
            titleText = "",
            logo = logo,
            logoSprite = PackagedPictures.Find($"Maps/{map.Name}") ?? PackagedPictures.Empty,
            targets = [.. homes.Select(home => Picture($"{home.Species} picture"))],
            targetSprites = [.. homes.Select(home => PortraitOf(home.Species))],
            targetTestName = [.. homes.Select(home => Label($"{home.Species} name", home.Species).Aligned(Anchor.Left))],
            targetCount = [.. homes.Select(home => Label($"{home.Species} herd", size: Theme.NoteSize).Colored(Theme.Muted))],
            targetTextCost = [.. homes.Select(home => Label($"{home.Species} points").InBold())],
            objects = Label("Game", "lodge_game", Theme.NoteSize).InBold().Shadowed(),
            textCost = Label("Points", "lodge_points", Theme.NoteSize).InBold().Shadowed(),
            lineTop = Picture("Line above", Theme.Pill),
            lineBot = Picture("Line below", Theme.Pill),
            total = Label("Total", "lodge_total").InBold().Aligned(Anchor.Left),
            totalText = Label("Sum").InBold().Colored(Theme.Accent),
            level = level,
            levelText = map.Level,
            cost = Label("Price", size: Theme.NoteSize).Colored(Theme.Muted).Aligned(Anchor.Right),
            costText = map.Level * PricePerLevel,
            sceneName = map.Name,
            latitude = WorldChart.Fraction(map.Place.Latitude, map.Place.Longitude).X,
            longitude = WorldChart.Fraction(map.Place.Latitude, map.Place.Longitude).Y,
            start = start,
            startCaption = start.Caption,
        });
        foreach (var (row, home) in homes.Index())
        {
            point.targetCount[row].Value = $"×{home.Count.InDecimal()}";
            point.targetTextCost[row].Value = Expirience.experience[home.Species].InDecimal();
        }

        point.totalText.Value = worth.InDecimal();
        point.lineTop.Tint = point.lineBot.Tint = Line;
        marker.Clicked += point.ShowPopup;
        start.Clicked += point.StartScene;
        popup.AddIconButton("Close card", Icons.Close).Docked(Anchor.TopRight, -14, -14, 56, 56).Clicked += point.HidePopup;
        return point;
    }

    /// <summary>
    /// Sets each ground's name above its pin, or below it where above it would lie on another pin or name, or off the
    /// map. Grounds that lie close on Earth lie closer still on a narrow screen, so this is settled for every shape,
    /// once the names have their words.
    /// </summary>
    sealed class NameTags(IReadOnlyList<Point> spots) : Component
    {
        const float NameHeight = 34, NameRoom = 260, Gap = 4;

        static readonly float[] Sides = [1, -1];

        Vector2 settledFor;

        protected override void OnAfterFrame()
        {
            if (Runtime.Ui.CanvasSize == settledFor)
                return;

            settledFor = Runtime.Ui.CanvasSize;
            var canvas = Canvas.UsualPart(settledFor);
            var pins = spots.Select(spot => PinOn(spot, canvas)).ToList();
            List<Rect> taken = [];
            foreach (var (spot, pin) in spots.Zip(pins))
            {
                var name = spot.icon.Owner.Children.Single(child => child.Name == "Name").Get<Text>();
                var width = Runtime.Host.TextMeasure.Measure(name.FittedTo(new(NameRoom, NameHeight))).X;
                var side = Sides.FirstOrDefault(side => IsClear(NameBeside(pin, side, width)), Sides[0]);
                taken.Add(NameBeside(pin, side, width));
                name.Owner.At(side > 0 ? Anchor.Top : Anchor.Bottom, 0, side * (Gap + NameHeight / 2), NameRoom, NameHeight);

                bool IsClear(Rect box) => Vector2.GreaterThanOrEqualAll(box.Low, Vector2.Zero)
                    && Vector2.LessThanOrEqualAll(box.High, canvas) && !pins.Concat(taken).Any(box.Meets);
            }
        }

        static Rect PinOn(Point spot, Vector2 canvas)
        {
            var point = new Vector2(spot.latitude, spot.longitude) * canvas;
            return new(point - new Vector2(PinSize.X / 2, 0), point + new Vector2(PinSize.X / 2, PinSize.Y));
        }

        static Rect NameBeside(Rect pin, float side, float width)
        {
            var middle = (pin.Low.X + pin.High.X) / 2;
            var edge = side > 0 ? pin.High.Y + Gap : pin.Low.Y - Gap - NameHeight;
            return new(new(middle - width / 2, edge), new(middle + width / 2, edge + NameHeight));
        }
    }

    /// <summary>A card is as high as the screen, with a title of its own: the map's header goes while one is open.</summary>
    sealed class HeaderUnderCards(SceneObject header, IReadOnlyList<Point> spots) : Component
    {
        protected override void OnAfterFrame()
        {
            var carded = false;
            for (var i = 0; i < spots.Count && !carded; i++)
                carded = spots[i].popUP.Owner.IsShown;
            header.IsShown = !carded;
        }
    }

    readonly record struct Rect(Vector2 Low, Vector2 High)
    {
        public bool Meets(Rect other) => Vector2.LessThanAll(Low, other.High) && Vector2.LessThanAll(other.Low, High);
    }

    /// <summary>A small plate at the left of the title band, with the word for level over its number.</summary>
    static Text AddLevel(SceneObject band)
    {
        var plate = band.AddPlate("Level", Theme.Card).Spanning(0, 0.1f, 0, 0.9f).Owner;
        plate.Layout.Place(60, 0, 96, 0);
        plate.AddLabel("Word", size: 18).Localized("level").Colored(Theme.Muted).Spanning(0.05f, 0.62f, 0.95f, 0.95f);
        return plate.AddLabel("Number", size: Theme.HeadingSize).InBold().Spanning(0.05f, 0.05f, 0.95f, 0.66f);
    }
}
