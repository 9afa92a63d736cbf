using Stillhunt.Game.State;
using Stillhunt.Lab;
using Stillhunt.Lab.Fidget;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Tests.Lab;

public class WayOutTests
{
    // Binoculars and the large map each take Esc for themselves, and aiming holds the pointer.
    [Theory]
    [InlineData(Key.B, Key.WheelUp)]
    [InlineData(Key.M, Key.M)]
    [InlineData(Key.MouseRight, Key.Escape)]
    public void Esc_and_the_settings_lead_back_to_the_menu_from_a_hunt(Key first, Key then)
    {
        using var run = Workbench.Open(SceneName.Kuwait, stored => stored.Promote(5));
        run.Tap(first).Wait(0.5).Tap(then).Wait(0.5);

        WayOut.Take(run);

        Assert.Equal(SceneName.Menu, run.Scenes.ActiveName);
    }
}
