namespace Tikklo.Game;

/// <summary>Things that happen once per installation; they are saved under their member names.</summary>
public enum OneOffEventType
{
    None = 0,
    SendInitCoin = 1,
    FreeCoin = 10,
    TutorNoAdsTip = 20,
    RemoveAdsPop = 21,
    InsertVideoShow = 30,
    UnlockFirstTheme = 40,
    EnterThemeUI = 50,
}
