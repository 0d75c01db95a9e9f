/*
 * Builds tweens that write to nodes, graphics, images and groups. Each shortcut gives Tween a
 * function that runs once, at the first Seek past the delay, to read the present value; what it
 * returns then sets a blend for each eased progress. Because the read comes so late, a tween in a
 * Sequence sets out from where the one before left the value, while a replay after Rewind keeps
 * the first start value.
 */
namespace Tikklo.Stage;

/// <summary>The usual tweens, each from the present value to the one given.</summary>
public static class TweenShortcuts
{
    public static Tween FadeTo(this Group group, float alpha, float seconds) => To(group, () => group.Alpha, alpha, seconds, a => group.Alpha = a);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        To(graphic, () => graphic.Alpha, alpha, seconds, a => graphic.Alpha = a);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) => new(graphic, seconds, () =>
    {
        var from = graphic.Color;
        return progress => graphic.Color = Color.Lerp(from, color, progress);
    });

    public static Tween FillTo(this Image image, float fill, float seconds) => To(image, () => image.Fill, fill, seconds, f => image.Fill = f);

    extension(IOnNode it)
    {
        public Tween ScaleTo(float scale, float seconds) => it.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) => To(it, () => it.Node.Scale, scale, seconds, s => it.Node.Scale = s);

        /// <summary>Moves <see cref="Node.Position"/>.</summary>
        public Tween MoveTo(Vector2 position, float seconds) => To(it, () => it.Node.Position, position, seconds, p => it.Node.Position = p);

        public Tween MoveXTo(float x, float seconds) => To(it, () => it.Node.X, x, seconds, value => it.Node.X = value);

        public Tween MoveYTo(float y, float seconds) => To(it, () => it.Node.Y, y, seconds, value => it.Node.Y = value);

        /// <summary>Moves <see cref="Node.AnchoredPosition"/>.</summary>
        public Tween SlideTo(Vector2 position, float seconds) =>
            To(it, () => it.Node.AnchoredPosition, position, seconds, p => it.Node.AnchoredPosition = p);

        public Tween MoveInWorldTo(Vector2 position, float seconds) =>
            To(it, () => it.Node.WorldPosition, position, seconds, p => it.Node.WorldPosition = p);

        // Blends the plain numbers and does not use Angles: from 350 to 10 it turns back through
        // 340 degrees, not on through 20.
        public Tween RotateTo(float degrees, float seconds) => To(it, () => it.Node.Rotation, degrees, seconds, r => it.Node.Rotation = r);

        public Tween SizeTo(Vector2 size, float seconds) => To(it, () => it.Node.Size, size, seconds, s => it.Node.Size = s);

        /// <summary>Moves from the present position through local points, at an even pace; smooth, it is a Catmull-Rom spline.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector2> points, float seconds, bool smooth = false) => new(it, seconds, () =>
        {
            // The list is read here, as the tween starts, so changes made to it during the delay
            // still count. An empty list leaves a route of one point, and the node stays where it
            // is.
            var route = new Route([it.Node.Position, .. points], smooth);
            // Route.At clamps its progress, so an ease that overshoots waits at the end of the
            // route.
            return progress => it.Node.Position = route.At(progress);
        });

        public Tween MoveInWorldAlong(IReadOnlyList<Vector2> points, float seconds, bool smooth = false) => new(it, seconds, () =>
        {
            var route = new Route([it.Node.WorldPosition, .. points], smooth);
            return progress => it.Node.WorldPosition = route.At(progress);
        });
    }

    /// <summary>
    /// The blend isn't clamped, so an overshooting ease carries the value past its target: from 0
    /// to 10, a progress of 1.1 sets 11.
    /// </summary>
    private static Tween To(IOnNode owner, Func<float> get, float to, float seconds, Action<float> set) => new(owner, seconds, () =>
    {
        float from = get();
        return progress => set(float.Lerp(from, to, progress));
    });

    private static Tween To(IOnNode owner, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) => new(owner, seconds, () =>
    {
        var from = get();
        return progress => set(Vector2.Lerp(from, to, progress));
    });
}
