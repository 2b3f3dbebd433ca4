using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;
using Corvana.Playtest.Hosting;
using Corvana.Playtest.References;
using Corvana.Playtest.Scripts;

namespace Corvana.Playtest.Input;

/// <summary>Turns a TARGET into the pixel to press, bringing it into view as a player would.</summary>
internal sealed class Targets
{
    private readonly SimulatedGame _game;
    private readonly Resolver _resolver;
    private readonly Hand _hand;
    private readonly WorldAim _world;
    private readonly WidgetAim _widgets;

    public Targets(SimulatedGame game, Resolver resolver, Hand hand)
    {
        (_game, _resolver, _hand, _world) = (game, resolver, hand, new WorldAim(game, hand));
        _widgets = new WidgetAim(game, hand, _world);
    }

    public Vector2 Reach(string target)
    {
        if (target is [(>= '0' and <= '9') or '-' or '.', ..]) return Values.Parse<Vector2>(target);
        _game.Engine.PrepareToDraw();
        if (_resolver.FindMethod(target) is not { } method) return Reach(_resolver.Read(target), target);

        var bound = Scene.Objects().OfType<Control>().Where(control => control.Handlers.Any(method.Is)).ToArray();
        if (bound.Length > 0) return _widgets.Reach(bound);
        return method.Name is "OnTap" or "OnPress"
            ? Reach(method.Instance, target)
            : throw new ScriptException($"No control in the scene {Scene.Name} is bound to {target}.");
    }

    /// <summary>The controls bound to a handler named as a TARGET names it, or none if it names no handler.</summary>
    public Control[] BoundTo(string target) => _resolver.FindMethod(target) is { } method
        ? [.. Scene.Objects().OfType<Control>().Where(control => control.Handlers.Any(method.Is))]
        : [];

    /// <summary>A widget, an object or a component found already.</summary>
    public Vector2 Reach(object found)
    {
        _game.Engine.PrepareToDraw();
        return Reach(found, found.ToString() ?? "");
    }

    /// <summary>The pointer stays over a list or the world; from elsewhere it goes to the middle of the screen.</summary>
    public Vector2 PlaceForWheel() => _hand.Position is { } point
        && _game.Engine.Canvases.HitTest(point) is var hit && (hit is null || hit.Around<ScrollView>() is not null)
            ? point
            : Spots.WholeScreen.Centre;

    private Vector2 Reach(object? found, string target) => (found is Component component ? component.Owner : found) switch
    {
        Widget widget => _widgets.Reach([widget]),
        SceneObject { IsActiveInScene: false } => throw new ScriptException("The target is hidden."),
        SceneObject thing when WorldAim.CollidersOf(thing) is [] && ControlsOn(thing) is [_, ..] controls => _widgets.Reach(controls),
        SceneObject thing => _world.Reach(thing),
        _ => throw new ScriptException($"{target} is not a widget, an object or a component.")
    };

    private static Control[] ControlsOn(SceneObject thing) => [.. thing.SelfAndDescendants().OfType<Control>()];
}
