using Corvana.Game.Beach.Staff;
using Corvana.Game.Core;

namespace Corvana.Game.Screens;

/// <summary>The centre building, where the managers pay their money in.</summary>
public sealed partial class MerkezUpgrades : Component
{
    public const string CashEffectPath = "Spawn/casheffmerkez";

    /// <summary>The centre of the present beach.</summary>
    private static SceneObject _merkez = null!;

    /// <summary>The head manager, whom a tap on the building sends out.</summary>
    public ManagerLeader? _leader;

    /// <summary>Shows the cash effect, which removes itself again.</summary>
    public static void SpawnCash()
    {
        var effect = Assets.Build(CashEffectPath).At(-0.58f, -1.1f, -0.36f);
        effect.LocalRotation = Rotations.Euler(-90, 0, 0);
        _merkez.AddChild(effect);
    }

    protected override void OnCreate() => _merkez = Owner;

    /// <summary>Sends the head manager out, and opens the centre page.</summary>
    protected override void OnTap()
    {
        if (GameManager.PageAcildi || CameraHandler.BolgeTiklandi) return;
        _leader?.FindDukkans2();
        OpenMerkez();
    }
}
