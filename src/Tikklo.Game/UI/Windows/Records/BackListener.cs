namespace Tikklo.Game;

/// <summary>What a window would do on being backed out of or quit.</summary>
public sealed class BackListener(bool canBackToThisWindow, bool isRoot)
{
    public bool CanBack { get; } = canBackToThisWindow;

    public bool IsRoot { get; } = isRoot;

    public string UIName { get; set; } = "";

    public Action? OnBack { get; set; }

    public Action? OnQuit { get; set; }
}
