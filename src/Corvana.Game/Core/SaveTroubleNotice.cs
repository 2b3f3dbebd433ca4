using Corvana.Game.Core.Texts;
using Corvana.Platform.Device;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Core;

/// <summary>Tells the player when a save could not be read or written. One notice serves every scene.</summary>
public sealed class SaveTroubleNotice : Component
{
    public SceneObject Dialog = null!;
    public Label Title = null!, Message = null!, OkCaption = null!, QuitCaption = null!;
    public Control OkButton = null!, QuitButton = null!;

    private const string ObjectName = nameof(SaveTroubleNotice);

    private float? _pausedScale;

    public void GoOn()
    {
        Dialog.Active = false;
        if (_pausedScale is { } scale) Clock.Scale = scale;
        _pausedScale = null;
    }

    public void Quit() => Application.Quit();

    protected override void OnCreate()
    {
        if (Scene.Find(ObjectName) is null) (Owner.Name, Owner.KeptAcrossScenes) = (ObjectName, true);
        else Owner.Active = false;
    }

    protected override void OnAfterFrame()
    {
        if (!Dialog.Active && SaveStore.TryTakeTrouble(out var trouble)) Show(trouble);
    }

    private void Show(SaveTrouble trouble)
    {
        var texts = SaveTroubleTexts.Get;
        // Nothing may be written over such a file, so to play on would only throw the time away.
        bool isDeadEnd = trouble is not (SaveTrouble.CannotWrite or SaveTrouble.PreferencesReset) && SaveStore.IsProtected;
        (Title.Text, OkCaption.Text, QuitCaption.Text) = (texts.Title, texts.Ok, texts.Quit);
        Message.Text = trouble switch
        {
            SaveTrouble.Restored => texts.Restored,
            SaveTrouble.Unreadable => isDeadEnd ? texts.CannotOpen : texts.Unreadable,
            SaveTrouble.TooNew => texts.TooNew,
            SaveTrouble.PreferencesReset => texts.PreferencesReset,
            _ => texts.CannotWrite
        };
        OkButton.Active = !isDeadEnd;
        QuitButton.Active = trouble is SaveTrouble.Unreadable or SaveTrouble.TooNew;
        Dialog.Active = true;

        // Where a new game would begin, the loader waits for the player's answer.
        if (QuitButton.Active) (_pausedScale, Clock.Scale) = (Clock.Scale, 0);
    }
}
