/*
 * Fades an overlay in and out by its opacity, one step a frame. FadeMe darkens it and then calls
 * the player's Death; FadeMeClear may be called meanwhile, since its routine waits for the flag
 * that the darkening sets at its end.
 */
using Stillhunt.Game.Hunt.Walking;

namespace Stillhunt.Game.Hunt.Hud;

/// <summary>Darkens the screen while the hunter dies, and clears it again.</summary>
public sealed class ScreenFader : Component
{
    const float DarkeningPerSecond = 0.25f;
    const float ClearingPerSecond = 0.5f;

    /// <summary>The last darkening is complete.</summary>
    bool fade;

    public MoveScript player { get; set; } = null!;

    CanvasGroup Overlay => Owner.Get<CanvasGroup>();

    public void FadeMe()
    {
        // Lowered before the routine starts; otherwise the flag of an earlier death would let a
        // clearing run against this darkening.
        fade = false;
        StartRoutine(DoFade());
    }

    public void FadeMeClear() => StartRoutine(ClearFade());

    IEnumerable<Wait> DoFade()
    {
        while (Overlay.Opacity < 1)
        {
            Overlay.Opacity += Clock.FrameSeconds * DarkeningPerSecond;
            yield return Wait.Frame;
        }
        fade = true;
        player.Death();
        Overlay.Interactable = false;
    }

    IEnumerable<Wait> ClearFade()
    {
        while (!fade)
            yield return Wait.Frame;
        while (Overlay.Opacity > 0)
        {
            Overlay.Opacity -= Clock.FrameSeconds * ClearingPerSecond;
            yield return Wait.Frame;
        }
        Overlay.Interactable = false;
    }
}
