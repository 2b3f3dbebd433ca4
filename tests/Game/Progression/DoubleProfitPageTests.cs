using Corvana.Game.Progression;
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

        Assert.Single(page._markerPlace.Children);
    }
}
