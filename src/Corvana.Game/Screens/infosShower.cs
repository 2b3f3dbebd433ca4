namespace Corvana.Game.Screens;

/// <summary>The stack of toasts. Its children are the toasts, the newest first.</summary>
public sealed class infosShower : Component
{
    /// <summary>The kinds of toast.</summary>
    public const int Money = 1, People = 2, Crystals = 3, Drowning = 4, Research = 5;

    private static SceneObject? _rect;

    public static string TemplatePath(int infotype) => $"info/infobox{infotype}";

    /// <summary>Shows a toast with a text ("what is the info?"), if the scene has a stack.</summary>
    public static void Giveinfo(string infonedir, int infotype)
    {
        if (_rect is not { IsGone: false }) return;
        var toast = Assets.Build(TemplatePath(infotype));
        toast.Get<infoboxself>().Notice.Text = infonedir;
        _rect.AddChild(toast).SiblingIndex = 0;
    }

    protected override void OnCreate() => _rect = Owner;
}
