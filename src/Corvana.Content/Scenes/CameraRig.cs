using Corvana.Game.Screens;

namespace Corvana.Content.Scenes;

public static class CameraRig
{
    /// <param name="start">The point of the ground in the middle of the first view.</param>
    /// <param name="bounds">How far over the ground the player can pan that middle.</param>
    public static SceneObject Build(Vector3 start, (float MinX, float MaxX, float MinZ, float MaxZ) bounds)
    {
        var offset = CameraHandler.Offset;
        var camera = new Camera { Size = CameraHandler.StartSize };
        return new SceneObject("CameraRig", new SceneObject("Kamera") { LocalRotation = Rotations.Facing(-offset) }.With(camera))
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
