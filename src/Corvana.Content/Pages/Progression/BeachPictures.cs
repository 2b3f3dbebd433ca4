/*
 * Generates beach views as SVG text on demand instead of loading stored pictures. A beach's scene
 * name forms its path; TryOpen looks for the row whose path matches exactly, has Draw fill a fixed
 * drawing with that row's colours, and returns the text as a new UTF-8 stream, or null when no row
 * matches. Nothing is cached, so each successful call draws the picture again.
 */
using System.Text;
using Corvana.Content.Beaches;

namespace Corvana.Content.Pages.Progression;

/// <summary>
/// A view of each beach, over which the next-beach page and the move to it show the beach's icon: its own sand, sea and
/// lawn, with a parasol, a towel and a ball in the resort's colours.
/// </summary>
public static class BeachPictures
{
    /// <summary>
    /// The list is put together anew at each read, and both Paths and TryOpen go through it, so a
    /// beach added here is listed and can be opened at once. A beach left out gets null from
    /// TryOpen.
    /// </summary>
    private static IEnumerable<BeachRow> Rows => [.. BeachRows.All, EventRows.NewYear, EventRows.Halloween];

    /// <summary>
    /// Both the listing and the lookup build paths here, so a change to the prefix keeps them in
    /// step. Two rows with the same scene would share a path, and the lookup would return the
    /// first.
    /// </summary>
    public static string Path(BeachRow row) => "BeachViews/" + row.Scene;

    public static IEnumerable<string> Paths => Rows.Select(Path);

    /// <summary>The view of a beach, if the path names one.</summary>
    public static Stream? TryOpen(string path) =>
        Rows.FirstOrDefault(row => Path(row) == path) is { } row ? new MemoryStream(Encoding.UTF8.GetBytes(Draw(row))) : null;

    /// <summary>
    /// Only the colours differ between beaches; the shapes and the sky, sun, clouds and palm are
    /// the same for all of them.
    /// </summary>
    private static string Draw(BeachRow row)
    {
        var sea = row.Sea();
        var look = row.Look;
        // Two digits a channel keep the six-digit form that SVG expects: a red of 5 becomes 05.
        // Alpha is dropped, so transparency has to come from the opacity attributes in the
        // drawing.
        string Hex(Rgba colour) => $"#{colour.R:X2}{colour.G:X2}{colour.B:X2}";
        string sand = Hex(look.Sand), wet = Hex(look.WetSand), accent = Hex(look.Accent), trim = Hex(look.Trim), lawn = Hex(look.Lawn);
        string shallow = Hex(sea.Shallow), deep = Hex(sea.Deep);
        // SVG paints in document order, so the sequence of elements matters: sky, sea, wet sand,
        // dry sand, then the palm and the beach things. The wet sand's edge starts at 176 and the
        // dry sand's at 186, which leaves a damp strip showing between sea and beach; swapping the
        // two would hide the dry sand. The view box begins at -40 and is 480 wide, so the
        // backgrounds run from -40 to 440 to fill it. Inserted values are only # and hex digits,
        // so they need no XML escaping.
        return $$"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-40 0 480 240">
              <defs>
                <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#7FD3F7"/><stop offset="1" stop-color="#DDF5FF"/></linearGradient>
                <linearGradient id="sea" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{{deep}}"/><stop offset="1" stop-color="{{shallow}}"/></linearGradient>
                <radialGradient id="sun"><stop offset="0" stop-color="#FFF6B8"/><stop offset="0.6" stop-color="#FFD84A"/><stop offset="1" stop-color="#FFC93C" stop-opacity="0"/></radialGradient>
              </defs>
              <rect x="-40" width="480" height="240" fill="url(#sky)"/>
              <circle cx="318" cy="46" r="44" fill="url(#sun)"/>
              <circle cx="318" cy="46" r="20" fill="#FFE36B"/>
              <path d="M36 52 q14 -16 32 -4 q12 -10 26 2 q14 0 12 12 h-76 q-6 -8 6 -10z" fill="#FFFFFF" opacity="0.9"/>
              <path d="M196 34 q10 -11 24 -3 q10 -7 19 2 q10 1 8 9 h-57 q-4 -6 6 -8z" fill="#FFFFFF" opacity="0.8"/>
              <path d="M-40 92 L440 92 L440 240 L-40 240Z" fill="url(#sea)"/>
              <path d="M-40 92 q30 -16 84 -6 q26 -18 52 -2 q18 -8 30 8z" fill="{{lawn}}" opacity="0.9"/>
              <path d="M20 118 q18 -5 36 0 M110 108 q16 -4 32 0 M250 112 q18 -5 36 0 M330 104 q14 -4 28 0" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" fill="none" opacity="0.7"/>
              <path d="M262 118 l34 0 l-6 10 l-24 0z" fill="#FFFFFF"/>
              <path d="M279 118 l0 -34 l18 28z" fill="{{accent}}"/>
              <path d="M277 118 l0 -28 l-14 24z" fill="#FFFFFF" opacity="0.9"/>
              <path d="M-40 176 Q110 138 220 160 T440 146 L440 240 L-40 240Z" fill="{{wet}}"/>
              <path d="M-40 186 Q120 150 230 170 T440 158 L440 240 L-40 240Z" fill="{{sand}}"/>
              <path d="M-40 186 Q120 150 230 170 T440 158" stroke="#FFFFFF" stroke-width="4" fill="none" opacity="0.75"/>
              <path d="M88 226 q-4 -58 14 -104" stroke="#9A6B3F" stroke-width="9" fill="none" stroke-linecap="round"/>
              <g fill="#2FA36B">
                <path d="M102 122 q-36 -12 -60 10 q30 -6 60 -10z"/>
                <path d="M102 122 q-20 -32 -54 -34 q26 14 54 34z"/>
                <path d="M102 122 q10 -36 42 -44 q-22 20 -42 44z"/>
                <path d="M102 122 q36 -10 58 12 q-30 -6 -58 -12z"/>
                <path d="M102 122 q-6 20 -30 36 q14 -20 30 -36z"/>
              </g>
              <circle cx="98" cy="126" r="6" fill="#7A4E2A"/>
              <path d="M252 206 l0 -46" stroke="#6B4A2E" stroke-width="4"/>
              <path d="M206 168 q46 -44 92 0z" fill="{{accent}}"/>
              <path d="M229 168 q23 -44 23 -44 q0 0 23 44z" fill="#FFFFFF"/>
              <path d="M206 168 q46 -44 92 0" stroke="{{Hex(look.Accent.Darker(0.25f))}}" stroke-width="2" fill="none"/>
              <path d="M196 202 l76 -8 l4 10 l-76 8z" fill="{{trim}}"/>
              <path d="M196 202 l-8 -16 l10 -2 l8 16z" fill="{{Hex(look.Trim.Darker(0.2f))}}"/>
              <circle cx="328" cy="194" r="14" fill="#FFFFFF"/>
              <path d="M316 188 a14 14 0 0 1 24 0z" fill="{{accent}}"/>
              <path d="M318 202 a14 14 0 0 0 20 0z" fill="{{trim}}"/>
            </svg>
            """;
    }
}
