/*
 * Turns a receiver's type and a message name into a delegate that can be called without further
 * reflection. Find looks in a cache kept separately for each argument type; on a miss, Look picks
 * the method and Bind, closed over the receiver's type, wraps it in one common signature.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Stillhunt.Platform.Scenes;

/// <summary>Finds the handlers that take a <typeparamref name="T"/>, once each. The empty tuple stands for no argument.</summary>
static class MessageHandlers<T>
{
    /// <summary>
    /// A null is stored too, so a type without a handler is not searched again for the same
    /// message.
    /// </summary>
    static readonly ConcurrentDictionary<(Type Receiver, string Message), Action<Component, T>?> Known = [];

    static bool TakesNothing => typeof(T) == typeof(ValueTuple);

    public static Action<Component, T>? Find(Type receiver, string message) => Known.GetOrAdd((receiver, message), Look);

    static Action<Component, T>? Look((Type Receiver, string Message) key)
    {
        var method = key.Receiver.GetMethod(key.Message, TakesNothing ? [] : [typeof(T)]);
        // GetMethod also accepts a parameter of a wider type, such as object for a string, so the
        // types are compared exactly here.
        if (method is null || !Attribute.IsDefined(method, typeof(MessageAttribute))
            || method.GetParameters().Any(parameter => parameter.ParameterType != typeof(T)))
            return null;

        return (Action<Component, T>)typeof(MessageHandlers<T>)
            .GetMethod(nameof(Bind), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(key.Receiver)
            .Invoke(null, [method])!;
    }

    static Action<Component, T> Bind<TReceiver>(MethodInfo method) where TReceiver : Component
    {
        // A handler taking an int and returning steps gives (false, true) and falls to the
        // default. Any return type but void must fit IEnumerable<Wait>, or CreateDelegate throws.
        switch (TakesNothing, IsRoutine: method.ReturnType != typeof(void))
        {
            case (true, false):
                var call = method.CreateDelegate<Action<TReceiver>>();
                return (receiver, _) => call((TReceiver)receiver);
            case (false, false):
                var callWith = method.CreateDelegate<Action<TReceiver, T>>();
                return (receiver, argument) => callWith((TReceiver)receiver, argument);
            case (true, true):
                var routine = method.CreateDelegate<Func<TReceiver, IEnumerable<Wait>>>();
                return (receiver, _) => receiver.StartRoutine(routine((TReceiver)receiver), method.Name);
            default:
                var routineWith = method.CreateDelegate<Func<TReceiver, T, IEnumerable<Wait>>>();
                return (receiver, argument) =>
                    receiver.StartRoutine(routineWith((TReceiver)receiver, argument), method.Name);
        }
    }
}
