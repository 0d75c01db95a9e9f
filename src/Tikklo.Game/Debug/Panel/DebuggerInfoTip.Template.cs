/*
 * Builds the panel's nodes: a toolbar, the pages that drop down below it and a round button that
 * folds both away. Build attaches the component and fills its fields, but the click handlers of
 * the level, state and answer buttons are set later in OnStart. Init must also supply the play
 * controller and the screen before those buttons are used. Pages lie on the same spot, and
 * ShowPage keeps at most one of them active.
 */
namespace Tikklo.Game;

public sealed partial class DebuggerInfoTip
{
    private const float Width = Screen.Width - (2 * Kit.Margin);
    private const float ToolbarLine = 156;
    /// <summary>
    /// The toolbar is 88 high around the line at 156, so it ends at 200 and the pages begin 8 below
    /// it.
    /// </summary>
    private const float PageTop = 208;
    private const float Gap = 8;

    private EventButtonController btnTransparent = null!;
    private NormalButtonTextController btnTest = null!;
    private EventButtonController btnLastLevel = null!;
    private EventButtonController btnNextLevel = null!;
    private NormalButtonTextController btnNextState = null!;
    private Label textState = null!;
    private Label textInfo = null!;
    private Node outputLayer = null!;
    private Node pages = null!;

    /// <summary>The tools lie over the clue, so the button at their head folds them away.</summary>
    public static DebuggerInfoTip Build()
    {
        var root = new Node(nameof(DebuggerInfoTip)).Stretched();
        var tip = root.Attach<DebuggerInfoTip>();
        var tools = root.Add(new Node("Tools").Stretched());
        // Must exist before AddOutput and Toolbar, since both create pages inside it.
        tip.pages = tools.Add(new Node("Pages").Anchored(Anchor.Top).At(0, -PageTop));
        tip.AddOutput();
        tools.Add(tip.Toolbar()).Anchored(Anchor.Top).At(0, -ToolbarLine);
        // Hangs on the root and not on the tools, or it would vanish with them and couldn't bring
        // them back.
        root.Add(Kit.RoundButton(Slab.Close, "bug").Named("DebugTools").Anchored(Anchor.Top).At(44 - (Width / 2), -ToolbarLine))
            .Init(() => tools.SetActive(!tools.Active));
        return tip;
    }

    private static NormalButtonTextController Pill(Slab slab, string? textKey, float width) =>
        Kit.PillButton<NormalButtonTextController>(slab, textKey, width, 64);

    private Image Toolbar()
    {
        var glass = Kit.Patch(Palette.Night, Width, 88).Named("Toolbar").Catching();
        // Shifted to the right to leave the toolbar's left end to the round button.
        var row = glass.Add(LineLayout.Row(Gap / 2).At(40, 0));
        btnLastLevel = row.Add(Kit.RoundButton(Slab.Other, "back", 60).Named("LastLevel"));
        btnNextLevel = row.Add(Kit.RoundButton(Slab.Other, "forward", 60).Named("NextLevel"));
        // Has no text key because ShowState writes the state's number into its label.
        btnNextState = row.Add(Pill(Slab.Slate, null, 64).Named("NextState"));
        textState = btnNextState.buttonInfoLabel!;
        btnTest = row.Add(Pill(Slab.Main, "Debug_Answers", 140));
        row.Add(Pill(Slab.Other, "Debug_Physics", 128)).Init(Toggling(PhysicsPage()));
        row.Add(Pill(Slab.Other, "Debug_Tests", 104)).Init(Toggling(TestsPage()));
        return glass;
    }

    private void AddOutput()
    {
        outputLayer = Page("Output", 236);
        textInfo = outputLayer.Add(Kit.Label(TextStyles.Row with { Wrap = true }).Stretched(Kit.Margin));
        // Covers the whole page, so a tap anywhere on the answers hides them.
        btnTransparent = outputLayer.Add(Kit.Button<EventButtonController>(new Node().Sized(outputLayer.Size)));
    }

    private Node PhysicsPage()
    {
        var page = Page("Physics", 876);
        var list = page.Add(ScrollArea.Create().Stretched(new Insets(0, Kit.Margin)));
        var column = list.Content.Attach(new LineLayout { IsColumn = true, FitsContent = true });
        column.Add(PhysicsConfigLayer.Build(Width - (2 * Kit.Margin)));
        column.Add(BallConfigLayer.Build(Width - (2 * Kit.Margin)));
        return page;
    }

    private Node TestsPage()
    {
        var actions = TestActions();
        var cell = new Vector2((Width / 2) - Kit.Margin - Gap, Kit.SmallestTarget);
        // Dividing by 2f keeps the half that Ceiling rounds up: 12 actions take 6 rows, and 13
        // would take 7.
        var page = Page("Tests", (MathF.Ceiling(actions.Length / 2f) * (cell.Y + Gap)) + (2 * Kit.Margin));
        var grid = page.Add(new Node("Actions").Stretched(Kit.Margin));
        grid.Attach(new GridLayout { Columns = 2, CellSize = cell, Spacing = new(Gap) });
        foreach (var (name, action) in actions)
        {
            var button = grid.Add(Pill(Slab.Other, null, cell.X).Named(name));
            button.RefreshText(name["Test".Length..]);
            button.Init(action);
        }

        return page;
    }

    private Node Page(string name, float height) => pages.Add(Kit.Panel(Width, height).Named(name).Pivoted(Anchor.Top).Inactive()).Node;

    /// <summary>
    /// Whether the page is open is read at the click, so a second click on the same button closes
    /// it.
    /// </summary>
    private Action Toggling(Node page) => () => ShowPage(page.Active ? null : page);

    /// <summary>
    /// Null matches no page and so hides them all.
    /// </summary>
    private void ShowPage(Node? shown)
    {
        foreach (var page in pages.Children)
        {
            page.SetActive(page == shown);
        }
    }
}
