/*
 * Checks the table of main-game beaches as data, without building a beach scene: numbering, scene
 * names, pictures, rising targets, names in five languages, and how far the rows differ in look
 * and layout. Paths are compared with the lists of the catalogue and of the picture library, so a
 * path missing there fails here before a scene asks for it. The last test loads the five flag
 * materials themselves.
 */
using Corvana.Content;
using Corvana.Content.Beaches;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Platform.Graphics;

namespace Corvana.Tests.Content.Scenes;

public sealed class BeachRowsTests
{
    [Fact]
    public void Eleven_beaches_follow_each_other_each_with_its_own_scene_name_and_picture()
    {
        var rows = BeachRows.All;
        Assert.Equal(Enumerable.Range(1, 11), rows.Select(row => row.Number));
        Assert.All(rows, row => Assert.Equal(SceneNames.Beach(row.Number), row.Scene));
        Assert.All(rows, row => Assert.Contains(row.Scene, GameSetup.Catalog.Paths));
        Assert.All(rows, row => Assert.Contains(row.Icon, Pictures.Paths));

        // Only the last one has no next beach to buy, and each asks for more customers than the one before.
        Assert.Equal(rows.Select(row => row.Number != 11), rows.Select(row => row.HasNextBeach));
        // Pairs row 1 with 2, 2 with 3, up to 10 with 11, so a target equal to the one before it
        // fails too.
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.True(pair.Second.ServedTarget > pair.First.ServedTarget));

        for (int language = 1; language <= 5; language++)
        {
            var names = rows.Select(row => row.Name(Lang.For(language))).ToArray();
            Assert.All(names, name => Assert.False(string.IsNullOrWhiteSpace(name)));
            Assert.Equal(names.Length, names.Distinct().Count());
        }
    }

    [Fact]
    public void Each_beach_stands_on_its_own_ground_and_the_multi_lane_slides_stand_on_some()
    {
        var rows = BeachRows.All;
        // Two beaches may share a sand or a backdrop; only the four values taken together must
        // differ.
        Assert.Equal(rows.Count, rows.Select(row => (row.Look.Sand, row.Sea().Shallow, row.Backdrop, row.Landmark())).Distinct().Count());
        Assert.Equal(rows.Count, rows.Select(row => string.Join(",", row.Layout.BuyOrder)).Distinct().Count());
        Assert.All(rows, row => Assert.Equal(22, row.Layout.BuyOrder.Distinct().Count()));
        foreach (var kind in (Corvana.Game.Stations.StationKind[])[Corvana.Game.Stations.StationKinds.Kaydirak6, Corvana.Game.Stations.StationKinds.Kaydirak5split4])
        {
            // Both ends count, so two, three or four beaches may carry each slide.
            Assert.InRange(rows.Count(row => row.Variants.Contains(kind)), 2, 4);
        }
    }

    [Fact]
    public void The_five_flags_are_pictures()
    {
        for (int number = 1; number <= 5; number++)
        {
            var flag = Assert.IsType<PictureMaterial>(GameSetup.Catalog.Load<Material>($"flagmats/flag_{number}"));
            Assert.Contains(flag.Picture, Pictures.Paths);
        }
    }
}
