/*
 * Loads the tutorial rows and finds them by step id or event type. Start-up calls LoadDictConfig;
 * GetGuideConfigData and IsUnknownStep load again if the table is empty, while GetAllGuideConfigs
 * and GetStepIDsByEventType work with what is there and may return an empty list.
 */
namespace Tikklo.Game;

/// <summary>The tutorial table: one row a step, with consecutive ids within a tutorial.</summary>
public sealed class GuideConfigMgr : Singleton<GuideConfigMgr>
{
    private List<GuideConfig> guideConfigs = [];

    public void LoadDictConfig()
    {
        guideConfigs = ConfigManager.GetGuideData();
        if (guideConfigs.Count == 0)
        {
            Debugger.LogDError("error in GuideConfigMgr LoadDictConfig: the guide table is empty");
        }

        Debugger.LogD("GuideConfigMgr LoadDictConfig success, guide count: " + guideConfigs.Count);
    }

    public GuideConfig? GetGuideConfigData(int guideStepID)
    {
        if (guideConfigs.Count == 0)
        {
            LoadDictConfig();
        }

        foreach (var row in guideConfigs)
        {
            if (row.ID == guideStepID)
            {
                return row;
            }
        }

        Debugger.LogDError("error in GetGuideConfigData configData is null. guideStepID:" + guideStepID);
        return null;
    }

    /// <summary>Whether the table, when it has any rows, lacks the step; unlike a look-up, the question logs nothing.</summary>
    public bool IsUnknownStep(int guideStepID)
    {
        if (guideConfigs.Count == 0)
        {
            LoadDictConfig();
        }

        // An empty table gives false, since it says nothing about any step. With rows 1 to 3
        // loaded, step 3 gives false and step 4 gives true.
        return guideConfigs.Count > 0 && !guideConfigs.Exists(row => row.ID == guideStepID);
    }

    /// <summary>
    /// A step that is not found is logged by the look-up and comes out as event type 0.
    /// </summary>
    public GuideEventType GetGuideEventType(int guideStepID) => (GuideEventType)(GetGuideConfigData(guideStepID)?.EventType ?? 0);

    /// <summary>
    /// Returns a new list, so a caller may add or remove entries without changing the table.
    /// </summary>
    public List<GuideConfig> GetAllGuideConfigs() => [.. guideConfigs];

    /// <summary>
    /// None is answered before the search, so rows that carry no event are not returned as steps.
    /// </summary>
    public List<int> GetStepIDsByEventType(GuideEventType eventType) =>
        eventType == GuideEventType.None ? [] : [.. guideConfigs.Where(row => row.EventType == (int)eventType).Select(row => row.ID)];
}
