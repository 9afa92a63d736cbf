/*
 * Adds a line with its owner's name to the list it is given whenever a handled hook or message
 * runs, so a test can compare the order of events.
 */
namespace Stillhunt.Tests.Platform;

/// <summary>A component that writes down what happens to it.</summary>
sealed class Probe(List<string> story) : Component
{
    public Action? EveryFrame { get; init; }

    [Message]
    public void Greet(int times) => Note($"greeted {times}");

    [Message]
    public IEnumerable<Wait> Count()
    {
        // Has no end of its own: something outside must stop it.
        for (var count = 1; ; count++)
        {
            Note($"{count}");
            yield return Wait.Frame;
        }
    }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnFrame() => EveryFrame?.Invoke();

    protected override void OnDestroyed() => Note("destroyed");

    void Note(string what) => story.Add($"{Owner.Name} {what}");
}
