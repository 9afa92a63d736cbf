namespace Stillhunt.Lab.Bench;

/// <summary>What the benchmark does in the scenes of one kind. It is found by itself.</summary>
interface IRoute
{
    bool Suits(string scene);

    /// <summary>Sets up the player that walks it.</summary>
    void Store(Preferences preferences);

    /// <summary>Works the controls. Each number is how many frames are then played and measured.</summary>
    IEnumerable<int> Walk(Simulation run);
}
