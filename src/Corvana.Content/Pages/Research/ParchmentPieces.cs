using System.Globalization;
using System.Text;
using Corvana.Game.Rewards.Research;

namespace Corvana.Content.Pages.Research;

/// <summary>
/// The pictures of the parchment pieces. Each parchment is one picture of 200 by 200 (Parchments/1 to 16); a piece is its
/// quarter, cut out along a torn edge, so that the pieces are made from the picture rather than drawn four times.
/// </summary>
public static class ParchmentPieces
{
    public const string EmptyPath = "Parchments/empty";

    private const int Size = 200, Half = Size / 2, Teeth = 12;
    private const float Tear = 5;

    /// <summary>The paths of all 64 pieces.</summary>
    public static IEnumerable<string> Paths =>
        from parchment in Parchment.All
        from piece in Enumerable.Range(1, Parchment.Pieces)
        select ArastirmalariAc.PicturePath(parchment.Number, piece);

    /// <summary>The picture of a piece, if the path names one.</summary>
    public static Stream? TryOpen(string path, Func<string, Stream> open)
    {
        if (!path.StartsWith("Parchments/", StringComparison.Ordinal) || path.Split('/', '-') is not [_, var first, var second]
            || !int.TryParse(first, CultureInfo.InvariantCulture, out int number) || !int.TryParse(second, CultureInfo.InvariantCulture, out int piece)
            || Parchment.Of(number) is null || piece is < 1 or > Parchment.Pieces)
        {
            return null;
        }

        using var reader = new StreamReader(open($"Parchments/{number}"));
        string whole = reader.ReadToEnd();
        int start = whole.IndexOf('>', whole.IndexOf("<svg", StringComparison.Ordinal)) + 1, end = whole.LastIndexOf("</svg>", StringComparison.Ordinal);
        int x = (piece - 1) % 2 * Half, y = (piece - 1) / 2 * Half;
        string svg = string.Create(CultureInfo.InvariantCulture,
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{x} {y} {Half} {Half}"><defs><clipPath id="piece-tear"><path d="{Outline(number, x, y)}"/></clipPath></defs><g clip-path="url(#piece-tear)">{whole[start..end]}</g></svg>""");
        return new MemoryStream(Encoding.UTF8.GetBytes(svg));
    }

    /// <summary>
    /// The quarter's outline: straight along the parchment's own edges, torn along the two cuts through its middle, with
    /// the same teeth on both sides of a cut.
    /// </summary>
    private static string Outline(int number, int x, int y)
    {
        var points = new List<Vector2>();
        bool left = x == 0, top = y == 0;
        // Clockwise from the top-left corner of the quarter.
        Edge(new(x, y), new(x + Half, y), vertical: false, cut: !top, inward: 1);
        Edge(new(x + Half, y), new(x + Half, y + Half), vertical: true, cut: left, inward: -1);
        Edge(new(x + Half, y + Half), new(x, y + Half), vertical: false, cut: top, inward: -1);
        Edge(new(x, y + Half), new(x, y), vertical: true, cut: !left, inward: 1);
        return "M" + string.Join(" L", points.Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.X:0.#} {p.Y:0.#}"))) + "Z";

        void Edge(Vector2 from, Vector2 to, bool vertical, bool cut, float inward)
        {
            for (int i = 0; i < Teeth; i++)
            {
                var point = Vector2.Lerp(from, to, (float)i / Teeth);
                if (cut && i > 0)
                {
                    // The same tooth for a point of the cut, whichever piece asks.
                    float along = vertical ? point.Y : point.X;
                    // Always a little inside the quarter, so that a torn edge shows a gap against its neighbour.
                    float shift = (Jag(number, vertical, along) * Tear) + (inward * Tear * 1.2f);
                    point += vertical ? new Vector2(shift, 0) : new Vector2(0, shift);
                }

                points.Add(point);
            }
        }
    }

    private static float Jag(int number, bool vertical, float along) =>
        MathF.Sin((along * 0.37f) + (number * 1.7f) + (vertical ? 2.1f : 0)) * MathF.Cos((along * 0.11f) + number);
}
