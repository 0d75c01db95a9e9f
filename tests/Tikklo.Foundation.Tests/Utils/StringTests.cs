/*
 * Checks text handling: numbers, dates, tables, sizes, versions, client groups and file paths.
 * Most cases are tables of input and expected output, some with the number of errors that must be
 * logged. One test changes the thread's culture and restores it; the rest only call static
 * helpers.
 */
using System.Globalization;

namespace Tikklo.Foundation.Tests;

public sealed class StringTests : StageTest
{
    [Fact]
    public void Numbers_and_dates_are_the_same_under_a_comma_decimal_culture()
    {
        // InvariantCulture is read-only, so a clone is changed. Any helper that used the current
        // culture would now write 1.5 as "1,5" and times with dots.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        culture.DateTimeFormat.TimeSeparator = ".";
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            Assert.Equal([1.5f, 0.25f], ToolString.SplitStringToFloatList("1.5||0.25|", "|"));
            // "1,5" is no number here even though the current culture would accept it, so the
            // fallback 9 comes back.
            Assert.Equal((1.5, 9f), (ToolString.GetDouble("1.5"), ToolString.GetFloat("1,5", 9)));
            Assert.Equal("[1.5, 2]", ToolString.GetPrettyFormatStringOfList([1.5f, 2]));
            Assert.Equal("1.5 [1.5]", Utility.Text.Format("{0} {1}", 1.5, ToolJson.SerializeObject(new[] { 1.5 })));
            Assert.Equal("2021-03-07 23:59:01", TimeUtil.GetDateTimeFullString(ToolString.GetDateTime("03/07/2021 23:59:01")));
            Debugger.LogDErrorFormat("{0}", 1.5);
            Assert.Equal(["[default]: 1.5"], Logged);
        }
        finally
        {
            // Restored even after a failed assertion, so later code on this thread does not
            // inherit the swapped separators.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Dropping an empty field moves the later ones forward: "3,,4" has its 4 at index 1.
    /// </summary>
    [Fact]
    public void A_comma_table_drops_its_header_blank_lines_and_empty_fields() =>
        Assert.Equal([["1", "2"], ["3", "4"]], ToolString.GetCsvData("head\r\n1,2\r\n\r\n   \r\n3,,4\r\n"));

    /// <summary>
    /// 1024 itself still counts as bytes. 1536 / 1024 is 1.5, cut to 1, and 5,000,000 / 1,048,576
    /// is about 4.77, cut to 4.
    /// </summary>
    [Theory]
    [InlineData(1024, "1024  Bytes")]
    [InlineData(1536, "1  KB")]
    [InlineData(5_000_000, "4  MB")]
    public void Sizes_are_rounded_down_to_their_unit(long bytes, string text) => Assert.Equal(text, ToolString.GetSizeInfo(bytes));

    /// <summary>
    /// "1.10" beats "1.9" because 10 &gt; 9. A version with fewer parts is the lower one, even if
    /// the extra part is 0; the two-number comparison ignores the third.
    /// </summary>
    [Theory]
    [InlineData("1", "1", 0, 0)]
    [InlineData("1", "1.0", -1, -1)]
    [InlineData("1.10", "1.9", 1, 1)]
    [InlineData("1.2.0", "1.2", 0, 1)]
    [InlineData("1.2.3", "1.2.4", 0, -1)]
    [InlineData("2", "10.5", -1, -1)]
    public void Versions_compare_by_number(string a, string b, int byTwoNumbers, int byAll) =>
        Assert.Equal((byTwoNumbers, byAll), (ToolString.CompareVersion(a, b), ToolApplication.CompareVersion(a, b)));

    /// <summary>
    /// An upper bound of 0 leaves the range open, and 200 shows that the upper bound is included.
    /// The malformed "7" is reported, then the search goes on.
    /// </summary>
    [Theory]
    [InlineData(120, "100,0;200,300", true, 0)]
    [InlineData(50, "100,200", false, 0)]
    [InlineData(200, "7;100,200", true, 1)]
    public void A_version_code_is_looked_for_in_every_well_formed_range(int code, string ranges, bool found, int errors) =>
        Assert.Equal((found, errors), (ToolApplication.IsVersionInRange(code, ranges), Logged.Count));

    /// <summary>
    /// The valid cases fit digit / 4 + 1 in whole numbers, read as hexadecimal in either case: A is
    /// 10, giving 3. "h" falls back to group 2 and an empty id to 1, each with an error.
    /// </summary>
    [Theory]
    [InlineData("x3", 1, 0)]
    [InlineData("x4", 2, 0)]
    [InlineData("xA", 3, 0)]
    [InlineData("xf", 4, 0)]
    [InlineData("xh", 2, 1)]
    [InlineData("", 1, 1)]
    public void The_last_digit_of_a_client_id_picks_its_group(string id, int group, int errors) =>
        Assert.Equal((group, errors), (ToolString.GetGroupIdByClientId(id), Logged.Count));

    [Theory]
    [InlineData(@"a/b\c.json", "a/b", "c.json")]
    [InlineData("name", "", "name")]
    [InlineData(null, "", "")]
    public void A_path_splits_at_its_last_separator(string? path, string folder, string name) =>
        Assert.Equal((folder, name), (BuildSettings.SplitFilePath(path), BuildSettings.SplitFileName(path)));

    [Fact]
    public void Settings_that_are_missing_stop_the_game() =>
        Assert.Equal("Gone asset no create.", Assert.Throws<VellixException>(() => new SettingsFile<BuildSettings>("Gone").Value).Message);
}
