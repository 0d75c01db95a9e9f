namespace Tikklo.Game;

/// <summary>What the console says to a command.</summary>
public readonly record struct BackDoorAnswer(bool Succeeded, string Extra = "")
{
    public static BackDoorAnswer Success => new(true);

    public static BackDoorAnswer Fail => new(false);

    public override string ToString() => $"{(Succeeded ? "Success" : "Fail")}\n{Extra}";
}
