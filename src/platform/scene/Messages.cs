namespace Stillhunt.Platform.Scenes;

/// <summary>Calls by name. A message has been handled when its sending returns; see <see cref="MessageAttribute"/>.</summary>
public static class Messages
{
    public static void Send(this SceneObject receiver, string message) => receiver.Send(message, default(ValueTuple));

    /// <summary>Reaches every handler on an active object that takes this argument. If there is none, it is logged.</summary>
    public static void Send<T>(this SceneObject receiver, string message, T argument)
    {
        var handled = false;
        for (var i = 0; i < receiver.Components.Count && receiver.IsActive; i++)
        {
            var component = receiver.Components[i];
            if (MessageHandlers<T>.Find(component.GetType(), message) is not { } handler)
                continue;

            component.Guard(handler, component, argument);
            handled = true;
        }

        if (!handled)
            receiver.Runtime?.Host.Log.Write($"\"{receiver}\" dropped the message {message}({typeof(T).Name})");
    }
}
