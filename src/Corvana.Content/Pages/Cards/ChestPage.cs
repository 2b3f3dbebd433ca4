using Corvana.Content.Pages.Theme;
using Corvana.Content.Tutorial;
using Corvana.Game.Core;
using Corvana.Game.Rewards.Cards;

namespace Corvana.Content.Pages.Cards;

/// <summary>
/// The chest page, which the main screen's chest buttons open with one of the two chests.
/// <code>
///   gift                          x
///            [ chest  (3) ]
///   [card]   [card]   [card]        a golden chest deals two rows of three
/// </code>
/// </summary>
public static class ChestPage
{
    private const float ChestSize = 144;

    public static (SceneObject Page, KartKasaAc Chests) Build(GameManager? driver)
    {
        var standard = Group(ChestKind.Standard, "Cards/chest");
        var golden = Group(ChestKind.Golden, "Cards/golden-chest");
        var chests = new KartKasaAc
        {
            standartchest = standard.Group,
            goldenchest = golden.Group,
            _standardclosed = standard.Closed,
            _goldenclosed = golden.Closed,
            _title = new Heading(),
            _gm = driver
        };
        var frame = new PageFrame("gift", chests._title, chests.Closeall, standard.Group, golden.Group) { Colour = Colours.Orange, Name = "KartKasaAc" };
        standard.Group.With(standard.Build(new StandardKasa
        {
            _oduller = standard.Rewards,
            _odullerPage = standard.RewardsPage,
            _chestclosedObj = standard.Closed,
            _chestopenedObj = standard.Opened,
            _animopen = standard.Motion,
            _kasasayisi = standard.Count,
            _kasaparent = chests,
            closebtn = frame.CloseButton
        }));
        golden.Group.With(golden.Build(new GoldenKasa
        {
            _oduller = golden.Rewards,
            _odullerPage = golden.RewardsPage,
            _chestclosedObj = golden.Closed,
            _chestopenedObj = golden.Opened,
            _animopen = golden.Motion,
            _kasasayisi = golden.Count,
            _kasaparent = chests,
            closebtn = frame.CloseButton
        }));
        return (frame.With(chests), chests);
    }

    private static Parts Group(ChestKind kind, string picture)
    {
        // The shut chest rattles now and then, and a hand taps at it: the two signs that it asks to be tapped.
        var closed = new Picture(picture) { Width = ChestSize, Height = ChestSize }.Looping(1.8f, (it, t) =>
            it.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.07f * Ease.Wave(t * 6) * Ease.Arch(Ease.Between(t, 0, 0.33f))));
        var opened = new Picture(picture + "-open") { Width = ChestSize, Height = ChestSize, Active = false };
        var count = new Label(TextStyles.OnColour(22, Colours.Coral)) { Anchor = Anchor.Centre };
        var badge = new Widget(count) { Anchor = Anchor.TopRight, Width = 46, Height = 46, Background = Boxes.Glossy(Colours.Coral, 23) };
        var chest = new Control(new Widget(closed, opened) { Width = ChestSize, Height = ChestSize, Anchor = Anchor.Centre }, badge)
        {
            Name = "Chest",
            Width = ChestSize + 30,
            Height = ChestSize + 10,
            Anchor = Anchor.Top
        };
        var motion = new Animator(new AnimationClip(0.55f, t =>
        {
            // It jumps, rattles and lands a little bigger than it was, as its lid flies open.
            chest.LocalScale = new Vector3(1 + (0.18f * Ease.Arch(t)), 1 + (0.1f * Ease.Arch(t)) - (0.06f * Ease.Arch(Ease.Between(t, 0.6f, 1))), 1);
            chest.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.12f * Ease.Wave(t * 3) * (1 - t));
            // The shut chest fades into the open one; the page's next opening puts its colour back.
            closed.Tint = Rgba.White.Faded(1 - Ease.Between(t, 0.36f, 0.9f));
        }))
        { IgnoresTimeScale = true, Enabled = false };
        chest.With(motion);
        // Until the chest is opened, the tour's hand taps at it, so that a new player sees what to do.
        var hand = Pointers.Hand(chest, Pointers.Side.BelowRight);

        var rewards = Enumerable.Range(0, kind.Draws).Select(i => CardView.Reward(delay: 0.12f * i)).ToArray();
        var rows = rewards.Chunk(3).Select(row => new Row(row) { Gap = 10, Anchor = Anchor.AcrossTop });
        var page = new Column(rows) { Name = "Rewards", Gap = 10, Anchor = Anchor.Top, Active = false };
        // Until the chest is opened, its cards lie face down where they will be dealt.
        var backs = new Column(rewards.Chunk(3).Select(row => new Row(row.Select(dealt => new CardBack(dealt))) { Gap = 10, Anchor = Anchor.Top }))
        { Gap = 10, Anchor = Anchor.Top };
        var group = new Column(chest, new Widget(backs, page)) { Gap = 10, Active = false, MinHeight = 300 };
        // One look at the deal each frame serves both the face-down cards and the hand.
        chest.Looping(1, (_, _) =>
        {
            backs.Opacity = page.Active ? 0 : 1;
            hand.Active = !page.Active && !opened.Active && kind.Count > 0;
        });
        return new Parts(group, chest, closed, opened, count, motion, page, [.. rewards.Select(view => view.Get<KartShow>())]);
    }

    /// <summary>
    /// A card face down, as high as the card that is dealt in its place, so that the page keeps its height, and its close button
    /// its place, when the cards are dealt.
    /// </summary>
    private sealed class CardBack : Widget
    {
        private readonly Widget _dealt;

        public CardBack(Widget dealt) : base(new Icon("cards", 44) { Anchor = Anchor.Centre, Opacity = 0.55f }) =>
            (_dealt, Width, Background) = (dealt, 112, Boxes.Glossy(Colours.Orange.Lighter(0.6f), 18) with { Border = (3, Rgba.White) });

        protected override Vector2 MeasureContent(Vector2 room) => Vector2.Max(base.MeasureContent(room), new Vector2(0, _dealt.Measure(room).Y));
    }

    private sealed record Parts(Widget Group, Control Chest, Picture Closed, SceneObject Opened, Label Count, Animator Motion, SceneObject RewardsPage, KartShow[] Rewards)
    {
        public Kasa Build(Kasa kasa)
        {
            Chest.Clicked = kasa.OpenCase;
            return kasa;
        }
    }
}
