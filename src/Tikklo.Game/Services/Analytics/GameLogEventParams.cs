using System.Globalization;

namespace Tikklo.Game;

/// <summary>An event's parameters in the order they are given, each written as the text that the game service expects.</summary>
internal sealed class GameLogEventParams
{
    public Dictionary<string, string?> Texts { get; } = [];

    /// <summary>A flag becomes "1" or "0", an enum value its name, and a number is written without regard to the culture.</summary>
    public object? this[string key]
    {
        set => Texts[key] = value switch
        {
            bool flag => flag ? "1" : "0",
            IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
            _ => value?.ToString(),
        };
    }
}
