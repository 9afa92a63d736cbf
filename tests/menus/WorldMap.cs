/*
 * Builds one spot of the world map from plain elements around a Point, so that its behaviour can
 * be tested without the full map. AddSpot first makes the marker and the hidden popup, then hands
 * their parts to the Point, and last ties the buttons to the Point's methods. The marker opens the
 * popup, from which the player starts the scene or closes it again.
 */
using Stillhunt.Content.Panels;
using Stillhunt.Game.Menus;

namespace Stillhunt.Tests.Menus;

/// <summary>A spot of the world map made of plain elements, for a map with two kinds of animal.</summary>
static class WorldMap
{
    /// <summary>
    /// Tests expect this on the cost label as "Price 700" whenever no rent is running.
    /// </summary>
    public const int Price = 700;

    /// <summary>
    /// The scene name serves as element name, title and sceneName, so a preference stored for
    /// "Poland" finds the default spot. The level is the one from which the spot can be started.
    /// </summary>
    public static Point AddSpot(SceneObject map, int level, string scene = "Poland")
    {
        var spot = map.AddElement(scene).Filling();
        var marker = spot.AddButton("Marker").At(Anchor.BottomLeft, 0, 0, 80, 80);
        var popup = spot.AddPanel("Popup").At(Anchor.BottomLeft);
        popup.Hide();

        Text Label(string name) => popup.AddLabel(name).At(Anchor.BottomLeft);
        Image Picture(string name) => popup.AddImage(name, null).At(Anchor.BottomLeft);
        var start = popup.AddTextButton("Start", "").At(Anchor.BottomLeft);
        // The target arrays run side by side, boar at 0 and pigeon at 1, so a new animal needs an
        // entry in each. Latitude is the share of the canvas width and longitude that of its
        // height.
        var point = spot.Add(new Point
        {
            icon = marker.Face,
            iconSprite = Theme.RoundFace,
            lockImage = marker.Owner.AddImage("Lock", Icons.Lock).Filling(),
            popUP = popup.Get<Image>(),
            title = Label("Title"),
            titleText = scene,
            logo = Picture("Logo"),
            logoSprite = Theme.Face,
            targets = [Picture("Boar"), Picture("Pigeon")],
            targetSprites = [Theme.Face, Theme.Face],
            targetTestName = [Label("Boar name"), Label("Pigeon name")],
            targetCount = [Label("Boar count"), Label("Pigeon count")],
            targetTextCost = [Label("Boar price"), Label("Pigeon price")],
            objects = Label("Animals"),
            textCost = Label("Prices"),
            lineTop = Picture("Line above"),
            lineBot = Picture("Line below"),
            total = Label("Total"),
            totalText = Label("Sum"),
            level = Label("Level"),
            levelText = level,
            cost = Label("Price"),
            costText = Price,
            sceneName = scene,
            latitude = 0.5f,
            longitude = 0.25f,
            start = start,
            startCaption = start.Caption,
        });
        marker.Clicked += point.ShowPopup;
        start.Clicked += point.StartScene;
        popup.AddTextButton("Close popup", "X", point.HidePopup).At(Anchor.TopRight, -40, -40, 60, 60);
        return point;
    }
}
