using Stillhunt.Lab;

namespace Stillhunt.Tests;

/// <summary>The real content, but for what a test puts in its place.</summary>
sealed class TestContent : IContent
{
    public IScenePlan? OwnScene { get; init; }

    /// <summary>By file name. Null takes the file away.</summary>
    public Dictionary<string, string?> OwnTexts { get; } = [];

    public IScenePlan? Scene(string name) => OwnScene?.Name == name ? OwnScene : Workbench.Content.Scene(name);

    public Template? Template(string path) => Workbench.Content.Template(path);

    public Picture? Picture(string path) => Workbench.Content.Picture(path);

    public string? Text(string fileName) => OwnTexts.GetValueOrDefault(fileName, Workbench.Content.Text(fileName));
}
