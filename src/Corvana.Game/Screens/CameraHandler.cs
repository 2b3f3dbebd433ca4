namespace Corvana.Game.Screens;

/// <summary>The world camera.</summary>
public sealed class CameraHandler
{
    /// <summary>The zoom to go back to after a focus.</summary>
    public static float KayitliOrthoSize;

    /// <summary>A business was tapped, and the camera is focused on it.</summary>
    public static bool BolgeTiklandi;

    /// <summary>The present touch is a drag or a pinch, not a tap.</summary>
    public static bool flag;

    /// <summary>The camera is zooming back out after a focus.</summary>
    public static bool yirmibes;

    /// <summary>The point that the camera focuses on.</summary>
    public static Vector3 _OdakNoktasi;
}
