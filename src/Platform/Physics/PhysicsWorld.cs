namespace Platform;

/// <summary>
/// Trigger contacts on a fixed step of game time. Each step sorts the colliders' boxes on x,
/// deals them into horizontal bands about two boxes tall and sweeps each band on x, so a box
/// meets only its neighbours and cost grows with n log n however the field is shaped; Exit
/// fires for pairs that parted or lost a side to destruction or deactivation, Stay for pairs
/// that still touch, then Enter for new ones, in the order one sweep of the field finds them.
/// Each collider's place in the last step's order is kept, and the entries are laid out in that
/// order before sorting, so the sort has little to move while the colliders are still read in
/// the order they were made (which is close to their order in memory).
/// </summary>
internal sealed class PhysicsWorld
{
    private const int MaxStepsPerFrame = 30;
    private const int MaxBands = 1024;
    private static readonly Comparison<Contact> ByDiscovery = static (x, y) => x.Order.CompareTo(y.Order);
    private readonly Engine engine;
    private readonly List<Collider2D> colliders = new();
    private readonly List<int> ranks = new();
    private readonly ContactTable<Contact> contacts = new();
    private readonly List<Contact> ordered = new();
    private readonly List<Contact> fresh = new();
    private readonly Stack<Contact> pool = new();
    private readonly int[] bandStart = new int[MaxBands + 1];
    private readonly int[] bandFill = new int[MaxBands];
    private int[] bandItems = new int[64];
    private int[] lowBand = new int[64];
    private int[] highBand = new int[64];
    private int bandCount;
    private float bandBottom;
    private float bandsPerUnit;
    private Entry[] entries = new Entry[64];
    private Entry[] placed = new Entry[64];
    private Entry[] arrivals = new Entry[64];
    private int lastCount;
    private int hierarchyEpoch;
    private double accumulator;
    private int stamp;

    public PhysicsWorld(Engine engine) => this.engine = engine;

    /// <summary>
    /// Notes that an object moved in the hierarchy or a body came or went, so each collider looks
    /// for its body again; between such changes the body found last still holds.
    /// </summary>
    public void HierarchyChanged() => hierarchyEpoch++;

    public void Add(Collider2D c)
    {
        colliders.Add(c);
        ranks.Add(-1);
    }

    public void Advance(float scaledDelta)
    {
        accumulator += scaledDelta;
        int steps = 0;
        while (accumulator + 1e-9 >= GameClock.FixedDeltaTime && steps < MaxStepsPerFrame)
        {
            accumulator -= GameClock.FixedDeltaTime;
            steps++;
            Step();
        }
        if (steps == MaxStepsPerFrame)
            accumulator = 0;
    }

    /// <summary>The colliders whose shape holds the point, on objects that take pointer events: for pointer picking.</summary>
    public void PointerCollidersAt(System.Numerics.Vector2 point, List<Collider2D> into)
    {
        foreach (var c in colliders)
        {
            if (!c.destroyed && c.GameObject.pointerListeners > 0 && c.IsActiveAndEnabled && c.OverlapPoint(point))
                into.Add(c);
        }
    }

    public void Sweep()
    {
        int kept = 0;
        while (kept < colliders.Count && !colliders[kept].destroyed)
            kept++;
        if (kept == colliders.Count)
            return;
        for (int i = kept; i < colliders.Count; i++)
        {
            if (colliders[i].destroyed)
                continue;
            colliders[kept] = colliders[i];
            ranks[kept++] = ranks[i];
        }
        colliders.RemoveRange(kept, colliders.Count - kept);
        ranks.RemoveRange(kept, ranks.Count - kept);
    }

    private void Step()
    {
        stamp++;
        var clock = engine.Clock;
        clock.InFixedStep = true;
        try
        {
            int n = Gather();
            SortEntries(n);
            for (int i = 0; i < n; i++)
                ranks[entries[i].Source] = i;
            lastCount = n;
            FindPairs(n);
            // The entries hold colliders that may be destroyed before the next step.
            Array.Clear(entries, 0, n);
            Deliver();
        }
        finally
        {
            clock.InFixedStep = false;
        }
    }

    /// <summary>
    /// Works out every active collider's entry and lays the entries out in the last step's order,
    /// those that did not take part in it after them.
    /// </summary>
    private int Gather()
    {
        int count = colliders.Count;
        if (placed.Length < lastCount)
            Array.Resize(ref placed, lastCount);
        int late = 0;
        for (int k = 0; k < count; k++)
        {
            var c = colliders[k];
            if (c.destroyed || !c.IsActiveAndEnabled)
            {
                ranks[k] = -1;
                continue;
            }
            if (c.bodyEpoch != hierarchyEpoch)
            {
                c.CachedBody = c.AttachedRigidbody;
                c.bodyEpoch = hierarchyEpoch;
            }
            bool body = c.CachedBody is not null && c.CachedBody.IsActiveAndEnabled;
            int rank = ranks[k];
            if (rank < 0 && late == arrivals.Length)
                Array.Resize(ref arrivals, late * 2);
            ref var e = ref rank >= 0 ? ref placed[rank] : ref arrivals[late++];
            if (c is CircleCollider2D circle)
            {
                circle.GetCircle(out var center, out float r);
                e = new Entry(c, center.X - r, center.Y - r, center.X + r, center.Y + r, body, true, center, r, k);
            }
            else
            {
                c.GetBounds(out float x0, out float y0, out float x1, out float y1);
                e = new Entry(c, x0, y0, x1, y1, body, false, default, 0, k);
            }
        }
        int n = 0;
        if (entries.Length < count)
            Array.Resize(ref entries, Math.Max(count, entries.Length * 2));
        for (int r = 0; r < lastCount; r++)
        {
            if (placed[r].Collider is null)
                continue;
            entries[n++] = placed[r];
            placed[r] = default;
        }
        for (int i = 0; i < late; i++)
        {
            entries[n++] = arrivals[i];
            arrivals[i] = default;
        }
        return n;
    }

    /// <summary>
    /// An insertion sort, since the entries come in the last step's order and things move little
    /// between steps; when that order is far off (many colliders new at once) a full sort takes over.
    /// The order is total (x, then creation), so either sort gives the same result.
    /// </summary>
    private void SortEntries(int n)
    {
        long budget = 4L * n + 64;
        for (int i = 1; i < n; i++)
        {
            if (entries[i - 1].CompareTo(entries[i]) <= 0)
                continue;
            var item = entries[i];
            int j = i - 1;
            while (j >= 0 && entries[j].CompareTo(item) > 0)
            {
                entries[j + 1] = entries[j];
                j--;
                if (--budget < 0)
                {
                    entries[j + 1] = item;
                    // Entry compares itself: a sort with a comparer object would make a delegate every step.
                    Array.Sort(entries, 0, n);
                    return;
                }
            }
            entries[j + 1] = item;
        }
    }

    private void FindPairs(int n)
    {
        DealIntoBands(n);
        for (int band = 0; band < bandCount; band++)
        {
            int end = bandStart[band + 1];
            for (int p = bandStart[band]; p < end; p++)
            {
                int i = bandItems[p];
                ref var a = ref entries[i];
                for (int q = p + 1; q < end; q++)
                {
                    int j = bandItems[q];
                    ref var b = ref entries[j];
                    if (b.MinX > a.MaxX)
                        break;
                    if (!a.Body && !b.Body)
                        continue;
                    if (b.MinY > a.MaxY || a.MinY > b.MaxY)
                        continue;
                    // A pair that shares several bands is tested in the lowest of them only.
                    if (Math.Max(lowBand[i], lowBand[j]) != band)
                        continue;
                    // Two colliders under one body are one thing and never touch each other.
                    if (a.Body && b.Body && ReferenceEquals(a.Collider.CachedBody, b.Collider.CachedBody))
                        continue;
                    if (!Overlap(in a, in b))
                        continue;
                    Touch(a.Collider, b.Collider, ((long)i << 32) | (uint)j);
                }
            }
        }
        fresh.Sort(ByDiscovery);
    }

    /// <summary>
    /// Lists, band by band from the bottom, the sorted entries whose boxes reach into each band,
    /// so every band's list stays in x order. Bands are twice the mean box height.
    /// </summary>
    private void DealIntoBands(int n)
    {
        float bottom = float.PositiveInfinity, top = float.NegativeInfinity;
        double heights = 0;
        int finite = 0;
        for (int i = 0; i < n; i++)
        {
            ref var e = ref entries[i];
            if (!float.IsFinite(e.MinY) || !float.IsFinite(e.MaxY))
                continue;
            bottom = Math.Min(bottom, e.MinY);
            top = Math.Max(top, e.MaxY);
            heights += e.MaxY - e.MinY;
            finite++;
        }
        float span = top - bottom;
        float bandHeight = finite > 0 ? (float)(2 * heights / finite) : 0;
        bandCount = span > 0 && bandHeight > 0 ? (int)Math.Clamp(span / bandHeight, 1, MaxBands) : 1;
        bandsPerUnit = bandCount > 1 ? bandCount / span : 0;
        bandBottom = bandCount > 1 ? bottom : 0;

        if (lowBand.Length < n)
            lowBand = new int[entries.Length];
        Array.Clear(bandStart, 0, bandCount + 1);
        int total = 0;
        if (highBand.Length < n)
            highBand = new int[entries.Length];
        for (int i = 0; i < n; i++)
        {
            int low = BandOf(entries[i].MinY), high = BandOf(entries[i].MaxY);
            lowBand[i] = low;
            highBand[i] = high;
            for (int band = low; band <= high; band++)
                bandStart[band + 1]++;
            total += high - low + 1;
        }
        for (int band = 0; band < bandCount; band++)
        {
            bandStart[band + 1] += bandStart[band];
            bandFill[band] = bandStart[band];
        }
        if (bandItems.Length < total)
            bandItems = new int[Math.Max(total, bandItems.Length * 2)];
        for (int i = 0; i < n; i++)
        {
            int high = highBand[i];
            for (int band = lowBand[i]; band <= high; band++)
                bandItems[bandFill[band]++] = i;
        }
    }

    private static bool Overlap(in Entry a, in Entry b)
    {
        if (a.Circle)
        {
            return b.Circle
                ? Collider2D.CircleCircle(a.Center, a.Radius, b.Center, b.Radius)
                : Collider2D.CircleBox(a.Center, a.Radius, b.MinX, b.MinY, b.MaxX, b.MaxY);
        }
        return b.Circle
            ? Collider2D.CircleBox(b.Center, b.Radius, a.MinX, a.MinY, a.MaxX, a.MaxY)
            : a.MinX <= b.MaxX && b.MinX <= a.MaxX && a.MinY <= b.MaxY && b.MinY <= a.MaxY;
    }

    private int BandOf(float y) => bandCount == 1 ? 0 : Math.Clamp((int)((y - bandBottom) * bandsPerUnit), 0, bandCount - 1);

    private void Touch(Collider2D a, Collider2D b, long order)
    {
        if (a.InstanceId > b.InstanceId)
            (a, b) = (b, a);
        long key = ((long)a.InstanceId << 32) | (uint)b.InstanceId;
        var contact = contacts.Find(key);
        if (contact is not null)
        {
            contact.Stamp = stamp;
            return;
        }
        contact = pool.Count > 0 ? pool.Pop() : new Contact();
        contact.A = a;
        contact.B = b;
        contact.Key = key;
        contact.Stamp = stamp;
        contact.Order = order;
        contacts.Add(key, contact);
        fresh.Add(contact);
    }

    private void Deliver()
    {
        int kept = 0;
        for (int i = 0; i < ordered.Count; i++)
        {
            var c = ordered[i];
            if (c.Stamp == stamp)
            {
                ordered[kept++] = c;
                continue;
            }
            contacts.Remove(c.Key);
            Send(c.A, c.B, ContactPhase.Exit);
            Send(c.B, c.A, ContactPhase.Exit);
            c.A = null!;
            c.B = null!;
            pool.Push(c);
        }
        ordered.RemoveRange(kept, ordered.Count - kept);
        for (int i = 0; i < kept; i++)
        {
            var c = ordered[i];
            Send(c.A, c.B, ContactPhase.Stay);
            Send(c.B, c.A, ContactPhase.Stay);
        }
        foreach (var c in fresh)
        {
            Send(c.A, c.B, ContactPhase.Enter);
            Send(c.B, c.A, ContactPhase.Enter);
            ordered.Add(c);
        }
        fresh.Clear();
    }

    private void Send(Collider2D self, Collider2D other, ContactPhase phase)
    {
        var go = self.GameObject;
        if (go.destroyed || !go.ActiveInHierarchy)
            return;
        var list = go.Components;
        for (int i = 0; i < list.Count; i++)
        {
            // The object's receiver bits skip straight to the next component that takes contacts;
            // they follow the list at once when a callback adds or removes a component.
            if (i < 64)
            {
                ulong rest = go.contactReceivers & (ulong.MaxValue << i);
                if (rest == 0)
                {
                    if (list.Count <= 64)
                        return;
                    i = 64;
                }
                else
                {
                    i = System.Numerics.BitOperations.TrailingZeroCount(rest);
                }
            }
            var c = list[i];
            if ((i >= 64 && !c.kind.HasTrigger) || !c.IsActiveAndEnabled)
                continue;
            try
            {
                switch (phase)
                {
                    case ContactPhase.Enter: c.OnTriggerEnter2D(other); break;
                    case ContactPhase.Stay: c.OnTriggerStay2D(other); break;
                    default: c.OnTriggerExit2D(other); break;
                }
            }
            catch (Exception e)
            {
                Log.Error($"{c}: contact {phase} failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
            }
        }
    }

    private enum ContactPhase { Enter, Stay, Exit }

    private sealed class Contact
    {
        public Collider2D A = null!;
        public Collider2D B = null!;
        public long Key;
        public int Stamp;

        /// <summary>Where a one-sweep pass would find the pair, for a new pair's Enter.</summary>
        public long Order;
    }

    /// <summary>A collider's box for this step, and for a circle its centre and radius, worked out once.</summary>
    private readonly record struct Entry(Collider2D Collider, float MinX, float MinY, float MaxX, float MaxY, bool Body, bool Circle, System.Numerics.Vector2 Center, float Radius, int Source) : IComparable<Entry>
    {
        public int CompareTo(Entry other)
        {
            int c = MinX.CompareTo(other.MinX);
            return c != 0 ? c : Collider.InstanceId.CompareTo(other.Collider.InstanceId);
        }
    }
}
