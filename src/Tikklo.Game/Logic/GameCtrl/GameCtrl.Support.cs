/*
 * Covers consent, mail to support and the notice of a new version. Whether consent applies, its
 * web page and its first version come from the feature table, while the player's answer is kept by
 * gdprCtrl. That controller exists once InitNecessaryData has run; the support chat switch and the
 * update notice rest on controllers that InitData creates later.
 */
using System.Globalization;

namespace Tikklo.Game;

// Privacy, support and the update notice.
public sealed partial class GameCtrl
{
    public bool IsEnableSupportChat => playerSettingCtrl.IsEnableSupportChat;

    public bool IsOpenGdpr() => GetValueByKey<bool>(FeatureName.Gdpr, FeatureProName.IsEnable);

    /// <summary>
    /// A missing address becomes an empty string, so callers need no null check.
    /// </summary>
    public string GetPrivateUrl() => GetValueByKey<string>(FeatureName.Gdpr, FeatureProName.PrivacyUrl) ?? "";

    /// <summary>The first version of the game that asks for consent on this channel.</summary>
    public int GetGdprStartVersion() => PlatformManager.Instance.GetSDKType() switch
    {
        DistChannel.Google => GetValueByKey<int>(FeatureName.Gdpr, FeatureProName.GdprStartVersionGoogle),
        DistChannel.Apple => GetValueByKey<int>(FeatureName.Gdpr, FeatureProName.GdprStartVersionApple),
        _ => 0,
    };

    public GDPRPrivacyState GetGDPRPrivacyState() => gdprCtrl.GetPrivacyState();

    public void SetGDPRPrivacyState(GDPRPrivacyState newState) => gdprCtrl.SetPrivacyState(newState);

    /// <summary>Opens a mail to support whose subject identifies the installation; the mail program gives no answer.</summary>
    public void ContactUs(Action? callback = null) => LogFailureOf(() =>
    {
        var texts = TextConfigManager.Instance;
        var platform = PlatformManager.Instance;
        var record = GetAppServiceData();
        // The title text is a format string filled by position: {0} channel, {1} version, {2}
        // client id, {3} user id, {4} device model, {5} system version. Changing the order of the
        // arguments changes the subject in each language, and a text that uses {6} throws a
        // FormatException. When LogImplement is null, the last two places are left blank.
        string subject = string.Format(
            CultureInfo.InvariantCulture,
            texts.GetText("Mail_title"),
            platform.GetSDKType(),
            record.ver,
            record.clientID,
            record.userID,
            LogImplement?.DeviceModel(),
            LogImplement?.OSVersion());
        platform.ContactUs(texts.GetText("Mail_address"), subject, texts.GetText("Mail_context"));
    });

    public bool SupportChatIsHasNewMessage() => false;

    /// <summary>
    /// Must agree with SupportChatIsHasNewMessage, which answers false; change the two together.
    /// </summary>
    public int SupportChatMessageCount() => 0;

    public bool IsNeedShowVersionUpgradeTips() => userSystemSettingsCtrl.IsNeedShowVersionUpgradeTips();

    public void ShowVersionUpgradeTipsNoAgree() => userSystemSettingsCtrl.ShowVersionUpgradeTipsNoAgree();

    public void HasShowVersionUpgradeTips() => userSystemSettingsCtrl.HasShowVersionUpgradeTips();

    public VersionUpgradeTipInfo GetTipInfo() => userSystemSettingsCtrl.GetTipInfo();
}
