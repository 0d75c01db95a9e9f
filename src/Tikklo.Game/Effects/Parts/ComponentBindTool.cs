namespace Tikklo.Game;

/// <summary>Hands out the parts of an effect by key; only the first entry of a key counts, and only as its own kind.</summary>
public sealed class ComponentBindTool : Component
{
    public List<ComponentData> ComponentsDic = [];

    public Image? GetImage(string key) => PartOf(key, ComponentType.Image) as Image;

    public Label? GetText(string key) => PartOf(key, ComponentType.Text) as Label;

    public Image? GetRawImage(string key) => PartOf(key, ComponentType.RawImage) as Image;

    public ParticleEmitter? GetParticleSystem(string key) => PartOf(key, ComponentType.ParticleSystem) as ParticleEmitter;

    private Graphic? PartOf(string key, ComponentType kind) =>
        ComponentsDic.Find(entry => entry.Key == key) is { } found && found.ComponentType == kind ? found.Part : null;
}

/// <summary>What a part of an effect is bound as.</summary>
public enum ComponentType
{
    Image = 0,
    Text = 1,
    ParticleSystem = 2,
    RawImage = 3,
}

/// <summary>A part of an effect under its key.</summary>
public sealed record ComponentData(string Key, ComponentType ComponentType, Graphic? Part)
{
    public Graphic? Part { get; private set; } = Part;

    public void ClearComponent() => Part = null;
}
