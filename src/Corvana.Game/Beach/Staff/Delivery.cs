using Corvana.Game.Core;

namespace Corvana.Game.Beach.Staff;

/// <summary>What both kinds of manager do alike.</summary>
internal static class Delivery
{
    private const float WadingDepth = -0.92f;

    /// <summary>Pays carried money in at the centre: lifetime earnings are saved at once, the money itself with the autosave.</summary>
    public static void PayIn(double carried)
    {
        GameManager.PayIn(carried);
        GameManager.SimdiyeKadarKazanilanPara += carried;
        Payout.AnnounceMoney(carried);
        SaveStore.Save(SaveKeys.SimdiyeKadarKazanilanPara, GameManager.SimdiyeKadarKazanilanPara);
    }

    /// <summary>In the sea the figure, the first child, goes down to its waist. Returns whether it was the sea.</summary>
    public static bool Wade(SceneObject manager, SceneObject other, bool inWater)
    {
        if (other.Name != BeachNames.Deniz) return false;
        manager.Children[0].At(0, inWater ? WadingDepth : 0, 0);
        return true;
    }
}
