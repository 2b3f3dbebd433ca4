using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens.Permanent;

namespace Corvana.Content.Pages.Permanent;

/// <summary>
/// The bonuses that crystals buy and the next beach keeps, which the bar's first button opens.
/// <code>
///   permanent  PERMANENT UPGRADE           x
///   what a permanent upgrade does
///   stopwatch  TRANSACTION SPEED    +%5
///              ==%10======-------  [* 21]
///              what it does
///   ... one line per bonus
/// </code>
/// </summary>
public static class PermanentUpgradesPage
{
    public static SceneObject Build()
    {
        var page = new PermanentPage { _title = new Heading(), _subtitle = new Paragraph(size: 16) { Margin = (4, 0, 4, 4) } };
        var frame = new PageFrame("permanent", page._title, page.ClosePermanent,
            [page._subtitle, .. PermanentTuning.All.Select(Line)])
        { Colour = Colours.Violet, Name = "PermanentUpgrades" };
        return frame.With(page);
    }

    private static UpgradeRow Line(PermanentTuning tuning)
    {
        var row = new UpgradeRow(tuning.Icon, tuning.Colour, Tone.Crystal);
        row.Gain.Active = true;
        row.Buy.With(new PermanentUpgrades
        {
            Kind = tuning.Kind,
            StartCrystalPrice = tuning.FirstPrice,
            EklenecekYuzde = tuning.Step,
            MaxYuzde = tuning.Cap,
            upgradebtn = row.Buy,
            _title = row.Title,
            _subtitle = row.Subtitle,
            _nowyuzde = row.Level,
            _price = row.Price,
            _birimYuzde = row.Gain,
            _slidermax = row.Bar
        });
        return row;
    }
}
