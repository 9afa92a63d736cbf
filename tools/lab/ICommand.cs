namespace Stillhunt.Lab;

/// <summary>One thing that the lab can do. It is found by itself.</summary>
interface ICommand
{
    /// <summary>The command's name, then its arguments.</summary>
    string Usage { get; }

    /// <returns>The exit code.</returns>
    int Run(Arguments arguments);
}
