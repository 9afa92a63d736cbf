using Stillhunt.Game.State;

namespace Stillhunt.Lab.Shots;

/// <summary>Every panel of the menu, in four scripts and lengths of word, on every shape of screen that the lab tries.</summary>
sealed class MenuShots : IShotList
{
    static readonly string[] Languages = ["en", "de", "ru", "ar"];

    public IEnumerable<Shot> Shots =>
        from view in MenuView.All
        from language in Languages
        from size in MenuView.Screens
        select new Shot($"menu-{view.Name}-{language}-{size.X}",
            studio => studio.Photograph(SceneName.Menu, view.Reach, view.Store, language, size, view.Connected));
}
