namespace Corvana.Game.Screens.Upgrades;

/// <summary>A notice that hides itself a moment after it was shown, so that the next refusal can show it again.</summary>
public sealed class ShowsBriefly : Component
{
    public float Seconds = 1.2f;

    protected override void OnEnable() => StartRoutine(Hide());

    private IEnumerable<Wait> Hide()
    {
        yield return Wait.Seconds(Seconds);
        Owner.Active = false;
    }
}
