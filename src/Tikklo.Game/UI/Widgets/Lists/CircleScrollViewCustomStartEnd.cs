namespace Tikklo.Game;

/// <summary>A list of one lane whose first and last cells have templates of their own. <see cref="Kit.StartEndList"/> builds one.</summary>
public sealed class CircleScrollViewCustomStartEnd : CircleScrollViewBase
{
    public Template m_StartCellTemplate = null!;
    public Template m_EndCellTemplate = null!;

    private CellPool poolsCellStart = null!;
    private CellPool poolsCellEnd = null!;

    protected override (float Before, float After) Reach => (Math.Max(StartLength, CellLength), EndLength);

    private float StartLength => Along(poolsCellStart.CellSize);

    private float EndLength => Along(poolsCellEnd.CellSize);

    /// <summary>The count includes both ends, so fewer than two items change nothing.</summary>
    public override void ShowList(int num)
    {
        if (num >= 2)
        {
            base.ShowList(num);
        }
    }

    protected override void SetUp()
    {
        base.SetUp();
        (m_Row, m_IsClearList) = (1, true);
        poolsCellStart = AddPool(m_StartCellTemplate);
        poolsCellEnd = AddPool(m_EndCellTemplate);
    }

    protected override CellPool PoolOf(int item, int count) => item == 0 ? poolsCellStart : item == count - 1 ? poolsCellEnd : Cells;

    protected override Vector2 PositionOf(int item) => Forward * DistanceTo(item);

    protected override float LengthOf(int count) => DistanceTo(count - 1) + EndLength;

    private float DistanceTo(int item) => item == 0 ? 0 : StartLength + (CellLength * (item - 1)) + (m_Spacing * item);
}
