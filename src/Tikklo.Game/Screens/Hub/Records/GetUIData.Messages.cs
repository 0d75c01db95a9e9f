/*
 * Builds the records of the message dialog, in two shapes: a notice with a single OK button, and a
 * question with a confirming button and Cancel. The public methods choose text keys and arguments,
 * and pass them to Notice or Question, which look up the remaining texts and end in
 * GetMessageUIData. What follows a confirmation is the callback that the caller supplies.
 */
using static Tikklo.Game.Kit;

namespace Tikklo.Game;

// The message dialog's records. A button without an action only closes the dialog.
public sealed partial class GetUIData
{
    /// <summary>
    /// Shared by the notices and by the question about restoring, so a change of this text shows in
    /// both.
    /// </summary>
    private const string OkKey = "Message_OK_Button";

    public ButtonBaseInfo GetButtonInfo(string showInfo, Action? callback = null) => new() { LabelInfo = showInfo, ClickEvent = callback };

    public MessageDialogUIData GetMessageUIData(
        string titleInfo, string contentInfo, bool ownCloseButton, List<ButtonBaseInfo> buttonInfo) =>
        new() { TitleInfo = titleInfo, ContentInfo = contentInfo, OwnCloseButton = ownCloseButton, ButtonInfo = buttonInfo };

    /// <summary>
    /// The callback belongs to the Quit button alone. Cancel gets none, so nothing tells the caller
    /// that the player declined.
    /// </summary>
    public MessageDialogUIData GetQuitGameUIData(Action? clickCallback) =>
        Question("Message_QuitGame_Title", "Message_QuitGame_Content", "Message_QuitGame_Quit_Button", clickCallback);

    public MessageDialogUIData GetRestoreConfirmUIData(Action? rvFinishCallback) =>
        Question("Message_RestoreConfirm_Title", "Message_RestoreConfirm_Content", OkKey, rvFinishCallback);

    public MessageDialogUIData GetNetErrorUIData() => Notice("Message_NoInternet_Title", TextOf("Message_NoInternet_Content"));

    /// <summary>
    /// Without a close button of the dialog's own, OK is the one button that this record offers.
    /// </summary>
    public MessageDialogUIData GetSupportErrorUIData() =>
        Notice("Message_Support_Title", TextOf("Message_SupportError_Content"), ownCloseButton: false);

    /// <summary>
    /// The time arrives as finished text and is set into the message as it stands.
    /// </summary>
    public MessageDialogUIData GetSupportClaimedUIData(string claimTimeInfo) =>
        Notice("Message_Support_Title", TextOf("Message_SupportClaimed_Content", claimTimeInfo), ownCloseButton: false);

    public MessageDialogUIData GetRestoreCompleteUIData() => Notice("Claim_Title_3", TextOf("Claim_Title_3"));

    public MessageDialogUIData GetRestoreFailedUIData() => Notice("Message_RestoreFailed_Title", TextOf("Message_RestoreFailed_Content"));

    public MessageDialogUIData GetPurchaseFailedUIData() =>
        Notice("Message_PurchaseFailed_Title", TextOf("Message_PurchaseFailed_Content"));

    /// <summary>The notice that nothing played in this run can be saved, naming the folder of the saves and what stands in the way.</summary>
    public MessageDialogUIData GetProgressNotSavedUIData(string folder, WriteTroubleKind trouble = WriteTroubleKind.Folder) =>
        Notice("Message_ProgressNotSaved_Title", TextOf(
            trouble switch
            {
                WriteTroubleKind.StoreIsAFolder => "Message_ProgressNotSavedStoreIsAFolder_Content",
                WriteTroubleKind.AnotherCopy => "Message_ProgressNotSavedAnotherCopy_Content",
                _ => "Message_ProgressNotSaved_Content",
            },
            folder));

    /// <summary>
    /// The level that unlocks the puzzle is read at each call and set into the text, so the message
    /// follows the game's configuration.
    /// </summary>
    public MessageDialogUIData GetDailyPuzzleLockedUIData() =>
        Notice("Message_DailyPuzzleLocked_Title", TextOf("Message_DailyPuzzleLocked_Content", gameCtrl.GetDailyPuzzleUnLockLevelId()));

    /// <summary>
    /// Takes the title as a key but the content as finished text, because some contents need
    /// arguments, such as a folder or a level, that only the calling method knows. A key passed as
    /// content would be shown as it is.
    /// </summary>
    private MessageDialogUIData Notice(string titleKey, string content, bool ownCloseButton = true) =>
        GetMessageUIData(TextOf(titleKey), content, ownCloseButton, [GetButtonInfo(TextOf(OkKey))]);

    /// <summary>
    /// Takes keys for title, content and confirming button, since no question has arguments. The
    /// confirming button comes first in the list and Cancel second.
    /// </summary>
    private MessageDialogUIData Question(string titleKey, string contentKey, string yesKey, Action? onYes) => GetMessageUIData(
        TextOf(titleKey),
        TextOf(contentKey),
        ownCloseButton: true,
        [GetButtonInfo(TextOf(yesKey), onYes), GetButtonInfo(TextOf("Message_Cancel_Button"))]);
}
