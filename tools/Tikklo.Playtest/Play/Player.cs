namespace Tikklo.Playtest;

/// <summary>Plays as a patient person who knows the answers would: it looks at the screen, and taps what is next.</summary>
public sealed class Player(Session session)
{
    private const float GlanceSeconds = 0.25f;

    /// <summary>Nothing in the game keeps a player waiting for this long.</summary>
    private const float IdleLimitSeconds = 30;

    /// <summary>Several times the taps of the largest level, with everything that comes before and after it.</summary>
    private const int TapLimit = 300;

    /// <summary>Raised before each tap, with its point on the screen.</summary>
    public event Action<Vector2>? Tapping;

    private static BaseGameUI? Board => AppUIMgr.Instance.GetWindowView() as BaseGameUI;

    private bool IsOnBoard => session.TopWindow is BaseGameUI { gameLevelLifeState: GameLevelLifeState.InGame } board && !board.IsBusyNow();

    private bool IsOnCompletion => session.TopWindow?.GetViewId() is GameViewConfigEnum.MainCompleteUI or GameViewConfigEnum.DailyComplete;

    /// <summary>Goes on from wherever the game stands, through any completion, pop-up or advert, until a level can be played.</summary>
    public BaseGameUI ReachBoard()
    {
        PlayUntil(() => IsOnBoard, "a level to play");
        return Board!;
    }

    /// <summary>Plays the present or next level until its completion window opens, and answers with its id.</summary>
    public int Solve()
    {
        int level = ReachBoard().playCtrl.currentLevelID;
        PlayUntil(() => IsOnCompletion, $"the completion of level {level}");
        return level;
    }

    /// <summary>Takes one glance and at most one tap at a time.</summary>
    public void PlayUntil(Func<bool> goal, string what)
    {
        for (var (taps, idle) = (0, 0f); !goal(); idle += GlanceSeconds)
        {
            if (idle > IdleLimitSeconds || taps > TapLimit)
            {
                throw session.Failure(
                    taps > TapLimit ? $"{taps} taps have not led to {what}." : $"There is nothing to tap on the way to {what}.");
            }

            if (TapNext())
            {
                (taps, idle) = (taps + 1, 0);
            }

            session.Host.RunUntil(goal, GlanceSeconds);
        }
    }

    /// <summary>Makes the one tap that leads on from here, and tells whether there is one just now.</summary>
    public bool TapNext()
    {
        if (NextTarget() is not { } target)
        {
            return false;
        }

        Tapping?.Invoke(target.Node.ScreenRect.Center);
        session.Host.Tap(target);
        return true;
    }

    private static IEnumerable<BaseButtonColtroller> ButtonsOf(IOnNode? screen) =>
        screen?.FindAllInChildren<BaseButtonColtroller>().Where(Session.CanTap) ?? [];

    private static BaseButtonColtroller? LargestButtonOf(IOnNode? screen) =>
        ButtonsOf(screen).MaxBy(button => button.Node.Width * button.Node.Height);

    private static BaseButtonColtroller? ButtonNamed(IOnNode screen, string name) =>
        ButtonsOf(screen).FirstOrDefault(button => button.Node.Name == name);

    /// <summary>The next card of an open answer that begins with the pieces chosen so far, or else a chosen one to put back.</summary>
    private static GameCardItem? NextCard(BaseGameUI board)
    {
        var chosenCards = board.CardList.Where(card => card.CheckSelect()).OrderBy(card => card.SelectOrder).ToList();
        var chosen = chosenCards.ConvertAll(card => card.CardDataInfo);
        var free = board.CardList.Where(card => card.GetTriggerAreaeEnable() && !card.CheckSelect() && !card.IsCardFreezedInView());
        return (from answer in board.playCtrl.GetKeyWordsInPlay()
                where answer.SpliteArray.Count > chosen.Count && answer.SpliteArray.Take(chosen.Count).SequenceEqual(chosen)
                from card in free
                where card.CardDataInfo == answer.SpliteArray[chosen.Count] && Session.CanTap(card)
                select card).FirstOrDefault() ?? chosenCards.FindLast(Session.CanTap);
    }

    /// <summary>The tutorial step's own button or else the one that it points at; a step about cards has neither.</summary>
    private static IOnNode? TaughtButton()
    {
        if (LargestButtonOf(Scenes.Find<GuideUI>()) is { } own)
        {
            return own;
        }

        return GuideConfigMgr.Instance.GetGuideConfigData(GuideCtrl.Instance.CurrentStepID) is { CloseType: (int)GuideCloseType.Play } step
            ? GuideItemMgr.Instance.FindReOrderItem(step.HandTargetCellId)?.GetItemTransform()
            : null;
    }

    private IOnNode? NextTarget()
    {
        if (StandInScreen.IsAnyOpen)
        {
            return LargestButtonOf(Scenes.Find<StandInScreen>());
        }

        if (session.TopWindow is not null && session.ShowsGuide && TaughtButton() is { } taught)
        {
            return taught;
        }

        return session.TopWindow is { ViewLifeState: ViewLifeState.Normal } window ? NextTargetIn(window) : null;
    }

    private IOnNode? NextTargetIn(UIWindowBase window) => window.GetViewId() switch
    {
        GameViewConfigEnum.MainGameUI or GameViewConfigEnum.DailyGameUI => IsOnBoard ? NextCard((BaseGameUI)window) : null,
        GameViewConfigEnum.HomeUI => ButtonNamed(window, "StartButton"),
        GameViewConfigEnum.MainCompleteUI => ButtonNamed(window, "NextButton"),
        GameViewConfigEnum.DailyComplete => ButtonNamed(window, "ContinueButton"),
        GameViewConfigEnum.CalendarUI => ButtonNamed(window, "PlayButton"),

        // Gifts are taken, and every other offer is turned down.
        GameViewConfigEnum.Claim or GameViewConfigEnum.DailyRewardUI => LargestButtonOf(window),
        _ => ButtonNamed(window, "CloseButton") ?? ButtonNamed(window, "BackButton") ?? LargestButtonOf(window),
    };
}
