/*
 * Plays a first session of the built program on a virtual display and judges it by its pixels, its
 * exit code and its save file. The pages are first laid out inside the test process to learn where
 * each button will be; the test then waits for a button's colours to appear there and clicks with
 * xdotool. A temporary folder holds both the game's data and the display's frame buffer.
 */
using Corvana.Content.Pages;
using Corvana.Content.Scenes;
using Corvana.Content.Tutorial;
using Corvana.Game.Core;
using Corvana.Game.Core.FirstRun;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Platform.Widgets;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Desktop.Window;

/// <summary>The built program under Xvfb, worked with a real mouse and keyboard.</summary>
[Trait("Needs", "Xvfb")]
public sealed class WindowTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("corvana-window-");

    private string Data => Path.Combine(_folder.FullName, "data");

    /// <summary>
    /// Runs after the test method has disposed of its game and display, so neither still writes to
    /// the folder.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        using var game = new RunningGame(Data, display: null);
        // The whole of standard error is compared, so a stack trace after the message would fail
        // the test.
        Assert.Equal((1, "Corvana cannot open its window: there is no display to open it on."), game.WaitForEnd());
    }

    [Fact]
    public void A_first_run_is_played_from_the_loading_screen_through_the_opening_to_the_quit_dialog()
    {
        var buttons = LayOutButtons();
        // Declared before the game, so it is disposed of after it: the game never outlives its
        // display here.
        using var display = new VirtualDisplay(_folder.FullName);
        using var game = new RunningGame(Data, display.Name);

        // Waits until the button's lip is visible, or no longer visible, and returns the button so
        // that the caller can go on to click it.
        ButtonOnScreen Await(string handler, bool shown = true)
        {
            game.WaitUntil($"{handler} was {(shown ? "shown" : "gone")}", () => buttons[handler].IsShownOn(display) == shown);
            return buttons[handler];
        }

        game.WaitUntil("a picture with a blue sky was shown", () => IsRich(display) && HasBlueSky(display));
        // The first game is still running on the same data folder, so the second must end with
        // code 1 and name that folder.
        using (var second = new RunningGame(Data, display.Name))
        {
            Assert.Equal((1, new DataFolderInUseException(Data, new IOException()).Message), second.WaitForEnd());
        }

        // A finger's slow press, and then a touchpad's tap, which is over before the next frame.
        display.Do($"{Await(nameof(PrivacyPoliycStart.Accept)).Reach} mousedown 1 sleep 0.2 mouseup 1");
        display.Do($"{Await(nameof(GDPR.Agree)).Reach} click 1");
        Await(nameof(GDPR.Agree), shown: false);

        // Neither the other buttons nor the wheel may choose Turkish.
        display.Do($"{Await(nameof(LanguageChooseStart.TR)).Reach} click 3 click 2 click 4 click 5 mousedown 3 sleep 0.2 mouseup 3 sleep 0.2");
        display.Do($"{buttons[nameof(LanguageChooseStart.Eng)].Reach} click 1");
        Await(nameof(LanguageChooseStart.TR), shown: false);

        // The tour opens on the beach: the ribbon is cut, and the first customers stream in through the gate and pay.
        display.Do($"{Await(CutTheRibbon).Reach} click 1");
        game.WaitUntil("the first customers' fees were saved", () => SavedMoney() > NewSaveMoney);

        display.Do("key Escape");
        // NO has to close the dialog and leave the game running, or the second Escape could not
        // bring the dialog back.
        display.Do($"{Await(nameof(QuitGameManager.NO)).Reach} click 1");
        Await(nameof(QuitGameManager.NO), shown: false);
        display.Do("key Escape");
        display.Do($"{Await(nameof(QuitGameManager.YES)).Reach} click 1");

        var (code, errors) = game.WaitForEnd();
        Assert.True(code == 0, errors);
        using var saved = new StorageSession(Data);
        Assert.True(SaveStore.Load(SaveKeys.PrivacyPolicyAccepted));
        // This also shows that the stray clicks on the Turkish button chose nothing and the click
        // on the English one counted.
        Assert.Equal(1, SaveStore.Load(SaveKeys.Dilimiz));
        Assert.True(SaveStore.Load(SaveKeys.Para) > NewSaveMoney, "The first customers' fees were lost on the way out.");
    }

    private const string CutTheRibbon = "the assistant's first button";

    /// <summary>
    /// The wait for the fees ends as soon as the saved money is above this, so a new save must not
    /// start with more.
    /// </summary>
    private const double NewSaveMoney = 20000;

    /// <summary>The money that the save file on the disk holds; the running game writes it there now and then.</summary>
    private double SavedMoney()
    {
        // Until the file holds an amount, the answer is 0 and the caller keeps waiting.
        var save = new DiskCopy(Path.Combine(Data, $"{SaveFiles.Main}.json"), _ => true).Contents;
        return save.Holds(SaveKeys.Para) ? save.Load(SaveKeys.Para) : 0;
    }

    /// <summary>
    /// A plain page of flat colours stays far below a thousand different ones; a rendered scene
    /// does not.
    /// </summary>
    private static bool IsRich(VirtualDisplay display) => display.Look(VirtualDisplay.Whole).SelectMany(row => row).Distinct().Count() > 1000;

    private static bool HasBlueSky(VirtualDisplay display)
    {
        // One row near the top stands for the sky: of its 1280 pixels, more than 640 must have
        // more blue than green and more green than red.
        var top = display.Look(VirtualDisplay.Whole)[10];
        return top.Count(pixel => pixel.B > pixel.G && pixel.G > pixel.R) > top.Length / 2;
    }

    /// <summary>
    /// Runs before the game starts. The pages must be in the scene before their buttons can be
    /// found by the name of the click handler; the assistant's button is taken by its index
    /// instead. The result holds areas and colours, so it stays usable after the layout engine is
    /// gone.
    /// </summary>
    private static Dictionary<string, ButtonOnScreen> LayOutButtons()
    {
        using var layout = new TestEngine();
        GameManager.Language = 1;
        foreach (var root in LanguagesScene.Build().Append(QuitDialog.Build())) Scene.Add(root);
        string[] handlers =
        [
            nameof(PrivacyPoliycStart.Accept), nameof(GDPR.Agree), nameof(LanguageChooseStart.Eng), nameof(LanguageChooseStart.TR),
            nameof(QuitGameManager.NO), nameof(QuitGameManager.YES),
        ];
        var found = handlers.ToDictionary(handler => handler, handler => ButtonOnScreen.Find(layout, handler));

        var assistant = AssistantDialog.Build();
        Scene.Add(new Canvas(assistant.Overlay));
        found[CutTheRibbon] = ButtonOnScreen.Of(layout, assistant.Buttons[0], CutTheRibbon);
        return found;
    }
}
