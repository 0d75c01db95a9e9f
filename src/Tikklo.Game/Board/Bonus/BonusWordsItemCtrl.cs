/*
 * Fits one word into a grid of equal cells and makes it tappable. Build assembles the bare node as
 * a template; SetInfo then supplies the text, the widths and the tap handler, so it has to run
 * before the word is usable.
 */
namespace Tikklo.Game;

/// <summary>One word in the bonus window's grid.</summary>
public sealed class BonusWordsItemCtrl : Component
{
    private const float ButtonHeight = 50;
    private const float ChipGap = 6;

    private Label InfoLabel = null!;
    private Node chip = null!;
    private EventButtonController btnSelect = null!;

    /// <summary>How many cells of the grid the word needs.</summary>
    public int CellCount { get; private set; }

    [Template(GamePlayConst.TEMPLATE_BONUS_WORD)]
    public static BonusWordsItemCtrl Build()
    {
        var root = new Node().Sized(BonusUIConst.WORDS_HEIGHT).Docked(Anchor.TopLeft);
        var chip = Kit.Patch(Palette.Cream, 0, BonusUIConst.WORDS_HEIGHT - ChipGap).Catching();
        return root.Attach(new BonusWordsItemCtrl
        {
            chip = chip.Node,
            InfoLabel = chip.Add(Kit.Label(TextStyles.Row.OfSize(26))),
            btnSelect = root.Add(Kit.Button<EventButtonController>(chip).Anchored(Anchor.Left)),
        });
    }

    public void SetInfo(string strWord, float cellLen, Action<string> callBackOnselectWordAction)
    {
        InfoLabel.Text = strWord.ToUpperInvariant();
        float labelLen = InfoLabel.PreferredWidth;
        // Rounds up to whole cells, and takes one even for an empty label. With cells 200 wide, a
        // label of 250 needs 2 cells and gets a chip of 394.
        CellCount = Math.Max((int)MathF.Ceiling(labelLen / cellLen), 1);
        // The node stays one cell wide however long the word is; only the chip and the button
        // reach across CellCount cells.
        Node.Width = cellLen;
        chip.Width = (CellCount * cellLen) - ChipGap;
        btnSelect.Sized(labelLen, ButtonHeight).At(CellCount * cellLen / 2, 0).Init(() => callBackOnselectWordAction(strWord));
    }
}
