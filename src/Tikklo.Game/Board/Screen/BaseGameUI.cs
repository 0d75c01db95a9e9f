namespace Tikklo.Game;

/// <summary>The play screen of both modes.</summary>
public abstract partial class BaseGameUI : UIWindowBase
{
    public const int MOST_LAYER_ORDER = 200;

    public ThemeUIConfig? themeUIConfig;

    public ThemeUIConfig? ThemeUIConfig => themeUIConfig;

    public abstract void UpdateUIThemeConfig();

    public abstract bool IsPlayUITopView();

    public abstract LexiwayCardFreezeType GetFreezeType();

    public abstract LexiwayAnswerData? GetAnswerData(int answerID);

    public abstract int GetAnswerAreaRowCount();

    public abstract void ShowDictionaryUI(List<string> keywords, int indexOfClickItem);

    public abstract void ShowTopTipMessage(string text);

    public abstract void CardSelectEventHandler(GameCardItem card);

    public abstract void OnClickEraser(bool isManual);

    public abstract void TryShowRVForFreeCoin(Action? callback);

    public abstract bool IsRvAdsReady();
}
