namespace Stillhunt.Game.Hunt.Sights;

/// <summary>Puts the scope's overlay up once the weapon has reached the eye, and takes it down at once.</summary>
public sealed class ScopeController : Component
{
    public const string AimButton = "Fire2";

    const float RaisingSeconds = 0.15f;

    bool isScoped;

    public required Animator animator { get; init; }

    public required SceneObject scopeOverlay { get; init; }

    // After the frame, so that it hears the button whoever has raised it.
    protected override void OnAfterFrame()
    {
        if (!Runtime.Input.WasPressed(AimButton))
            return;

        isScoped = !isScoped;
        animator.SetBool("Scoped", isScoped);
        StopAllRoutines();
        if (isScoped)
            StartRoutine(ShowOverlay());
        else
            scopeOverlay.Hide();
    }

    IEnumerable<Wait> ShowOverlay()
    {
        yield return Wait.Seconds(RaisingSeconds);
        scopeOverlay.Show();
    }
}
