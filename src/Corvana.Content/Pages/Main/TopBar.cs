using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Main;

/// <summary>The counters: what the player owns on the left, the beach's people on the right or, in a narrow window, below.</summary>
internal sealed class TopBar : Widget
{
    private const float RowHeight = 54, GroupWidth = 430;

    private readonly Row _wealth, _people;

    /// <param name="served">Whether it shows the customers served, which an event's beach shows as its target instead.</param>
    public TopBar(TopCanvas top, bool served = true)
    {
        Money = new Counter("coin", Colours.Sun, top._para = Counter.Figure(24, "$0")) { Grow = 3 };
        Crystals = new Counter("crystal", Colours.Violet, top._crystal = Counter.Figure(24)) { Grow = 2 };
        var servedCounter = new Counter("served", Colours.Green, top._hizmetsayisi = Counter.Figure(18), 44) { Grow = 18, Active = served };
        var capacity = new Counter("capacity", Colours.Orange, top._agacsayisi = Counter.Figure(18), 44) { Grow = 10 };
        CapacityIcon = capacity.AddBounce(MerkezUpgrades.CapacityIconState);
        _people = AddChild(new Row(
            new Counter("people", Colours.Sea, top._canlisayi = Counter.Figure(18), 44) { Grow = 14 },
            capacity,
            servedCounter)
        { Gap = 8 });
        // Added last, so that its bursts are drawn over the other row.
        _wealth = AddChild(new Row(Money, Crystals) { Gap = 8 });

        (top._casheffect, top._crystaleffect) = (Money.AddFountain(), Crystals.AddFountain());
        top._tophizmetanim = servedCounter.AddBounce(TopCanvas.ServedPulse);
        Padding = (10, 8, 10, 0);
        Add(top);
    }

    public Counter Money { get; }

    public Counter Crystals { get; }

    /// <summary>The capacity counter's icon, which bounces at each capacity level bought.</summary>
    public Animator CapacityIcon { get; }

    /// <summary>How far the counters reach down a screen of this width, their margin included.</summary>
    public static float HeightFor(float width) => 8 + (IsNarrow(new Vector2(width - 20, 0)) ? 2 * RowHeight : RowHeight);

    protected override Vector2 MeasureContent(Vector2 room) => room with { Y = IsNarrow(room) ? 2 * RowHeight : RowHeight };

    protected override void ArrangeContent(Area content)
    {
        var size = new Vector2(IsNarrow(content.Size) ? content.Size.X : GroupWidth, RowHeight);
        _wealth.Arrange(new Area(content.Position, size));
        _people.Arrange(new Area(content.End - size, size));
    }

    private static bool IsNarrow(Vector2 room) => room.X < (2 * GroupWidth) + 16;
}
