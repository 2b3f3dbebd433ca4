using Corvana.Playtest;

namespace Corvana.Tests.Content.Offers;

/// <summary>The waiting influencer takes a tap in a narrow window too, where she stands at the edge of the starting view.</summary>
public sealed class InfluencerTapTests
{
    [Theory]
    [InlineData(1280)]
    [InlineData(450)]
    public void A_tap_on_her_as_soon_as_she_waits_opens_her_offer(int width)
    {
        using var game = new Playthrough(new PlayOptions { ScreenSize = new(width, 800) }) { IncludeFolder = Plays.Folder };
        game.Run("""
            include parts/open-beach.play
            set VipMusteri.musteritimer 180.5
            until VipMusteri._musteribekliyor == true within 60
            tap SceneObject[Name=Influencer]
            expect RewardAdsManager._panel == true
            expect GameManager.PageAcildi == true
            """);
    }
}
