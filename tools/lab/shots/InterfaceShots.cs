namespace Stillhunt.Lab.Shots;

/// <summary>The widgets in a small window and in a large one, with the pointer over a button.</summary>
sealed class InterfaceShots : IShotList
{
    static readonly Vector2[] Sizes = [new(800, 600), new(1920, 1080)];

    public IEnumerable<Shot> Shots => Sizes.Select(size => new Shot(
        $"interface-{(int)size.Y}",
        studio => studio.Photograph("Lab.Interface", run => run.Click("Plain"), size: size)));
}
