using System.Reflection;

namespace Stillhunt.Content;

/// <summary>Finds content by its kind, so that adding a scene, a map or a model is adding one file.</summary>
public static class Sheets
{
    /// <summary>One of every class of that kind that can be made without arguments, in the order of their names.</summary>
    public static IEnumerable<T> In<T>(params Assembly[] assemblies) =>
        from type in assemblies.SelectMany(assembly => assembly.GetTypes())
        where type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) is not null
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
