/*
 * Runs a script that earns money between autosaves, restarts the game and reads the save again, to
 * show that closing writes what the last autosave missed.
 */
namespace Corvana.Tests.Game.Screens;

public sealed class AutosaveTests
{
    /// <summary>Closing the window closes the game in the same order as this restart does.</summary>
    [Fact]
    public void Closing_the_game_saves_what_the_beach_earned_since_the_last_autosave()
    {
        using var game = Plays.Start();
        // The checks before the restart matter: the save still holds 20,000 and not yet 7 tickets,
        // so the 21,000 and 7 found afterwards can only come from closing.
        game.Run("""
            include parts/first-beach.play
            wait 30
            call GameManager.PayIn 1000
            set GameManager.SimdiyeKadarKazanilanPara 5000
            set GameManager.SimdiyeKadarKesilenBilet 7
            call GameManager.SetReputation 90
            wait 1
            expect save:Para == 20000
            expect save:SimdiyeKadarKesilenBilet != 7
            restart
            until scene == Sahil1 within 6
            expect save:Para == 21000
            expect save:SimdiyeKadarKazanilanPara == 5000
            expect save:SimdiyeKadarKesilenBilet == 7
            expect save:Reputation == 90
            expect TopCanvas._para == "$21,000"
            """);
    }
}
