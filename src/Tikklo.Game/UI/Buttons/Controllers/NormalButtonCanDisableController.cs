namespace Tikklo.Game;

/// <summary>A text button that can be shown as out of use.</summary>
public class NormalButtonCanDisableController : NormalButtonTextController
{
    private const float DisabledAlpha = 0.5f;

    public Group? DisableCanvas;

    public virtual void SetButtonDisable()
    {
        DisableCanvas?.Alpha = DisabledAlpha;
        SetButtonState(false);
    }

    public virtual void SetButtonEnable()
    {
        DisableCanvas?.Alpha = 1;
        SetButtonState(true);
    }
}
