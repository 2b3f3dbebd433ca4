/*
 * Draws the world into an off-screen picture, then stretches that picture over the screen through
 * the finishing shader. Each frame calls Begin, draws the world, and then calls End, which needs
 * the target that Begin left open.
 */
using Corvana.Platform.Device;
using Corvana.Platform.Graphics;
using Raylib_cs;

namespace Corvana.Desktop.World;

/// <summary>The picture that the world is drawn into, at the graphics level's resolution, and its way to the screen.</summary>
internal sealed class ViewTarget : IDisposable
{
    private readonly GpuProgram _finish = new(null, "finish.frag");
    private RenderTexture2D _target;

    public void Begin(Rgba sky)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * Screen.ViewScale));
        // A target not yet loaded has width 0 and the size is at least 1, so the first call loads
        // one; later calls reload only when the rounded size changes. A 1920 by 1080 screen at
        // scale 0.5 gives 960 by 540.
        if (_target.Texture.Width != size.X || _target.Texture.Height != size.Y)
        {
            Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        }

        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(new Color(sky.R, sky.G, sky.B));
    }

    public void End(ColorTable table)
    {
        Raylib.EndTextureMode();
        var picture = _target.Texture;
        _finish.Use().Set("texel", Vector2.One / new Vector2(picture.Width, picture.Height))
            .Set("saturation", table.Saturation).Set("black", table.Black).Set("white", table.White);
        // With blending off the picture replaces what is on the screen, whatever alpha the world's
        // drawing left in it.
        Rlgl.DisableColorBlend();
        Raylib.BeginShaderMode(_finish.Shader);
        // Render textures are stored bottom row first, so the negative height turns the picture
        // upright.
        var upsideDown = new Rectangle(0, 0, picture.Width, -picture.Height);
        Raylib.DrawTexturePro(picture, upsideDown, new Rectangle(Vector2.Zero, Screen.Size), Vector2.Zero, 0, Color.White);
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_target);
        _finish.Dispose();
    }
}
