using System.Globalization;

namespace Tikklo.Content;

/// <summary>
/// When in the year a theme belongs, by the northern calendar: a season of three months, a stretch of days, or a holiday.
/// A holiday's themes are kept for its own days: those of a dated feast gather in the days up to it, and those of a feast
/// that moves are spread across the days it can fall on.
/// </summary>
/// <param name="First">The first day, in a leap year; a season may run across the new year.</param>
/// <param name="FeastDay">The feast's own day, which is also the season's last.</param>
internal sealed record Season(string Name, DateOnly First, DateOnly Last, bool IsHoliday, DateOnly? FeastDay = null)
{
    private const int Year = 2020;

    public static readonly Season AllYear = new("", new(Year, 1, 1), new(Year, 12, 31), false);

    private static readonly Season[] Seasons =
    [
        new("winter", new(Year, 12, 1), new(Year, 2, 29), false),
        new("spring", new(Year, 3, 1), new(Year, 5, 31), false),
        new("summer", new(Year, 6, 1), new(Year, 8, 31), false),
        new("autumn", new(Year, 9, 1), new(Year, 11, 30), false),

        // School starts again from the first days of August to the days after Labor Day. Its themes are kept for those
        // days too, or a player would go back to school at level 3 in December.
        new("back-to-school", new(Year, 8, 1), new(Year, 9, 30), true),

        // Easter falls from 22 March to 25 April; its themes may come in the fortnight before the earliest.
        new("easter", new(Year, 3, 8), new(Year, 4, 25), true) { FeastFrom = new(Year, 3, 22) },

        // The second Sunday of May, from 8 to 14 May; its themes come in the three weeks before the earliest, too.
        new("mothers-day", new(Year, 4, 20), new(Year, 5, 14), true) { FeastFrom = new(Year, 5, 8) },
    ];

    /// <summary>
    /// The feast that a month's themes gather up to, by the month: a theme may name another day of the month for its own.
    /// Thanksgiving moves, from 22 to 28 November; its themes gather up to the first of those days, so that in no year
    /// does one come after the feast.
    /// </summary>
    private static readonly Dictionary<int, int> Feasts = new() { [2] = 14, [4] = 1, [10] = 31, [11] = 22, [12] = 25 };

    /// <summary>
    /// What a theme's name tells of its time of year, and the tags it must then have: one that names a feast waits for its
    /// days, and one that names a sport or a pastime of a season comes in that season.
    /// </summary>
    private static readonly (string Name, string Tags)[] Occasions =
    [
        ("New Year's Eve", "december 31"),
        ("Valentine", "february"),
        ("April Fool", "april"),
        ("Easter", "easter"),
        ("Mother's Day", "mothers-day"),
        ("St Patrick", "march 17"),
        ("St. Patrick", "march 17"),
        ("Independence Day", "july 4"),
        ("Fourth of July", "july 4"),
        ("Halloween", "october"),
        ("Thanksgiving", "november"),
        ("Christmas", "december"),
        ("Back to School", "back-to-school"),

        // A sport or a pastime that has a season of its own keeps to it: no ice hockey in June.
        ("Hockey", "winter"),
        ("Ice Skating", "winter"),
        ("Sledding", "winter"),
        ("Snowman", "winter"),
        ("Hit the Slopes", "winter"),
        ("Shooting Hoops", "winter"),
        ("Kite Flying", "spring"),
        ("Track and Field", "spring"),
        ("Play Ball", "summer"),
        ("Tennis", "summer"),
        ("Golf", "summer"),
        ("Surf's Up", "summer"),
        ("Camping", "summer"),
        ("Touchdown", "autumn"),
        ("Homecoming Game", "autumn"),
        ("Apple Picking", "autumn"),
        ("Raking Leaves", "autumn"),
    ];

    /// <summary>The first day that a feast that moves may fall on; it may fall on any day from there to the season's last.</summary>
    public DateOnly? FeastFrom { get; init; }

    public bool IsAllYear => this == AllYear;

    /// <summary>
    /// The season that a theme's tags name, or null when they name none: a season's name, a month's, or a month's and one of
    /// its days for the feast that its themes wait for.
    /// </summary>
    public static Season? Named(IReadOnlyList<string> tags)
    {
        if (tags is [var only] && Seasons.FirstOrDefault(season => season.Name == only) is { } season)
        {
            return season;
        }

        var names = DateTimeFormatInfo.InvariantInfo.MonthNames;
        int month = tags is [var name, ..] ? Array.FindIndex(names, month => month.Length > 0 && month.ToLowerInvariant() == name) + 1 : 0;
        if (month == 0)
        {
            return null;
        }

        int days = DateTime.DaysInMonth(Year, month);
        int? feast = tags switch
        {
            [_] => Feasts.TryGetValue(month, out int day) ? day : null,
            [_, var day] when int.TryParse(day, NumberStyles.None, CultureInfo.InvariantCulture, out int date) && date >= 1 && date <= days => date,
            _ => -1,
        };
        return feast switch
        {
            -1 => null,
            { } day => new(string.Join(' ', tags), new(Year, month, 1), new(Year, month, day), true, new(Year, month, day)),
            null => new(tags[0], new(Year, month, 1), new(Year, month, days), true),
        };
    }

    /// <summary>Whether the day of the year, in any year, lies in the season.</summary>
    public bool Holds(DateOnly day)
    {
        var date = new DateOnly(Year, day.Month, day.Day);
        return First <= Last ? date >= First && date <= Last : date >= First || date <= Last;
    }

    /// <summary>How many days into the season the day of the year lies, in any year.</summary>
    public int DayOf(DateOnly day) => Days().TakeWhile(date => (date.Month, date.Day) != (day.Month, day.Day)).Count();

    /// <summary>
    /// The days that the feast itself may fall on, in any year: a feast that moves keeps its window, though its season starts
    /// earlier; a feast of its own day has that day, and a season without a feast all of its days.
    /// </summary>
    public IEnumerable<DateOnly> FeastDays() => FeastDay is { } day ? [day] : Days().SkipWhile(day => FeastFrom is { } from && day != from);

    /// <summary>The season's days in order, in a leap year.</summary>
    public IEnumerable<DateOnly> Days()
    {
        // A season that runs across the new year goes on from the first of January.
        for (var day = First; ; day = day.Month == 12 && day.Day == 31 ? new(Year, 1, 1) : day.AddDays(1))
        {
            yield return day;
            if (day == Last)
            {
                yield break;
            }
        }
    }

    /// <summary>The tags that a theme must have, by the holiday or the time of year that its name speaks of.</summary>
    public static string? TagsFor(string themeName) =>
        Occasions.FirstOrDefault(occasion => themeName.Contains(occasion.Name, StringComparison.OrdinalIgnoreCase)).Tags;
}
