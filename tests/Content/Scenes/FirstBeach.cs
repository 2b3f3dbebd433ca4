using Corvana.Content;
using Corvana.Content.Scenes;
using Corvana.Game.Beach.Customers;
using Corvana.Game.Core;
using Corvana.Game.Rewards;
using Corvana.Platform.Scenes;
using Corvana.Platform.Time;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Content.Scenes;

/// <summary>The real first beach with the game's own catalog, on a new save whose tutorial is done.</summary>
public sealed class FirstBeach : IDisposable
{
    private readonly TestEngine _engine;

    public FirstBeach(int seed = 1, int capacity = 20, int loungers = 1, Action? beforeLoading = null)
    {
        _engine = new TestEngine(seed, GameSetup.Catalog);
        NewSave.ilkkezgiris();
        Kartlar.ifZero();
        SavedState.GetAgex();
        SavedState.LoadStatics();
        GameManager.telefonResolution = new Vector2(1080, 2340);
        (GameManager.GuideDone, GameManager.insanlargelebilir) = (1, true);
        (GameManager.SahilKapasitesi, GameManager.SezlongTipi, GameManager.PermanentAdvertising) = (capacity, loungers, 100);
        beforeLoading?.Invoke();
        // The loading scene brings the sound service, which the beach's earners call.
        Scene.Add(SoundService.Build());
        Scene.Load(SceneNames.Beach(1));
        Step();
    }

    public static insan[] Customers => [.. Scene.Components<insan>()];

    public void Step(int frames = 1) => _engine.Step(frames);

    public void Run(double seconds) => _engine.Run(seconds);

    /// <summary>What a run has come to, to tell two runs apart.</summary>
    public static string Fingerprint() =>
        $"{GameManager.Para} {GameManager.AktifinsanSayisi} {GameManager.HizmetverileninsanSayisi} {Clock.Frame} "
        + string.Join(";", Customers.Select(customer => customer.Owner.Position.ToString("F3", null)));

    public void Dispose() => _engine.Dispose();
}
