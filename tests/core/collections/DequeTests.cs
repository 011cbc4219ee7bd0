/*
 * Checks Deque in two ways: against a plain list under random steps, and by hand-worked cases for
 * wrapping, misuse and enumeration. The random test applies one step to both collections and then
 * compares everything readable, so a fault shows at the step that causes it. The other tests pin
 * the ring's indexes, the exception types and the messages.
 */
using System.Collections;
using Core.Collections;
using CsCheck;

namespace Core.Tests;

public class DequeTests
{
    [Fact]
    public void A_deque_agrees_with_a_list_under_random_operations() =>
        Gen.Select(Gen.Int[-2, 5], Gen.Select(Gen.Int[0, 20], Gen.Int[0, 30]).Array[0, 200]).Sample((capacity, steps) =>
        {
            // The capacity may be zero or negative here, and the constructor has to accept it.
            var deque = new Deque(capacity);
            var list = new List<object?>();
            foreach ((int operation, int number) in steps)
            {
                // Zero stands for null, so null items are stored, searched for and popped like
                // others.
                object? item = number == 0 ? null : number;
                // An empty list forces a push whatever the operation, which keeps the pops and the
                // modulo below from meeting zero items.
                if (operation < 12 || list.Count == 0)
                {
                    deque.PushBack(item);
                    list.Add(item);
                }
                else if (operation < 15)
                {
                    Assert.Equal(list[0], deque.PopFront());
                    list.RemoveAt(0);
                }
                else if (operation < 17)
                    Assert.Equal(list.PopBackEx(), deque.PopBack());
                else if (operation < 20)
                {
                    deque.RemoveAt(number % list.Count);
                    list.RemoveAt(number % list.Count);
                }
                else
                {
                    deque.Clear();
                    list.Clear();
                }

                var copy = new object?[list.Count];
                deque.CopyTo(copy, 0);
                Assert.Equal(list, copy);
                Assert.Equal(list, deque.Cast<object?>());
                Assert.Equal(list.Contains(item), deque.Contains(item));
                // The index runs from -1 to 29 and often misses. ElementAtOrDefault then gives
                // null, so the indexer must return null out of range and not throw.
                Assert.Equal(list.ElementAtOrDefault(number - 1), deque[number - 1]);
            }
        });

    [Fact]
    public void A_full_ring_wraps_and_then_grows()
    {
        var deque = new Deque(4);
        for (int i = 1; i <= 6; i++)
        {
            // Popping before a push at four items keeps the ring from growing. Items 5 and 6
            // therefore land in slots 0 and 1, which 1 and 2 have left.
            if (deque.Count == 4)
                deque.PopFront();
            deque.PushBack(i);
        }
        // In a full ring head and tail meet, here at 2, just as they would in an empty one, so
        // only the count tells the two apart.
        Assert.Equal("Count=4, _capacity=4, _head=2, _tail=2\n     items=[3, 4, 5, 6]", deque.ToString());

        // The fifth item doubles the capacity to 8 and lays the items out from slot 0, so the tail
        // becomes 5.
        deque.PushBack(7);
        Assert.Equal("Count=5, _capacity=8, _head=0, _tail=5\n     items=[3, 4, 5, 6, 7]", deque.ToString());
    }

    [Fact]
    public void Misuse_is_refused()
    {
        var deque = new Deque();
        foreach (Func<object?> read in new[] { deque.PopFront, deque.PopBack, deque.Front, deque.Back })
            Assert.Throws<InvalidOperationException>(read);
        Assert.Throws<ArgumentOutOfRangeException>(() => deque.RemoveAt(0));
        Assert.Throws<ArgumentException>(() => deque.CopyTo(new object[1], 1));

        deque.PushBack(1);
        Assert.Throws<ArgumentException>(() => deque.CopyTo(new object[0], 0));
    }

    [Fact]
    public void The_value_enumerator_starts_over_and_both_notice_a_change()
    {
        var deque = new Deque();
        deque.PushBack("a");
        Deque.Enumerator walk = deque.GetEnumerator();
        IEnumerator untyped = ((IEnumerable)deque).GetEnumerator();
        // With one item the second step reports the end and also rewinds, so the third finds the
        // item again.
        Assert.Equal([true, false, true], [walk.MoveNext(), walk.MoveNext(), walk.MoveNext()]);
        Assert.True(untyped.MoveNext());
        Assert.Equal("a", walk.Current);

        deque.PushBack("b");
        Assert.Equal("Invalid queue version", Assert.Throws<InvalidOperationException>(() => walk.MoveNext()).Message);
        Assert.Equal(
            "Invalid Deque version", Assert.Throws<InvalidOperationException>(() => untyped.MoveNext()).Message);
    }
}
