using Corvana.Game.Core;

namespace Corvana.Game.Beach;

/// <summary>Shows the rows of loungers that have been bought. Each child is a row, hidden in the scene, in buying order.</summary>
public sealed class SezlongAktifEt : Component
{
    /// <summary>Shows the row that an upgrade has just added.</summary>
    public void UpgradeEt()
    {
        foreach (var row in Owner.Children.Take(GameManager.SezlongTipi)) row.Active = true;
    }

    protected override void OnCreate() => UpgradeEt();
}
