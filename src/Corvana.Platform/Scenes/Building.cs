/*
 * Each call changes the object and returns it under its own static type, so that a subclass can go
 * on through the chain and straight into a parent's children.
 */
namespace Corvana.Platform.Scenes;

/// <summary>Lets a tree of objects be written as one nested expression.</summary>
public static class Building
{
    /// <summary>
    /// On an object not yet in the scene this only stores the components; on an active one, each is
    /// created before the next is added.
    /// </summary>
    public static T With<T>(this T target, params ReadOnlySpan<Component> components) where T : SceneObject
    {
        foreach (var component in components) target.Add(component);
        return target;
    }

    public static T At<T>(this T target, Vector3 localPosition) where T : SceneObject
    {
        target.LocalPosition = localPosition;
        return target;
    }

    public static T At<T>(this T target, float x, float y, float z) where T : SceneObject => target.At(new Vector3(x, y, z));

    public static T Turned<T>(this T target, float yawDegrees) where T : SceneObject
    {
        target.LocalRotation = Rotations.Yaw(yawDegrees);
        return target;
    }

    public static T Scaled<T>(this T target, float scale) where T : SceneObject
    {
        target.LocalScale = new Vector3(scale);
        return target;
    }

    /// <summary>
    /// Hidden before it joins the scene, an object's components are not created until it is first
    /// activated.
    /// </summary>
    public static T Hidden<T>(this T target) where T : SceneObject
    {
        target.Active = false;
        return target;
    }
}
