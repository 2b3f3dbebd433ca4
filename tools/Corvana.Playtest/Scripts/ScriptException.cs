namespace Corvana.Playtest.Scripts;

/// <summary>A script is wrong, or the game is not as the script says. The message is all that the reader needs.</summary>
public class ScriptException(string message) : Exception(message);

/// <summary>A REF is sound but leads to nothing at present, so it is worth waiting for.</summary>
internal sealed class NotThereException(string message) : ScriptException(message);
