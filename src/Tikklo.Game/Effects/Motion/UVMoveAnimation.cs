namespace Tikklo.Game;

/// <summary>Shows the frames of a sheet in turn, from left to right and from the top row down.</summary>
public sealed class UVMoveAnimation : Component
{
    public const int AllFrames = -1;

    public int HorizontalNumber = 2;
    public int VerticalNumber = 2;

    /// <summary>The seconds of one frame.</summary>
    public float delay = 1;
    public float waitToBegin;
    public Material? TargetRenderer;

    /// <summary>With anything but <see cref="AllFrames"/>, the sheet stays on one frame.</summary>
    public int NeedFrame = AllFrames;
    public int nowNumber;

    private bool begin;
    private float nowTime;

    protected override void OnStart() => ShowFrame();

    protected override void OnLateUpdate()
    {
        nowTime += Clock.DeltaTime;
        if (nowTime < (begin ? delay : waitToBegin))
        {
            return;
        }

        if (begin)
        {
            nowNumber = NeedFrame == AllFrames ? (nowNumber + 1) % (HorizontalNumber * VerticalNumber) : 0;
            ShowFrame();
        }

        (begin, nowTime) = (true, 0);
    }

    private void ShowFrame()
    {
        var tempSize = Vector2.One / new Vector2(HorizontalNumber, VerticalNumber);
        var (row, column) = Math.DivRem(nowNumber, HorizontalNumber);
        TargetRenderer?.TextureScale = tempSize;
        TargetRenderer?.TextureOffset = new Vector2(tempSize.X * column, 1 - (tempSize.Y * (row + 1)));
    }
}
