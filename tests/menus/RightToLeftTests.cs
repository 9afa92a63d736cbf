/*
 * Compares where the parts of the interface lie in different languages on one screen size. Laid
 * runs a fresh simulation for a language and turns the arranged elements into Part values, which
 * outlive the run. English is the yardstick: Arabic must match its mirror image, and the languages
 * read from left to right must match it exactly. The world map is the exception, since its pins
 * belong to places on a picture that does not turn.
 */
using Stillhunt.Game.Menus;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;
using Stillhunt.Lab;
using Stillhunt.Lab.Hunting;
using Stillhunt.Lab.Shots;

namespace Stillhunt.Tests.Menus;

public class RightToLeftTests
{
    static readonly Vector2 Screen = new(1280, 720);

    public static TheoryData<string> Views => [.. MenuView.All.Select(view => view.Name)];

    /// <summary>
    /// English is what the others are compared with and Arabic is mirrored, so neither belongs
    /// here.
    /// </summary>
    public static TheoryData<string> LeftToRight => [.. LocalizationManager.Files.Keys.Except(["en", "ar"])];

    [Fact]
    public void In_Arabic_the_start_button_and_the_settings_change_sides_and_a_panel_closes_at_its_top_left()
    {
        var weapons = MenuView.All.Single(view => view.Name == "weapons");
        using var run = Workbench.Open(SceneName.Menu, weapons.Store, "ar");
        weapons.Reach(run);
        // A new screen size shows in the layout only after a frame, so positions are read after
        // the next line.
        run.Runtime.ScreenSize = Screen;
        run.Frames(1);
        // Positions are in canvas units, not pixels, so the middle comes from the canvas and not
        // from Screen.
        var middle = run.Runtime.Ui.CanvasSize.X / 2;
        float X(SceneObject element) => element.Layout.Patch.PointAt(Anchor.Center).X;
        var (start, settings) = (X(run.Scenes.Named("Start")), X(run.Scenes.Named("Settings")));
        var header = run.Scenes.Named("Header").Children.ToDictionary(part => part.Name);
        var (coins, level, title) =
            (X(header["Coins"].Children[0]), X(header["Level"].Children[0]), X(header["Title"]));
        var panel = run.Scenes.Named("Equipment panel").Children[0].Layout.Patch;
        var close = run.Scenes.Named("Close equipment").Layout.Patch.PointAt(Anchor.Center);

        // X grows to the right, so a smaller X lies further left.
        Assert.True(start < middle && settings > middle, $"Start at {start}, settings at {settings}");
        Assert.True(coins < level && level < title, $"Coins at {coins}, level at {level}, title at {title}");
        // The centre of the button must be within a tenth of the panel's width from its left edge,
        // and on the next line within a tenth of its height from the top.
        Assert.True(close.X - panel.PointAt(Anchor.Left).X < panel.Size.X / 10, $"The close button is at {close}.");
        Assert.True(panel.PointAt(Anchor.Top).Y - close.Y < panel.Size.Y / 10, $"The close button is at {close}.");

        // A press on its left half is near its end.
        var slider = run.Click("Close equipment").Click("Settings").Scenes.All<Slider>()
            .First(slider => slider is { IsActive: true, Interactable: true });
        // In Arabic the slider fills from the right, so a release at 0.2 of its width counts as
        // 0.8 of its range. A slider from 0 to 10 would end at 8.
        run.Drag(slider, new(0.5f, 0.5f), new(0.2f, 0.5f));
        Assert.Equal(slider.Min + 0.8f * (slider.Max - slider.Min), slider.Value, 0.02f);
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void In_Arabic_each_view_of_the_menu_is_the_English_one_seen_in_a_mirror(string view) =>
        AssertSeenInMirror(Laid("en", view), Laid("ar", view));

    /// <summary>The panels that open over the hunt, and how the hunter opens them.</summary>
    [Theory]
    [InlineData("Settings panel")]
    [InlineData("Ammunition menu")]
    [InlineData("Level notice")]
    public void In_Arabic_the_panels_over_the_hunt_are_the_English_ones_seen_in_a_mirror(string panel)
    {
        // Hides the static method of the same name: it boots the practice hunt, opens one panel
        // and keeps only the parts of that panel.
        List<Part> Laid(string language)
        {
            using var run = Workbench.Open(Practice.SceneName, stored => stored.Equip(Gun_16.name), language);
            run.Runtime.ScreenSize = Screen;
            var player = new Player(run.Frames(2));
            // The notice has no key of its own, so he is given the experience that brings it up.
            if (panel == "Level notice")
                player.Gun.Ledger.level.IncreaceCurrentValue(Expirience.levels[1]);
            else
                player.Tap(panel == "Settings panel" ? Key.Escape : Key.Q);
            // The closing slash keeps out a neighbour whose name merely begins with the panel's
            // name. The panel's own components stay in, because a part's path ends in a slash and
            // the component's type.
            var root = run.Wait(0.5).Scenes.Named(panel).Path + "/";
            return [.. run.Runtime.Ui.Arrange().Select(Part.Of)
                .Where(part => part.Path.StartsWith(root, StringComparison.Ordinal))];
        }

        var english = Laid("en");
        // Two empty lists would pass as mirror images, so the panel must first prove to be open.
        Assert.True(english.Count > 10, $"{panel} shows {english.Count} parts.");
        AssertSeenInMirror(english, Laid("ar"));
    }

    static void AssertSeenInMirror(List<Part> english, List<Part> arabic)
    {
        // Zip pairs the parts by position, so both languages must list the same parts in the same
        // order.
        Assert.Equal(english.Select(part => part.Path), arabic.Select(part => part.Path));
        // The canvas has a fixed height and its width follows the shape of the screen, here 1280 /
        // 720 or about 1.78 times the height.
        var width = Screen.X / Screen.Y * Canvas.Height;
        // The flag is checked besides the place, because a part centred on the screen lies in the
        // same spot whether it is mirrored or not.
        var faults =
            from pair in english.Zip(arabic)
            let seen = pair.First.SeenInMirror(width)
            where !pair.Second.Mirrored || !seen.IsNear(pair.Second)
            select $"{pair.First.Path} lies at {pair.Second.Min} to {pair.Second.Max}, not {seen.Min} to {seen.Max}";
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(LeftToRight))]
    public void In_the_languages_read_left_to_right_every_view_of_the_menu_lies_as_in_English(string language)
    {
        // Parts are records, so this compares path, corners and flag without any tolerance.
        foreach (var view in MenuView.All)
            Assert.Equal(Laid("en", view.Name), Laid(language, view.Name));
    }

    [Fact]
    public void In_Arabic_the_world_maps_pins_stay_over_their_grounds_and_a_card_closes_at_its_top_left()
    {
        var (english, arabic) = (WorldMap("en"), WorldMap("ar"));
        // Mirrored pins would stand over the wrong grounds, so in Arabic they must keep their
        // places.
        Assert.Equal(english.Pins, arabic.Pins);
        Assert.Equal(english.Card, arabic.Card);
        // The close button's place is a share of the card, with 0 at the left and bottom and 1 at
        // the right and top.
        Assert.True(english.Close.X > 0.9f && arabic.Close.X < 0.1f, $"{english.Close}, {arabic.Close}");
        Assert.True(arabic.Close.Y > 0.9f, $"{arabic.Close}");
    }

    /// <summary>Where the pins lie, where Poland's card lies, and where on the card its close button is.</summary>
    static (Vector2[] Pins, Vector2 Card, Vector2 Close) WorldMap(string language)
    {
        using var run = Workbench.Open(SceneName.Lodge, language: language);
        run.Runtime.ScreenSize = Screen;
        // Shown directly, so nobody has to walk to the map table first.
        run.Scenes.Named("World map").Show();
        var points = run.Frames(1).Scenes.All<Point>();
        var poland = points.Single(point => point.sceneName == SceneName.Poland);
        poland.ShowPopup();
        run.Frames(1);
        var close = poland.popUP.Owner.Children.Single(child => child.Name == "Close card").Layout.Patch;
        var closeShare = poland.popUP.Layout.Patch.ShareAt(close.PointAt(Anchor.Center));
        // Rounded to whole canvas units so that float noise does not make two languages differ.
        return ([.. points.Select(point => Vector2.Round(point.icon.Layout.CanvasPosition))],
            Vector2.Round(poland.popUP.Layout.CanvasPosition), closeShare);
    }

    /// <summary>Each part that is seen, by its place in the scene, and where it lies.</summary>
    static List<Part> Laid(string language, string name)
    {
        var view = MenuView.All.Single(view => view.Name == name);
        using var run = Workbench.Open(SceneName.Menu, view.Store, language, adjust: view.Connected);
        view.Reach(run);
        run.Runtime.ScreenSize = Screen;
        // The list is filled before the run is disposed, so nothing in it is read from the scene
        // afterwards.
        return [.. run.Frames(2).Runtime.Ui.Arrange().Select(Part.Of)];
    }

    /// <param name="Min">The lower left corner on the canvas.</param>
    /// <param name="Max">The upper right corner.</param>
    readonly record struct Part(string Path, Vector2 Min, Vector2 Max, bool Mirrored)
    {
        static readonly Vector2[] Corners = [Anchor.BottomLeft, Anchor.TopRight, Anchor.TopLeft, Anchor.BottomRight];

        public static Part Of(Placed placed)
        {
            var (patch, component) = (placed.Patch, placed.Component);
            // The extremes are taken over all four corners, so Min and Max hold whichever corner
            // the patch puts where.
            Vector2[] corners = [.. Corners.Select(patch.PointAt)];
            var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            return new($"{component.Owner.Path}/{component.GetType().Name}", min, max, patch.Mirrored);
        }

        /// <summary>
        /// The two sides change places, which keeps Min left of Max. On a width of 1000, a part
        /// from 100 to 300 becomes one from 700 to 900, and its height stays.
        /// </summary>
        public Part SeenInMirror(float width) =>
            this with { Min = Min with { X = width - Max.X }, Max = Max with { X = width - Min.X }, Mirrored = true };

        public bool IsNear(Part other) =>
            Vector2.Distance(Min, other.Min) < 0.01f && Vector2.Distance(Max, other.Max) < 0.01f;
    }
}
