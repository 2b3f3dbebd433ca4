using Corvana.Game.Screens;
using Corvana.Platform.Time;

namespace Corvana.Content.Pages.Main;

/// <summary>The look of a burst: a handful of coins or crystals leaps from the pointer, more follow, and all swoop to the counter.</summary>
internal sealed class BurstTrail : Widget
{
    private const int Handful = 10;
    private const float Size = 34, Scatter = 78, FlightSeconds = 0.95f, SecondsApart = 0.085f;

    /// <summary>The golden angle: turning by it spreads any number of pieces evenly.</summary>
    private const float Turn = 2.39996f;

    /// <summary>How near the counter the source stops shedding, so that the last piece lands about when the counter pulses.</summary>
    private const float QuietWithin = 90;

    private readonly string _picture;
    private readonly List<Piece> _pieces = [];
    private int _born;

    public BurstTrail(string icon, RewardBurst source)
    {
        (_picture, Source) = ($"Ui/{icon}", Add(source));
        Add(new Animator(new AnimationClip(1, _ => Shed()) { Loops = true }));
        source.Launched += () =>
        {
            for (int i = 0; i < Handful; i++) Throw(Scatter, FlightSeconds + (0.05f * i));
        };
    }

    public RewardBurst Source { get; }

    protected override void Paint(IPainter painter)
    {
        if (_pieces.Count == 0) return;
        var (toScreen, target) = (painter.Transform, Source.Target);
        foreach (var piece in _pieces)
        {
            float t = piece.Progress;
            var landed = piece.Start + (piece.Leap * Ease.Out(Ease.Between(t, 0, 0.35f)));
            var place = Vector2.Lerp(landed, target, Ease.In(Ease.Between(t, 0.25f, 1)));
            float scale = Ease.Back(Ease.Between(t, 0, 0.2f)) * (1 - (0.35f * Ease.Between(t, 0.75f, 1)));
            painter.Transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(piece.Leap.X / 40 * t)
                * Matrix3x2.CreateTranslation(place) * toScreen;
            painter.Picture(_picture, new Area(-Size / 2, -Size / 2, Size, Size), cover: false, Rgba.White);
        }

        painter.Transform = toScreen;
    }

    private void Shed()
    {
        _pieces.RemoveAll(static piece => piece.Progress >= 1);
        if (!Source.Emitting || (_pieces is [.., var last] && Clock.Time - last.Born < SecondsApart)) return;
        if (Vector2.Distance(Source.Position, Source.Target) > QuietWithin) Throw(Scatter / 2, FlightSeconds * 0.75f);
    }

    private void Throw(float reach, float seconds)
    {
        var (sin, cos) = MathF.SinCos(++_born % 1000 * Turn);
        _pieces.Add(new Piece(Clock.Time, seconds, Source.Position, new Vector2(cos, sin) * reach * (1 - (0.25f * (_born % 3)))));
    }

    private readonly record struct Piece(double Born, float Seconds, Vector2 Start, Vector2 Leap)
    {
        public float Progress => (float)(Clock.Time - Born) / Seconds;
    }
}
