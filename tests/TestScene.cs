namespace Stillhunt.Tests;

/// <summary>Content that consists of the scenes a test builds for itself.</summary>
sealed class TestScene(Action<SceneObject> build, string name = "Test", TestScene? next = null) : IContent, IScenePlan
{
    public string Name => name;

    /// <summary>A run in which the scene has just been created and started.</summary>
    public static Simulation Play(Action<SceneObject> build, Func<Host, Host>? adjust = null) =>
        new Simulation(new TestScene(build), adjust).Open("Test");

    public void Build(SceneObject root, IProgress<float> progress) => build(root);

    public IScenePlan? Scene(string wanted) => wanted == name ? this : next?.Scene(wanted);

    public Template? Template(string path) => null;

    public Picture? Picture(string path) => null;

    public string? Text(string fileName) => null;
}
