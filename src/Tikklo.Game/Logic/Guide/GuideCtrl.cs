namespace Tikklo.Game;

/// <summary>Runs the tutorials step by step and remembers which of them are finished.</summary>
public sealed partial class GuideCtrl() : SaveRecordOwner<GuideSaveData>(SaveModleName.GUIDE)
{
    private readonly OrderedDictionary<int, GuideStepStateType> stepStates = [];
    private GameCtrl gameCtrl = null!;

    public static GuideCtrl Instance => Singleton<GuideCtrl>.Instance;

    /// <summary>While this is set the back key and the item reminder are held off.</summary>
    public bool IsGuidingNow { get; private set; }

    /// <summary>The running step, or 0.</summary>
    public int CurrentStepID { get; private set; }

    public GuideEventType CurrentEventType => CurrentStepID > 0 ? Table.GetGuideEventType(CurrentStepID) : GuideEventType.None;

    protected override bool MissingRecordIsSuccess => false;

    private static GuideConfigMgr Table => GuideConfigMgr.Instance;

    public void Init(GameCtrl gameCtrl)
    {
        this.gameCtrl = gameCtrl;
        InitSaveInterface();
    }

    /// <summary>Whether every step of the tutorial is finished; one without steps counts as finished.</summary>
    public bool CheckFinishedByEventType(GuideEventType eventType) => Table.GetStepIDsByEventType(eventType).TrueForAll(CheckGuideFinished);

    public bool CheckGuideFinished(int guideStepID) => stepStates.GetValueOrDefault(guideStepID) == GuideStepStateType.Finished;

    public int GetFirstStepIDOfEventType(GuideEventType eventType) => Table.GetStepIDsByEventType(eventType).FirstOrDefault();

    public void StartGuideStep(int guideStepID)
    {
        Debugger.LogDInfo("StartGuideStep guideStepID: " + guideStepID);
        IsGuidingNow = true;
        CurrentStepID = guideStepID;
        stepStates[guideStepID] = GuideStepStateType.Started;
    }

    /// <summary>Finishes the running step and moves on to the next; true when that completed the tutorial.</summary>
    public bool FinishGuideStep()
    {
        int step = CurrentStepID;
        if (step <= 0)
        {
            return false;
        }

        var eventType = CurrentEventType;
        stepStates[step] = GuideStepStateType.Finished;
        if (step == GetFirstStepIDOfEventType(eventType))
        {
            GameLogController.GuideStart(GetGameLogGuideTypeByEventType(eventType));
        }

        if (!CheckFinishedByEventType(eventType))
        {
            CurrentStepID = step + 1;
            return false;
        }

        // These two are never finished for good: they run whenever their level is played.
        if (eventType is GuideEventType.RemoveTwoCards or GuideEventType.RemoveThreeCards)
        {
            stepStates[step] = GuideStepStateType.Unstart;
        }

        CancelGuide();
        IsNeedSave = true;
        GameLogController.GuideFinish(GetGameLogGuideTypeByEventType(eventType));
        return true;
    }

    /// <summary>Stops guiding without finishing the running step.</summary>
    public void CancelGuide()
    {
        CurrentStepID = 0;
        IsGuidingNow = false;
    }

    public GuideStepData? GetGuideStepData(int stepID)
    {
        if (Table.GetGuideConfigData(stepID) is not { } row)
        {
            return null;
        }

        var eventType = (GuideEventType)row.EventType;
        int index = Table.GetStepIDsByEventType(eventType).IndexOf(stepID);
        if (index < 0)
        {
            Debugger.LogDError("error in GetGuideStepData. stepID:" + stepID);
            return null;
        }

        var data = new GuideStepData { configData = row };
        if (eventType == GuideEventType.OpenSystemNotification)
        {
            data.stepFinishAction = ShowSystemRequestNotification;
        }
        else if (eventType == GuideEventType.RemoveTwoCards && FirstLevelKeywords(index) is { } keywords)
        {
            data.panelInfoKeywords = keywords;
            data.subwords = [.. GuideConst.SUBWORDS_REMOVE_TWO_CARD];
        }

        return data;
    }

    public void ShowEnableNotificationGuide()
    {
        if (CheckFinishedByEventType(GuideEventType.OpenSystemNotification))
        {
            return;
        }

        int step = GetFirstStepIDOfEventType(GuideEventType.OpenSystemNotification);
        if (GetGuideStepData(step) is { } data)
        {
            StartGuideStep(step);
            GameViewController.Instance.ShowGuide(data);
        }
    }

    public void ShowSystemRequestNotification(GuideEventType eventType) => Debugger.LogD("ShowSystemRequestNotification...");

    /// <summary>Debug: lets a tutorial run again.</summary>
    public void BDResetGuideByEventType(GuideEventType eventType) =>
        Table.GetStepIDsByEventType(eventType).ForEach(step => stepStates.Remove(step));

    /// <summary>Only finished tutorials are stored, so one that was interrupted starts again from its first step.</summary>
    public GuideSaveData GetTheSaveDataWriteToFile() => new()
    {
        Version = CURRENT_VERSION,
        stepStates =
        [
            .. stepStates
                .Where(step => CheckFinishedByEventType(Table.GetGuideEventType(step.Key)))
                .Select(step => new GuideStepStateData { id = step.Key, state = step.Value }),
        ],
    };

    protected override GuideSaveData CreateRecord() => GetTheSaveDataWriteToFile();

    protected override void Restore(GuideSaveData record)
    {
        stepStates.Clear();
        foreach (var step in (record.stepStates ?? []).OfType<GuideStepStateData>())
        {
            // A step that the table no longer has would be looked up, and fail, at every save.
            if (Table.IsUnknownStep(step.id))
            {
                Mended($"the unknown step {step.id} is dropped");
                continue;
            }

            stepStates.TryAdd(step.id, step.state);
        }
    }

    protected override void InitRecord()
    {
        Debugger.LogDInfo("init the guide save data");
        stepStates.Clear();
    }

    private static List<string>? FirstLevelKeywords(int stepIndex)
    {
        var pieces = GuideConst.SUBWORDS_REMOVE_TWO_CARD;
        return stepIndex switch
        {
            0 => [pieces[0]],
            1 => [pieces[1], pieces[0] + pieces[1]],
            2 => [pieces[2] + pieces[3] + pieces[4]],
            _ => null,
        };
    }
}
