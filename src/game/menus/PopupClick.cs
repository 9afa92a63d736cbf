namespace Stillhunt.Game.Menus;

/// <summary>The info popup's cards, which are dismissed one by one. With the last, the popup closes.</summary>
public sealed class PopupClick : Component
{
    public required SceneObject popup { get; init; }
    public required SceneObject main { get; init; }
    public required SceneObject imgTop { get; init; }
    public required SceneObject imgCenter { get; init; }
    public required SceneObject imgBot { get; init; }
    public required PopUpScalable script { get; init; }

    /// <summary>Deals the cards again. The vote is not being held, so its card goes at once.</summary>
    public void Resume()
    {
        imgTop.IsShown = imgCenter.IsShown = imgBot.IsShown = true;
        script.OnStart();
        ClickBot();
    }

    /// <summary>A tap anywhere dismisses the uppermost card.</summary>
    public void OnClick()
    {
        Dismiss(imgTop.IsShown ? imgTop : imgCenter);
        Log("canvas click");
    }

    public void ClickTop() => Dismiss(imgTop);

    public void ClickCenter() => Dismiss(imgCenter);

    public void ClickBot() => Dismiss(imgBot);

    public void DismissAll()
    {
        ClickTop();
        ClickCenter();
    }

    void Dismiss(SceneObject card)
    {
        card.Hide();
        Vote();
    }

    void Vote()
    {
        imgBot.Hide();
        script.Rescale(imgTop.IsShown, imgCenter.IsShown, imgBot.IsShown);
        if (imgTop.IsShown || imgCenter.IsShown)
            return;

        popup.Hide();
        main.Show();
    }
}
