namespace Tikklo.Game;

/// <summary>How far a card has got in turning face up.</summary>
public enum CardTurnOverState
{
    BackStand = 0,
    BackToFace = 1,
    FaceAppear = 2,
    FaceStand = 3,
}

/// <summary>Why a card is shown in a state without turning.</summary>
public enum ShowStateRefreshType
{
    Normal = 0,
    TurnOverFinish = 1,
    OnSelect = 2,
}

/// <summary>The occasion on which ice comes or goes, which decides how it does.</summary>
public enum ShowFreezeRefreshType
{
    Init = 0,
    Normal = 1,
    BeforeShuffle = 2,
    AfterShuffle = 3,
}

/// <summary>The marks that a card wears: selected, in the card hint, pointed out by the idle reminder.</summary>
public record struct CardUIState(bool isSelect, bool isHintByTelescope, bool isAutoRemind);
