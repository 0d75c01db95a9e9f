namespace Tikklo.Game;

/// <summary>What accepting the terms and reading them do.</summary>
public sealed class TermsNoticeUIData
{
    public Action? FinishCallback;
    public Action? ServiceCallback;
    public string PrivateUrl = "";
}
