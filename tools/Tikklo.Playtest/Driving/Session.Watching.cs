using System.Text.RegularExpressions;

namespace Tikklo.Playtest;

public sealed partial class Session
{
    private const int FramesBetweenLooks = 15;
    private const float FaintestVisible = 0.05f;

    private static readonly DrawList Graphics = new();

    private readonly HashSet<string> rawKeys = [];

    /// <summary>The beginnings or parts of logged errors that are no fault in this run.</summary>
    public List<string> ExpectedErrors { get; } =
    [
        // Now and then no new deal is found for what is left of a board, and the shuffle falls back on swapping cards.
        "Shuffle try too many times and failed",
        "error in LevelError: shuffle_error",
    ];

    /// <summary>The errors that the saves log when they bring a record or a file back, which is what they should do with damage.</summary>
    private static readonly Regex[] Recoveries = [.. SaveLoadMgr.RecoveryMessages.Select(Pattern)];

    /// <summary>Every unexpected error and every text shown as its key so far.</summary>
    public IEnumerable<string> Faults =>
        Host.Errors.Where(error => !ExpectedErrors.Exists(error.Contains) && !Array.Exists(Recoveries, recovery => recovery.IsMatch(error)))
            .Concat(rawKeys.Select(key => $"A text is shown as {key}")).Distinct();

    /// <summary>The labels that are on the screen, from back to front; some may lie under a pop-up.</summary>
    public static List<Label> VisibleLabels()
    {
        var labels = new List<Label>();
        foreach (var item in Graphics.Collect())
        {
            if (item.Graphic is Label { Text.Length: > 0 } label
                && item.Around.Alpha * label.Alpha > FaintestVisible
                && label.Node.WorldScale.X * label.Node.WorldScale.Y != 0
                && item.Around.Clip.Contains(label.Node.ScreenRect.Center))
            {
                labels.Add(label);
            }
        }

        return labels;
    }

    /// <summary>
    /// What a tap can press on the screen, from back to front: each card, button or other thing that answers the pointer, with the
    /// area of its graphics that catch it. Hit areas count though they are clear; what lies faded out or outside its clip doesn't.
    /// </summary>
    public static List<(Node Owner, Rect Area)> PressableAreas()
    {
        var areas = new Dictionary<Node, Rect>();
        var order = new List<Node>();
        foreach (var item in Graphics.Collect())
        {
            var node = item.Graphic.Node;
            if (item.CatchesPointer
                && item.Around.Alpha > FaintestVisible
                && node.WorldScale.X * node.WorldScale.Y != 0
                && item.Around.Clip.Contains(node.ScreenRect.Center)
                && PressOwner(node) is { } owner)
            {
                var reach = node.Rect.Inflate(item.Graphic.PointerMargin).Transform(node.LocalToScreen);
                if (areas.TryGetValue(owner, out var area))
                {
                    areas[owner] = Rect.Between(Vector2.Min(area.Min, reach.Min), Vector2.Max(area.Max, reach.Max));
                }
                else
                {
                    areas[owner] = reach;
                    order.Add(owner);
                }
            }
        }

        return order.ConvertAll(owner => (owner, areas[owner]));
    }

    private static Node? PressOwner(Node node) =>
        (node.FindInParents<GameCardItem>() as Component
            ?? node.FindInParents<IPointerClickHandler>() as Component
            ?? node.FindInParents<IPointerDownHandler>() as Component)?.Node;

    public static List<string> VisibleTexts() => VisibleLabels().ConvertAll(label => label.PlainText);

    /// <summary>Whether a visible text contains these words.</summary>
    public bool Shows(string words) => VisibleTexts().Exists(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    /// <summary>The open windows from the top down, and the visible texts.</summary>
    public string Dump()
    {
        var windows = TopWindow is null ? [] : AppUIMgr.Instance.GetAllView();
        return $"windows: {string.Join(", ", windows.Select(window => $"{window.GetViewId()} ({window.ViewLifeState})"))}\n"
            + $"texts: {string.Join(" | ", VisibleTexts().Select(text => text.ReplaceLineEndings(" ")))}";
    }

    /// <exception cref="PlaytestException">There have been <see cref="Faults"/>.</exception>
    public void Verify()
    {
        LookForRawKeys();
        if (Faults.Any())
        {
            throw Failure("The game has gone wrong.");
        }
    }

    /// <summary>A failure that tells where the game stands, and what it has logged.</summary>
    public PlaytestException Failure(string reason) => new(string.Join('\n', [reason, Dump(), .. Faults.Take(10)]));

    /// <summary>A composite format as a pattern, in which each hole matches any text.</summary>
    private static Regex Pattern(string format) => new(Regex.Replace(Regex.Escape(format), @"\\\{\d+}", ".*"));

    [GeneratedRegex(@"^-([A-Za-z][\w. ]*)?-$")]
    private static partial Regex RawKey();

    private void WatchForRawKeys()
    {
        if (Clock.FrameCount % FramesBetweenLooks == 0)
        {
            LookForRawKeys();
        }
    }

    private void LookForRawKeys() => rawKeys.UnionWith(VisibleLabels().Select(label => label.Text).Where(text => RawKey().IsMatch(text)));
}
