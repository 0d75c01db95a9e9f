/*
 * Builds and drives a menu row with two faces in one button: a plain caption, and an offer to
 * remove the adverts with a price button or a tick. Init makes the row plain and clears its news
 * point, so it has to run before the other calls. For the offer, IsNoAds switches the face and
 * SetNoAdsButtonState fills it.
 */
namespace Tikklo.Game;

/// <summary>A row for a stacked menu, which can carry a news point or turn into the offer to remove the adverts.</summary>
public sealed class MainMenuButtonController0 : BaseButtonColtroller
{
    private const float Width = 592;
    private const float Height = 120;
    /// <summary>
    /// Raises the offer's title to make room for the detail line below it.
    /// </summary>
    private const float LabelAboveDetail = 21.5f;

    private Node point = null!;
    private Node normalObj = null!;
    private Node noAdsnormalObj = null!;
    private Node ownNoAdsIcon = null!;
    private Label noAdsLabel = null!;
    private Node noAdsDetailInfo = null!;
    private NormalButtonTextController buyButton = null!;

    public static MainMenuButtonController0 Build(string textKey)
    {
        // The face is 8 lower than the row, so rows stacked at full height keep a gap between
        // them.
        var face = Kit.Well(Width, Height - 8);
        var row = Kit.Button<MainMenuButtonController0>(face, UIAnimConfigEnum.MainMenuButton_Down).Sized(Width, Height);
        row.normalObj = face.Add(Kit.Text(textKey, TextStyles.Heading).Sized(Width - 64, 64)).Node;
        row.point = face.Add(Kit.Badge(side: 28).Anchored(Anchor.TopRight).At(-10, -10)).Node;

        var offer = row.noAdsnormalObj = face.Add(new Node("NoAds").Holding(Kit.Picture("item_noads_small").At(-236, 0)));
        row.noAdsLabel = offer.Add(Kit.Label(TextStyles.Row.Aligned(Anchor.Left)).Sized(290, 44).At(-40, 0));
        var detail = Kit.Text("Menu_RemoveAds_Detail", TextStyles.Note.Aligned(Anchor.Left));
        row.noAdsDetailInfo = offer.Add(detail.Sized(290, 40).At(-40, -20)).Node;
        row.ownNoAdsIcon = offer.Add(Kit.Icon("check", 56, Palette.Green).At(232, 0)).Node;
        // Built without a text, as the price is known only when SetNoAdsButtonState runs.
        row.buyButton = offer.Add(Kit.MainButton(null, 168, 72).At(196, 0));
        return row;
    }

    public override void Init(Action? targetClickButtonCallback) => Init(targetClickButtonCallback, true);

    /// <summary>
    /// The resets come with each call, so a later Init also takes away a news point or an offer
    /// that was already shown.
    /// </summary>
    public override void Init(Action? targetClickButtonCallback, bool clickAudioState)
    {
        base.Init(targetClickButtonCallback, clickAudioState);
        SetTipState(false);
        IsNoAds(false);
    }

    public void SetTipState(bool show) => point.SetActive(show);

    /// <summary>
    /// The two faces share the same place, so exactly one of them is active.
    /// </summary>
    public void IsNoAds(bool state)
    {
        noAdsnormalObj.SetActive(state);
        normalObj.SetActive(!state);
    }

    /// <summary>Moves the row to its place in the stack; -1 hides it.</summary>
    public void SetIndex(int index)
    {
        if (index == -1)
        {
            Node.SetActive(false);
        }
        else
        {
            // Rows go downwards from 0 by their own height: at a height of 120, index 2 gives a Y
            // of -240. Only Y changes, and a row hidden by -1 is not made active here.
            Node.AnchoredPosition = Node.AnchoredPosition with { Y = -index * Node.Height };
        }
    }

    /// <summary>
    /// Fills the offer but does not show it; that takes IsNoAds(true). Once owned, the tick
    /// replaces the price button, the detail line goes, the title moves to the middle at 0, and the
    /// row itself is switched off as a button. The price is still written then, on a hidden button.
    /// </summary>
    public void SetNoAdsButtonState(bool own, string price, Action? callback)
    {
        ownNoAdsIcon.SetActive(own);
        noAdsDetailInfo.SetActive(!own);
        noAdsLabel.Text = Kit.TextOf(own ? "Menu_AdsRemoved_Button" : "Menu_RemoveAds_Button");
        noAdsLabel.Node.Y = own ? 0 : LabelAboveDetail;
        buyButton.Init(callback);
        buyButton.RefreshText(price);
        buyButton.Node.SetActive(!own);
        SetButtonState(!own);
    }
}
