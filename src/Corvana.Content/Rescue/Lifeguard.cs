using Corvana.Content.Beaches;
using Corvana.Content.Models.Earners;
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Pages.Theme;
using Corvana.Game.Beach;
using Corvana.Game.Beach.Rescue;
using Corvana.Platform.Navigation;
using Corvana.Platform.Physics;
using static Corvana.Content.Beaches.Zone;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Rescue;

/// <summary>
/// The deep water where swimmers get into trouble, the lifeguard who runs out for them from the foot of his tower, the
/// lifebuoy that floats over him while somebody needs help, the call on the screen and the splashing of the one who drowns.
/// </summary>
public static class Lifeguard
{
    /// <summary>His place at the foot of the tower, on the side of the sea.</summary>
    private static readonly Vector3 FromTower = new(-2.2f, 0, 2.6f);

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.AddTemplate(CanKurtaranClick.TemplatePath, Marker);
        catalog.AddTemplate(CanKurtaranClick.BannerPath, Banner);
        catalog.AddTemplate(BogulmaScript.EffectPath, Splashing);
    }

    /// <param name="Parts">What goes into the scene.</param>
    /// <param name="Guard">The lifeguard himself.</param>
    /// <param name="Placeholder">What stands in his place until he is hired.</param>
    public sealed record Post(IReadOnlyList<SceneObject> Parts, SceneObject Guard, SceneObject Placeholder);

    public static Post Build(BeachPlan plan)
    {
        var home = new SceneObject(BeachNames.CanKurtaranHome).At(plan.LifeguardTower + FromTower + new Vector3(0, Figure.Centre, 0));
        var figure = Figure.Build(Staff.Lifeguard, name: "Lifeguard");
        var lifeguard = new Cankurtaran
        {
            _nav = new NavigationAgent { BaseOffset = Figure.Centre, AvoidancePriority = 10, AvoidsOthers = false },
            _vucut = figure.Children[0]
        };
        // The one he brings back is laid across his arms.
        figure.Children[0].With(new Posture(Pose.Carried));
        figure.At(home.LocalPosition).With(lifeguard._nav, new SphereCollider(ColliderRole.Body, 0.5f), lifeguard).Hidden();
        // On a beach whose lifeguard is not hired, an empty chair waits at his place.
        var chair = new SceneObject("Empty chair", Meshes.Part(m =>
        {
            m.Box(1, 0.1f, 1, Coral).Up(0.1f).At(0, 0, -0.45f).Box(1, 1.1f, 0.1f, Coral);
            m.Corners(0.42f, 0.42f).Up(-0.6f).Box(0.1f, 0.6f, 0.1f, White);
        }).Still()).At(home.LocalPosition + new Vector3(0, 0.6f - Figure.Centre, 0));

        var deep = plan.DeepWater;
        var zone = new BogulmaScript { CanKurtaranObj = figure, CanKurtaranObjSUS = chair, _cankurtaranEvi = home };
        var water = new SceneObject(BeachNames.Derinyer).At(Ground(deep.Centre.X, deep.Centre.Z))
            .With(new BoxCollider(ColliderRole.Trigger, new Vector3(deep.Width, 4, deep.Depth)), zone);
        return new Post([home, figure, chair, water], figure, chair);
    }

    /// <summary>A lifebuoy that bobs over the lifeguard while he is wanted, over a ring that spreads on the sand.</summary>
    private static SceneObject Marker()
    {
        var buoy = Meshes.Part(m => m.Pitched(90).Torus(1.3f, 0.52f, Paint.Stripes(Coral, White), 12, 6)).Moving("Lifebuoy")
            .Looping(1.2f, (it, t) => it.At(0, 4.6f + (0.5f * Ease.Wave(t)), 0).Turned(Glitter.TowardsCamera + (18 * Ease.Wave(t + 0.25f))));
        var spreading = new ParticleStyle(Meshes.Part(m => m.Glowing().Lathe([(1, 0), (0.86f, 0)], Coral.Faded(0.7f), 24)))
        {
            Rate = 1.4f,
            Seconds = 1.1f,
            Size = 1.4f,
            Growth = 3.2f
        };
        var highlight = new SceneObject("Call", buoy, new SceneObject("Ring").At(0, 0.08f - Figure.Centre, 0).With(new ParticleEmitter(spreading)),
            Glitter.Glints(2.6f, rate: 5).At(0, 4.6f, 0)).PoppingUp(0.4f).Hidden();
        var target = new SphereCollider(ColliderRole.Tappable, 2.6f) { Centre = new(0, 2.4f, 0) };
        return new SceneObject("Lifeguard's call", highlight).With(target, new CanKurtaranClick { _effect = highlight });
    }

    /// <summary>The call for help under the counters, which beats like a heart.</summary>
    private static SceneObject Banner()
    {
        var words = new Label(TextStyles.OnColour(20, Colours.Coral)) { MaxLines = 2, Grow = 1 };
        var banner = new Row(new Icon("lifebuoy", 40), words)
        {
            Name = "Drowning",
            Anchor = Anchor.Top,
            Gap = 10,
            Padding = (12, 6, 20, 8),
            Background = Boxes.Glossy(Colours.Coral, BoxStyle.Round) with { Lip = (4, Colours.Coral.Darker(0.3f)) }
        };
        return banner.Looping(0.9f, (it, t) => it.LocalScale = new Vector3(1 + (0.05f * Ease.Wave(t)))).With(new boguluyortext { _boguluyor = words });
    }

    /// <summary>
    /// White water thrown up around one who is going under, red rings that spread from him and a red sign that bobs over him,
    /// so that he is found at a glance among the swimmers. Particles keep their own size whatever the victim's scale; the
    /// sign is built at the victim's own scale.
    /// </summary>
    private static SceneObject Splashing()
    {
        var drop = Meshes.Part(m => m.Glowing().Box(0.3f, 0.3f, 0.3f, White));
        var ring = Meshes.Part(m => m.Glowing().Lathe([(1, 0), (0.8f, 0)], White.Faded(0.8f), 20));
        var alarm = Meshes.Part(m => m.Glowing().Lathe([(1, 0), (0.84f, 0)], Coral.Faded(0.85f), 24));
        var sign = new SceneObject("Sign").With(new Sprite("Ui/exclamation", 2.4f)).Looping(0.8f, (it, t) =>
            it.At(0, 3.4f + (0.35f * Ease.Wave(t)), 0).Scaled(1 + (0.08f * Ease.Wave(t + 0.25f))));
        return new SceneObject("Splashing",
            new SceneObject("Drops").At(0, 0.05f, 0).With(new ParticleEmitter(new(drop)
            {
                Colors = [White, Sky.Lighter(0.6f)],
                Rate = 34,
                Seconds = 0.7f,
                Velocity = new(0, 4.2f, 0),
                Scatter = new(1.8f, 1.2f, 1.8f),
                Gravity = 10
            })),
            new SceneObject("Rings").With(new ParticleEmitter(new(ring) { Rate = 3, Seconds = 1, Size = 1, Growth = 3 })),
            new SceneObject("Alarm").With(new ParticleEmitter(new(alarm) { Rate = 1.2f, Seconds = 1.4f, Size = 1.2f, Growth = 4.5f })),
            new SceneObject("Help", sign).Scaled(1 / BogulmaScript.EffectScale));
    }
}
