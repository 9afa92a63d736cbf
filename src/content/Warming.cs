using System.Reflection;
using System.Runtime.CompilerServices;

namespace Stillhunt.Content;

/// <summary>
/// Compiles the game's code while the player is in the menu, on the cores that the menu leaves idle. Fully optimised
/// code takes long to compile, and most of a first hunt's loading time would otherwise go to compiling its builders.
/// </summary>
public static class Warming
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts, and returns at once. The task ends when all that can be compiled ahead has been.</summary>
    /// <remarks>It leaves two cores to the game, which is opening its first scenes meanwhile.</remarks>
    public static Task Begin(params Assembly[] assemblies) => Task.Factory.StartNew(
        () => Parallel.ForEach(assemblies.SelectMany(Methods), Sharing, Prepare),
        CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    static ParallelOptions Sharing => new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 2) };

    /// <summary>The game's own assemblies, from the platform up.</summary>
    public static Assembly[] Game =>
        [typeof(Runtime).Assembly, typeof(Game.GameComponent).Assembly, typeof(Warming).Assembly];

    static IEnumerable<MethodBase> Methods(Assembly assembly) =>
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters
        from method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
        where !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null
        select method;

    static void Prepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception unprepared) when (unprepared is ArgumentException or BadImageFormatException
            or TypeLoadException or InvalidOperationException)
        {
            // It is compiled when it is first called instead.
        }
    }
}
