namespace Tikklo.Game;

public partial class CircleScrollViewBase
{
    /// <summary>A list that scrolls less far than this shows no hint.</summary>
    private const float ShortestHintedRange = 10;

    /// <summary>The share of the way, at either end, in which the hint towards that end is gone.</summary>
    private const float EndZone = 0.1f;

    public Node? m_PointingFirstArrow;
    public Node? m_PointingEndArrow;

    /// <summary>How far it has been scrolled: 0 at the first item and 1 at the last.</summary>
    public float Progress
    {
        get => Along(m_ScrollRect.Progress);
        set => m_ScrollRect.Progress = new Vector2(value);
    }

    /// <summary>Shows the arrows that hint at more items before and after the viewport.</summary>
    protected virtual void OnDragListener()
    {
        bool scrolls = Along(m_ScrollRect.Range) >= ShortestHintedRange;
        m_PointingFirstArrow?.SetActive(scrolls && Progress > EndZone);
        m_PointingEndArrow?.SetActive(scrolls && Progress < 1 - EndZone);
    }
}
