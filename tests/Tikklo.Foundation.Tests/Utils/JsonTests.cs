/*
 * Checks the two JSON forms of ToolJson and the pretty printer. SerializeObject and
 * DeserializeObject keep the concrete type where it differs from the declared one, and refuse
 * stored type names that do not belong. The field form of classToJson is plainer and holds no type
 * names. Purse has one member for each case that matters: an enum-keyed dictionary, a base class,
 * an object and a property.
 */
using Newtonsoft.Json;

namespace Tikklo.Foundation.Tests;

public sealed class JsonTests
{
    [Fact]
    public void A_record_is_written_compactly_with_enum_keys_by_name()
    {
        var record = new Purse { Counts = { [DistChannel.Apple] = 2 }, Rate = 1.5f };
        Assert.Equal("""{"Version":1,"Counts":{"Apple":2},"Gift":null,"Extra":null,"Rate":1.5}""", ToolJson.SerializeObject(record));
        // An unknown member is ignored, and Version, which the text lacks, keeps its initial 1.
        Assert.Equal(1, ToolJson.DeserializeObject<Purse>("""{"Unknown":3}""")!.Version);
    }

    [Fact]
    public void Derived_records_and_plain_collections_come_back_as_what_they_were()
    {
        // Gift is declared as Prize and Extra as object, so the concrete types can only come back
        // if the text names them.
        var record = new Purse { Gift = new Coins { Amount = 5 }, Extra = new Dictionary<string, Prize[]> { ["a"] = [new Coins()] } };

        var read = ToolJson.DeserializeObject<Purse>(ToolJson.SerializeObject(record))!;

        Assert.Equal(5, Assert.IsType<Coins>(read.Gift).Amount);
        Assert.IsType<Coins>(Assert.IsType<Dictionary<string, Prize[]>>(read.Extra)["a"][0]);
    }

    /// <summary>
    /// The cases are a framework class, an ordinary list with a forbidden element type, a class of
    /// the game itself, a type that does not exist, and one that does not fit its member.
    /// </summary>
    [Theory]
    [InlineData("Extra", "System.Text.StringBuilder, System.Private.CoreLib")]
    [InlineData("Extra", "System.Collections.Generic.List`1[[System.IO.FileInfo, System.Private.CoreLib]], System.Private.CoreLib")]
    [InlineData("Extra", "Tikklo.Foundation.SaveLoadMgr, Tikklo.Foundation")]
    [InlineData("Extra", "No.Such, Nowhere")]
    [InlineData("Gift", "Tikklo.Foundation.Tests.JsonTests+Purse, Tikklo.Foundation.Tests")] // ours, but not a prize
    public void Stored_text_cannot_create_other_types(string member, string type) =>
        Assert.Throws<JsonSerializationException>(() =>
            ToolJson.DeserializeObject<Purse>($$$"""{"{{{member}}}":{"$type":"{{{type}}}"}}"""));

    [Fact]
    public void The_field_form_leaves_out_properties_dictionaries_and_type_names()
    {
        // Compared with the full form, Counts and Rate are missing and Gift carries no type name,
        // so this form could not restore Coins from a Prize member.
        var record = new Purse { Gift = new Coins { Amount = 5 } };
        Assert.Equal("""{"Version":1,"Gift":{"Amount":5},"Extra":null}""", ToolJson.classToJson(record));
        Assert.Equal([3, 4], ToolJson.JsonToClasses<Coins>("""[{"Amount":3},{"Amount":4}]""").Select(coins => coins.Amount));
    }

    /// <summary>
    /// Empty text comes back empty instead of failing.
    /// </summary>
    [Theory]
    [InlineData("""{"a":[1]}""", "{\n    \"a\": [\n        1\n    ]\n}")]
    [InlineData("", "")]
    public void Pretty_print_indents_by_four(string json, string pretty) => Assert.Equal(pretty, ToolJson.Convert2PrettyPrint(json));

    public class Prize;

    public sealed class Coins : Prize
    {
        public int Amount;
    }

    public sealed class Purse
    {
        /// <summary>
        /// Starts at 1 rather than 0, so a test can tell an untouched member from a zeroed one.
        /// </summary>
        public int Version = 1;
        public Dictionary<DistChannel, int> Counts = [];
        public Prize? Gift;
        public object? Extra;

        public float Rate { get; set; }
    }
}
