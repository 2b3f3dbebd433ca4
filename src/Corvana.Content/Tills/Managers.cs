using Corvana.Content.Models.People;
using Corvana.Content.Pages.Theme;
using Corvana.Game.Beach;
using Corvana.Game.Beach.Staff;
using Corvana.Game.Screens;
using Corvana.Game.Stations;
using Corvana.Platform.Navigation;
using Corvana.Platform.Physics;

namespace Corvana.Content.Tills;

/// <summary>The managers who carry the tills to the centre: one for each business, and the head manager at the centre.</summary>
public static class Managers
{
    /// <summary>The head manager's pace until his first pay-in sets it: that of a manager with no upgrades.</summary>
    private const float FirstWalkOut = 8;

    /// <summary>How far to the side of the station managers' point the head manager stands.</summary>
    private static readonly Vector3 HeadAside = new(3.2f, 0, 0.6f);

    /// <summary>Where the coins fly up, over the point where the managers pay in.</summary>
    private static readonly Vector3 CoinsOverMeeting = new(0, 2.4f, -1.2f);

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(ManagerSystem.BagPath, () => MoneyBag.Build().Hidden());
        catalog.Add<Func<SceneObject, Animator>>(ManagerSystem.AnimationPath, () => MoneyBag.Swing);
        catalog.AddTemplate(MerkezUpgrades.CashEffectPath, CashBurst.Build);
    }

    /// <summary>
    /// The business's manager, hidden until he is hired, under an object of his own so that he is the business's grandchild.
    /// He starts on his spot.
    /// </summary>
    public static SceneObject For(SahilEklentiler record, SceneObject spot)
    {
        var figure = Figure.Build(Models.People.Staff.Manager(who: record.NumKac), name: "Manager");
        var (bar, canvas) = Bar();
        var manager = new ManagerSystem { _nav = Agent(), _bekledigimalan = spot, _slider = bar };
        figure.AddChild(canvas);
        record._manager = figure.At(spot.LocalPosition).With(manager._nav, Body(), manager, new BarWhileFilling(bar, canvas)).Hidden();
        return new SceneObject("Staff", record._manager);
    }

    /// <summary>
    /// Makes the centre building the place of pay-in and of the head manager's call, and gives the points and the head manager.
    /// </summary>
    /// <param name="meeting">On the ground before the door, where the station managers pay in.</param>
    public static IEnumerable<SceneObject> AtCentre(SceneObject centre, Vector3 meeting)
    {
        var point = new SceneObject(BeachNames.ManagerToplanmaAlani).At(meeting + Standing);
        var home = new SceneObject("Head manager's place").At(meeting + HeadAside + Standing);
        var leader = HeadManager(home);
        // The object sits where the rules' offset puts the coins over the meeting point; the tap box covers the building.
        var office = meeting + CoinsOverMeeting - MerkezUpgrades.CashOffset - centre.LocalPosition;
        centre.AddChild(new SceneObject("Office").At(office).With(
            new MerkezUpgrades { _leader = leader },
            new BoxCollider(ColliderRole.Tappable, new Vector3(11, 7, 9)) { Centre = new Vector3(0, 3, 0) - office }));
        return [centre, point, home, leader.Owner];
    }

    private static Vector3 Standing => new(0, Ground.PersonOffset, 0);

    private static ManagerLeader HeadManager(SceneObject home)
    {
        var figure = Figure.Build(Models.People.Staff.Boss, name: "Head manager");
        var (bar, canvas) = Bar();
        var leader = new ManagerLeader
        {
            _nav = Agent(FirstWalkOut),
            _merkezalani = home,
            _slider = bar,
            _anim = Moods(figure.Get<Figure>())
        };
        figure.AddChild(canvas);
        figure.At(home.LocalPosition).With(leader._nav, Body(), leader._anim, leader, new BarWhileFilling(bar, canvas), MoneyBag.Gilded());
        return leader;
    }

    /// <summary>Jumps for joy when he is sent, and walks as any figure does.</summary>
    private static Animator Moods(Figure figure)
    {
        AnimationClip Doing(Pose pose) => new(1, _ => figure.Pose = pose) { Loops = true };
        return new Animator { IsCosmetic = true }
            .Add("Idle", Doing(Pose.Stand))
            .Add("Jump", Doing(Pose.Cheer))
            .Add("Walk", Doing(Pose.Stand))
            .When(ManagerLeader.Jumping, true, "Jump")
            .When(ManagerLeader.Walking, true, "Walk")
            .When(ManagerLeader.Walking, false, "Idle");
    }

    private static NavigationAgent Agent(float speed = 3.5f) => new() { BaseOffset = Figure.Centre, AvoidancePriority = 30, Speed = speed };

    /// <summary>So that the sea's volume knows when he wades.</summary>
    private static SphereCollider Body() => new(ColliderRole.Body, 0.5f);

    private static (Gauge Bar, PinnedCanvas Canvas) Bar()
    {
        var bar = new ProgressBar(Colours.Green) { Width = 46, Height = 12, Padding = 2, Maximum = 10 };
        bar.Background = new BoxStyle(Colours.Night.Faded(0.55f), BoxStyle.Round) { Border = (2, Colours.Cream) };
        return (bar, new PinnedCanvas(bar).At(0, 1.55f, 0));
    }

    /// <summary>An empty bar would hang over every manager's head all day.</summary>
    private sealed class BarWhileFilling(Gauge bar, SceneObject canvas) : Component
    {
        protected override void OnAfterFrame() => canvas.Active = bar.Value > 0;
    }
}
