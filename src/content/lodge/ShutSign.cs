using Stillhunt.Content.Panels;
using Stillhunt.Game;

namespace Stillhunt.Content.Lodge;

/// <summary>
/// Marks a station's sign as shut while the player is below the level that opens it, as the world map marks a ground
/// out of reach: a padlock on the sign's rim, its icon dimmed, and the level that opens it on a plate beneath.
/// </summary>
sealed class ShutSign : GameComponent
{
    public required int OpeningLevel { get; init; }
    public required MeshView Icon { get; init; }
    public required SceneObject Lock { get; init; }
    public required SceneObject Plate { get; init; }
    public required MeshView Caption { get; init; }

    /// <summary>Of the caption's picture, in pixels.</summary>
    static readonly Vector2 CaptionPixels = new(360, 96);

    static readonly Color Dimmed = Theme.Muted with { A = 0.55f };

    bool? isShut;

    // A kill in the yard can raise his level while he is in the lodge.
    protected override void OnFrame()
    {
        var shut = PlayerLevel < OpeningLevel;
        if (shut == isShut)
            return;

        isShut = shut;
        Lock.IsShown = Plate.IsShown = shut;
        Icon.Material = Icon.Material with { Tint = shut ? Dimmed : Theme.Paper };
        if (shut)
            Paint();
    }

    void Paint() =>
        Caption.Material = Caption.Material with
        {
            Picture = new TextPicture(LevelCaption(OpeningLevel), (int)CaptionPixels.X, (int)CaptionPixels.Y)
            {
                Bold = true,
                Color = Theme.Paper,
                FontSize = CaptionPixels.Y * 0.7f,
                Margin = CaptionPixels.Y * 0.25f,
            },
        };
}
