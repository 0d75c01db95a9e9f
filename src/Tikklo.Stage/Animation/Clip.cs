namespace Tikklo.Stage;

/// <summary>A keyframed animation of the nodes below a <see cref="ClipPlayer"/>, with named events on its time line.</summary>
/// <remarks>Nodes are named by their path from the player ("" is its own), and key times are in seconds. Clips can be shared.</remarks>
/// <example><c>new Clip("Show", 0.4f).Scale("Icon", (0, 0), (0.4f, 1, Ease.OutBack)).Event(0.2f, "Landed")</c></example>
public sealed class Clip(string name, float seconds)
{
    public string Name { get; } = name;

    public float Length { get; } = seconds;

    public bool Loops { get; private set; }

    /// <summary>The clip that follows when this one ends.</summary>
    public string? Next { get; private set; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, string Name)> Events { get; } = [];

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip Then(string nextClip)
    {
        Next = nextClip;
        return this;
    }

    public Clip Event(float time, string eventName)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, eventName));
        return this;
    }

    /// <summary>Animates the x of the anchored position.</summary>
    public Clip X(string path, params Keyframe[] keys) =>
        Animate(path, node => node.AnchoredPosition.X, (node, x) => node.AnchoredPosition = node.AnchoredPosition with { X = x }, keys);

    public Clip Y(string path, params Keyframe[] keys) =>
        Animate(path, node => node.AnchoredPosition.Y, (node, y) => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, keys);

    public Clip Scale(string path, params Keyframe[] keys) => Animate(path, node => node.Scale.X, (node, scale) => node.SetScale(scale), keys);

    public Clip ScaleX(string path, params Keyframe[] keys) =>
        Animate(path, node => node.Scale.X, (node, x) => node.Scale = node.Scale with { X = x }, keys);

    public Clip ScaleY(string path, params Keyframe[] keys) =>
        Animate(path, node => node.Scale.Y, (node, y) => node.Scale = node.Scale with { Y = y }, keys);

    public Clip Rotation(string path, params Keyframe[] keys) => Animate(path, node => node.Rotation, (node, angle) => node.Rotation = angle, keys);

    public Clip Width(string path, params Keyframe[] keys) => Animate(path, node => node.Width, (node, width) => node.Width = width, keys);

    public Clip Height(string path, params Keyframe[] keys) => Animate(path, node => node.Height, (node, height) => node.Height = height, keys);

    /// <summary>Fades the node's group or, when it has none, its graphic. A node with neither is given a group.</summary>
    public Clip Alpha(string path, params Keyframe[] keys) =>
        Animate(path, node => node.Get<Group>()?.Alpha ?? node.Get<Graphic>()?.Alpha ?? 1, SetAlpha, keys);

    /// <summary>Switches a node on and off. Switching a particle emitter on starts it.</summary>
    public Clip Active(string path, params (float Time, bool Active)[] switches)
    {
        var steps = switches.SelectMany((change, i) => new Keyframe[]
        {
            (change.Time, switches[Math.Max(0, i - 1)].Active ? 1 : 0),
            (change.Time, change.Active ? 1 : 0),
        });
        return Animate(path, null, (node, on) => node.SetActive(on > 0.5f), [.. steps]);
    }

    /// <summary>Animates any number of a node. Without <paramref name="get"/> it takes no part in cross-fades.</summary>
    public Clip Animate(string path, Func<Node, float>? get, Action<Node, float> set, params Keyframe[] keys)
    {
        Tracks.Add(new Track(path, new Curve(keys), get, set));
        return this;
    }

    private static void SetAlpha(Node node, float alpha)
    {
        if (node.Get<Group>() is null && node.Get<Graphic>() is { } graphic)
        {
            graphic.Alpha = alpha;
        }
        else
        {
            node.GetOrAttach<Group>().Alpha = alpha;
        }
    }

    internal sealed record Track(string Path, Curve Curve, Func<Node, float>? Get, Action<Node, float> Set);
}
