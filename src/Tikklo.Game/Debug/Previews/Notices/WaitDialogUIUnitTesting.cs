namespace Tikklo.Game;

/// <summary>Previews the wait dialog, and leaves every such dialog unable to close.</summary>
public sealed class WaitDialogUIUnitTesting : WindowPreview<WaitDialogUI>
{
    public bool IsHasCloseBtn = true;
    public string Content = "";

    protected override bool InitsFirst => true;

    public void WaitDialogUIData() => SetTestData();

    protected override object SampleRecord()
    {
        WaitDialogUI.IsTest = true;
        return new WaitDialogUIData { WaitUIType = WaitUIType.PlayRV, IsHasCloseBtn = IsHasCloseBtn, Content = Content };
    }
}
