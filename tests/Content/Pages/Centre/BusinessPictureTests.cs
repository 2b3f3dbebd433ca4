/*
 * Renders the picture of each business kind, after checking that no two kinds share a path and
 * that the path is a known one.
 */
using Corvana.Content;
using Corvana.Content.Pages.Centre;
using Corvana.Desktop.Drawing;
using Corvana.Game.Stations;

namespace Corvana.Tests.Content.Pages.Centre;

public sealed class BusinessPictureTests
{
    [Fact]
    public void Every_kind_of_business_has_a_picture_of_its_own_that_draws()
    {
        var paths = StationKinds.All.Select(kind => $"Businesses/{BusinessPictures.Of(kind).Name}").ToList();

        Assert.Equal(StationKinds.All.Count, paths.Distinct().Count());
        Assert.All(paths, path =>
        {
            Assert.Contains(path, Pictures.Paths);
            using var bitmap = SvgPictures.Render(path, 64, 64);
            // Of the 4096 pixels at least 819 must be more than half opaque, which an empty
            // drawing fails.
            int inked = bitmap.Pixels.Count(pixel => pixel.Alpha > 128);
            Assert.InRange(inked, 64 * 64 / 5, 64 * 64);
        });
    }
}
