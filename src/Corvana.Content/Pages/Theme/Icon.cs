namespace Corvana.Content.Pages.Theme;

/// <summary>One of the square pictures in Icons/Ui.</summary>
public sealed class Icon : Picture
{
    public Icon(string name, float size = 32) : base($"Ui/{name}") => (Width, Height) = (size, size);
}
