using Corvana.Game.Core;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Progression.Online;

/// <summary>
/// The name entry of the leaderboard page, shown until the save has a name. A name is set once: it travels with the save
/// file. A ";" would cut the board's rows in the wrong places, so a name that holds one is not taken.
/// </summary>
public sealed class NameSettings : Component
{
    public const int ShortestName = 3, LongestName = 20;

    /// <summary>The name last set.</summary>
    public string namethis = "";

    public TextField _field = null!;

    /// <summary>The confirm button.</summary>
    public Control _setname = null!;

    /// <summary>The board, shown once the name is set.</summary>
    public SceneObject _leaders = null!;

    public HSController _controller = null!;

    /// <summary>A ";" would shift every row of the board, and the server refuses control characters.</summary>
    public static bool IsTaken(string name) =>
        name.Length >= ShortestName && name.Length <= LongestName && !name.Contains(';') && !name.Any(char.IsControl);

    public void SetName()
    {
        if (!IsTaken(_field.Text)) return;
        namethis = _field.Text;
        SaveStore.Save(SaveKeys.PlayerName, namethis);
        Owner.Active = false;
        SaveStore.Save(SaveKeys.isimyazildimi, 1);
        _leaders.Active = true;
        _controller.Startla();
        SoundManager.instance.RandomizeSfx(SoundManager._clickring);
    }

    protected override void OnCreate() => _field.MaxLength = LongestName;

    protected override void OnFrame() => _setname.Interactable = IsTaken(_field.Text);
}
