namespace Tikklo.Stage;

/// <summary>The player's input. The host reports it at any time; it takes effect, in order, at the start of the next frame.</summary>
public static class Input
{
    private static readonly Queue<Action> Reported = [];
    private static readonly HashSet<Key> PressedKeys = [];
    private static readonly DrawList Graphics = new();

    public static Pointer Pointer { get; private set; } = new();

    public static bool PressedThisFrame { get; private set; }

    public static bool ReleasedThisFrame { get; private set; }

    /// <summary>1 while the pointer is down, and in the frame in which it is let go.</summary>
    public static int TouchCount => Pointer.IsDown || ReleasedThisFrame ? 1 : 0;

    /// <summary>The text that was typed since the last frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>What an accelerometer reads, in g: a screen on a desk stands upright unless a host knows better.</summary>
    public static Vector3 Acceleration { get; set; } = -Vector3.UnitY;

    public static bool WasPressed(Key key) => PressedKeys.Contains(key);

    /// <summary>The topmost graphic that catches the pointer at a screen point.</summary>
    public static Graphic? HitTest(Vector2 screenPoint)
    {
        var items = Graphics.Collect();
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (items[i] is { CatchesPointer: true, Graphic: var graphic }
                && items[i].Around.Clip.Contains(screenPoint)
                && Matrix3x2.Invert(graphic.Node.LocalToScreen, out var toLocal)
                && graphic.Contains(Vector2.Transform(screenPoint, toLocal)))
            {
                return graphic;
            }
        }

        return null;
    }

    public static void Press(Vector2 screenPoint) => Reported.Enqueue(() =>
    {
        PressedThisFrame = true;
        Pointer.Press(screenPoint);
    });

    public static void Move(Vector2 screenPoint) => Reported.Enqueue(() => Pointer.Move(screenPoint));

    public static void Release(Vector2 screenPoint) => Reported.Enqueue(() =>
    {
        ReleasedThisFrame |= Pointer.IsDown;
        Pointer.Release(screenPoint);
    });

    public static void TurnWheel(Vector2 notches) => Reported.Enqueue(() => Pointer.Wheel(notches));

    public static void PressKey(Key key) => Reported.Enqueue(() => PressedKeys.Add(key));

    public static void Type(string text) => Reported.Enqueue(() => TypedText += text);

    internal static void Cancel() => Pointer.Cancel();

    internal static void Dispatch()
    {
        PressedThisFrame = ReleasedThisFrame = false;
        TypedText = "";
        PressedKeys.Clear();

        // A key ends the frame's input, so that two quick presses are both heard and text typed after one comes after it.
        while (PressedKeys.Count == 0 && Reported.TryDequeue(out var happen))
        {
            happen();
        }
    }

    internal static void Reset()
    {
        Reported.Clear();
        Pointer = new Pointer();
        Acceleration = -Vector3.UnitY;
        Dispatch();
    }
}
