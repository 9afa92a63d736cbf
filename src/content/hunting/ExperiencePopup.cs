/*
 * Keeps the template of a floating number. Its builder puts LookAtPersonage and MoveScore on the
 * popup itself and hangs three digit cards on a child sign, whose views MoveScore receives
 * together with the materials. Legible moves and scales only that sign, so the popup's own
 * position stays free to mark the spot in the world towards which the sign is held.
 */
using Stillhunt.Content.Panels;
using Stillhunt.Game.Hunt.Hud;

namespace Stillhunt.Content.Hunting;

/// <summary>The points of a kill, in up to three digits.</summary>
static class ExperiencePopup
{
    const float DigitWidth = 0.5f;

    static readonly Mesh Tile = new MeshBuilder().Card(default, Vector2.One).Smooth();

    /// <summary>Strokes on a grid of 24, where a digit is 8 wide.</summary>
    static readonly string[] Digits =
    [
        "M8 9a4 4 0 0 1 8 0v6a4 4 0 0 1-8 0Z",
        "M9.3 7.7L13 5v14",
        "M8.2 8a3.9 3.9 0 0 1 7.6 1c0 3-7.6 6.5-7.6 10H16",
        "M8.4 6.6c2.6-3 7.2-1.6 7 1.8c-.1 2-2 3.2-4 3.2c5.8 0 5.8 7.4.3 7.4c-1.5 0-2.8-.6-3.6-1.6",
        "M14.3 19V5l-6.6 10h8.8",
        "M15.4 5H9.2l-.6 6.2c3.6-1.8 7.4 0 7.4 3.7c0 4.2-5.2 5.4-7.9 2.6",
        "M14.6 5C10 5 8 9 8 15a4 4 0 0 0 8 0a4 4 0 0 0-8 0",
        "M8 5h8l-5.4 14",
        "M12 11.6a3.3 3.3 0 0 1 0-6.6a3.3 3.3 0 0 1 0 6.6a3.7 3.7 0 0 0 0 7.4a3.7 3.7 0 0 0 0-7.4",
        "M9.4 19C14 19 16 15 16 9a4 4 0 0 0-8 0a4 4 0 0 0 8 0",
    ];

    /// <summary>
    /// Indexes 0 to 9 match the digits, and one more material follows at 10. Static fields are set
    /// in the order they are written, so this must stay below Digits.
    /// </summary>
    static readonly Material[] Materials = [.. Digits.Append("").Select(Lettered)];

    public static Template Template { get; } = new("Experience", popup =>
    {
        var sign = popup.AddChild("Sign");
        popup.Add(new LookAtPersonage());
        popup.Add(new MoveScore
        {
            mats = Materials,
            Hundreds = AddDigit(-1.5f),
            dec = AddDigit(-0.5f),
            ed = AddDigit(0.5f),
        });
        sign.Add(new Legible());

        // The places give x of -0.75, -0.25 and 0.25. The tiles are 1 wide and so overlap; the
        // slight difference in z keeps them out of one plane.
        MeshView AddDigit(float place) =>
            sign.AddChild("Digit", new(place * DigitWidth, 1, -0.01f * place)).Add(new MeshView(Tile));
    });

    /// <summary>
    /// The same strokes are drawn twice, wide and dark, then narrow and bright, which leaves a rim
    /// of 0.85 on each side.
    /// </summary>
    static Material Lettered(string strokes) => new()
    {
        IsLit = false,
        Haze = 0,
        Finish = Finish.Translucent,
        Picture = new Drawing(24, 24,
            new DrawingLayer(strokes) { Stroke = Theme.Night with { A = 0.85f }, StrokeWidth = 4.2f },
            new(strokes) { Stroke = Theme.Accent, StrokeWidth = 2.5f }),
    };

    /// <summary>
    /// Holds the sign near the eye on the line to its parent, so that nothing hides it and it looks equally large at
    /// any range and through any glass.
    /// </summary>
    sealed class Legible : Component
    {
        const float Distance = 3;
        const float ShareOfView = 0.075f;

        protected override void OnAfterFrame()
        {
            // The main camera is only the fallback. A perspective camera that draws the world
            // replaces it, and the last such one wins; orthographic cameras are passed over.
            var eye = Runtime.Stage.MainCamera!;
            foreach (var camera in Runtime.Stage.Cameras)
            {
                if (camera.OrthographicSize is null && camera.Layers.HasFlag(ViewLayers.World))
                    eye = camera;
            }

            var toward = (Owner.Parent!.Position - eye.Owner.Position).Unit;
            Owner.Position = eye.Owner.Position + toward * Distance;
            // Twice the distance times the tangent of half the field of view is the view's extent
            // there, so the sign keeps a fixed share of it. At 60 degrees that is 3.46, and the
            // scale 0.26; a narrower view shrinks the sign to match.
            Owner.LocalScale = new(2 * Distance * float.TanPi(eye.FieldOfView / 360) * ShareOfView);
        }
    }
}
