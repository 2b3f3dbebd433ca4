using Corvana.Game.Core;

namespace Corvana.Game.Screens;

/// <summary>Every 100 s, asks for a rating once the beach has served enough customers, and gives up once it is answered.</summary>
public sealed class RateUsOpener : Component
{
    private const float CheckSeconds = 100;
    private const int ServedFirst = 70;

    /// <summary>Seconds since the last check.</summary>
    public float timer;

    /// <summary>The rate prompt.</summary>
    public SceneObject _rater = null!;

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer <= CheckSeconds) return;
        if (GameManager.Rated == 0 && GameManager.HizmetverileninsanSayisi > ServedFirst && !GameManager.PageAcildi) _rater.Active = true;
        else if (GameManager.Rated >= 1) Owner.Active = false;
        timer = 0;
    }
}
