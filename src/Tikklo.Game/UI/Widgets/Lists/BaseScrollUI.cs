namespace Tikklo.Game;

/// <summary>The scrolling body of a window, whose owner places the items itself. <see cref="Kit.ScrollPage"/> builds one.</summary>
public sealed class BaseScrollUI : Component
{
    public Node? topStaticLayer;
    public bool hideStaticTopTitle;
    public Label? contentTitle;
    public Node contentLayer = null!;
    public Node childrenLayer = null!;

    public void InitTopBar(bool isShow) => topStaticLayer?.SetActive(isShow);

    public void SetContentTitle(string strTitle) => contentTitle?.Text = strTitle;

    public void SetContentHeight(float height) => contentLayer.Height = height;

    /// <summary>Scrolls to a distance from the top.</summary>
    public void SetPosition(float position) => contentLayer.AnchoredPosition = contentLayer.AnchoredPosition with { Y = position };

    public Node GetItemPoint() => childrenLayer;

    protected override void OnStart() => InitTopBar(!hideStaticTopTitle);
}
