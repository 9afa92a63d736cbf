using Stillhunt.Content.Panels;
using Stillhunt.Game.State;

namespace Stillhunt.Content.Scenes;

/// <summary>A picture from the game, with the game's name and the progress bar at its foot.</summary>
public sealed class LoadingScene : IScenePlan
{
    public const int PictureCount = 12;

    const float Margin = 96;

    static readonly Plate Shade = new(Theme.Night with { A = 0 }) { BottomFill = Theme.Night with { A = 0.85f } };

    public string Name => SceneName.Loading;

    public static string PicturePath(int number) => $"Loading/{number}";

    public void Build(SceneObject root, IProgress<float> progress)
    {
        var canvas = root.AddCanvas("Loading screen");
        Picture[] pictures = [.. Enumerable.Range(0, PictureCount).Select(PictureOrNothing)];

        // Only a missing picture uncovers it, and painting it would take a tenth of a second of every load.
        if (pictures.Contains(PackagedPictures.Empty))
            canvas.AddBackdrop();
        var picture = canvas.AddImage("Picture", null, fit: PictureFit.Cover).Filling();
        canvas.AddImage("Shade", Shade, fit: PictureFit.Stretch).Across(0, 0, 380);
        canvas.AddLabel("Title", Theme.GameName, 92).InBold().Aligned(Anchor.BottomLeft).Across(0, 100, 120, Margin);
        canvas.AddLabel("Status").Localized("loading").Colored(Theme.Muted).Aligned(Anchor.Right)
            .Across(0, 112, 44, Margin);
        canvas.Add(new LoadingScenes
        {
            progressSlider = canvas.AddBar("Progress").Across(0, 80, 10, Margin),
            loadingImage = picture,
            images = pictures,
        });
    }

    static Picture PictureOrNothing(int number) =>
        PackagedPictures.Find(PicturePath(number)) ?? PackagedPictures.Empty;
}
