/*
 * Fades a dark, full-screen panel in with texts and a callback from its caller. Build returns it
 * inactive, ShowTerms fills and shows it, and CloseTerms switches it off. Agreeing only runs the
 * callback, so closing is up to the caller.
 */
namespace Tikklo.Game;

/// <summary>A panel of terms that stands outside the window stack, and can be agreed to once.</summary>
public sealed class TermsUICtrl : Component
{
    private const float FadeSeconds = 0.2f;

    private Group canvasGroup = null!;
    private Label titleLabel = null!;
    private Label messageLabel = null!;
    private Label buttonLabel = null!;
    private Action? tempSureCallback;
    private bool clickLock;
    private Tween? fade;

    public static TermsUICtrl Build()
    {
        var root = Image.Of(Palette.DarkGlass).Named("TermsPanel").Stretched().Catching().Inactive().Node;
        var terms = root.Attach(new TermsUICtrl { canvasGroup = root.Attach<Group>() });
        var panel = root.Add(Kit.Panel(Kit.DialogWidth, 520));
        terms.titleLabel = panel.Add(Kit.TitleRibbon(null)).Label;
        terms.messageLabel = panel.Add(Kit.Label(TextStyles.Body).Sized(560, 270).At(0, 50));
        terms.buttonLabel = panel.Add(Kit.MainButton(null).At(0, -164)).With(button => button.Init(terms.OnClickSure)).buttonInfoLabel!;
        return terms;
    }

    public void ShowTerms(string title, string message, string buttonInfo, Action? sure)
    {
        ShowMask(true);
        (titleLabel.Text, messageLabel.Text, buttonLabel.Text) = (title, message, buttonInfo);
        tempSureCallback = sure;
    }

    public void ShowMask(bool show)
    {
        // Stops a running fade, so that two don't drive the same alpha. Showing starts from 0,
        // while hiding starts from the current value, such as 0.4 halfway in, and leaves the node
        // active.
        fade?.Kill();
        Node.SetActive(true);
        canvasGroup.Alpha = show ? 0 : canvasGroup.Alpha;
        fade = canvasGroup.FadeTo(show ? 1 : 0, FadeSeconds);
    }

    public void CloseTerms() => Node.SetActive(false);

    public void OnClickSure()
    {
        if (!clickLock)
        {
            // Stays set for the life of the panel, also after another ShowTerms.
            clickLock = true;
            tempSureCallback?.Invoke();
        }
    }
}
