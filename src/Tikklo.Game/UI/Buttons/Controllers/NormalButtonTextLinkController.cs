namespace Tikklo.Game;

/// <summary>A text button whose underline is as wide as its text.</summary>
public class NormalButtonTextLinkController : NormalButtonController
{
    public Image? underLineImage;

    public override void RefreshText(string info)
    {
        base.RefreshText(info);
        UpdateUnderLine();
    }

    public void UpdateUnderLine()
    {
        if (Node.IsActiveInScene)
        {
            StartRoutine(AdjustUnderLine());
        }
    }

    protected override void OnEnable() => UpdateUnderLine();

    /// <summary>A frame later, when a label that is bound to a text key has its text.</summary>
    private IEnumerator AdjustUnderLine()
    {
        yield return null;
        underLineImage?.Node.Width = buttonInfoLabel?.TextSize.X ?? 0;
    }
}
