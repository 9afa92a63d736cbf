/*
 * Holds the drawings for the hunt, the gear and the lodge, each built once when the class is
 * initialized and shared from then on. They go through Icon, which strokes its first path and
 * fills its second. In the paths y grows downward, capital letters give absolute points and small
 * ones steps from the last point. No initializer here reads another icon, so their order does not
 * matter.
 */
using static Stillhunt.Platform.Graphics.PathData;

namespace Stillhunt.Content.Panels;

// The icons of the hunt and the lodge.
public static partial class Icons
{
    /// <summary>
    /// The hairs cross the ring, which has its edge at 4 and 20, but stop at 8 and 16 to leave the
    /// dot clear.
    /// </summary>
    public static Drawing Aim { get; } =
        Icon(Circle(12, 12, 8) + "M12 1.5V8M12 16v6.5M1.5 12H8M16 12h6.5", Circle(12, 12, 1.1f));

    public static Drawing Fire { get; } = Icon(
        "M9 9.5L12.5 6C15 3.5 18 2.8 21.2 2.8c0 3.2-.7 6.2-3.2 8.7L14.5 15ZM11.3 7.2l5.5 5.5"
        + "M6.8 12.2L3 16M9.3 14.7L3 21M11.8 17.2L8 21");

    /// <summary>
    /// The flags 1 1 send the arc the long way round, clockwise; with 0 for the first it would no
    /// longer circle the round in the middle.
    /// </summary>
    public static Drawing Reload { get; } = Icon(
        "M21 12a9 9 0 1 1-2.9-6.6L20.5 7.7M20.7 3.5v4.4h-4.4",
        "M10 16.5v-5.5c0-1.8.8-3.2 2-4.2c1.2 1 2 2.4 2 4.2v5.5Z");

    /// <summary>
    /// The case is left open at the top, where its walls end at 8.5, and the solid bullet sits over
    /// it from 8 upward.
    /// </summary>
    public static Drawing Cartridge { get; } = Icon(
        "M10.3 8.5v1.7L9 12v7.5h6V12l-1.3-1.8V8.5ZM8.6 22h6.8M10 19.5V22M14 19.5V22",
        "M9.8 8c0-2.7.8-5 2.2-6.8c1.4 1.8 2.2 4.1 2.2 6.8Z");

    public static Drawing Shell { get; } = Icon("M7.5 21V4A1.5 1.5 0 0 1 9 2.5h6A1.5 1.5 0 0 1 16.5 4v17M6.3 21.5h11.4",
        Rectangle(7.5f, 16, 9, 5.5f) + Circle(10.5f, 6.5f, 1) + Circle(13.5f, 6.5f, 1) + Circle(12, 9.3f, 1)
        + Circle(10.5f, 12.1f, 1) + Circle(13.5f, 12.1f, 1));

    /// <summary>
    /// The halves mirror each other about x = 12, so a point and its twin add up to 24, as 6.2 and
    /// 17.8 do.
    /// </summary>
    public static Drawing Binoculars { get; } = Icon(Circle(6.2f, 15.8f, 4.1f) + Circle(17.8f, 15.8f, 4.1f)
        + "M2.3 14.5L5 6.2C5.8 3.8 10 3.8 10.3 6.5v9.3M21.7 14.5L19 6.2C18.2 3.8 14 3.8 13.7 6.5v9.3"
        + "M10.3 9h3.4M10.3 13h3.4");

    public static Drawing Map { get; } = Icon("M3 6.5L9 4l6 2.5L21 4v13.5L15 20l-6-2.5L3 20ZM9 4v13.5M15 6.5V20");

    /// <summary>
    /// The arrow at the right points down, its tip at y = 8.5; Stand has the same arrow turned up,
    /// its tip at 3.5.
    /// </summary>
    public static Drawing Sit { get; } =
        Icon("M10.5 10l-2 6 6-.5V21M8.5 16l1 5h-5M10.5 10l3 2.5 3.5-1M20.5 3.5v5M18.5 6.5l2 2 2-2",
            Circle(11.6f, 6.2f, 2.3f));

    public static Drawing Stand { get; } =
        Icon("M11 8v6.5L8.5 22M11 14.5l2.5 7.5M7 13.5L8.5 9 11 8l2.5 1L15 13.5M20.5 8.5v-5M18.5 5.5l2-2 2 2",
            Circle(11, 3.9f, 2.3f));

    public static Drawing Decoy { get; } = Icon(
        "M13.5 11.5c-1-1-1.5-2.2-1.5-3.5a3.4 3.4 0 0 1 6.7-.8L22 8.6c-1 1-2.6 1.3-4.3 1.2c-.2 1.5 2 2.7 2 5.2"
        + "c0 2.8-2.2 4.5-5 4.5H9.5C5 19.5 2.7 16 2 10.5c3 2.3 7.5.8 11.5 1ZM8 15c2 1.7 5 1.7 6.8-.2",
        Circle(15.7f, 7.5f, 0.8f));

    /// <summary>Points up.</summary>
    public static Drawing WindArrow { get; } =
        Icon("M12 2.5l7 18.5-7-4-7 4Z", "M12 2.5l7 18.5-7-4Z");

    /// <summary>
    /// The chimney's sides end at 7 and 9 because the roof falls from left to right beneath them;
    /// move one and the other must follow.
    /// </summary>
    public static Drawing Lodge { get; } =
        Icon("M2 12l10-8.5L22 12M4.8 9.8v10.7h14.4V9.8M9.8 20.5V14h4.4v6.5M16.3 7V4h2.4v5", Circle(12, 9.8f, 1.1f));

    public static Drawing Target { get; } = Icon(Circle(12, 12, 9.5f) + Circle(12, 12, 5.6f), Circle(12, 12, 2.2f));

    /// <summary>
    /// Pairs after an M with no letter of their own are lines, so the first stroke runs from (16.3,
    /// 7.8) to (22, 2.2).
    /// </summary>
    public static Drawing Gun { get; } = Icon(
        "M16.3 7.8 22 2.2M8.7 11 10.9 13.1M11.9 15 13 16.1",
        "M3.2 21.6 7.3 17.5 7.5 15.7 16.2 7 17.4 8.3 11.1 15.9 10.6 18.5 9.2 18.9 6.3 24.7Z"
        + "M4.9 12.6 6.6 11.6 9.4 8.8 10.6 6.6 12.6 8.6 10.4 9.9 7.6 12.7 6.6 14.3Z");

    public static Drawing Backpack { get; } = Icon(
        "M5 11a5 5 0 0 1 5-5h4a5 5 0 0 1 5 5v8.5a2 2 0 0 1-2 2H7a2 2 0 0 1-2-2Z"
        + "M9.5 6V4.5a2 2 0 0 1 2-2h1a2 2 0 0 1 2 2V6"
        + "M8.5 21.5V15.5a1.5 1.5 0 0 1 1.5-1.5h4a1.5 1.5 0 0 1 1.5 1.5v6M8.5 17.3h7M10 10.2h4");

    public static Drawing Trophy { get; } = Icon(
        "M7 3.5h10V10a5 5 0 0 1-10 0ZM7 5.5H3.5V7A4 4 0 0 0 7.1 11M17 5.5h3.5V7a4 4 0 0 1-3.6 4"
        + "M12 15v3M8 21l.8-3h6.4l.8 3Z");

    public static Drawing Safe { get; } = Icon(Circle(13, 11.5f, 3.6f)
        + "M5 3.5h14a2 2 0 0 1 2 2v12a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2v-12a2 2 0 0 1 2-2ZM6.5 19.5v2M17.5 19.5v2"
        + "M6.2 7.5v2M6.2 13.5v2M13 11.5l2-2");

    /// <summary>
    /// The arc ends 13.6 to the left, twice its radius of 6.8, so the drop's bottom is an exact
    /// half circle.
    /// </summary>
    public static Drawing Wound { get; } =
        Icon("M12 2.5c3.3 4 6.8 8 6.8 12.2a6.8 6.8 0 0 1-13.6 0C5.2 10.5 8.7 6.5 12 2.5ZM8.5 15a3.5 3.5 0 0 0 3 3.2");

    /// <summary>Its point is at the middle of the lower edge.</summary>
    public static Drawing Marker { get; } =
        Icon("M12 22c-4-4-7.2-8-7.2-12.3a7.2 7.2 0 0 1 14.4 0C19.2 14 16 18 12 22Z" + Circle(12, 9.7f, 2.6f));
}
