namespace Tikklo.Stage;

/// <summary>Fluent set-up for templates. Every call hands back what it was given, node or component.</summary>
public static class NodeSetup
{
    /// <summary>Adds a child to a component's node.</summary>
    public static T Add<T>(this Component parent, T child)
        where T : IOnNode => parent.Node.Add(child);

    extension<T>(T subject)
        where T : IOnNode
    {
        public T Named(string name) => subject.OnNode(node => node.Name = name);

        /// <summary>Places the pivot, measured from the anchors: by default the parent's centre.</summary>
        public T At(float x, float y) => subject.At(new Vector2(x, y));

        public T At(Vector2 position) => subject.OnNode(node => node.AnchoredPosition = position);

        public T Sized(float width, float height) => subject.Sized(new Vector2(width, height));

        public T Sized(float side) => subject.Sized(new Vector2(side));

        public T Sized(Vector2 size) => subject.OnNode(node => node.SizeDelta = size);

        public T Scaled(float scale) => subject.OnNode(node => node.SetScale(scale));

        public T Rotated(float degrees) => subject.OnNode(node => node.Rotation = degrees);

        /// <summary>Measures the position from one point of the parent; the pivot stays as it is.</summary>
        public T Anchored(Vector2 anchor) => subject.Anchored(anchor, anchor);

        public T Anchored(Vector2 min, Vector2 max) => subject.OnNode(node => (node.AnchorMin, node.AnchorMax) = (min, max));

        public T Pivoted(Vector2 pivot) => subject.OnNode(node => node.Pivot = pivot);

        /// <summary>Anchors and pivots at the same point, so that the position is the gap to that side or corner.</summary>
        public T Docked(Vector2 anchor) => subject.Anchored(anchor).Pivoted(anchor);

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretched(float margin = 0) => subject.Stretched(new Insets(margin));

        public T Stretched(Insets margins) => subject.Anchored(Vector2.Zero, Vector2.One).OnNode(node =>
        {
            node.OffsetMin = new Vector2(margins.Left, margins.Bottom);
            node.OffsetMax = -new Vector2(margins.Right, margins.Top);
        });

        public T Inactive() => subject.OnNode(node => node.SetActive(false));

        /// <summary>Adds children that need no name in the template.</summary>
        public T Holding(params IOnNode[] children) => subject.OnNode(node => Array.ForEach(children, child => node.Add(child)));

        /// <summary>Attaches a further component to the same node.</summary>
        public T Carrying(Component component) => subject.OnNode(node => node.Attach(component));

        public T With(Action<T> setUp)
        {
            setUp(subject);
            return subject;
        }

        private T OnNode(Action<Node> change)
        {
            change(subject.Node);
            return subject;
        }
    }
}
