/*
 * Runs the clicks of the top bar. BindEvent ties each button to a public method, and each of these
 * hands its action to Click, which checks that clicks are on, that enough time has passed and that
 * there is an action. EnableClick and AddClickEnableBlock work on the same flag and count. The
 * flag starts as false, so clicks must be switched on before a button responds.
 */
namespace Tikklo.Game;

// All six buttons share one gate, so that a double tap can't open two windows.
public sealed partial class TopBar
{
    public const float CLICK_TIME = 0.8f;
    public const float X_MOVE_SIZE = 300;
    public const float Y_MOVE_SIZE = 300;

    private Action? shopAction;
    private Action? menuAction;
    private Action? dictionaryAction;
    private Action? calendarAction;
    private Action? chapterAction;
    private Action? backAction;
    private bool clickEnable;
    private int clickBlockCount;
    private DateTime lastClickTime = DateTime.MinValue;

    public void ShowShop() => Click(shopAction);

    public void ShowMenu() => Click(menuAction);

    public void ShowDictionary() => Click(dictionaryAction);

    public void ShowCalendar() => Click(calendarAction);

    public void ShowLevelMap() => Click(chapterAction);

    public void Back() => Click(backAction);

    /// <summary>Switching clicks on also lifts every block.</summary>
    public void EnableClick(bool enable)
    {
        clickEnable = enable;
        if (enable)
        {
            clickBlockCount = 0;
        }
    }

    /// <summary>
    /// Blocks nest: after two adds, the first removal leaves a count of 1 and clicks stay off, and
    /// the second switches them on. A removal with no block outstanding also switches them on, and
    /// EnableClick resets the count to 0, so it doesn't stay negative.
    /// </summary>
    public void AddClickEnableBlock(bool isAdd)
    {
        clickBlockCount += isAdd ? 1 : -1;
        if (isAdd || clickBlockCount <= 0)
        {
            EnableClick(!isAdd);
        }
    }

    public bool CanClickByTime(bool markTime)
    {
        // Duration drops the sign, so a clock set back by more than CLICK_TIME counts as due and
        // doesn't shut the buttons until it catches up.
        bool isDue = (Clock.Now - lastClickTime).Duration().TotalSeconds > CLICK_TIME;
        // Passing false only asks, and doesn't use up the turn.
        if (isDue && markTime)
        {
            lastClickTime = Clock.Now;
        }

        return isDue;
    }

    private void BindEvent()
    {
        var left = new Vector2(-X_MOVE_SIZE, 0);
        Bind(menuTopButton, ShowMenu, TopButtonType.Menu, left);
        Bind(dictionaryTopButton, ShowDictionary, TopButtonType.Dictionary, left);
        Bind(calendarTopButton, ShowCalendar, TopButtonType.Calendar, left);
        Bind(chapterTopButton, ShowLevelMap, TopButtonType.Chapter, left);
        Bind(backTopButton, Back, TopButtonType.Back, new Vector2(0, Y_MOVE_SIZE));
        // The coin bar calls RefreshData at every step of its count, to have its number set anew.
        coinBar.Init(ShowShop, RefreshData);
        coinBar.InitMove(new Vector2(X_MOVE_SIZE, 0));

        static void Bind(TopButton button, Action handler, TopButtonType type, Vector2 hiddenOffset)
        {
            button.Init(handler, type);
            button.InitMove(hiddenOffset);
        }
    }

    private void Click(Action? action)
    {
        // The order matters: while clicks are off the time isn't marked, so such a tap doesn't
        // delay the first one after they are switched on. A tap on a button with no action does
        // mark it.
        if (clickEnable && CanClickByTime(true) && action is not null)
        {
            SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_btn_click);
            action();
        }
    }
}
