using Corvana.Game.Core.Texts;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Beach.Rescue;

/// <summary>"Drowning text": words the call for help whenever the banner appears.</summary>
#pragma warning disable CS8981 // The game's own name, in its own case.
public sealed class boguluyortext : Component
#pragma warning restore CS8981
{
    /// <summary>The banner's words ("drowning").</summary>
    public required Label _boguluyor;

    protected override void OnEnable() => _boguluyor.Text = Lang.Get.biriboguluyor;
}
