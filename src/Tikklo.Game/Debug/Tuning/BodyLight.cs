namespace Tikklo.Game;

/// <summary>A lamp on a body: a glow, and the parts that shine by themselves while it is on.</summary>
public sealed class BodyLight : Component
{
    public Graphic glow = null!;
    public List<Graphic> litParts = [];

    public bool IsOn => glow.Enabled;

    public void Toggle()
    {
        glow.Enabled = !glow.Enabled;
        litParts.ForEach(part => part.Additive = IsOn);
    }
}
