using Corvana.Game.Core;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens;

// The litter on the beach: each capacity threshold clears one more area, which frees loungers and makes them dearer.
public sealed partial class MerkezUpgrades
{
    /// <summary>The capacities at which the first, second and third area is cleared, ascending.</summary>
    public int Cop1Kacta, Cop2Kacta, Cop3Kacta;

    /// <summary>The signs on the beach that show those capacities.</summary>
    public Label? _cop1yazdir, _cop2yazdir, _cop3yazdir;

    /// <summary>The litter areas, in the order in which they are cleared.</summary>
    public IReadOnlyList<SceneObject> _CopAlani = [];

    private IEnumerable<(Label? Sign, int Capacity)> Signs => [(_cop1yazdir, Cop1Kacta), (_cop2yazdir, Cop2Kacta), (_cop3yazdir, Cop3Kacta)];

    /// <summary>"Check the litter": clears what the capacity has reached. After the third area the count jumps to 4.</summary>
    public void CheckCops()
    {
        int capacity = GameManager.SahilKapasitesi;
        if (capacity >= Cop1Kacta && GameManager.TemizlenmisCopSayisi == 0) Clean(1);
        if (capacity >= Cop2Kacta && GameManager.TemizlenmisCopSayisi == 1) Clean(2);
        if (capacity >= Cop3Kacta && GameManager.TemizlenmisCopSayisi == 2) Clean(3);
        if (GameManager.TemizlenmisCopSayisi == 3) Count(4);
    }

    /// <summary>"Clean the litter": hides the areas cleared so far.</summary>
    public void CopTemizle()
    {
        foreach (var area in _CopAlani.Take(Math.Min(GameManager.TemizlenmisCopSayisi, 3))) area.Active = false;
    }

    private void Clean(int count)
    {
        Count(count);
        CopTemizle();
    }

    /// <summary>Every clearing makes the next lounger dearer, so its line is priced again at once.</summary>
    private void Count(int count)
    {
        GameManager.TemizlenmisCopSayisi = count;
        SaveStore.Save(SaveKeys.TemizlenmisCopSayisi, count);
        ShowLoungers();
    }
}
