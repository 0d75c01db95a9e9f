namespace Tikklo.Game;

/// <summary>What the tutorial overlay needs to show one step.</summary>
public sealed class GuideStepData
{
    public required GuideConfig configData;

    /// <summary>The arguments of the step's text.</summary>
    public List<string> panelInfoKeywords = [];

    /// <summary>The pieces whose cards the step points at.</summary>
    public List<string> subwords = [];

    /// <summary>Run by the overlay when the step closes.</summary>
    public Action<GuideEventType>? stepFinishAction;
}
