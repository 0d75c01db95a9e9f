/*
 * Checks the containers and data helpers by their visible results: node reuse, grouped values,
 * versioned bytes, typed variables and clones. The multi-dictionary is compared with plain lists
 * over random steps, the others with fixed examples. The two private classes at the end give the
 * serializer a header and the cloner a graph with a cycle.
 */
using CsCheck;

namespace Tikklo.Foundation.Tests;

public sealed class ContainerTests
{
    [Fact]
    public void The_linked_list_reuses_the_nodes_it_removed()
    {
        VellixLinkedList<int> list = [1, 2, 3];
        var node = list.First;
        list.Clear();
        Assert.Equal(3, list.CachedNodeCount);
        Assert.Equal("First is invalid.", Assert.Throws<VellixException>(list.RemoveFirst).Message);

        // Clearing cached all three nodes, and the one removed first is handed out first, which
        // leaves two.
        Assert.Same(node, list.AddLast(9));
        Assert.Equal([9], list);
        Assert.Equal(2, list.CachedNodeCount);
    }

    [Fact]
    public void The_multi_dictionary_behaves_like_a_list_for_each_key() =>
        Gen.Select(Gen.Int[0, 4], Gen.Int[0, 2], Gen.Int[0, 2]).Array[0, 40].Sample(steps =>
        {
            var dictionary = new VellixMultiDictionary<int, int>();
            // One list per key is the model; keys and values stay within 0 to 2 so that duplicates
            // and emptied keys come up often.
            List<int>[] model = [[], [], []];
            foreach (var (action, key, value) in steps)
            {
                if (action == 0)
                {
                    // The expected answer is taken before the model is cleared: removing all
                    // succeeds only for a key that holds values.
                    Assert.Equal(model[key].Count > 0, dictionary.RemoveAll(key));
                    model[key].Clear();
                }
                else if (action <= 2)
                {
                    // One occurrence goes at a time: after adding 2 twice, the first removal
                    // leaves one 2 and the key still counts.
                    Assert.Equal(model[key].Remove(value), dictionary.Remove(key, value));
                }
                else
                {
                    model[key].Add(value);
                    dictionary.Add(key, value);
                }

                // A key whose last value is gone must drop out of the count.
                Assert.Equal(model.Count(values => values.Count > 0), dictionary.Count);
                Assert.All(dictionary, entry => Assert.Equal(model[entry.Key], entry.Value.ToList()));
            }
        });

    [Fact]
    public void The_serializer_writes_the_latest_version_and_refuses_another_header()
    {
        var format = new Abc();
        // Version 3 is registered before version 1, so the latest means the highest number, not
        // the last registered.
        format.RegisterSerializeCallback(3, (stream, data) => WriteByte(stream, data));
        format.RegisterSerializeCallback(1, (stream, _) => WriteByte(stream, 0));
        format.RegisterDeserializeCallback(3, stream => (byte)stream.ReadByte());
        using var written = new MemoryStream();

        format.Serialize(written, 42);

        // The header comes first, then one byte for the version, then what the callback wrote.
        Assert.Equal([.. "ABC"u8, 3, 42], written.ToArray());
        Assert.Equal(42, format.Deserialize(new MemoryStream(written.ToArray())));
        // No callback for reading a single value is registered, so the answer is false rather than
        // an exception.
        Assert.False(format.TryGetValue(new MemoryStream(written.ToArray()), "key", out _));
        var failure = Assert.Throws<VellixException>(() => format.Deserialize(new MemoryStream([.. "ABD"u8])));
        Assert.Equal("Header is invalid, need 'ABC', current 'ABD'.", failure.Message);

        static bool WriteByte(Stream stream, byte value)
        {
            stream.WriteByte(value);
            return true;
        }
    }

    [Fact]
    public void A_variable_takes_only_its_own_type_and_prints_inside_a_format()
    {
        Assert.Throws<InvalidCastException>(() => new Variable<int>().SetValue("text"));
        Assert.Equal("a 5 <Null>", Utility.Text.Format("a {0} {1}", new Variable<int> { Value = 5 }, new Variable<string>()));
    }

    [Fact]
    public void A_deep_clone_shares_nothing_and_keeps_its_cycles()
    {
        var source = new Linked { Scores = { ["a"] = [1] } };
        // The object refers to itself, so a deep clone must remember what it has copied or it
        // would never end.
        source.Self = source;

        var deep = source.DeepClone()!;
        deep.Scores["a"].Add(2);

        Assert.Same(deep, deep.Self);
        Assert.Equal([1], source.Scores["a"]);
        Assert.Same(source.Scores, source.ShallowClone()!.Scores);
    }

    private sealed class Abc : VellixSerializer<byte>
    {
        protected override byte[] GetHeader() => [.. "ABC"u8];
    }

    private sealed class Linked : IMyCloneable<Linked>
    {
        public Dictionary<string, List<int>> Scores { get; } = [];

        public Linked? Self { get; set; }
    }
}
