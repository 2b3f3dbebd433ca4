/*
 * Paints a frame's widgets through raylib, with textures that are rasterised on first use. Draw
 * fixes the density and hands itself to the canvases, which call back into Box, Text and Picture;
 * these read Transform, Opacity and Clip as they stand at that moment. Each skips what is out of
 * sight, finds its texture and ends in Quad, which maps bitmap pixels to the screen. Draw closes
 * by ageing the caches.
 */
using Corvana.Platform.Device;
using Corvana.Platform.Graphics;
using Corvana.Platform.Widgets;
using Raylib_cs;

namespace Corvana.Desktop.Drawing;

/// <summary>Draws widgets as textured quads. Everything is rasterised at the screen's density, and at rest lies on whole pixels.</summary>
internal sealed class WidgetPainter : IPainter, IDisposable
{
    private readonly TextureCache<BoxImage> _boxes = new(box => box.Rasterise(), keptForFrames: 600);
    private readonly TextureCache<TextImage> _texts = new(text => text.Rasterise(), keptForFrames: 120);
    private readonly TextureCache<(string Path, int Width, int Height)> _icons =
        new(icon => SvgPictures.Render(icon.Path, icon.Width, icon.Height), keptForFrames: 600);

    // These are as large as the window, and a resize makes new ones at every frame.
    private readonly TextureCache<(string Path, int Width, int Height)> _backdrops =
        new(backdrop => SvgPictures.RenderCovering(backdrop.Path, backdrop.Width, backdrop.Height), keptForFrames: 2);

    /// <summary>
    /// Pixels per unit, read once per Draw so that a frame's sizes and keys agree.
    /// </summary>
    private float _density;

    public Matrix3x2 Transform { get; set; }

    public float Opacity { get; set; }

    /// <summary>
    /// In screen pixels, like an area after Transform. Both edges are rounded, not the size: 10.4
    /// to 20.6 becomes 10 to 21, so clips that share an edge still meet.
    /// </summary>
    public Area Clip
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            var (start, end) = (Vector2.Round(value.Position), Vector2.Round(value.End));
            Raylib.BeginScissorMode((int)start.X, (int)start.Y, (int)(end.X - start.X), (int)(end.Y - start.Y));
        }
    }

    /// <summary>
    /// The comparison is exact, so a widget that is being scaled or turned keeps its fractional
    /// position and does not jitter from pixel to pixel.
    /// </summary>
    private bool IsAtRest => Transform.M11 == _density && Transform.M22 == _density;

    public void Draw(CanvasStack canvases)
    {
        _density = Canvas.Density;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        canvases.Draw(this);
        // Without this reset, a next frame that begins with the same clip would be taken as
        // unchanged and get no scissor.
        Clip = default;
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();

        // Ending the scissor and blend modes has flushed the queued quads, so textures may now be
        // unloaded.
        _boxes.EndFrame();
        _texts.EndFrame();
        _icons.EndFrame();
        _backdrops.EndFrame();
    }

    public void Box(Area area, in BoxStyle style)
    {
        var size = Pixels(area.Size);
        if (size.X < 1 || size.Y < 1 || IsOutOfSight(area)) return;
        // A box with nothing but a fill needs no bitmap: the default white texture is tinted
        // instead.
        if (style == new BoxStyle(style.Fill))
        {
            Quad(Rlgl.GetTextureIdDefault(), area.Position, new Area(Vector2.Zero, size), 0, 1, style.Fill);
            return;
        }

        var image = BoxImage.For(style, _density, (int)size.X, (int)size.Y);
        var texture = _boxes[image];
        // A box 300 wide with an image 40 wide and a bleed of 1 has a texture of 42: the ends
        // cover -1 to 20 and 280 to 301, and the 260 between them repeat the column at the seam.
        float bleed = image.Bleed, left = texture.Width / 2, right = texture.Width - left, stretch = size.X - image.Width;
        float seam = left / texture.Width;
        Quad(texture.Id, area.Position, new Area(-bleed, -bleed, left, texture.Height), 0, seam, Rgba.White);
        if (stretch > 0) Quad(texture.Id, area.Position, new Area(left - bleed, -bleed, stretch, texture.Height), seam, seam, Rgba.White);
        Quad(texture.Id, area.Position, new Area(left - bleed + stretch, -bleed, right, texture.Height), seam, 1, Rgba.White);
    }

    public void Text(string line, Vector2 topLeft, in TextStyle style)
    {
        // The width is a rough guess of one text size per character, which spares measuring lines
        // that are not drawn.
        if (line.Length == 0 || IsOutOfSight(new Area(topLeft, new Vector2(line.Length * style.Size, style.LineHeight)))) return;
        var image = new TextImage(line, style, _density);
        var texture = _texts[image];
        Quad(texture.Id, topLeft, new Area(-image.Bleed, -image.Bleed, texture.Width, texture.Height), 0, 1, Rgba.White);
    }

    public void Picture(string path, Area area, bool cover, Rgba tint)
    {
        var size = Pixels(area.Size);
        if (size.X < 1 || size.Y < 1 || IsOutOfSight(area)) return;
        // The key holds the size before Transform, so a zoom reuses the same bitmap.
        var texture = (cover ? _backdrops : _icons)[(path, (int)size.X, (int)size.Y)];
        Quad(texture.Id, area.Position, new Area(Vector2.Zero, size), 0, 1, tint);
    }

    public void Dispose()
    {
        _boxes.Dispose();
        _texts.Dispose();
        _icons.Dispose();
        _backdrops.Dispose();
    }

    private Vector2 Pixels(Vector2 units) => Vector2.Round(units * _density);

    /// <summary>Generous, since a shadow or a turned corner may reach in from outside.</summary>
    private bool IsOutOfSight(Area area) => area.Transformed(Transform).Inset(-Screen.Size.Y / 16).Overlap(Clip).Size is { X: 0 } or { Y: 0 };

    /// <summary>Draws a texture's columns from <paramref name="u0"/> to <paramref name="u1"/> over pixels counted from an origin in units.</summary>
    private void Quad(uint texture, Vector2 origin, Area pixels, float u0, float u1, Rgba tint)
    {
        // Applied from left to right: pixels to units, then to the origin, then to the screen. At
        // density 2 and origin 10, pixel 6 becomes 3, 13 and, under a plain scale of 2, 26.
        var toScreen = Matrix3x2.CreateScale(1 / _density) * Matrix3x2.CreateTranslation(origin) * Transform;
        if (IsAtRest) toScreen.Translation = Vector2.Round(toScreen.Translation);
        float alpha = tint.A / 255f * Opacity;

        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        // Blending expects premultiplied colour, so opacity scales all four channels: white at
        // half opacity is 127 in each.
        Rlgl.Color4ub((byte)(tint.R * alpha), (byte)(tint.G * alpha), (byte)(tint.B * alpha), (byte)(255 * alpha));
        // The corners run counter-clockwise on the screen; the other way round, back-face culling
        // would drop the quad.
        Corner(u0, 0, pixels.Position.X, pixels.Position.Y);
        Corner(u0, 1, pixels.Position.X, pixels.End.Y);
        Corner(u1, 1, pixels.End.X, pixels.End.Y);
        Corner(u1, 0, pixels.End.X, pixels.Position.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);

        void Corner(float u, float v, float x, float y)
        {
            var point = Vector2.Transform(new Vector2(x, y), toScreen);
            Rlgl.TexCoord2f(u, v);
            Rlgl.Vertex2f(point.X, point.Y);
        }
    }
}
