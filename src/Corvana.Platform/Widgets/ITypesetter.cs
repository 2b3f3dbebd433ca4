namespace Corvana.Platform.Widgets;

/// <summary>Measures text. A run without a window needs one too, so that it lays out what a player would see.</summary>
public interface ITypesetter
{
    float Width(ReadOnlySpan<char> line, in TextStyle style);
}
