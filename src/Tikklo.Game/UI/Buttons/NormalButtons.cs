namespace Tikklo.Game;

/// <summary>A button with a label.</summary>
public class NormalButtonController : BaseButtonColtroller
{
    public Label? buttonInfoLabel;

    public virtual void RefreshText(string info) => buttonInfoLabel?.Text = info;
}

/// <summary>The plain text button of dialogs and overlays.</summary>
public class NormalButtonTextController : NormalButtonController;

/// <summary>A text that leads somewhere.</summary>
public class LinkButtonController : NormalButtonController;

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

/// <summary>A button that plays a video, and shows either a text or the coins that it pays.</summary>
public class NormalButtonAdIconController : NormalButtonController
{
    public Label? rewardCoinLabel;
    public bool TextIsCoinsNumber;
    public Node coinsNumberPoint = null!;
    public Node normalPoint = null!;

    public void SetTextIsCoinsNumber(bool textIsCoinsNumber) => TextIsCoinsNumber = textIsCoinsNumber;

    public override void RefreshText(string info)
    {
        coinsNumberPoint.SetActive(TextIsCoinsNumber);
        normalPoint.SetActive(!TextIsCoinsNumber);
        (TextIsCoinsNumber ? rewardCoinLabel : buttonInfoLabel)?.Text = info;
    }
}

/// <summary>A text button that can carry a "new" point and a price.</summary>
public class NormalButtonTipPointController : NormalButtonController
{
    public Node? newIcon;
    public Node? priceIcon;
    public Label? priceLabel;

    public void RefreshDailyIcon(bool state) => SetTargetObjState(newIcon, state);

    public void RefreshPriceIcon(bool state, string priceInfo)
    {
        SetTargetObjState(priceIcon, state);
        if (state)
        {
            priceLabel?.Text = priceInfo;
        }
    }
}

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
