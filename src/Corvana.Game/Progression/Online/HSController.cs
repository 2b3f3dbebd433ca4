using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Corvana.Game.Core;
using Corvana.Game.Screens;
using Corvana.Platform.Device;
using Corvana.Platform.Web;

namespace Corvana.Game.Progression.Online;

/// <summary>
/// The leaderboard's client, on the leaderboard page: the score post, which sends the player's name and reputation with a
/// hash made with the shared key, and the board request, whose reply is one text of pieces cut at ";", three to a row.
/// </summary>
public sealed class HSController : Component
{
    /// <summary>A board has at most this many rows, and a piece that is longer than this one is no board's.</summary>
    public const int MostRows = 100, LongestPiece = 64;

    /// <summary>The client of the current scene.</summary>
    public static HSController? instance6;

    /// <summary>The no-connection notice, the name entry and the board.</summary>
    public SceneObject _NoConnection = null!, _namearea = null!, _leaderarea = null!;

    /// <summary>Skips the board requests of an opening; the one 1.5 s later still runs.</summary>
    public bool pearlreseticin;

    public Scrolllist? _scrolist;

    /// <summary>Where the two requests go on the game's server.</summary>
    public string addScoreURL = "/VorerIzeda/data/addscore.php?", highscoreURL = "/VorerIzeda/data/display.php";

    /// <summary>What the last score post sent.</summary>
    public string uniqueID = "", name3 = "", scorestring = "";

    public double score;

    /// <summary>The last board, cut at every ";"; empty until one has come.</summary>
    public string[] onlineHighscore = [];

    public static HSController? Instance => instance6 is { Owner.IsGone: false } ? instance6 : null;

    /// <summary>The shared key of the hash: a setting of the client, or the key of the game's own server.</summary>
    private static string secretKey => GameServer.Key;

    /// <summary>The whole refresh: the board twice, 1.5 s apart, a score post, and the page's own line.</summary>
    public void Startla()
    {
        if (GameServer.IsReachable)
        {
            if (!pearlreseticin) startGetScores();
            startPostScores();
            _NoConnection.Active = false;
            StartRoutine(givescroreslater());
        }
        else
        {
            _NoConnection.Active = true;
        }

        _scrolist?.Namegive();
    }

    public void startGetScores() => StartRoutine(GetScores());

    public void startPostScores() => StartRoutine(PostScores());

    public void updateOnlineHighscoreData()
    {
        uniqueID = SaveStore.Load(SaveKeys.Playerid).ToString(CultureInfo.InvariantCulture);
        name3 = SaveStore.Load(SaveKeys.PlayerName);
        score = GameManager.Reputation;
        scorestring = ShortScaleString.Of(score);
    }

    /// <summary>The MD5 of the text's UTF-8 bytes, in 32 lowercase hexadecimal digits.</summary>
    public static string Md5Sum(string strToEncrypt) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    /// <summary>
    /// A form value in an address: letters and digits as they are, a space as "+", everything else as "%" and two lowercase
    /// hexadecimal digits of each of its UTF-8 bytes. So "1E+15" arrives as it was hashed.
    /// </summary>
    public static string Escape(string text)
    {
        var escaped = new StringBuilder(text.Length * 3);
        foreach (byte part in Encoding.UTF8.GetBytes(text))
        {
            if (char.IsAsciiLetterOrDigit((char)part) || part is (byte)'-' or (byte)'_' or (byte)'.') escaped.Append((char)part);
            else if (part == ' ') escaped.Append('+');
            else escaped.Append('%').Append(part.ToString("x2", CultureInfo.InvariantCulture));
        }

        return escaped.ToString();
    }

    /// <summary>The score as the player's device writes a double: up to 15 digits, with the culture's separator.</summary>
    public static string ScoreText(double value) => value.ToString("G15", CultureInfo.CurrentCulture);

    /// <summary>A board as the server sends it, or null for a reply that cannot be one.</summary>
    public static string[]? Pieces(string reply)
    {
        string[] pieces = reply.Split(';');
        return pieces.Length <= (3 * MostRows) + 1 && pieces.All(piece => piece.Length <= LongestPiece && !piece.Any(char.IsControl))
            ? pieces
            : null;
    }

    protected override void OnCreate()
    {
        if (Instance is not null) return;
        instance6 = this;
        _scrolist = Owner.Find<Scrolllist>();
    }

    protected override void OnEnable()
    {
        if (SaveStore.Exists(SaveKeys.PlayerName)) Startla();
    }

    /// <summary>Once, when the page is first shown.</summary>
    protected override void OnStart()
    {
        if (!SaveStore.Exists(SaveKeys.PlayerName))
        {
            _namearea.Active = true;
            return;
        }

        _leaderarea.Active = true;
        if (!GameServer.IsReachable)
        {
            _NoConnection.Active = true;
            return;
        }

        if (!pearlreseticin) startGetScores();
        startPostScores();
        _NoConnection.Active = false;
    }

    private IEnumerable<Wait> PostScores()
    {
        updateOnlineHighscoreData();
        string scoreText = ScoreText(score);
        string hash = Md5Sum(name3 + scoreText + scorestring + secretKey);
        var request = GameServer.Get($"{addScoreURL}uniqueID={uniqueID}&name={Escape(name3)}&score={Escape(scoreText)}" +
            $"&scorestring={Escape(scorestring)}&hash={hash}");
        while (!request.IsDone) yield return Wait.NextFrame;
        if (request.Error is { } error) Log.Write("There was an error posting the high score: " + error);
    }

    private IEnumerable<Wait> GetScores()
    {
        Scrolllist.loading = true;
        var request = GameServer.Get(highscoreURL);
        while (!request.IsDone) yield return Wait.NextFrame;
        if (request.Error is { } error) Log.Write("There was an error getting the high scores: " + error);
        else if (Pieces(request.Text) is { } pieces) onlineHighscore = pieces;
        else Log.Write("The high scores could not be read.");

        Scrolllist.loading = false;
        Scrolllist.instance5?.getScrollEntrys();
    }

    /// <summary>"Give scores later": asks for the board 1.5 s on.</summary>
    private IEnumerable<Wait> givescroreslater()
    {
        yield return Wait.Seconds(1.5f);
        startGetScores();
    }
}
