namespace Corvana.Platform.Input;

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Backspace,
    Enter,
}
