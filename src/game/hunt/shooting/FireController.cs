namespace Stillhunt.Game.Hunt.Shooting;

/// <summary>Passes the clicks of the fire button, on its own object, to the trigger.</summary>
public sealed class FireController : Component
{
    OnFireCallbackListener? listener;

    public interface OnFireCallbackListener
    {
        void OnClick();
    }

    /// <summary>There is one listener: the latest.</summary>
    public void AddListener(OnFireCallbackListener added) => listener = added;

    public void ClickDown() => listener?.OnClick();

    protected override void OnStarted() => Owner.Get<Button>().Clicked += ClickDown;
}
