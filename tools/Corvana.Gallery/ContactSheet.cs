/*
 * Copies the window into one large image, cell by cell, left to right and then down. TakePicture
 * has to run after the scene is drawn and before EndDrawing, at most count times; Save then writes
 * the sheet, and Dispose frees its native memory.
 */
using Raylib_cs;

namespace Corvana.Gallery;

/// <summary>Pictures of the window, side by side.</summary>
internal sealed class ContactSheet(Vector2 cell, int count, int columns) : IDisposable
{
    private const int Gap = 4;

    /// <summary>
    /// The row count rounds up: 7 pictures in 3 columns need (7 + 2) / 3 = 3 rows.
    /// </summary>
    private Image _sheet = Raylib.GenImageColor(
        (columns * ((int)cell.X + Gap)) - Gap, ((count + columns - 1) / columns * ((int)cell.Y + Gap)) - Gap, Color.White);

    private int _taken;

    public void TakePicture(string? caption)
    {
        if (caption is not null)
        {
            int size = Raylib.MeasureText(caption, 20) + 12 > cell.X ? 10 : 20;
            Raylib.DrawRectangle(0, 0, Raylib.MeasureText(caption, size) + 12, size + 6, Color.White);
            Raylib.DrawText(caption, 6, 3, size, Color.DarkBlue);
            // Raylib batches its drawing, so without this flush the caption could be missing from
            // the picture read back next.
            Rlgl.DrawRenderBatchActive();
        }

        var picture = Raylib.LoadImageFromScreen();
        var place = new Vector2(_taken % columns, _taken / columns) * (cell + new Vector2(Gap));
        Raylib.ImageDraw(ref _sheet, picture, new Rectangle(Vector2.Zero, cell), new Rectangle(place, cell), Color.White);
        Raylib.UnloadImage(picture);
        _taken++;
    }

    public bool Save(string path) => Raylib.ExportImage(_sheet, path);

    public void Dispose() => Raylib.UnloadImage(_sheet);
}
