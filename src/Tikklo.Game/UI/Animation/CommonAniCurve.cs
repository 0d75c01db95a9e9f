/*
 * Serves curves from one shared component, built on first use and kept on a persistent node. Code
 * that knows its curve reads a public field, while UIAnimRuntime passes a table row's text to
 * GetAnimationCurve when it names no ease.
 */
namespace Tikklo.Game;

/// <summary>A curve of the library, with the key that table rows name it by.</summary>
public sealed record AnimationCurveInfo(string Key, Curve Curve);

/// <summary>The library of named curves, each running from time 0 to 1.</summary>
public sealed class CommonAniCurve : Component
{
    private const string TemplatePath = "UIPrefabs/BasePrefab/CommonAniCurve";

    private static CommonAniCurve? instance;

    public readonly Curve zoomInCurve = Curve.Of(Ease.OutBack);
    public readonly Curve zoomOutCurve = Curve.Of(Ease.InBack);
    public readonly Curve fadeInCurve = Curve.Of(Ease.OutQuad);
    public readonly Curve fadeOutCurve = Curve.Of(Ease.InQuad);
    /// <summary>
    /// Overshoots to 1.25 at 0.55 of the time, dips to 0.95 at 0.8 and settles on 1.
    /// </summary>
    public readonly Curve markCompleteCurve = new((0, 0), (0.55f, 1.25f), (0.8f, 0.95f), (1, 1));
    public readonly Curve flyMedalToDayCellCurve = Curve.Of(Ease.InOutCubic);
    public readonly Curve flyMedalToTrophyCurve = Curve.Of(Ease.InOutQuad);
    public readonly Curve scoreFadeInCurve = Curve.Of(Ease.OutCubic);
    public readonly Curve flyLetterToAnswerCurve = Curve.Of(Ease.InOutCubic);
    public readonly Curve flyLetterToBonusCurve = Curve.Of(Ease.InOutQuad);

    /// <summary>
    /// Keys are matched exactly, case included.
    /// </summary>
    private readonly List<AnimationCurveInfo> curveLibrary =
    [
        new("ParticleHideCurve", Curve.Of(Ease.OutQuad)),
        new("MaskFadeCurve", Curve.Of(Ease.InOutSine)),
        new("PrizePopCurve", new Curve((0, 0), (0.55f, 1.14f), (0.8f, 0.97f), (1, 1))),
    ];

    /// <summary>
    /// Dropping the reference makes the next read of Instance build a new library.
    /// </summary>
    static CommonAniCurve() => StaticState.OnReset(() => instance = null);

    /// <summary>
    /// The static field can outlast its component, so a library that is no longer alive is replaced
    /// just like a missing one.
    /// </summary>
    public static CommonAniCurve Instance => instance is { IsAlive: true } ? instance : instance = CreateInstance();

    /// <summary>The curve of a key; an unknown one is a straight line.</summary>
    public Curve GetAnimationCurve(string key) => curveLibrary.Find(entry => entry.Key == key)?.Curve ?? Curve.Linear;

    private static CommonAniCurve CreateInstance() => Build().With(library => library.Node.Persist());

    [Template(TemplatePath)]
    private static CommonAniCurve Build() => new Node(nameof(CommonAniCurve)).Attach<CommonAniCurve>();
}
