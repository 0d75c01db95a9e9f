/*
 * Builds the menu's window: a column of entries, two groups of switches, and a footer with the
 * version and links. The tables decide which buttons exist and in what order, and building fills
 * the dictionaries and fields that the controller binds later. The controller looks buttons up by
 * type, so an entry removed from a table must also go from the binding and refresh code, or the
 * lookup throws.
 */
using static Tikklo.Game.MainMenuButtonType;

namespace Tikklo.Game;

public sealed partial class MainMenuUIController
{
    private const float PanelWidth = 678;
    private const float RowWidth = PanelWidth - 64;
    private const float RowHeight = 84;
    /// <summary>
    /// The two groups are 2 * 118 + 8 = 244 and 3 * 118 + 8 = 362 wide. Together they take 606 of
    /// the 614 in RowWidth, so another switch needs a smaller pitch or a wider panel.
    /// </summary>
    private const float SwitchPitch = 118;
    private const float SwitchGroupHeight = 216;

    /// <summary>
    /// The order here is the order on the panel. The type's name also forms the text key and the
    /// node name, as in Menu_Home_Button and HomeEntry, so renaming an enum member needs a matching
    /// text key.
    /// </summary>
    private static readonly (MainMenuButtonType Type, string Icon, Slab Slab)[] Entries =
    [
        (Home, "home", Slab.Main),
        (Levels, "list", Slab.Teal),
        (Shop, "shop", Slab.Gold),
        (RemoveAds, "crown", Slab.Close),
        (Help, "help", Slab.Other),
        (Support, "mail", Slab.Covered),
        (SaveProgress, "download", Slab.Teal),
        (Share, "send", Slab.Other),
        (QuitGame, "close", Slab.Disabled),
    ];

    private static readonly (MainMenuButtonType Type, string Icon)[] AudioSwitches =
        [(Music, "music"), (MainMenuButtonType.Sound, "sound")];

    /// <summary>These settings are kept, but a computer has nothing for them to act on, and their caption says so.</summary>
    private static readonly (MainMenuButtonType Type, string Icon)[] DeviceSwitches =
        [(Vibration, "vibration"), (Gravity, "arrow_down"), (Notification, "bell")];

    [Template("UIPrefabs/MainMenuUI")]
    private static MainMenuUIController Build() => Kit.Window<MainMenuUIController>(
        (ui, root) =>
        {
            // Takes the presses beside the panel, which BindLinks turns into closing the menu.
            ui.BgButton = root.Add(Image.Catcher().Named("Background").Stretched()).Node.Attach<Button>();
            // Fits the panel to its content, which is why the panel can be created with a height
            // of 0.
            var column = new LineLayout { IsColumn = true, FitsContent = true, Spacing = 10, Padding = new Insets(0, 76, 0, 12) };
            var panel = root.Add(Kit.Panel(PanelWidth, 0).At(0, -16).Carrying(column));
            foreach (var (type, icon, slab) in Entries)
            {
                ui.CenterButtons[type] = panel.Add(Entry(type, icon, slab));
            }

            panel.Add(new Node("Switches").Sized(RowWidth, SwitchGroupHeight)).Holding(
                ui.SwitchGroup("Menu_Audio_Group", AudioSwitches).Docked(Anchor.Left),
                ui.SwitchGroup("Menu_Device_Group", DeviceSwitches).Docked(Anchor.Right));

            panel.Add(ui.Footer());
            // The ribbon and the close button are kept out of the column; otherwise they would be
            // stacked like two more rows.
            panel.Add(Kit.TitleRibbon("Menu_Title").Carrying(new OutsideLayout()));
            ui.closeButtonCtrl = panel.Add(Kit.CloseButton().Carrying(new OutsideLayout()));

            // The panel comes in from one screen width to the left. Only the hiding animation is
            // kept, because DoCallback has to tell it whether to finish at once.
            var (show, hide) = Kit.Animate(panel, UIAnimConfigEnum.MainMenu_In, slide: new Vector2(-Screen.Width, 0));
            show.WithSound = hide.WithSound = true;
            ui.hideAnimCtrl = hide;
        },
        entrance: null);

    private static NormalButtonTextController Entry(MainMenuButtonType type, string icon, Slab slab)
    {
        var label = Kit.Label(TextStyles.Heading.OfSize(36).Aligned(Anchor.Left), Kit.TextOf($"Menu_{type}_Button"));
        var face = Kit.Well(RowWidth, RowHeight).Holding(
            Kit.Disc(slab, 64, Kit.Icon(icon, 38)).Anchored(Anchor.Left).At(52, 0),
            label.Docked(Anchor.Left).Sized(420, RowHeight).At(108, 0),
            Kit.Icon("forward", 32, Palette.SoftInk).Anchored(Anchor.Right).At(-40, 0));
        // The button is given its label so that its text can be changed later, as RefreshUI does
        // for RemoveAds.
        return Kit.Button<NormalButtonTextController>(face, UIAnimConfigEnum.MainMenuButton_Down)
            .Named($"{type}Entry")
            .With(button => button.buttonInfoLabel = label);
    }

    private Image SwitchGroup(string captionKey, (MainMenuButtonType Type, string Icon)[] switches)
    {
        var group = Kit.Well((switches.Length * SwitchPitch) + 8, SwitchGroupHeight);
        group.Add(Kit.Text(captionKey, TextStyles.Note.OfSize(24)).Sized(group.Node.Width - Kit.Margin, 36).At(0, 82));
        foreach (var (index, (type, icon)) in switches.Index())
        {
            var toggle = MainMenuToggleButtonController.Build(icon, $"Menu_{type}_Switch").Named($"{type}Switch");
            // Centres the switches on the group: three stand at -118, 0 and 118, two at -59 and
            // 59. Dividing by 2f keeps the half; whole numbers would put two switches at 0 and
            // 118.
            BottomButtons[type] = group.Add(toggle.At((index - ((switches.Length - 1) / 2f)) * SwitchPitch, -21));
        }

        return group;
    }

    /// <summary>
    /// Sets fields of the window besides returning the node, so it must run before the links are
    /// bound. The version text is itself the face of BackDoorButton.
    /// </summary>
    private Node Footer()
    {
        var footer = new Node("Footer").Sized(RowWidth, 124);
        versionLabel = Kit.Label(TextStyles.Note.OfSize(24)).Sized(280, 40);
        BackDoorButton = Kit.Button<EventButtonController>(versionLabel, UIAnimConfigEnum.StaticButton_Down);
        footer.Add(BackDoorButton.Named("Version").At(0, -30));
        PrivateButton = footer.Add(Kit.LinkButton("Menu_Privacy_Link", 280).At(-148, 28));
        ManagerMyDataButton = footer.Add(Kit.LinkButton("Menu_MyData_Link", 280).At(148, 28));
        return footer;
    }
}
