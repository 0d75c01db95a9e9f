namespace Tikklo.Game;

/// <summary>A piece of the kit that is a picture and a label; it is placed like a node.</summary>
public sealed record Captioned(Image Image, Label Label, Node Node) : IOnNode
{
    public Captioned(Image image, Label label)
        : this(image, label, image.Node)
    {
    }
}
