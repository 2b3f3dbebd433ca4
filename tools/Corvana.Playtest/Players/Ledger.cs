using System.Globalization;
using Corvana.Game.Core;
using Corvana.Platform.Scenes;
using Corvana.Platform.Time;

namespace Corvana.Playtest.Players;

/// <summary>
/// What a player did and when, one line each, separated by tabs: the game seconds since the play began, the seconds since the
/// present beach began, the beach, what happened, the details, the money then, and the customers served on this beach.
/// Every buy of a business or a manager is there, the served target reached, every move, and every ten minutes a look at the
/// beach ("look": money per second, businesses, capacity, advertising level).
/// </summary>
internal sealed class Ledger(TextWriter output) : IDisposable
{
    private const int LookEvery = 10 * 60 * Clock.FramesPerSecond;

    private int _beach;
    private long _beachStart, _lastLook = -LookEvery;
    private bool _targetMet, _headerWritten;

    public static Ledger None { get; } = new(TextWriter.Null);

    /// <summary>Called every turn: notes a new beach, the served target and the periodic look.</summary>
    public void Look(long frame, int? target, double income)
    {
        if (!_headerWritten)
        {
            output.WriteLine("seconds\tbeach_seconds\tbeach\tevent\tdetail\tmoney\tserved");
            _headerWritten = true;
        }

        if (Scene.Name.StartsWith("Sahil", StringComparison.Ordinal) && GameManager.AgeNumarasi != _beach)
        {
            (_beach, _beachStart, _targetMet) = (GameManager.AgeNumarasi, frame, false);
            Note(frame, "beach", Scene.Name);
        }

        if (!_targetMet && target is { } served && GameManager.HizmetverileninsanSayisi >= served)
        {
            _targetMet = true;
            Note(frame, "served-target", served.ToString(CultureInfo.InvariantCulture));
        }

        if (frame - _lastLook < LookEvery) return;
        _lastLook = frame;
        Note(frame, "look", string.Create(CultureInfo.InvariantCulture,
            $"income/s={income:G4} earned={GameManager.SimdiyeKadarKazanilanPara:G4} businesses={GameManager.AcilanToplamBolge} capacity={GameManager.SahilKapasitesi} customers={GameManager.AktifinsanSayisi} fee={GameManager.GirisUcreti:G4} crystals={GameManager.Crystal}"));
    }

    public void Bought(long frame, Autoplay.Choice choice)
    {
        if (choice.What.StartsWith("business", StringComparison.Ordinal) || choice.What.StartsWith("manager", StringComparison.Ordinal))
        {
            Note(frame, choice.What.Split(' ')[0], string.Create(CultureInfo.InvariantCulture,
                $"{choice.What.Split(' ')[1]} {choice.Record?._BolgeName} price={choice.Price:G4}"));
        }
        else
        {
            Note(frame, "buy", string.Create(CultureInfo.InvariantCulture, $"{choice.What} price={choice.Price:G4}"));
        }
    }

    public void Note(long frame, string what, string detail) => output.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{Seconds(frame):F0}\t{Seconds(frame - _beachStart):F0}\t{_beach}\t{what}\t{detail}\t{GameManager.Para:G4}\t{GameManager.HizmetverileninsanSayisi}"));

    public void Dispose() => output.Dispose();

    private static double Seconds(long frames) => frames / (double)Clock.FramesPerSecond;
}
