namespace Tikklo.Game;

/// <summary>One slot of the claim window's box: a picture with its sparkle and its count.</summary>
public sealed record ClaimTinyItem(Node Node, Image icon, Node effectObject, Label textCount) : IOnNode
{
    private static readonly TextStyle CountStyle = TextStyles.Amount with { Size = 48, OutlineColor = Palette.Night, OutlineWidth = 3 };

    /// <summary>The box's clips bring the slots that it fills into view.</summary>
    public static ClaimTinyItem Build()
    {
        var root = new Node("Slot").Inactive();
        var glow = root.Add(Kit.Halo(230).Holding(ParticleEmitter.Of(Particles.Sparkle).Sized(190)));
        var picture = root.Add(Kit.Picture("item_coins_big", 150));
        return new ClaimTinyItem(root, picture, glow.Node, root.Add(Kit.Label(CountStyle).Sized(200, 64).At(0, -112)));
    }
}
