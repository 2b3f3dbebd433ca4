using Corvana.Game.Core;

namespace Corvana.Game.Rewards.Cards;

/// <summary>The main screen's two chest buttons: each stands there while a chest of its kind is held, checked once a second.</summary>
public sealed class CheckChestAvaliable : Component
{
    private const float CheckEvery = 1;

    public required SceneObject _standard, _golden;

    /// <summary>The chest page ("open a card chest") that the buttons open.</summary>
    public required KartKasaAc _kartkasaac;

    public float timer;

    public void ClickStandard() => _kartkasaac.OpenStandard();

    public void ClickGolden() => _kartkasaac.OpenGolden();

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer <= CheckEvery) return;
        _golden.Active = GameManager.GoldenKasa > 0;
        _standard.Active = GameManager.StandartKasa > 0;
        timer = 0;
    }
}
