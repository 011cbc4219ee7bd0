/// <summary>
/// The listed timers of <see cref="SimpleTimer"/>: a heap by due time, and a table by id, so that adding, deleting and
/// taking the next due timer each cost O(log n) however many are listed. The caller holds the lock.
/// </summary>
internal sealed class TimerQueue
{
    private readonly List<Entry> _heap = [];
    private readonly Dictionary<int, Entry> _byId = [];
    private long _added;

    /// <summary>Listed timers, those taken out for the running pass included.</summary>
    public int Count => _byId.Count;

    public Entry Add(AbsTimerData timer)
    {
        var entry = new Entry(timer, timer.id, ++_added);
        // A record added again under a new id stays listed under its old one too, as often as it was added.
        _byId[entry.Id] = entry;
        Push(entry);
        return entry;
    }

    /// <summary>Unlists the timer of that id, also one taken out for the running pass.</summary>
    public void Remove(int id)
    {
        if (_byId.TryGetValue(id, out Entry? entry))
            Unlist(entry);
    }

    public void Unlist(Entry entry)
    {
        if (!entry.IsListed)
            return;

        entry.IsListed = false;
        _byId.Remove(entry.Id);
        if (entry.Slot >= 0)
            RemoveAt(entry.Slot);
    }

    public void Clear()
    {
        foreach (Entry entry in _byId.Values)
            (entry.IsListed, entry.Slot) = (false, -1);

        _byId.Clear();
        _heap.Clear();
    }

    /// <summary>
    /// Takes out every timer due at <paramref name="now"/>, in the order in which they were added. They stay listed
    /// until <see cref="PutBack"/> or <see cref="Unlist"/>.
    /// </summary>
    public void TakeDue(float now, List<Entry> due)
    {
        while (_heap.Count > 0 && _heap[0].Due <= now)
        {
            Entry entry = _heap[0];
            RemoveAt(0);
            // Its record's time may have been moved later from outside since it was queued.
            if (entry.Timer.start > now)
                PutBack(entry);
            else
                due.Add(entry);
        }

        if (due.Count > 1)
            due.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    /// <summary>Queues a timer that was taken out again, at its record's time.</summary>
    public void PutBack(Entry entry)
    {
        if (entry.IsListed && entry.Slot < 0)
        {
            entry.Due = entry.Timer.start;
            Push(entry);
        }
    }

    private void Push(Entry entry)
    {
        entry.Slot = _heap.Count;
        _heap.Add(entry);
        Up(entry.Slot);
    }

    private void RemoveAt(int slot)
    {
        Entry removed = _heap[slot];
        removed.Slot = -1;
        int last = _heap.Count - 1;
        if (slot != last)
        {
            Place(_heap[last], slot);
            _heap.RemoveAt(last);
            Down(slot);
            Up(slot);
        }
        else
        {
            _heap.RemoveAt(last);
        }
    }

    private void Up(int slot)
    {
        while (slot > 0)
        {
            int parent = (slot - 1) / 2;
            if (!Before(_heap[slot], _heap[parent]))
                return;

            Swap(slot, parent);
            slot = parent;
        }
    }

    private void Down(int slot)
    {
        while (true)
        {
            int first = slot, left = (2 * slot) + 1, right = left + 1;
            if (left < _heap.Count && Before(_heap[left], _heap[first]))
                first = left;
            if (right < _heap.Count && Before(_heap[right], _heap[first]))
                first = right;
            if (first == slot)
                return;

            Swap(slot, first);
            slot = first;
        }
    }

    private void Swap(int a, int b)
    {
        Entry atA = _heap[a];
        Place(_heap[b], a);
        Place(atA, b);
    }

    private void Place(Entry entry, int slot)
    {
        _heap[slot] = entry;
        entry.Slot = slot;
    }

    private static bool Before(Entry a, Entry b) => a.Due < b.Due || (a.Due == b.Due && a.Order < b.Order);

    /// <summary>One listing of a timer record.</summary>
    internal sealed class Entry(AbsTimerData timer, int id, long order)
    {
        public AbsTimerData Timer { get; } = timer;

        /// <summary>The id under which it was added.</summary>
        public int Id { get; } = id;

        /// <summary>When it was added, among all listings: the order in which due timers fire.</summary>
        public long Order { get; } = order;

        /// <summary>The time by which it is queued; a time that is not a number is never due, and blocks no other.</summary>
        public float Due
        {
            get;
            set => field = float.IsNaN(value) ? float.PositiveInfinity : value;
        } = float.IsNaN(timer.start) ? float.PositiveInfinity : timer.start;

        /// <summary>Its place in the heap, or -1 while taken out.</summary>
        public int Slot { get; set; } = -1;

        public bool IsListed { get; set; } = true;
    }
}
