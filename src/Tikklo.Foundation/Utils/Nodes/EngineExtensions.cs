/*
 * Lets callers act on a node through any IOnNode, be it the node or a component on it, by
 * forwarding to its Node. The helpers for existence, activity, node lookup and components accept
 * null, while the position, rotation and scale setters need a real target. The two listener
 * methods edit the callback lists that EventTrigger keeps for each kind of event.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tikklo.Foundation;

/// <summary>Small conveniences on nodes and components.</summary>
public static class EngineExtensions
{
    /// <summary>Whether it is there and has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IOnNode? target) =>
        target is { Node.IsAlive: true } and not Component { IsAlive: false };

    /// <summary>
    /// Only null is passed over; unlike Exists, this does not ask whether the target is still
    /// alive.
    /// </summary>
    public static void SetAct(this IOnNode? target, bool activeState) => target?.Node.SetActive(activeState);

    [return: NotNullIfNotNull(nameof(transform))]
    public static Node? GetRecttransform(this IOnNode? transform) => transform?.Node;

    /// <summary>
    /// Gives null only for a null target; otherwise the component found, or a new one attached.
    /// </summary>
    [return: NotNullIfNotNull(nameof(target))]
    public static T? GetOrAddComponent<T>(this IOnNode? target)
        where T : Component, new() => target?.GetOrAttach<T>();

    public static void SetLocalPositionX(this IOnNode transform, float x) => transform.Node.X = x;

    public static void SetLocalPositionY(this IOnNode transform, float y) => transform.Node.Y = y;

    public static void SetLocalPositionXY(this IOnNode transform, float x, float y) => transform.Node.Position = new Vector2(x, y);

    /// <summary>Sets the one angle that a flat node has, in degrees.</summary>
    public static void SetLocalRotateZ(this IOnNode transform, float z) => transform.Node.Rotation = z;

    /// <summary>
    /// Scale is written as a whole vector, so the current Y is read back and passed along
    /// unchanged.
    /// </summary>
    public static void SetLocalScaleX(this IOnNode transform, float x) => transform.SetLocalScaleXY(x, transform.Node.Scale.Y);

    public static void SetLocalScaleY(this IOnNode transform, float y) => transform.SetLocalScaleXY(transform.Node.Scale.X, y);

    public static void SetLocalScaleXY(this IOnNode transform, float x, float y) => transform.Node.Scale = new Vector2(x, y);

    /// <summary>
    /// The list does not check for duplicates: a callback added twice runs twice for each event.
    /// </summary>
    public static void AddListener(this EventTrigger eventTrigger, EventTriggerType eventType, Action<Pointer> callback) =>
        eventTrigger.getEntry(eventType).Add(callback);

    /// <summary>
    /// Drops every callback of that kind, including those that other code has added.
    /// </summary>
    public static void RemoveListener(this EventTrigger eventTrigger, EventTriggerType eventType) =>
        eventTrigger.getEntry(eventType).Clear();
}
