/*
 * Registers the customers, swim rings, mood bubbles and coin under the paths they are loaded by.
 * The catalog receives builders, not finished objects, and Customer turns one set of looks into a
 * figure with navigation, a collider and its insan behaviour.
 */
using Corvana.Content.Models.People;
using Corvana.Game.Beach.Customers;
using Corvana.Platform.Navigation;
using Corvana.Platform.Physics;

namespace Corvana.Content.Scenes;

/// <summary>The customers, and the things that they load for themselves.</summary>
public static class CustomerTemplates
{
    public static void AddTo(AssetCatalog catalog)
    {
        AddNumbered("Spawn/insanlar/insan", Visitors.People, Customer);
        AddNumbered("Spawn/uzayli/uzayli", Visitors.Aliens, Customer);
        AddNumbered("Spawn/simit/simit", Enum.GetValues<SwimRings.Kind>(), SwimRings.Ring);
        catalog.AddTemplate("Spawn/ifadeler/ifade", Popups.MoodBubbles);
        catalog.AddTemplate("Spawn/cashEf", Popups.Coin);

        // Numbers start at 1 in the order of the kinds, so the first ring is "Spawn/simit/simit1";
        // reordering the kinds changes what a path loads.
        void AddNumbered<T>(string path, IEnumerable<T> kinds, Func<T, SceneObject> build)
        {
            foreach (var (index, kind) in kinds.Index()) catalog.AddTemplate($"{path}{index + 1}", () => build(kind));
        }
    }

    private static SceneObject Customer(Looks looks)
    {
        var customer = Figure.Build(looks);
        var figure = customer.Get<Figure>();
        var agent = new NavigationAgent { BaseOffset = Figure.Centre };
        // Low on the figure, so that it touches volumes that only just rise from the ground.
        var collider = new SphereCollider(ColliderRole.Body, 0.5f) { Centre = new Vector3(0, -0.5f, 0) };
        // The behaviour must hold the same agent and collider that are attached here.
        return customer.With(agent, collider, new insan
        {
            _nav = agent,
            BodyCollider = collider,
            _vucut = figure.Body,
            Head = figure.Head,
            _golge = figure.Shadow,
            _yurumeanim = figure.Walk
        });
    }
}
