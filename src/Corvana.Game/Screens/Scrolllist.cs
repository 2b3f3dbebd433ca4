using System.Globalization;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Progression.Online;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens;

/// <summary>
/// The leaderboard page: the player's own line, and the board as a list of rows rebuilt from the last reply. The server
/// marks the player's own row with the reputation "9999"; that row is drawn red and shows the player's real reputation.
/// </summary>
public sealed class Scrolllist : Page
{
    public const string ScoreEntryPath = "Leaderboard/ScoreEntry";

    /// <summary>The reputation text that marks the player's own row.</summary>
    public const string OwnMarker = "9999";

    /// <summary>The page of the current scene.</summary>
    public static Scrolllist? instance5;

    /// <summary>A board request is running.</summary>
    public static bool loading = true;

    public Label leaderboardname = null!, namebutondone = null!, youcantchange = null!, leaderboardtitle = null!, reputationsubtitle = null!;

    /// <summary>The words of the no-connection and loading notices.</summary>
    public Label _noConnectionText = null!, _loadingtext = null!;

    /// <summary>The player's name and reputation, on a line that shows once there is a name.</summary>
    public Label _myname = null!, _myrep = null!;

    public SceneObject _myline = null!;

    /// <summary>The parent of the rows.</summary>
    public SceneObject ScrollContain = null!;

    /// <summary>The loading notice.</summary>
    public SceneObject LoadingText = null!;

    /// <summary>The rank of the row marked as the player's own in the last rebuild.</summary>
    public int yourPosition;

    public static Scrolllist? Instance => instance5 is { Owner.IsGone: false } ? instance5 : null;

    /// <summary>Makes all rows anew from the last board.</summary>
    public void getScrollEntrys()
    {
        foreach (var row in ScrollContain.Children.ToList()) row.Destroy();
        string[] pieces = HSController.Instance?.onlineHighscore ?? [];
        for (int rank = 1, j = 0; j < pieces.Length - 1; rank++, j += 3)
        {
            var made = Assets.Build(ScoreEntryPath);
            ScrollContain.AddChild(made);
            var entry = made.Get<ScoreEntry>();
            if (rank == 1)
            {
                entry.MarkFirst();
            }
            else
            {
                entry._crown.Active = false;
                entry.MarkPlace(rank);
            }

            entry._rank.Text = rank.ToString(CultureInfo.CurrentCulture);
            entry.ScoreText.Text = pieces[j];
            entry._second.Text = Piece(j + 1);
            entry.RepKac.Text = Piece(j + 2);
            if (Piece(j + 2) == OwnMarker)
            {
                entry.MarkOwn();
                entry.RepKac.Text = MoneyText.Plain(GameManager.Reputation);
                yourPosition = rank;
            }
        }

        // A reply of 3n + 2 pieces leaves a row with no reputation, which shows none.
        string Piece(int index) => index < pieces.Length ? pieces[index] : "";
    }

    /// <summary>The player's own line, with a click.</summary>
    public void Namegive()
    {
        FillOwnLine();
        SoundManager.instance.RandomizeSfx(SoundManager._click);
    }

    public void Closeit() => Dismiss();

    protected override void OnCreate()
    {
        if (Instance is not null && instance5 != this)
        {
            Owner.Destroy();
            return;
        }

        instance5 = this;
        FillOwnLine();
        var texts = Lang.Get;
        leaderboardname.Text = texts.leaderboardname;
        namebutondone.Text = texts.namebutondone;
        youcantchange.Text = texts.youcantchange;
        leaderboardtitle.Text = texts.leaderboardtitle;
        reputationsubtitle.Text = texts.reputationsubtitle;
        (_noConnectionText.Text, _loadingtext.Text) = (texts.NoConnection, texts.loadingtext);
    }

    protected override void OnOpen() => FillOwnLine();

    protected override void OnFrame() => LoadingText.Active = loading;

    private void FillOwnLine()
    {
        _myline.Active = SaveStore.Exists(SaveKeys.PlayerName);
        if (!_myline.Active) return;
        _myname.Text = SaveStore.Load(SaveKeys.PlayerName);
        _myrep.Text = MoneyText.Plain(GameManager.Reputation);
    }
}
