using Corvana.Platform.Graphics;
using Raylib_cs;

namespace Corvana.Desktop.World;

/// <summary>
/// The shadows of all that stands still: a picture of the ground which says how high things reach on the sun's ray to each spot.
/// It is baked in tiles, and only the tiles under something that came or went are baked again.
/// </summary>
internal sealed class ShadowMap(Vector3 toSun) : IDisposable
{
    /// <summary>Shadows fall on everything between this height and <see cref="Headroom"/> above it.</summary>
    private const float Floor = -0.62f;
    private const float Headroom = 32;

    private const float MostTexelsPerUnit = 12;
    private const float MostTexels = 6e6f;
    private const int LongestSide = 7900;

    /// <summary>Room for what is switched on later, and an empty border that the map repeats beyond its edge.</summary>
    private const float Margin = 10;

    private readonly Dictionary<Placement, Extent> _casters = [];
    private readonly List<Extent> _changes = [];

    /// <summary>From the world to the spot of floor that a point shades (x, y), and its share of the headroom (z).</summary>
    private readonly Matrix4x4 _toFloor = Matrix4x4.CreateTranslation(0, -Floor, 0) * new Matrix4x4(
        1, 0, 0, 0,
        -toSun.X / toSun.Y, -toSun.Z / toSun.Y, 1 / Headroom, 0,
        0, 1, 0, 0,
        0, 0, 0, 1);

    private Extent _area;
    private float _texelsPerUnit;

    public Texture2D Texture { get; private set; }

    /// <summary>The corner (x, y) and the size (z, w) of the floor that the map covers.</summary>
    public Vector4 Area => new(_area.Min.X, _area.Min.Y, _area.Size.X, _area.Size.Y);

    public Matrix4x4 ToMap => FloorTo(1 / _area.Size.X, 1 / _area.Size.Y);

    public void Add(Placement caster)
    {
        if (!caster.Mesh.Extent.IsEmpty) _changes.Add(_casters[caster] = caster.Mesh.Extent.Transformed(caster.ToWorld * _toFloor));
    }

    public void Remove(Placement caster)
    {
        if (_casters.Remove(caster, out var shaded)) _changes.Add(shaded);
    }

    public void Refresh()
    {
        if (Texture.Id != 0 && _changes.Count == 0) return;
        if (Texture.Id == 0 || !_changes.TrueForAll(Covers)) Allocate();
        Bake();
        _changes.Clear();
    }

    public void Dispose()
    {
        if (Texture.Id != 0) Raylib.UnloadTexture(Texture);
    }

    private bool Covers(Extent shaded) =>
        shaded.Min.X > _area.Min.X + 1 && shaded.Min.Y > _area.Min.Y + 1
        && shaded.Max.X < _area.Max.X - 1 && shaded.Max.Y < _area.Max.Y - 1;

    private Matrix4x4 FloorTo(float scaleX, float scaleY) =>
        _toFloor * Matrix4x4.CreateTranslation(-_area.Min.X, -_area.Min.Y, 0) * Matrix4x4.CreateScale(scaleX, scaleY, 1);

    private void Allocate()
    {
        var all = _casters.Count > 0 ? _casters.Values.Aggregate((a, b) => a.Including(b)) : default;
        var size = all.Size + new Vector3(2 * Margin);
        _texelsPerUnit = MathF.Min(MostTexelsPerUnit, MathF.Sqrt(MostTexels / (size.X * size.Y)));
        _texelsPerUnit = MathF.Min(_texelsPerUnit, LongestSide / MathF.Max(size.X, size.Y));
        var (width, height) = (WholeTiles(size.X), WholeTiles(size.Y));
        var corner = all.Min - new Vector3(Margin);
        _area = new Extent(corner, corner + (new Vector3(width, height, 0) / _texelsPerUnit));

        Dispose();
        Texture = Blank(width, height);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        _changes.Clear();
        _changes.AddRange(_casters.Values);

        int WholeTiles(float length) => (int)MathF.Ceiling(length * _texelsPerUnit / ShadowTile.Size) * ShadowTile.Size;
    }

    /// <summary>A map with nothing on it, cleared a row of tiles at a time so that no picture of its whole size is held.</summary>
    private static unsafe Texture2D Blank(int width, int height)
    {
        const PixelFormat format = PixelFormat.UncompressedGrayAlpha;
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = format
        };
        var row = new ShadowTexel[width * ShadowTile.Size];
        for (int top = 0; top < height; top += ShadowTile.Size)
        {
            Raylib.UpdateTextureRec(texture, new Rectangle(0, top, width, ShadowTile.Size), row);
        }

        return texture;
    }

    private void Bake()
    {
        var tiles = _changes.SelectMany(TilesUnder).Distinct()
            .ToDictionary(place => place, place => new ShadowTile(place.X, place.Y));
        foreach (var (caster, shaded) in _casters)
        {
            foreach (var place in TilesUnder(shaded)) tiles.GetValueOrDefault(place)?.Casters.Add(caster);
        }

        var toTexels = FloorTo(_texelsPerUnit, _texelsPerUnit);
        foreach (var (tile, texels) in tiles.Values.AsParallel().Select(tile => (tile, tile.Bake(toTexels))))
        {
            Raylib.UpdateTextureRec(Texture, new Rectangle(tile.Left, tile.Top, ShadowTile.Size, ShadowTile.Size), texels);
        }
    }

    private IEnumerable<(int X, int Y)> TilesUnder(Extent shaded)
    {
        var blur = new Vector3(ShadowTile.Blur + 1);
        var from = (((shaded.Min - _area.Min) * _texelsPerUnit) - blur) / ShadowTile.Size;
        var to = (((shaded.Max - _area.Min) * _texelsPerUnit) + blur) / ShadowTile.Size;
        for (int y = Math.Max(0, (int)from.Y); y <= to.Y && y < Texture.Height / ShadowTile.Size; y++)
        {
            for (int x = Math.Max(0, (int)from.X); x <= to.X && x < Texture.Width / ShadowTile.Size; x++) yield return (x, y);
        }
    }
}
