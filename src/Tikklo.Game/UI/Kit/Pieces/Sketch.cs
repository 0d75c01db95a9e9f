namespace Tikklo.Game;

/// <summary>Builds a small looping demonstration: pieces are put down, and then told, in order of time, what happens to them.</summary>
/// <remarks>The loop ends with a dip to nothing, under which every piece goes back to how it began.</remarks>
public sealed class Sketch(float seconds)
{
    public const string ClipName = "Loop";
    private const float DipSeconds = 0.25f;
    private const float ReachSeconds = 0.4f;
    private const float PressSeconds = 0.1f;

    /// <summary>How far above a piece's lower edge the fingertip presses.</summary>
    private const float TouchInset = 10;

    private static readonly Vector2 FingerTip = new(0.4f, 0.94f);
    private static readonly Channel X = new(node => node.AnchoredPosition.X, (node, x) => node.At(x, node.AnchoredPosition.Y));
    private static readonly Channel Y = new(node => node.AnchoredPosition.Y, (node, y) => node.At(node.AnchoredPosition.X, y));
    private static readonly Channel Size = new(node => node.Scale.X, (node, scale) => node.SetScale(scale));
    private static readonly Channel Alpha = new(node => node.Get<Graphic>()!.Alpha, (node, alpha) => node.Get<Graphic>()!.Alpha = alpha);
    private static readonly Channel Breadth = new(node => node.Scale.X, (node, x) => node.Scale = node.Scale with { X = x });
    private static readonly Channel Shown = new(node => node.Active ? 1 : 0, (node, on) => node.SetActive(on > 0.5f));
    private static readonly Channel Level = new(node => node.Get<Meter>()!.Value, (node, value) => node.Get<Meter>()!.Value = value);
    private static readonly Channel Share = new(node => node.Get<Image>()!.Fill, (node, fill) => node.Get<Image>()!.Fill = fill);

    private readonly Node root = new Node("Sketch").Carrying(new Group());
    private readonly Dictionary<(Node Node, Channel Channel), List<Keyframe>> tracks = [];
    private readonly List<(float Time, Vector2 Place)> taps = [];

    public T Put<T>(T piece, float x, float y)
        where T : IOnNode => root.Add(piece).At(x, y);

    public void Show(IOnNode piece, float time, bool shown = true) => Change(piece, Shown, time, 0, shown ? 1 : 0);

    public void Fade(Graphic piece, float time, float alpha) => Change(piece, Alpha, time, 0.2f, alpha);

    public void Scale(IOnNode piece, float time, float scale, float duration = 0.3f, Ease ease = Ease.OutBack) =>
        Change(piece, Size, time, duration, scale, ease);

    /// <summary>Pops in a piece that isn't there before.</summary>
    public void Appear(IOnNode piece, float time) => Scale(piece.Scaled(0), time, 1);

    public void Vanish(IOnNode piece, float time) => Scale(piece, time, 0, 0.2f, Ease.InQuad);

    public void Bump(IOnNode piece, float time, float scale = 1.18f)
    {
        Scale(piece, time, scale, PressSeconds, Ease.OutQuad);
        Scale(piece, time + PressSeconds, 1, PressSeconds, Ease.InQuad);
    }

    public void Move(IOnNode piece, float time, Vector2 to, float duration = 0.45f)
    {
        Change(piece, X, time, duration, to.X, Ease.InOutQuad);
        Change(piece, Y, time, duration, to.Y, Ease.InOutQuad);
    }

    /// <summary>Sends a piece into another, where it disappears.</summary>
    public void Fly(IOnNode piece, float time, IOnNode target)
    {
        Move(piece, time, target.Node.AnchoredPosition);
        Scale(piece, time + 0.1f, 0, 0.4f, Ease.InQuad);
    }

    /// <summary>Turns a piece over, and with that takes its back away.</summary>
    public void Flip(IOnNode piece, IOnNode back, float time)
    {
        Change(piece, Breadth, time, 0.15f, 0, Ease.InQuad);
        Change(piece, Breadth, time + 0.15f, 0.15f, 1);
        Show(back, time + 0.15f, shown: false);
    }

    public void Fill(Meter meter, float time, float value) => Change(meter, Level, time, 0.3f, value);

    public void Fill(Image picture, float time, float share) => Change(picture, Share, time, 0.3f, share);

    /// <summary>Gives a label a new text at each of the times.</summary>
    public void Write(Label label, params (float Time, string Text)[] changes)
    {
        string[] texts = [label.Text, .. changes.Select(change => change.Text)];
        var text = new Channel(_ => 0, (_, index) => label.Text = texts[(int)MathF.Round(index)]);
        foreach (var (index, change) in changes.Index())
        {
            Change(label, text, change.Time, 0, index + 1);
        }
    }

    public void Burst(IOnNode around, float time) =>
        Show(root.Add(ParticleEmitter.Of(Particles.Burst)).At(around.Node.AnchoredPosition).Inactive(), time);

    /// <summary>Has the hand come to a piece and press it on its lower edge, right of its middle, so that its letters stay in sight.</summary>
    public void Tap(IOnNode piece, float time) =>
        taps.Add((time, piece.Node.AnchoredPosition + new Vector2(piece.Node.Width * 0.3f, (-piece.Node.Height / 2) + TouchInset)));

    /// <summary>The root of the pieces, with a player of the clip <see cref="ClipName"/>.</summary>
    public ClipPlayer Finish()
    {
        AddHand();
        float restart = seconds - DipSeconds;
        var clip = new Clip(ClipName, seconds).Looping().Alpha("", (restart - DipSeconds, 1), (restart, 0), (seconds, 1));

        // A clip finds its nodes by name, so no two may share one.
        foreach (var (index, node) in root.Descendants().Skip(1).Index())
        {
            node.Name += index;
        }

        foreach (var ((node, channel), keys) in tracks)
        {
            clip.Animate(node.Path[root.Path.Length..], null, channel.Set, [.. keys, (restart, keys[^1].Value), (restart, keys[0].Value)]);
        }

        return root.Attach(new ClipPlayer(clip));
    }

    private void AddHand()
    {
        if (taps.Count == 0)
        {
            return;
        }

        var hand = root.Add(Kit.Picture("guide_hand", 112)).Pivoted(FingerTip).Rotated(20).Faded(0);
        hand.At(taps[0].Place + new Vector2(60, -70));
        Fade(hand, taps[0].Time - ReachSeconds - 0.2f, 1);
        foreach (var (time, place) in taps)
        {
            Move(hand, time - PressSeconds - ReachSeconds, place, ReachSeconds);
            Bump(hand, time - PressSeconds, 0.84f);
        }

        Fade(hand, taps[^1].Time + 0.3f, 0);
    }

    private void Change(IOnNode piece, Channel channel, float time, float duration, float to, Ease ease = Ease.OutQuad)
    {
        if (!tracks.TryGetValue((piece.Node, channel), out var keys))
        {
            tracks[(piece.Node, channel)] = keys = [(0, channel.Get(piece.Node))];
        }

        keys.Add((time, keys[^1].Value));
        keys.Add((time + duration, to, ease));
    }

    private sealed record Channel(Func<Node, float> Get, Action<Node, float> Set);
}
