namespace Tikklo.Game;

/// <summary>Decides when the update notice may be offered again, and what it says.</summary>
public sealed class UserSystemSettingsCtrl() : SaveRecordOwner<UserSystemSettingsSaveData>(SaveModleName.USER_SYSTEM_SETTINGS)
{
    public const double NOT_TIP_TIME = 3 * 24 * 60 * 60;

    private bool isHasShowTip;
    private DateTime lastShowDatrTime = Clock.Now;
    private bool curHasShowTip;

    /// <summary>The notice's texts by key; no source announces updates, so the table is empty.</summary>
    internal Dictionary<string, string> NoticeTexts { get; } = [];

    public void Init()
    {
        curHasShowTip = false;
        InitSaveInterface();
    }

    public bool IsNeedShowVersionUpgradeTips()
    {
        bool isPutOff = isHasShowTip && Math.Abs((Clock.Now - lastShowDatrTime).TotalSeconds) <= NOT_TIP_TIME;
        return !curHasShowTip && !isPutOff && IsNeedShowVersionTip();
    }

    public bool IsNeedShowVersionTip() => GetTipInfo() is not null;

    /// <summary>The player closed the notice or put it off.</summary>
    public void ShowVersionUpgradeTipsNoAgree()
    {
        isHasShowTip = true;
        lastShowDatrTime = Clock.Now;
        IsNeedSave = true;
    }

    /// <summary>The player chose to update.</summary>
    public void HasShowVersionUpgradeTips()
    {
        curHasShowTip = true;
        IsNeedSave = true;
    }

    public VersionUpgradeTipInfo GetTipInfo() => new()
    {
        Title = NoticeTexts.GetValueOrDefault("title", ""),
        Content = NoticeTexts.GetValueOrDefault("content", "").Replace("\\n", "\r\n", StringComparison.Ordinal),
        Button1Title = NoticeTexts.GetValueOrDefault("button1_title", ""),
        Button2Title = NoticeTexts.GetValueOrDefault("button2_title", ""),
    };

    protected override UserSystemSettingsSaveData CreateRecord() =>
        new() { Version = CURRENT_VERSION, IsHasShowTip = isHasShowTip, LastShowDatrTime = lastShowDatrTime };

    protected override void Restore(UserSystemSettingsSaveData record)
    {
        isHasShowTip = record.IsHasShowTip;
        lastShowDatrTime = record.LastShowDatrTime;
        IsNeedSave = true;
    }

    protected override void InitRecord() => Restore(new UserSystemSettingsSaveData());
}
