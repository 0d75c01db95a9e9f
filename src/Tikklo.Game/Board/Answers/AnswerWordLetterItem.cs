/*
 * Shows one letter on a tile, hidden, plain or popping in. SetLetter sets text and sizes, and
 * ShowLetter sets the visibility and clears what earlier animations left behind. ShowLetterWithAni
 * starts from that clean state, while DoHideAnim fades tile and letter together to make way for
 * the word's label.
 */
namespace Tikklo.Game;

/// <summary>The slot of one letter of an answer: dark and empty until a hint writes the letter in.</summary>
public sealed class AnswerWordLetterItem : Component
{
    public const float TileRadius = 11;

    private const float HideSeconds = 0.2f;
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.13f;

    private static readonly Sprite Tile = Shapes.Rimmed(TileRadius, Palette.Slot, Palette.GlassRim.WithAlpha(0.62f), thickness: 3);

    private Label letterText = null!;
    private Image bgNormal = null!;
    private Group cgContent = null!;

    public string StrLetter => letterText.Text;

    public Vector2 TileSize => bgNormal.Node.Size;

    [Template(GamePlayConst.TEMPLATE_ANSWER_LETTER)]
    public static AnswerWordLetterItem Build()
    {
        var slot = new Node(nameof(AnswerWordLetterItem)).Sized(AnswerAreaHelper.GetLetterCellSize()).Attach<AnswerWordLetterItem>();
        // Sits on the root, so its alpha covers both the tile and the letter.
        slot.cgContent = slot.Node.Attach<Group>();
        slot.bgNormal = slot.Add(Image.Of(Tile));
        slot.letterText = slot.Add(Kit.Label(TextStyles.Title));
        return slot;
    }

    /// <summary>
    /// Stretches the height alone; the width stays at the original cell size, so tiles keep their
    /// spacing in the row.
    /// </summary>
    public static Vector2 TileSizeAt(float stretch) =>
        new(AnswerAreaHelper.CELL_SIZE_ORIGINAL, MathF.Round(AnswerAreaHelper.CELL_SIZE_ORIGINAL * stretch));

    public static int FontSizeAt(float stretch) => (int)MathF.Round(AnswerAreaHelper.GetFontSizeInLetter() * stretch);

    public void SetLetter(string letter, float stretch)
    {
        letterText.Text = letter;
        letterText.FontSize = FontSizeAt(stretch);
        bgNormal.Node.Size = TileSizeAt(stretch);
    }

    public Vector2 GetLetterPos() => letterText.Node.WorldPosition;

    public void ShowLetter(bool isShow)
    {
        letterText.Node.SetActive(isShow);
        // DoHideAnim leaves the group at 0, so without this a reused slot would stay invisible.
        letterText.Alpha = cgContent.Alpha = 1;
        bgNormal.Node.SetScale(1);
    }

    public void ShowLetterWithAni(bool isShow)
    {
        ShowLetter(isShow);
        letterText.Faded(0).FadeTo(1, CommonConst.TIME_DURATION_NORMAL);
        // Two legs of half PopSeconds each, from 1 to 1.2 and back, so the pop takes 0.13 s in all
        // and ends at normal size.
        bgNormal.ScaleTo(PopScale, PopSeconds / 2).Loop(2, yoyo: true);
    }

    public void DoHideAnim() => cgContent.FadeTo(0, HideSeconds).Ease(Ease.InCubic);
}
