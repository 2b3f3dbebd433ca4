using Raylib_cs;
using SkiaSharp;

namespace Corvana.Desktop.Drawing;

/// <summary>Textures that are rasterised and uploaded once, and dropped when they have not been drawn for a while.</summary>
internal sealed class TextureCache<TKey>(Func<TKey, SKBitmap> rasterise, int keptForFrames) : IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, (Texture2D Texture, long LastUsed)> _entries = [];
    private long _frame;

    public Texture2D this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
            {
                using var bitmap = rasterise(key);
                entry.Texture = Textures.Upload(bitmap);
            }

            _entries[key] = (entry.Texture, _frame);
            return entry.Texture;
        }
    }

    /// <summary>Call it once the frame's drawing has been handed to the graphics card.</summary>
    public void EndFrame() => DropUnusedSince(++_frame - keptForFrames);

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private void DropUnusedSince(long frame)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed >= frame) continue;
            Raylib.UnloadTexture(entry.Texture);
            _entries.Remove(key);
        }
    }
}
