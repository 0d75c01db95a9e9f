namespace Tikklo.Game;

/// <summary>A request to play a clip, and to repeat it so many times after that; -1 is for ever.</summary>
public sealed record AnimBaseInfoClass(string AniName, int CycleNum = 0);
