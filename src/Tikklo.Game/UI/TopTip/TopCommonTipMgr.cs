namespace Tikklo.Game;

/// <summary>Owns the short message that slides down from the top of the screen.</summary>
public sealed class TopCommonTipMgr : Component
{
    private static TopCommonTipMgr? instance;

    private TopCommonTipUI? commonTopTipUI;

    /// <summary>The manager in the scene, which comes with the root of the windows.</summary>
    public static TopCommonTipMgr? Instance => instance is { IsAlive: true } ? instance : null;

    private TopCommonTipUI? View => commonTopTipUI ??= Templates.Instantiate(TopCommonTipUI.TemplatePath, Node)?.Get<TopCommonTipUI>();

    public void ShowTip(string info) => View?.ShowTip(info);

    public void ShowTipByKey(string key) => ShowTip(TextConfigManager.Instance.GetText(key));

    public void HideTip() => View?.HideTip();

    public void SetCanvas(int layer) => View?.SetCanvas(layer);

    public int GetCanvasSortingOrder() => commonTopTipUI?.GetCanvasSortingOrder() ?? 0;

    protected override void OnCreate() => instance = this;
}
