namespace Tikklo.Game.Tests;

/// <summary>What a scrolling text must show of its lines.</summary>
internal static class ScrolledLines
{
    /// <summary>Every line of the label is wholly inside the view or wholly outside it.</summary>
    public static void AssertNoneCut(ScrollArea view, Label label)
    {
        var frame = view.Node.ScreenRect;
        foreach (var letter in label.LetterRects().Select(cell => cell.Transform(label.Node.LocalToScreen)))
        {
            bool inside = letter.Top <= frame.Top + 0.5f && letter.Bottom >= frame.Bottom - 0.5f;
            bool outside = letter.Bottom >= frame.Top - 0.5f || letter.Top <= frame.Bottom + 0.5f;
            Assert.True(inside || outside, $"A line from {letter.Bottom} to {letter.Top} is cut at {frame.Bottom}.");
        }
    }
}
