namespace Tikklo.Game;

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
