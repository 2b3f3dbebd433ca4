using Corvana.Game.Screens;

namespace Corvana.Content.Scenes;

public static class CameraRig
{
    /// <param name="start">The point of the ground in the middle of the first view.</param>
    /// <param name="bounds">How far over the ground the player can pan that middle.</param>
    /// <param name="colours">The beach's own mood, where it has one.</param>
    public static SceneObject Build(Vector3 start, (float MinX, float MaxX, float MinZ, float MaxZ) bounds, ColorTable? colours = null)
    {
        var offset = CameraHandler.Offset;
        var camera = new Camera { Size = CameraHandler.StartSize };
        var grading = new ColorGrading { Table = colours ?? ColorTable.Neutral };
        return new SceneObject("CameraRig", new SceneObject("Kamera") { LocalRotation = Rotations.Facing(-offset) }.With(camera, grading))
            .At(CameraHandler.Above(start))
            .With(new CameraHandler
            {
                _camera = camera,
                transformgo = true,
                minX = bounds.MinX + offset.X,
                maxX = bounds.MaxX + offset.X,
                minZ = bounds.MinZ + offset.Z,
                maxZ = bounds.MaxZ + offset.Z
            });
    }
}
