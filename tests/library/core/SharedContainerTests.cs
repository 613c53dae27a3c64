/*
 * Checks the thread-safe ring buffer and queue. The ring is compared step by step with a plain
 * list, which is cut to the same capacity after each random operation and so serves as the
 * specification. Further tests cover refused calls, searches, parallel use and conditional
 * clearing.
 */
using Brickvolley.Core;

namespace Brickvolley.Tests.Core;

public class SharedContainerTests
{
    [Fact]
    public void A_ring_holds_what_a_plain_list_cut_to_its_capacity_would()
    {
        // The fixed seed repeats the same sequence of operations, so a failing step can be
        // reproduced.
        var random = new SeededRandom(1);
        var ring = new SyncRingBuffer<int>(3);
        var model = new List<int>();
        for (var step = 0; step < 2000; step++)
        {
            var count = random.NextInt(0, 7);
            // A request may ask for more than is stored, so this is the part that can really be
            // served.
            var stored = Math.Min(count, model.Count);
            switch (random.NextInt(0, 5))
            {
                case 0:
                    ring.Put(step);
                    model.Add(step);
                    break;
                case 1:
                    int[] items = [.. Enumerable.Range(-step, count)];
                    // Put reports the number offered, not the number kept: four items put into a
                    // ring of three return 4 while the first is overwritten.
                    Assert.Equal(count, ring.Put(items));
                    model.AddRange(items);
                    break;
                case 2:
                    // Missing items are filled with zeros at the end: two stored and five asked
                    // for give two items and three zeros. Splice also takes the items out of the
                    // model, as Get does from the ring.
                    Assert.Equal([.. model.Splice(0, stored), .. new int[count - stored]], ring.Get(count));
                    break;
                case 3:
                    // Here the zeros come first, so the newest item stays last. The model isn't
                    // changed, because peeking removes nothing.
                    Assert.Equal([.. new int[count - stored], .. model[^stored..]], ring.PeekTail(count));
                    break;
                default:
                    // Never less than the number stored, since shrinking below that throws. With
                    // nothing stored and a count of 0 the capacity becomes 0, so the ring is also
                    // run with no room at all.
                    ring.Capacity = Math.Max(count, model.Count);
                    break;
            }

            model = [.. model.TakeLast(ring.Capacity)];
            Assert.Equal(model, ring.ToArray());
            Assert.Equal(model, ring.Select(item => item));
        }
    }

    [Fact]
    public void A_ring_that_refuses_stays_as_it_was()
    {
        var ring = new SyncRingBuffer<int>(3, allowOverflow: false);
        Assert.Equal("buffer empty", Assert.Throws<InvalidOperationException>(() => ring.Get()).Message);
        ring.Put([7, 8]);

        // Two stored and two offered need four slots out of three. The call must refuse before
        // writing anything, or the final comparison would find a 1.
        Assert.Equal("buffer overflow", Assert.Throws<InvalidOperationException>(() => ring.Put([1, 2])).Message);
        Assert.Throws<ArgumentOutOfRangeException>("value", () => ring.Capacity = 1);
        // Starting at index 1 only one item is left, so a count of 2 is out of range even though
        // the target has room.
        Assert.Throws<ArgumentOutOfRangeException>("count", () => ring.CopyTo(1, new int[5], 0, 2));
        // The target is too short, and the check has to come before items are taken out, or 7 and
        // 8 would be lost.
        Assert.ThrowsAny<ArgumentException>(() => ring.Get(new int[1], 0, 2));
        Assert.Equal([7, 8], ring.ToArray());
    }

    [Fact]
    public void A_ring_searches_its_items_and_not_its_free_slots()
    {
        var ring = new SyncRingBuffer<int>(4);
        ring.Put([6, 7, 8]);
        ((ICollection<int>)ring).Remove(8);

        // The ring now holds 7 and 8 and has free slots around them. Neither a zero nor the
        // departed 6 in those slots may match.
        Assert.Equal((true, true, true), (ring.StartWith([7]), ring.EndsWith([7, 8]), ring.Contains(8)));
        Assert.Equal((false, false, false), (ring.StartWith([7, 8, 0]), ring.EndsWith([0, 7, 8]), ring.Contains(6)));
    }

    [Fact]
    public void Threads_neither_lose_nor_repeat_an_item()
    {
        const int items = 20000;
        var (queue, ring) = (new SyncQueue<int>(), new SyncRingBuffer<int>(items, allowOverflow: false));
        // Parallel.For returns only when its loop is done, so the queue is full before the next
        // loop starts and Dequeue finds an item in each of its 20000 calls. The ring has exactly
        // that capacity and refuses overflow, so sorting its content shows any lost or repeated
        // number.
        Parallel.For(0, items, queue.Enqueue);
        Parallel.For(0, items, _ => ring.Put(queue.Dequeue()));

        Assert.Equal(Enumerable.Range(0, items), ring.Order());
        Assert.Equal(0, queue.DequeueOrDefault());
    }

    [Fact]
    public void Clearing_a_queue_keeps_what_the_predicate_accepts()
    {
        var queue = new SyncQueue<int>();
        Enumerable.Range(1, 4).EachDo(queue.Enqueue);
        queue.Clear(item => item % 2 == 0);

        Assert.Equal([2, 4], queue.ToArray());
    }
}
