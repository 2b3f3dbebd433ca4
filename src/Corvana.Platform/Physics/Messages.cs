using Corvana.Platform.Scenes;

namespace Corvana.Platform.Physics;

internal static class Messages
{
    /// <summary>Calls an object's running components. Any of them may switch off the rest, or add more.</summary>
    public static void Tell<T>(this SceneObject listener, Action<Component, T> message, T argument)
    {
        var components = listener.Components;
        for (int i = 0, count = components.Count; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning) continue;
            // One that appeared earlier in this very step has not been started yet.
            component.Start();
            if (component.IsRunning) message(component, argument);
        }
    }
}
