namespace Tikklo.Game;

/// <summary>A list of one lane whose first and last cells have templates of their own. <see cref="Kit.StartEndList"/> builds one.</summary>
public sealed class CircleScrollViewCustomStartEnd : CircleScrollViewBase
{
    public Template m_StartCellTemplate = null!;
    public Template m_EndCellTemplate = null!;

    private CellPool poolsCellStart = null!;
    private CellPool poolsCellEnd = null!;

    /// <summary>The template that a cell is made from.</summary>
    public enum CellType
    {
        StartCell = 0,
        CenterCell = 1,
        EndCell = 2,
    }

    /// <summary>A start cell that is shorter than the others must not make those vanish while they still show.</summary>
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

    public Node GetPoolsCell(CellType type) => PoolOf(type).Take();

    public void SetPoolsCell(Node? cell, CellType type) => PoolOf(type).Return(cell);

    public void DestroyPoolsCell() => Array.ForEach(Enum.GetValues<CellType>(), type => PoolOf(type).DestroyAll());

    public override void DisposePools() => DestroyPoolsCell();

    protected override void SetUp()
    {
        base.SetUp();
        (m_Row, m_IsClearList) = (1, true);
        poolsCellStart = CreatePool(m_StartCellTemplate);
        poolsCellEnd = CreatePool(m_EndCellTemplate);
    }

    protected override Node TakeCell(int item) => GetPoolsCell(TypeOf(item));

    protected override void ReturnCell(Node cell, int item) => SetPoolsCell(cell, TypeOf(item));

    protected override Vector2 PositionOf(int item) => Forward * DistanceTo(item);

    protected override float LengthOf(int count) => DistanceTo(count - 1) + EndLength;

    private CellType TypeOf(int item) => item == 0 ? CellType.StartCell : item == m_MaxCount - 1 ? CellType.EndCell : CellType.CenterCell;

    private CellPool PoolOf(CellType type) => type switch
    {
        CellType.StartCell => poolsCellStart,
        CellType.EndCell => poolsCellEnd,
        _ => Cells,
    };

    private float DistanceTo(int item) => item == 0 ? 0 : StartLength + (CellLength * (item - 1)) + (m_Spacing * item);
}
