using System.Globalization;

namespace Tikklo.Content;

/// <summary>
/// When in the year a theme belongs, by the northern calendar: a season of three months, or the month of a holiday.
/// A holiday's themes gather in the days up to its feast.
/// </summary>
internal sealed record Season(string Name, IReadOnlySet<int> Months, int? FeastDay)
{
    public static readonly Season AllYear = new("", new HashSet<int>(Enumerable.Range(1, 12)), null);

    private static readonly Season[] Quarters =
    [
        new("winter", new HashSet<int> { 12, 1, 2 }, null),
        new("spring", new HashSet<int> { 3, 4, 5 }, null),
        new("summer", new HashSet<int> { 6, 7, 8 }, null),
        new("autumn", new HashSet<int> { 9, 10, 11 }, null),
    ];

    /// <summary>Valentine's Day, Halloween, the days around the fourth Thursday of November, and Christmas.</summary>
    private static readonly Dictionary<int, int> Feasts = new() { [2] = 14, [10] = 31, [11] = 26, [12] = 25 };

    public bool IsHoliday => Months.Count == 1;

    public bool IsAllYear => Months.Count == 12;

    /// <summary>The season that a tag names, or null when the tag names none.</summary>
    public static Season? Named(string tag)
    {
        if (Quarters.FirstOrDefault(quarter => quarter.Name == tag) is { } quarter)
        {
            return quarter;
        }

        var names = DateTimeFormatInfo.InvariantInfo.MonthNames;
        int month = Array.FindIndex(names, name => name.Length > 0 && name.ToLowerInvariant() == tag) + 1;
        return month > 0 ? new(tag, new HashSet<int> { month }, Feasts.TryGetValue(month, out int feast) ? feast : null) : null;
    }

    public bool Holds(DateOnly day) => Months.Contains(day.Month);
}
