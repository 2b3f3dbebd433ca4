/*
 * Draws textured quads through Rlgl: soft blobs on the ground, meshes that carry a picture, and
 * sprites that face the camera. Each drawing method binds a texture and tint with Begin, sends
 * four corners per quad, and unbinds with End. Pictures are rendered on first use and kept by path
 * until Dispose, which has to run while the graphics context still exists.
 */
using Corvana.Desktop.Drawing;
using Corvana.Platform.Graphics;
using Raylib_cs;
using SkiaSharp;

namespace Corvana.Desktop.World;

/// <summary>The few things in the world that are pictures, drawn through raylib's own batch: blobs, flags and sprites.</summary>
internal sealed class Cutouts : IDisposable
{
    private const int PictureSize = 128;
    private const int BlobSize = 32;
    private const float BlobOpacity = 0.34f;

    /// <summary>A blob is moved this far towards the camera: no change on the screen, but it shows on low decks too.</summary>
    private const float BlobLift = 0.4f;

    private readonly Dictionary<string, Texture2D> _pictures = [];
    private readonly Texture2D _blob = PaintBlob();

    public void DrawBlobs(in Viewpoint viewpoint, Lighting light)
    {
        Begin(_blob, light.Shade.Darker(0.72f).Faded(BlobOpacity));
        var awayFromSun = new Vector3(-light.ToSun.X, 0, -light.ToSun.Z);
        var blobs = BlobShadow.Running;
        for (int i = 0; i < blobs.Count; i++)
        {
            var blob = blobs[i];
            ref readonly var toWorld = ref blob.Owner.ToWorld;
            // The owner's X axis, flattened onto the ground, gives the blob its heading. An
            // unturned, unscaled owner with radius 2 and stretch 2 gets across (2.5, 0, 0) and
            // along (0, 0, -5); that sign makes the quad's front face up.
            var across = new Vector3(toWorld.M11, 0, toWorld.M13) * blob.Radius * 1.25f;
            var along = new Vector3(across.Z, 0, -across.X) * blob.Stretch;
            var center = toWorld.Translation with { Y = blob.Level ?? toWorld.M42 } + (awayFromSun * 0.35f);
            if (viewpoint.Sees(center, along.Length())) Quad(center - (viewpoint.Forward * BlobLift), across, along);
        }

        End();
    }

    public void DrawPictured(MeshView view, PictureMaterial material, Lighting light)
    {
        var (corner, size) = (view.Mesh.Extent.Min, view.Mesh.Extent.Size);
        Begin(Picture(material.Picture), material.Tint);
        foreach (var own in view.Mesh.Triangles)
        {
            var face = own.Transformed(view.Owner.ToWorld);
            // Dividing by the sun's height gives level ground exactly 1, and a face turned away
            // gets 0, which is pure shade. With ToSun.Y at 0.8, a dot product of 0.2 gives the
            // root of 0.25, so 0.5. The sun must stand above the horizon.
            float sun = MathF.Sqrt(MathF.Max(0, Vector3.Dot(face.Normal, light.ToSun)) / light.ToSun.Y);
            Tint(own.Finish == Finish.Glowing ? material.Tint : material.Tint * light.Shade.Mixed(light.Sun, sun));
            Point(own.A, face.A);
            Point(own.B, face.B);
            Point(own.C, face.C);
            // The batch takes quads, so a triangle repeats its last corner.
            Point(own.C, face.C);
        }

        End();

        // The picture is stretched over the mesh's own X and Y extent, with V flipped because a
        // texture's first row is its top.
        void Point(Vector3 own, Vector3 inWorld) => Corner(inWorld, (own.X - corner.X) / size.X, 1 - ((own.Y - corner.Y) / size.Y));
    }

    public void DrawSprites(in Viewpoint viewpoint)
    {
        var sprites = Sprite.Running;
        for (int i = 0; i < sprites.Count; i++)
        {
            var sprite = sprites[i];
            var (center, half) = (sprite.Owner.Position, sprite.Size * sprite.Owner.Scale.Y / 2);
            if (!viewpoint.Sees(center, half)) continue;
            var picture = Picture(sprite.Picture);
            Begin(picture, sprite.Tint);
            // The height is fixed and the width follows the picture: 256 by 128 pixels makes it
            // twice as wide as high.
            Quad(center, viewpoint.Right * half * picture.Width / picture.Height, viewpoint.Up * half);
            End();
        }
    }

    public void Dispose()
    {
        foreach (var texture in _pictures.Values.Append(_blob)) Raylib.UnloadTexture(texture);
    }

    private static Texture2D PaintBlob()
    {
        const float Half = BlobSize / 2f;
        // Opaque to 8 pixels from the centre, then fading to nothing at 16. White leaves the
        // colour to the tint.
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(Half, Half), Half, [SKColors.White, SKColors.White.WithAlpha(0)], [0.5f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        using var bitmap = Textures.Paint(BlobSize, BlobSize, canvas => canvas.DrawPaint(paint));
        return Textures.Upload(bitmap);
    }

    private static void Begin(Texture2D texture, Rgba tint)
    {
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Tint(tint);
    }

    private static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Tint(Rgba tint)
    {
        // Colour is scaled by opacity and alpha is sent unchanged, so half-opaque white goes out
        // as about 128 in all four channels.
        var premultiplied = tint * new Rgba(tint.A, tint.A, tint.A);
        Rlgl.Color4ub(premultiplied.R, premultiplied.G, premultiplied.B, tint.A);
    }

    private static void Quad(Vector3 center, Vector3 right, Vector3 up)
    {
        Corner(center - right + up, 0, 0);
        Corner(center - right - up, 0, 1);
        Corner(center + right - up, 1, 1);
        Corner(center + right + up, 1, 0);
    }

    private static void Corner(Vector3 point, float u, float v)
    {
        // A vertex takes the texture coordinate that was set last, so this comes first.
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(point.X, point.Y, point.Z);
    }

    private Texture2D Picture(string path)
    {
        if (_pictures.TryGetValue(path, out var texture)) return texture;
        var shape = SvgPictures.SizeOf(path);
        using var bitmap = SvgPictures.Render(path, (int)(PictureSize * shape.X / shape.Y), PictureSize);
        texture = Textures.Upload(bitmap);
        // This updates the texture's mipmap count, so it comes before the filter, which depends on
        // that count, and before the struct is copied into the dictionary.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return _pictures[path] = texture;
    }
}
