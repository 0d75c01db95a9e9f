namespace Tikklo.Game;

/// <summary>What the completion window of a main level shows.</summary>
public sealed partial class MainCompleteUIData : BaseCompleteData;
