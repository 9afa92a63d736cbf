/*
 * Keeps the countdown to the rating prompt in the preferences and shows the prompt once it has run
 * out. OnStarted goes by the stored flag: with none it begins a countdown, with 0 it goes on
 * counting, and otherwise it does nothing. RateScript calls BeginCountdown too, after a low rating
 * or none.
 */
using Stillhunt.Game.State;

namespace Stillhunt.Game.Menus;

/// <summary>Counts the starts of its scene down to the one at which the player is asked for a rating.</summary>
public sealed class ShowRateUs : Component
{
    const int FewestStarts = 15;
    const int MostStarts = 18;
    const int StartsIfUnknown = 10;

    public required SceneObject rateUs { get; init; }

    internal static void BeginCountdown(Host host)
    {
        var starts = host.Dice.Whole(FewestStarts, MostStarts);
        host.Preferences.Set(Global.PARAMETER_RATE_US_COUNT_SIGN_IN, starts);
        // Stays as drawn while the other count falls, so that RateScript can report it.
        host.Preferences.Set(Global.PARAMETER_RATE_US_COUNT, starts);
        host.Preferences.Set(Global.PARAMETER_RATE_US, 0);
    }

    protected override void OnStarted()
    {
        Log("rate us");
        var ended = Preferences.Int(Global.PARAMETER_RATE_US);
        if (ended is null)
            BeginCountdown(Runtime.Host);
        else if (ended == 0)
            CountDown();
    }

    void CountDown()
    {
        var left = Preferences.Int(Global.PARAMETER_RATE_US_COUNT_SIGN_IN) ?? StartsIfUnknown;
        // Tested before the count falls: from 15, fifteen starts bring it to 0 and the sixteenth
        // shows the prompt. The 0 stays stored, so later starts show it again until the dialog is
        // answered or closed.
        if (left == 0)
        {
            rateUs.Show();
            return;
        }

        Log($"rate us{left.InDecimal()}");
        Preferences.Set(Global.PARAMETER_RATE_US_COUNT_SIGN_IN, left - 1);
    }
}
