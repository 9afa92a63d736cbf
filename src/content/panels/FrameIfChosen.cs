namespace Stillhunt.Content.Panels;

/// <summary>Shows a frame round a tinted face while the face is pushed in, so that the choice in force stands out.</summary>
sealed class FrameIfChosen(Image face, SceneObject frame) : Component
{
    protected override void OnAfterFrame() => frame.IsShown = face.Picture == Theme.ChosenTintedFace;
}
