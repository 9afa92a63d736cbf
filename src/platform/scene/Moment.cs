/*
 * Each instance pairs a callback's name with a call to it, and remembers by type whether the
 * callback is overridden. Lives asks Concerns when it enlists a component and uses Call when the
 * moment is raised.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Stillhunt.Platform.Scenes;

/// <summary>A callback that comes again and again, and so goes only to the classes that override it.</summary>
sealed class Moment(string method, Action<Component> call)
{
    public static readonly Moment PhysicsStep = new(nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep());
    public static readonly Moment Frame = new(nameof(Component.OnFrame), static c => c.OnFrame());
    public static readonly Moment AfterFrame = new(nameof(Component.OnAfterFrame), static c => c.OnAfterFrame());

    readonly ConcurrentDictionary<Type, bool> overridden = [];

    public void Call(Component component) => component.Guard(call);

    public bool Concerns(Component component) => overridden.GetOrAdd(component.GetType(), IsOverridden, method);

    /// <summary>
    /// The lookup gives the most derived version: for a class that overrides only OnFrame,
    /// OnPhysicsStep is still declared by Component, so the answer is false.
    /// </summary>
    static bool IsOverridden(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
