/*
 * Turns a tap on a star into a stored and reported rating, and closes the dialog. Each star's
 * handler goes through Rate, which repaints the stars, reports, and then calls RateButtonClick.
 * Called directly while countStar is still 0, RateButtonClick postpones the prompt instead. The
 * outcome lies in the preferences, where ShowRateUs finds it when its scene starts.
 */
using Stillhunt.Game.State;

namespace Stillhunt.Game.Menus;

/// <summary>The dialog with the five stars. Any rating ends the prompt; closing it without one puts it off.</summary>
public sealed class RateScript : GameComponent
{
    const int FewestStarsForStore = 4;

    int countStar;

    public required Image star1 { get; init; }
    public required Image star2 { get; init; }
    public required Image star3 { get; init; }
    public required Image star4 { get; init; }
    public required Image star5 { get; init; }
    public required Picture starActive { get; init; }
    public required Picture starInactive { get; init; }

    public void star1Click() => Rate(1, Analytics.MESSAGE_RATE_US_1);

    public void star2Click() => Rate(2, Analytics.MESSAGE_RATE_US_2);

    public void star3Click() => Rate(3, Analytics.MESSAGE_RATE_US_3);

    public void star4Click() => Rate(4, Analytics.MESSAGE_RATE_US_4);

    public void star5Click() => Rate(5, Analytics.MESSAGE_RATE_US_5);

    public void RateButtonClick()
    {
        Owner.FindAbove<Canvas>()!.Owner.Hide();
        if (countStar >= FewestStarsForStore)
            MessageSctipt.OpenStorePage(Runtime.Host);
        else
            ShowRateUs.BeginCountdown(Runtime.Host);

        // Has to come after BeginCountdown, which sets the same preference to 0: three stars end
        // with 1, no stars with 0 and a new countdown.
        if (countStar > 0)
            Preferences.Set(Global.PARAMETER_RATE_US, 1);
    }

    void Rate(int count, string message)
    {
        Image[] stars = [star1, star2, star3, star4, star5];
        for (var i = 0; i < stars.Length; i++)
            stars[i].Picture = i < count ? starActive : starInactive;

        countStar = count;
        // Sent before RateButtonClick, where a low rating draws a new count over the one reported
        // here.
        Analytics.SendMessageRateUs(message, Preferences.Int(Global.PARAMETER_RATE_US_COUNT) ?? 0);
        RateButtonClick();
    }
}
