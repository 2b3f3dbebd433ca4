namespace Corvana.Platform.Device;

/// <summary>Shows a page outside the game.</summary>
public interface IBrowser
{
    /// <param name="address">A web address, or the path of a page that is shipped with the game.</param>
    void Open(string address);
}
