using Corvana.Game.Progression;
using Corvana.Platform.Graphics;
using Corvana.Platform.Widgets;
using Corvana.Tests.Game.Screens;

namespace Corvana.Tests.Game.Progression;

public sealed class DoubleProfitPageTests : ScreenFixture
{
    [Fact]
    public void The_add_button_carries_the_instant_reward_marker_once_however_often_the_page_opens()
    {
        var page = The<Profit2xMenu>();
        for (int opening = 0; opening < 3; opening++)
        {
            page.Owner.Active = true;
            Game.Run(0.2);
            page.Owner.Active = false;
            Game.Run(0.2);
        }

        var marker = Assert.IsAssignableFrom<Widget>(Assert.Single(page._markerPlace.Children));
        Assert.Equal((new Vector3(0, 10, 0), new Vector3(0.4285068f)), (marker.LocalPosition, marker.LocalScale));
        Assert.Equal(Rgba.Clear, page._markerPlace.Tint);

        // Its place is lowered by as much as the marker is raised, so that it stands in the middle of the button's face.
        page.Owner.Active = true;
        Game.Run(0.5);
        var button = ((Widget)page._adsbtn).ScreenArea;
        Assert.InRange(marker.ScreenArea.Centre.Y - (button.Centre.Y - 2.5f), -2, 2);
    }
}
