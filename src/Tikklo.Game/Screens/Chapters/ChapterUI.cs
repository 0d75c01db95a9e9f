/*
 * Ties the chapter list to the data and callbacks that the window is opened with. InitExternalData
 * fills the list, ReadyShow opens the player's chapter and jumps to it, and a tapped level goes
 * through StartGame to JumpLevelCallback. The flag isStartGame is shared by StartGame and the two
 * lock methods, so no level can start once one has been chosen or the window is closing.
 */
namespace Tikklo.Game;

/// <summary>The list of the main levels by chapter, from which any level that has been reached can be played.</summary>
public sealed class ChapterUI : UIWindowBase
{
    public const float CHAPTER_SIZE = 114;
    public const float CHAPTER_OPEN_SIZE = 115;
    public const float CHAPTER_SIZE_SPACE = 14;
    public const float LEVEL_SIZE_SPACE = 59;
    public const float SHOW_DOWN_SIZE = 1700;
    public const float LOCATION_ANIMATION_OPEN_TIME = 0.25f;

    private ChapterShowItem chapterShowItem = null!;
    private BackItem backItem = null!;
    private ChapterUIData? uiData;
    private bool isStartGame;

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Null keeps the data from an earlier call, while an object of another type throws.
        uiData = (ChapterUIData?)data ?? uiData;
        if (uiData is not null)
        {
            // The list is filled before ComeInCallback is told.
            chapterShowItem.Init(uiData, StartGame);
            uiData.ComeInCallback?.Invoke();
        }
    }

    public override void UIInit()
    {
        base.UIInit();
        backItem.Init(CloseView);
    }

    public override void ReadyShow() => chapterShowItem.Location();

    public override void CloseView()
    {
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_btn_click);
        // The lock comes before the close, so that a tap on a level while the window goes away
        // starts nothing.
        LockAllButton();
        base.CloseView();
    }

    public override void LockAllButton()
    {
        base.LockAllButton();
        isStartGame = true;
    }

    public override void UnLockAllButton()
    {
        base.UnLockAllButton();
        isStartGame = false;
    }

    [Template("UIPrefabs/ChapterUI")]
    private static ChapterUI Build() => Kit.Window<ChapterUI>((ui, root) =>
    {
        root.Add(Image.Catcher().Stretched());
        ui.chapterShowItem = root.Add(ChapterShowItem.Build().Stretched(new Insets(0, Kit.HeaderHeight, 0, 0)));
        root.Add(Kit.Header("Levels_title"));
        ui.backItem = root.Add(Kit.BackButton());

        // Closing clicks by itself, for the back key's sake.
        ui.backItem.Get<EventButtonController>()!.IsMuteButton(true);
    });

    private void StartGame(MainLevelDataForUI level)
    {
        if (!isStartGame)
        {
            // Set before the callback runs, so a second tap is dropped; only UnLockAllButton
            // clears it.
            isStartGame = true;
            uiData?.JumpLevelCallback?.Invoke(level.LevelId);
        }
    }
}
