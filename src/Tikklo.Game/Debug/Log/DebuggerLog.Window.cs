/*
 * Builds the log's full-screen window and fills it with one card for each entry of the current
 * list. ConsoleWindow must run before anything reads m_IsVisible or calls Relist, because it sets
 * up the scroll area and the filter buttons that these rely on. A change of filter, font size or
 * visibility rebuilds all cards through Relist, while OnUpdate appends single new entries through
 * AddLine. The height of the scroll content doubles as the place of the next card.
 */
namespace Tikklo.Game;

public sealed partial class DebuggerLog
{
    private const float Width = Screen.Width - (2 * Kit.Margin);
    private const float HeaderHeight = 280;
    private const float Gap = 12;
    private const float ThumbHeight = 96;

    private readonly Dictionary<LogLevel, Image> filterFaces = [];
    private readonly Rect m_WindowRect = Screen.Bounds;
    private Node window = null!;
    private ScrollArea lines = null!;

    /// <summary>How far the reader had scrolled, which outlasts a closing of the window.</summary>
    private Vector2 m_scrollPositionText;

    private static Color ColorOf(LogLevel level) => level switch
    {
        LogLevel.Info => Slab.Main.Top,
        LogLevel.Warning => Palette.White,
        _ => Palette.Coral,
    };

    private static NormalButtonTextController Pill(Slab slab, string textKey, float width, Action action) =>
        Kit.PillButton<NormalButtonTextController>(slab, textKey, width, Kit.SmallestTarget).With(button => button.Init(action));

    private static LineLayout Row(float fromTop) => LineLayout.Row(Gap).Anchored(Anchor.Top).At(0, -fromTop);

    private Node ConsoleWindow()
    {
        var root = Image.Of(Palette.Dusk).Named("Console").Sized(m_WindowRect.Size).Catching().Inactive();
        // The highest order that a short can hold, to put the console above the canvases of the
        // game.
        root.Node.Attach(new SortingCanvas { Order = short.MaxValue });
        root.Add(Kit.Text("Debug_Log_Title", TextStyles.Title).Anchored(Anchor.Top).At(0, -56));
        root.Add(Row(140)).Holding(
            Pill(Slab.Other, "Debug_Log_Clear", 130, Clear),
            Pill(Slab.Close, "Debug_Log_Close", 130, () => m_IsVisible = false),
            Pill(Slab.Other, "Debug_Log_Larger", 203, () => ChangeFontSize(1)),
            Pill(Slab.Other, "Debug_Log_Smaller", 203, () => ChangeFontSize(-1)));
        root.Add(Row(224)).Holding([.. Enum.GetValues<LogLevel>().Select(FilterButton)]);

        lines = root.Add(ScrollArea.Create().Stretched(new Insets(Kit.Margin, HeaderHeight, Kit.Margin, Kit.Margin)));
        var thumb = root.Add(Kit.Patch(Palette.GlassRim, 8, ThumbHeight).Docked(Anchor.TopRight).Inactive());
        lines.Scrolled += () =>
        {
            // Kept only while the window shows, since hiding it empties the list and would
            // otherwise overwrite the reader's place.
            m_scrollPositionText = m_IsVisible ? lines.Offset : m_scrollPositionText;
            thumb.Node.SetActive(lines.Range.Y > 0);
            // The clamp holds the thumb on its track if scrolling overshoots. In an area 1000
            // high, half way down gives 280 + (1000 - 96) * 0.5 = 732 below the top.
            thumb.At(-8, -HeaderHeight - ((lines.Node.Height - ThumbHeight) * Math.Clamp(lines.Progress.Y, 0, 1)));
        };
        return root.Node;
    }

    private IOnNode FilterButton(LogLevel level)
    {
        // The width divides the row among three buttons with two gaps between them.
        var button = Pill(Slab.Slate, $"Debug_Log_{level}", (Width - (2 * Gap)) / 3, () => ToggleFilter(level));
        filterFaces[level] = button.animTarget.Get<Image>()!;
        return button;
    }

    /// <summary>A hidden console keeps no labels, however long the log grows.</summary>
    private void Relist()
    {
        foreach (var (level, face) in filterFaces)
        {
            // Lists are compared by reference, so no button is marked while all entries are on
            // show.
            face.Sprite = (curLog == ListOf(level) ? Slab.Selected : Slab.Slate).Sprite(Slab.Round);
        }

        SceneObjectHelper.DestroyAllChildren(lines.Content);
        // AddLine places each card by this height, so it must be back at 0 before the first one.
        lines.Content.Height = 0;
        foreach (var entry in m_IsVisible ? curLog : [])
        {
            AddLine(entry);
        }

        // Comes last because the range depends on the cards just added; the minimum pulls the
        // offset back when the new list is shorter.
        lines.Offset = Vector2.Min(m_scrollPositionText, lines.Range);
    }

    /// <summary>
    /// The text is measured at the card's inner width, so wrapped lines count. Cards 50 and 70 high
    /// land at 0 and -62 and leave the content 144 high, gaps included.
    /// </summary>
    private void AddLine(LogInfo entry)
    {
        var padding = new Insets(20, Gap);
        var style = TextStyles.Body.OfSize(fontSize).In(ColorOf(entry.type)).Aligned(Anchor.TopLeft) with { MinSize = 0 };
        var label = Kit.Label(style, entry.desc).With(text => text.RichText = false).Stretched(padding);
        float height = label.Measure(entry.desc, Width - padding.Total.X).Y + padding.Total.Y;
        var card = Kit.Patch(Palette.Night, Width, height, radius: 16).Holding(label);
        lines.Content.Add(card.Docked(Anchor.Top).At(0, -lines.Content.Height));
        lines.Content.Height += height + Gap;
    }
}
