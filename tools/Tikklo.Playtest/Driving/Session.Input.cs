namespace Tikklo.Playtest;

// Every input here goes through the real hit-testing, so what a player can't reach, a session can't either.
public sealed partial class Session
{
    /// <summary>How long a session waits for something to become tappable, as a player would for a window to come in.</summary>
    private const float PatienceSeconds = 5;

    /// <summary>Whether a tap on the middle of a node would land on it, on a part of it, or on the button or card that it is part of.</summary>
    public static bool CanTap(IOnNode target)
    {
        var node = target.Node;
        var owner = (node.FindInParents<GameCardItem>() ?? node.FindInParents<IPointerClickHandler>() as Component)?.Node ?? node;
        return node.IsActiveInScene
            && Input.HitTest(node.ScreenRect.Center) is { Node: var hit }
            && hit.IsWithin(owner)
            && hit.FindInParents<Button>() is not { Answers: false };
    }

    /// <summary>Taps a point in canvas units from the top left corner.</summary>
    public void Tap(float x, float y) => Host.Tap(FromTopLeft(x, y));

    public void Tap(IOnNode target) => TapFirst(() => [target], $"the node {target.Node.Path}");

    /// <summary>Taps the topmost reachable label that reads so, whatever the case.</summary>
    public void TapText(string text) => TapFirst(
        () => VisibleLabels().Where(label => label.PlainText.Trim().Equals(text, StringComparison.OrdinalIgnoreCase)).Reverse(), $"the text \"{text}\"");

    public void TapNode(string name) =>
        TapFirst(() => Scenes.Root.Descendants(includeInactive: false).Where(node => node.Name == name).Reverse(), $"a node called {name}");

    public void Drag(float fromX, float fromY, float toX, float toY) => Host.Drag(FromTopLeft(fromX, fromY), FromTopLeft(toX, toY));

    public void Back() => Host.Press(Key.Back);

    /// <summary>Backs out of the pop-ups that lie over the main window, or takes their offer where they have no other way out.</summary>
    public void DismissPopups()
    {
        for (int tries = 0; TopWindow is { AppUiMgrData.ViewType: not ViewType.Window } popup; tries++)
        {
            if (tries == 20)
            {
                throw Failure("The pop-ups won't go.");
            }

            if (tries % 2 == 0)
            {
                Back();
            }
            else if (LargestButtonOf(popup) is { } button)
            {
                Host.Tap(button);
            }

            Wait(1.5f);
        }
    }

    public void Type(string text)
    {
        Input.Type(text);
        Host.Step();
    }

    private static BaseButtonColtroller? LargestButtonOf(UIWindowBase window) =>
        window.FindAllInChildren<BaseButtonColtroller>().Where(CanTap).MaxBy(button => button.Node.Width * button.Node.Height);

    private static Vector2 FromTopLeft(float x, float y) => new(x, Screen.Height - y);

    private void TapFirst(Func<IEnumerable<IOnNode>> candidates, string what)
    {
        WaitUntil(() => candidates().Any(CanTap), $"{what} to be tappable", PatienceSeconds);
        Host.Tap(candidates().First(CanTap));
    }
}
