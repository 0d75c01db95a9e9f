namespace Tikklo.Game;

/// <summary>What the list of help topics opens.</summary>
public sealed class HelpUIData
{
    public Action<HelpContentType>? OnClickShowHelpContent;
}
