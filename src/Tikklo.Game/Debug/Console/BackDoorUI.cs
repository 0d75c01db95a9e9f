/*
 * Shows an access page first and swaps it for the command page once the code is accepted. Both
 * pages are built together under the same body, and only one is active at a time. Execute hands
 * the two fields to BackDoorCommands, prints the answer in a colour for its outcome and wipes it
 * after a short while.
 */
namespace Tikklo.Game;

/// <summary>The developers' console, which asks for the access code each time before it takes commands.</summary>
public sealed class BackDoorUI : DialogWindow
{
    private const float ResultSeconds = 2;
    private const float FieldWidth = Kit.DialogWidth - (4 * Kit.Margin);

    private Node LoginObj = null!;
    private Node GMObj = null!;
    private NormalButtonTextController LoginBtn = null!;
    private NormalButtonTextController ExecuteBtn = null!;
    private TextInput PasswordInfd = null!;
    private TextInput CommandInfd = null!;
    private TextInput ParamInfd = null!;
    private Label resultLabel = null!;
    private Tween? clearing;

    /// <summary>
    /// A static value outlives the window, so it has to be put back whenever static state is reset.
    /// </summary>
    static BackDoorUI() => StaticState.OnReset(() => OpenAutoJump = false);

    public static bool OpenAutoJump { get; set; }

    protected override void OnStart()
    {
        LoginBtn.Init(Login);
        ExecuteBtn.Init(Execute);
        PasswordInfd.Submitted += _ => Login();
        CommandInfd.Submitted += _ => Execute();
        ParamInfd.Submitted += _ => Execute();
        PasswordInfd.Focus();
    }

    [Template("UIPrefabs/BackDoorUI")]
    private static BackDoorUI Build() => Kit.Dialog<BackDoorUI>("Debug_Title", height: 640, (ui, body) =>
    {
        ui.LoginObj = body.Add(new Node("Access")).Holding(Kit.Prize("object_key", 150).At(0, 124));
        ui.PasswordInfd = ui.LoginObj.Add(Kit.TextField("Debug_Code", FieldWidth).At(0, -68)).With(field => field.IsSecret = true);
        ui.LoginBtn = ui.LoginObj.Add(Kit.MainButton("Debug_Login").At(0, -216));

        ui.GMObj = body.Add(new Node("Commands").Inactive());
        ui.CommandInfd = ui.GMObj.Add(Kit.TextField("Debug_Command", FieldWidth).At(0, 196));
        ui.ParamInfd = ui.GMObj.Add(Kit.TextField("Debug_Parameter", FieldWidth).At(0, 92));
        var display = ui.GMObj.Add(Kit.Patch(Palette.Night, FieldWidth, 168, radius: 24).At(0, -52));
        var style = TextStyles.LightBody.OfSize(28).Aligned(Anchor.TopLeft);
        ui.resultLabel = display.Add(Kit.Label(style).Stretched(new Insets(Kit.Margin, 16)));
        // Answers are shown as plain text, so tags in them aren't taken as markup.
        ui.resultLabel.RichText = false;
        ui.ExecuteBtn = ui.GMObj.Add(Kit.MainButton("Debug_Execute").At(0, -216));
    });

    /// <summary>
    /// Only trailing blanks are cut; a leading one stays and keeps a command from matching.
    /// </summary>
    private static string Read(TextInput input) => input.Text.TrimEnd().ToLowerInvariant();

    private void Login()
    {
        if (BackDoorCtrl.Instance.IsAccessCode(PasswordInfd.Text))
        {
            BackDoorCtrl.Instance.BackDoorOpen = true;
            LoginObj.SetActive(false);
            GMObj.SetActive(true);
            CommandInfd.Focus();
        }
    }

    private void Execute()
    {
        var answer = BackDoorCommands.Run(new BackdoorCommand(Read(CommandInfd), Read(ParamInfd)));
        resultLabel.Text = answer.ToString();
        resultLabel.Color = answer.Succeeded ? Palette.Mint : Palette.Coral;
        // The earlier timer must go first. With answers at 0 and 1.5 seconds, it would otherwise
        // wipe the second one at 2 instead of 3.5.
        clearing?.Kill();
        clearing = Tween.After(this, ResultSeconds, () => resultLabel.Text = "");
    }
}
