namespace Stillhunt.Platform.Ui;

/// <summary>Fades or deadens its object and everything below it. What has faded out lets pointers through.</summary>
public sealed class CanvasGroup : Component
{
    public float Opacity { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Interactable { get; set; } = true;
}
