namespace Stillhunt.Platform;

/// <summary>What ships with the game, looked up by name. A name that nothing bears gives null.</summary>
public interface IContent
{
    IScenePlan? Scene(string name);

    Template? Template(string path);

    Picture? Picture(string path);

    string? Text(string fileName);
}
