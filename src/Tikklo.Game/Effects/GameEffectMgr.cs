/*
 * Puts effects on the stage in up to three steps: a GetObj method finds or makes the node, Place
 * sorts and parents it, and RemoveLater takes it back after a time. A null from the first step
 * passes through the others untouched. Only the AddParticle methods are timed; what the other Add
 * methods return stays until something else removes it.
 */
namespace Tikklo.Game;

/// <summary>Creates effects, puts them behind their siblings at a sort order, and takes timed ones away again.</summary>
/// <remarks>An effect that can't be made is null, and its callback never runs.</remarks>
public sealed class GameEffectMgr : Singleton<GameEffectMgr>
{
    public const string EFFECT_PATH = "Effects/";
    public const string EFFECT_PATH_VERSION2 = "EffectsNew/";

    private const string BackgroundPath = EFFECT_PATH + "BG/";

    /// <summary>
    /// Used only by the AddParticle that takes a name. A layer that is no longer alive gives way to
    /// the next one offered.
    /// </summary>
    private Node? defaultEffectLayer;

    /// <summary>Names the parent of effects that are given none. The first call wins.</summary>
    public void SetDefaultEffectLayer(Node defaultLayer) =>
        defaultEffectLayer = defaultEffectLayer is { IsAlive: true } ? defaultEffectLayer : defaultLayer;

    /// <summary>A pooled effect, which goes back to the pool after <paramref name="closeTime"/> seconds.</summary>
    public Node? AddParticle(Node? parent, string name, float closeTime, int targetLayer, Action? callBack = null) =>
        RemoveLater(Place(GetObj(name), parent ?? defaultEffectLayer, targetLayer), closeTime, callBack);

    /// <summary>
    /// The parent is used as given here, without falling back on the default layer.
    /// </summary>
    public Node? AddParticle(Node? parent, Template? template, float closeTime, int targetLayer, Action? callBack = null) =>
        RemoveLater(Place(GetObj(template), parent, targetLayer), closeTime, callBack);

    public Node? AddParticleAndTargetLayerInEffect(Node? parent, string name, int targetLayer) =>
        Place(GetObjNotPoolInEffect(name), parent, targetLayer)?.Named(name);

    public Node? AddParticleAndTargetLayerInFullPath(Node? parent, string name, int targetLayer) =>
        Place(GetObjNotPoolWithFullPath(name), parent, targetLayer)?.Named(name);

    public Node? AddParticleAndTargetLayer(Node? parent, Template? obj, int targetLayer) => Place(GetObj(obj), parent, targetLayer);

    public Node? AddBgParticleAndTargetLayer(Node? parent, string name, int targetLayer) =>
        Place(GetBgObj(name), parent, targetLayer)?.Named(name);

    /// <summary>
    /// A template is already resolved, so the background path plays no part.
    /// </summary>
    public Node? AddBgParticleAndTargetLayer(Node? parent, Template? template, int targetLayer) =>
        AddParticleAndTargetLayer(parent, template, targetLayer);

    /// <summary>
    /// Reaches only a ParticleLayerSet on the node itself; a null node, or one without it, is left
    /// as it is.
    /// </summary>
    public void SetLayer(Node? obj, int baseLayerNumber) => obj?.Get<ParticleLayerSet>()?.SetLayer(baseLayerNumber);

    /// <summary>
    /// Fades images only, so emitters keep their look. Without withDestory the node stays in the
    /// tree, transparent.
    /// </summary>
    public void RemoveWithFadeout(Node obj, float duration, bool withDestory)
    {
        obj.FindAllInChildren<Image>().ForEach(image => image.FadeTo(0, duration));
        if (withDestory)
        {
            Tween.After(obj, duration, obj.Destroy);
        }
    }

    /// <summary>
    /// A name that is a template as it stands wins; otherwise "Glow" is looked up as
    /// "Effects/Glow".
    /// </summary>
    private static Node? GetObj(string objName) => SceneObjectPool.GetObj(Templates.Exists(objName) ? objName : EFFECT_PATH + objName);

    private static Node? GetObj(Template? obj) => obj?.Instantiate();

    private static Node? GetBgObj(string objName) => Templates.Instantiate(BackgroundPath + objName);

    private static Node? GetObjNotPoolWithFullPath(string objName) => Templates.Instantiate(objName);

    /// <summary>
    /// A template under Effects/ gives a new instance; failing that, the name is taken from the
    /// pool under EffectsNew/.
    /// </summary>
    private static Node? GetObjNotPoolInEffect(string objName) => Templates.Exists(EFFECT_PATH + objName)
        ? Templates.Instantiate(EFFECT_PATH + objName)
        : SceneObjectPool.GetObj(EFFECT_PATH_VERSION2 + objName);

    /// <summary>
    /// Returns the effect at once. The callback runs after the recycling, so it must not count on
    /// the effect still being there.
    /// </summary>
    private static Node? RemoveLater(Node? effect, float seconds, Action? callBack)
    {
        if (effect is not null)
        {
            TimeUpdateMgr.Instance.AddWaitSecondToPlay(seconds, () =>
            {
                // The pool destroys what isn't its own.
                SceneObjectPool.Recycle(effect);
                callBack?.Invoke();
            });
        }

        return effect;
    }

    /// <summary>
    /// The parent is set first, since the place among siblings depends on it. Position and scale
    /// are then reset, because a pooled node may carry values from its last use.
    /// </summary>
    private Node? Place(Node? effect, Node? parent, int targetLayer)
    {
        SetLayer(effect, targetLayer);
        effect?.SetParent(parent);
        effect?.MoveToBack();
        effect?.Position = Vector2.Zero;
        return effect?.Scaled(1);
    }
}
