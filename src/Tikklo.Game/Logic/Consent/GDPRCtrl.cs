/*
 * Keeps the answer in one record object that the save hooks of the base class hand out, replace or
 * reset.
 */
namespace Tikklo.Game;

/// <summary>Keeps the player's answer to the privacy terms.</summary>
public sealed class GDPRCtrl() : SaveRecordOwner<GDPRSaveData>(SaveModleName.GDPR_MODEL)
{
    private GDPRSaveData saveData = new();

    protected override bool MissingRecordIsSuccess => false;

    public void Init() => InitSaveInterface();

    public GDPRPrivacyState GetPrivacyState() => saveData.state;

    public void SetPrivacyState(GDPRPrivacyState state)
    {
        saveData.state = state;
        // Set on each call, even when the state is unchanged.
        IsNeedSave = true;
    }

    protected override GDPRSaveData CreateRecord() => saveData;

    /// <summary>
    /// The loaded record itself becomes the live one, not a copy.
    /// </summary>
    protected override void Restore(GDPRSaveData record) => saveData = record;

    protected override void InitRecord() => saveData = new GDPRSaveData();
}
