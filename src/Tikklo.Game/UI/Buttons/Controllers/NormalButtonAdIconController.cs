namespace Tikklo.Game;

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
