using Corvana.Platform.Scenes;

namespace Corvana.Platform.Input;

/// <summary>The mouse as fingers on the world: its button is one finger, its wheel a pinch of two.</summary>
public static class Touch
{
    public static IReadOnlyList<Finger> Fingers => Scene.Service<InputRouter>().Hand.Fingers;
}
