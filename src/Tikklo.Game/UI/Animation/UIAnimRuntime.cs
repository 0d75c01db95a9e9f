/*
 * Holds one table row in a form that is ready to play. Convent copies the row and resolves its
 * curve texts, and AnimMgr calls it before handing the object out. UIItemBaseAnimation then goes
 * by the Own flags to choose which parts to play, and takes their easing from the Shape
 * properties. Before Convent has run, the Own flags are false.
 */
using System.Globalization;

namespace Tikklo.Game;

/// <summary>A row of the animation table, with its eases and curves looked up.</summary>
public sealed class UIAnimRuntime
{
    private const string FromCurrent = "cur";

    public UIAnimConfigEnum ActName { get; private set; }

    public string InOut { get; private set; } = "";

    /// <summary>The seconds that every part takes.</summary>
    public float durction { get; private set; }

    /// <summary>
    /// Any non-empty curve text sets this. Brightness takes eases only, so a key of the curve
    /// library leaves BrightnessCurve at Ease.Unset.
    /// </summary>
    public bool OwnBrightnessAnim { get; private set; }

    public float BrightnessFrom { get; private set; }

    public float BrightnessTo { get; private set; }

    public Ease BrightnessCurve { get; private set; }

    public bool OwnAlphaAnim { get; private set; }

    /// <summary>
    /// Holds 0 when the row says "cur", so check AlphaFromCurrent before using it.
    /// </summary>
    public float AlphaFrom { get; private set; }

    public bool AlphaFromCurrent { get; private set; }

    public float AlphaTo { get; private set; }

    public Ease AlphaCurve { get; private set; }

    public Curve? AlphaCurveCustom { get; private set; }

    /// <summary>
    /// Also true when the row has no alpha part, so it doesn't show that there is one; OwnAlphaAnim
    /// does.
    /// </summary>
    public bool AlphaPlaySysCurve => AlphaCurveCustom is null;

    public Curve AlphaShape => AlphaPlaySysCurve ? Shape(AlphaCurve) : AlphaCurveCustom!;

    public bool OwnScaleAnim { get; private set; }

    public float SizeFrom { get; private set; }

    public bool SizeFromCurrent { get; private set; }

    public float SizeTo { get; private set; }

    public Ease SizeCurve { get; private set; }

    public Curve? SizeCurveCustom { get; private set; }

    public bool SizePlaySysCurve => SizeCurveCustom is null;

    public Curve SizeShape => SizePlaySysCurve ? Shape(SizeCurve) : SizeCurveCustom!;

    public bool OwnPosAnim { get; private set; }

    /// <summary>
    /// The row holds no positions; they come from the component that plays it. Any InOut but
    /// exactly "in", even an empty one, starts from where the node is.
    /// </summary>
    public bool PosFromCurrent => OwnPosAnim && InOut != "in";

    public Ease PosCurve { get; private set; }

    public Curve? PosCurveCustom { get; private set; }

    public bool PosPlaySysCurve => PosCurveCustom is null;

    public Curve PosShape => PosPlaySysCurve ? Shape(PosCurve) : PosCurveCustom!;

    /// <summary>The ease of exactly that name, or none.</summary>
    public static Ease GetCurve(string? name) => Enum.GetValues<Ease>().FirstOrDefault(ease => ease.ToString() == name);

    /// <summary>
    /// A start text fills two properties: "cur" gives a true flag and the number 0, while "0.5"
    /// gives false and 0.5.
    /// </summary>
    public void Convent(UIAnimConfig row)
    {
        (ActName, InOut, durction) = (row.ActionName, row.InAndOut, row.Duration);
        (OwnBrightnessAnim, BrightnessCurve) = (!string.IsNullOrEmpty(row.BrightnessCurve), GetCurve(row.BrightnessCurve));
        (BrightnessFrom, BrightnessTo) = (row.BrightnessStart, row.BrightnessEnd);

        (OwnAlphaAnim, AlphaCurve, AlphaCurveCustom) = ReadCurve(row.AlphaCurve);
        (AlphaFromCurrent, AlphaFrom, AlphaTo) = (row.AlphaStart == FromCurrent, ReadNumber(row.AlphaStart), row.AlphaEnd);

        (OwnScaleAnim, SizeCurve, SizeCurveCustom) = ReadCurve(row.SizeCurve);
        (SizeFromCurrent, SizeFrom, SizeTo) = (row.SizeStart == FromCurrent, ReadNumber(row.SizeStart), row.SizeEnd);

        (OwnPosAnim, PosCurve, PosCurveCustom) = ReadCurve(row.PosCurve);
    }

    /// <summary>
    /// Ease.Unset arrives here only for a part without curve text, since ReadCurve gives the others
    /// an ease or a custom curve.
    /// </summary>
    private static Curve Shape(Ease ease) => Curve.Of(ease == Ease.Unset ? Ease.OutQuad : ease);

    /// <summary>
    /// The invariant culture reads "0.5" alike on devices that write a decimal comma. Null, empty
    /// and other unreadable texts give 0.
    /// </summary>
    private static float ReadNumber(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : 0;

    /// <summary>A text that names no ease is a key of the curve library; an empty one means that the row lacks that part.</summary>
    private static (bool IsPresent, Ease Ease, Curve? Custom) ReadCurve(string? text) =>
        string.IsNullOrEmpty(text) ? (false, Ease.Unset, null)
        : GetCurve(text) is not Ease.Unset and var ease ? (true, ease, null)
        : (true, Ease.Unset, CommonAniCurve.Instance.GetAnimationCurve(text));
}
