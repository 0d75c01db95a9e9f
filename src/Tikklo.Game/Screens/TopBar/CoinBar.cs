/*
 * Keeps the shown number behind the coins owned while a flight of coins lands. OnHit stores the
 * reward in tempSubCoin at the first coin, pulses at each one and starts CountUp at the last.
 * CountUp lowers tempSubCoin frame by frame and calls refreshCoinBar, which has to lead back to
 * SetCoin for the number to move. Init must therefore come before the first coins.
 */
namespace Tikklo.Game;

/// <summary>The coin counter, which answers every coin that lands on it and then counts the reward in.</summary>
public sealed partial class CoinBar : MoveBaseController
{
    public const float COIN_MAX_SIZE = 84;

    private const float BG_SIZE_ON_EMPTY = 138;
    private const float SCALE_BIG_SIZE = 1.1f;
    private const float SCALE_BIG_SIZE_TIME = 0.134f;
    private const float SCALE_NORMAL_SIZE_TIME = 0.126f;
    private const float LIGHT_BIG_VALUE = 1;
    private const float LIGHT_BIG_TIME = 0.0495f;
    private const float LIGHT_BIG_WAIT_TIME = 0.0495f;
    private const float LIGHT_NORMAL_TIME = 0.165f;
    private const float ADD_COIN_TIME = 0.726f;
    private const float ADD_COIN_TIP_SHOW_TIME = 0.2475f;
    private const float ADD_COIN_TIP_OFFSET_Y = -50;
    private const float ADD_COIN_TIP_FADE_TIME = 0.33f;
    private const float TipDelay = 1;
    private const float BurstSeconds = 0.5f;
    private const int BurstOrderOffset = 10;

    /// <summary>Coins that the player owns already, but that the counter has yet to count in.</summary>
    private int tempSubCoin;
    private Action? refreshCoinBar;
    private Routine? countUp;
    private Tween? tip;
    private Tween? pulse;

    public void Init(Action click, Action refreshCoinBar)
    {
        this.refreshCoinBar = refreshCoinBar;
        clickBtn.Init(click, clickAudioState: false);
    }

    public void SetState(TopButtonState state, bool playAnimation)
    {
        // The bar shows in two states, but only CoinAndShop takes clicks; any other state hides
        // it.
        bool opensShop = state == TopButtonState.CoinAndShop;
        clickBtn.SetButtonState(opensShop);
        shopCar.Greyed = !opensShop;
        SetShowState(opensShop || state == TopButtonState.OnlyCoin, playAnimation);
    }

    public void SetCoin(int coin)
    {
        // With 500 coins owned and 100 held back the label reads 400. Holding back more than is
        // owned reads 0, never a negative number.
        coinTxt.Text = $"{Math.Max(coin - tempSubCoin, 0)}";
        // SetSizeDelta builds on this width, so the cap keeps the bar to 84 + 138 = 222 at most.
        coinTxt.Node.Width = Math.Min(coinTxt.PreferredWidth, COIN_MAX_SIZE);
    }

    /// <summary>Fits the bar to its number; left alone it keeps one width, so that it stands still while coins are counted in.</summary>
    public void SetSizeDelta() => bgRootRectTransform.Width = coinTxt.Node.Width + BG_SIZE_ON_EMPTY;

    /// <summary>One of a flight of coins has landed, counted from 1; together they are worth <paramref name="addCoin"/>.</summary>
    public void OnHit(int cur, int count, int addCoin)
    {
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_coin_drop);
        // A count still running from an earlier flight is stopped, or it would go on overwriting
        // the new amount.
        if (cur == 1)
        {
            StopRoutine(countUp);
            tempSubCoin = addCoin;
            ShowTip(addCoin, TipDelay);
        }

        // A flight of a single coin passes both tests, so it is held back and counted in from the
        // same call.
        if (cur == count)
        {
            StopRoutine(countUp);
            countUp = StartRoutine(CountUp());
        }

        Pulse();
    }

    public void ShowAddCoinTip(int addCoin) => ShowTip(addCoin, delay: 0);

    public void RefreshCanvas(int order) => baseCanvas.Order = order;

    public Node GetCoinTransform() => iconPoint;

    private void Pulse()
    {
        // A pulse cut short can leave the light and the scales halfway, so each is reset before
        // the new one starts.
        pulse?.Kill();
        lightCanvasGroup.Alpha = 0;
        var steps = new Sequence(this)
            .Then(lightCanvasGroup.FadeTo(LIGHT_BIG_VALUE, LIGHT_BIG_TIME))
            .ThenWait(LIGHT_BIG_WAIT_TIME)
            .Then(lightCanvasGroup.FadeTo(0, LIGHT_NORMAL_TIME));
        foreach (var point in scalePoints)
        {
            point.SetScale(1);
            // Placed at 0, the scaling runs beside the light: it peaks at 0.134 s and is back to
            // normal at 0.26 s, just before the light is out at 0.264 s.
            steps.At(0, point.ScaleTo(SCALE_BIG_SIZE, SCALE_BIG_SIZE_TIME));
            steps.At(SCALE_BIG_SIZE_TIME, point.ScaleTo(1, SCALE_NORMAL_SIZE_TIME));
        }

        pulse = steps;
    }

    private void ShowTip(int addCoin, float delay)
    {
        tip?.Kill();
        txtCanvasGroup.Alpha = 0;
        tempTipText.Text = $"+{addCoin}";
        tempTipText.Node.Y = 0;
        // After the delay the text appears at once and moves, stands for as long as the count
        // takes, and fades.
        tip = new Sequence(this)
            .At(delay, () => txtCanvasGroup.Alpha = 1)
            .And(tempTipText.MoveYTo(ADD_COIN_TIP_OFFSET_Y, ADD_COIN_TIP_SHOW_TIME).Ease(Ease.OutBack))
            .ThenWait(ADD_COIN_TIME)
            .Then(txtCanvasGroup.FadeTo(0, ADD_COIN_TIP_FADE_TIME));
    }

    private IEnumerator CountUp()
    {
        // Waits until the last coin's pulse is at its largest before the number starts to run.
        yield return Wait.Seconds(SCALE_BIG_SIZE_TIME);
        lightPoint.WorldPosition = iconPoint.WorldPosition;
        GameEffectMgr.Instance.AddParticle(lightPoint, LightTemplate, BurstSeconds, baseCanvas.Order + BurstOrderOffset);

        // Copied because HoldBack overwrites tempSubCoin, while every share is reckoned from the
        // whole: of 100 coins, about 50 are still held back with 0.363 s left.
        int reward = tempSubCoin;
        for (float left = ADD_COIN_TIME - Clock.DeltaTime; left > 0; left -= Clock.DeltaTime)
        {
            HoldBack((int)(left * reward / ADD_COIN_TIME));
            yield return null;
        }

        // The loop ends without a step at zero, so this releases whatever the last frame still
        // held back.
        HoldBack(0);
    }

    private void HoldBack(int coins)
    {
        tempSubCoin = coins;
        refreshCoinBar?.Invoke();
    }
}
