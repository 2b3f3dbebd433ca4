/*
 * Starts the desktop game, runs its loop until that returns, and turns the outcome into an exit
 * code: 0 once the engine has closed properly, 1 if its last save failed, the data folder is in
 * use or some data is invalid.
 */
using Corvana.Content;
using Corvana.Desktop;
using Corvana.Desktop.Drawing;
using Corvana.Desktop.Host;
using Corvana.Desktop.Window;
using Corvana.Platform;
using Corvana.Platform.Device;
using Corvana.Platform.Storage;

try
{
    var settings = Installation.ReadSettings();
    await using var server = new LocalServer(DataFolder.Default);
    if (settings["DebugLog"] == "on") Log.Written += Console.Error.WriteLine;

    // Disposal runs in reverse order: the window goes first, then the engine, and last the server
    // that the engine was given.
    using var engine = GameSetup.Start(new EngineOptions
    {
        DataFolder = DataFolder.Default,
        Settings = settings,
        Typesetter = new SkiaTypesetter(),
        Browser = new SystemBrowser(OutsideProgram.Launch),
        ReminderScheduler = OperatingSystem.IsLinux() ? new SystemdReminders(DataFolder.Default, OutsideProgram.Run) : null,
        LocalServer = server,
        Seed = Random.Shared.Next()
    });
    using var window = new GameWindow(1280, 800, waitForDisplay: true);
    new WindowLoop(engine, window).Run();

    if (engine.Close()) return 0;
    Console.Error.WriteLine($"Corvana could not write its last save to {DataFolder.Default}.");
    return 1;
}
catch (Exception error) when (error is DataFolderInUseException or InvalidDataException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
