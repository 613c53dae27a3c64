/*
 * Checks the collection helpers: slices and edits of lists, shuffles, FastList, the read-only
 * dictionary and the wrappers that turn collections into JSON. Each test builds its own small data
 * and works out the result by hand or with a second implementation. The shuffle test also needs a
 * Stage, because lists draw from the engine's random numbers and arrays from the static RandomMT.
 */
using System.Collections;
using Brickvolley.Core;

namespace Brickvolley.Tests.Core;

public class CollectionTests
{
    /// <summary>
    /// An end of 0 means the end of the items and negative positions count from there: -2 and 0
    /// give 3 to 5, "de". A start beyond the items clamps to the last one, so 7 gives "e", and an
    /// end far below zero clamps to 1, so "a" is left.
    /// </summary>
    [Theory]
    [InlineData("abcde", 0, 0, "abcde")]
    [InlineData("abcde", 1, 3, "bc")]
    [InlineData("abcde", -2, 0, "de")]
    [InlineData("abcde", 0, -1, "abcd")]
    [InlineData("abcde", 3, 2, "")]
    [InlineData("abcde", 4, 1, "")]
    [InlineData("abcde", 7, 0, "e")]
    [InlineData("abcde", -9, 10, "abcde")]
    [InlineData("abcde", 0, int.MinValue, "a")]
    [InlineData("", 1, 3, "")]
    public void A_slice_counts_from_either_end_and_clamps(string items, int start, int end, string expected) =>
        Assert.Equal(expected, string.Concat(items.ToCharArray().Slice(start, end)));

    [Fact]
    public void A_list_is_edited_at_its_end_and_in_its_middle()
    {
        List<int> list = [1, 2, 3, 4];
        Assert.Equal([2, 3], list.Splice(1, 2));
        // Only 1 and 4 are left, so two items from index 1 are too many. The refused call must not
        // remove the 4, which Pop returns next.
        Assert.ThrowsAny<ArgumentException>(() => list.Splice(1, 2));
        Assert.Equal(4, list.Pop());

        list.Resize(3, 9);
        Assert.Equal([1, 9, 9], list);
        Assert.Equal([1, 2], list.FindIndexAll(9));
        list.Resize(1, 0);
        Assert.Equal([1], list);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Resize(-1, 0));
    }

    [Fact]
    public void The_indexed_walk_survives_a_callback_that_clears_the_list()
    {
        List<string> list = ["a", "b", "c"];
        var seen = "";
        // The first call empties the list, yet b and c still follow. The 10 is added to each
        // index.
        list.EachDo(10, (item, index) =>
        {
            list.Clear();
            seen += item + index;
        });

        Assert.Equal("a10b11c12", seen);
    }

    [Fact]
    public void An_array_shuffles_by_the_twister_and_a_list_by_the_engine()
    {
        using var stage = new Stage();
        int[] array = [0, 1, 2, 3, 4, 5], expected = [.. array];
        var twister = new RandomMT(7);
        // The expected order comes from swapping each place, from the last down, with one at or
        // before it, using a twister of the same seed.
        for (var last = 5; last > 0; last--)
        {
            var other = twister.RandomRange(0, last + 1);
            (expected[other], expected[last]) = (expected[last], expected[other]);
        }

        RandomMT.seed = 7;
        array.Shuffle();
        Assert.Equal(expected, array);
        // The engine still gives its first number for seed 0, which shows that shuffling the array
        // took none from it.
        Assert.Equal(new SeededRandom(0).Next01(), vn.rand01());

        var list = array.ToList();
        list.Shuffle();
        Assert.NotEqual(array, list);
        Assert.True(list.UnorderedEqual(array));
        // Both hold the same two letters but in different numbers, so comparing them as sets would
        // wrongly succeed.
        Assert.False("aab".ToList().UnorderedEqual([.. "abb"]));
    }

    [Fact]
    public void A_stable_sort_keeps_ties_in_order_and_leaves_spare_storage_alone()
    {
        var list = new FastList<string>();
        list.AddRange(["bb", "z", "aa", "y"]);
        // The comparison reads Length, so it would fail on a null from an unused slot if the sort
        // went past the four items.
        list.StableSort((a, b) => a.Length - b.Length);

        Assert.Equal("z, y, bb, aa", list.ToString());
    }

    [Fact]
    public void A_fast_list_grows_ahead_and_sees_only_its_first_items()
    {
        var list = new FastList<int>(4);
        list.AddRange([.. Enumerable.Range(1, 10)]);
        Assert.Equal(11, list.Capacity);

        list.Remove(10);
        list.RemoveAt(0);
        list.Reverse();
        Assert.False(list.Contains(10));
        // Removing 10 and then 1 leaves eight items, but the indexer reads the storage itself and
        // still finds the old 10 in slot 9. RemoveAt does check the count and refuses 8.
        Assert.Equal(10, list[9]);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveAt(8));

        var copy = new FastList<int>(2);
        list.CopyTo(copy);
        // The list is both source and target here, so growing its storage must not lose or repeat
        // items beyond the intended doubling.
        copy.AddRange(copy);
        Assert.Equal(22, copy.innerArray.Length);
        Assert.Equal([9, 8, 7, 6, 5, 4, 3, 2, 9, 8, 7, 6, 5, 4, 3, 2], copy.ToArray());
    }

    [Fact]
    public void A_read_only_view_shows_later_changes_and_refuses_its_own()
    {
        var source = new Dictionary<string, int>();
        IDictionary<string, int> view = new ReadOnlyDictionary<string, int>(source);
        source["a"] = 1;

        Action[] changes = [() => view["a"] = 2, () => view.Add("b", 2), () => view.Remove("a"), view.Clear];
        Assert.All(changes, change =>
            Assert.Equal("This dictionary is read-only", Assert.Throws<NotSupportedException>(change).Message));
        Assert.Equal(1, view["a"]);
    }

    [Fact]
    public void The_wrappers_go_through_the_engines_serializer()
    {
        Assert.Equal("""{"list":[1,2]}""", JsonDoc.WriteObject(new Serialization<int>([1, 2])));
        Assert.Equal([3], JsonDoc.ReadObject<Serialization<int>>("""{"list":[3]}""").ToList());

        var pairs = new Serialization<string, int>(new() { ["a"] = 1 });
        Assert.Equal("""{"keys":["a"],"values":[1]}""", JsonDoc.WriteObject(pairs));
        var uneven = JsonDoc.ReadObject<Serialization<string, int>>("""{"keys":["a","b"],"values":[5]}""");
        // Pairs are made only as far as both lists reach, so the key without a value is dropped.
        Assert.Equal([new("a", 5)], uneven.ToDictionary().ToList());

        var bits = new SerializationBitArray(new BitArray(3) { [0] = true });
        // The highest bit is written first, so bit 0 is the last character. Reading takes anything
        // but a 1 as false, here the x.
        Assert.Equal("""{"flags":"001"}""", JsonDoc.WriteObject(bits));
        var read = JsonDoc.ReadObject<SerializationBitArray>("""{"flags":"11x"}""");
        Assert.Equal([false, true, true], read.ToBitArray().Cast<bool>());
    }
}
