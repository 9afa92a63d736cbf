namespace Stillhunt.Lab.Soak;

/// <summary>Something that the game must never do, seen by one of the watches.</summary>
public sealed class Fault(string message) : Exception(message);
