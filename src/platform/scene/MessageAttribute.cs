namespace Stillhunt.Platform.Scenes;

/// <summary>
/// Marks a component's public method as the handler of the message of its name. It takes at most one argument,
/// and returns nothing or the steps of a routine, which the message then starts under that name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MessageAttribute : Attribute;
