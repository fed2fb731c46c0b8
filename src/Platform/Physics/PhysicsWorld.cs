namespace Platform;

/// <summary>
/// Trigger contacts on a fixed step of game time. Each step sorts the colliders' boxes on x,
/// deals them into horizontal bands about two boxes tall and sweeps each band on x, so a box
/// meets only its neighbours and cost grows with n log n however the field is shaped; Exit
/// fires for pairs that parted or lost a side to destruction or deactivation, Stay for pairs
/// that still touch, then Enter for new ones, in the order one sweep of the field finds them.
/// Each collider's place in the last step's order is kept, and the entries are laid out in that
/// order before sorting, so the sort has little to move while the colliders are still read in
/// the order they were made (which is close to their order in memory). A collider's entry is
/// kept from step to step and worked out again only when its object moved, its shape or its
/// activity changed, so a step reads the scene's objects only for what changed since the last.
/// </summary>
internal sealed class PhysicsWorld
{
    private const int MaxStepsPerFrame = 30;
    private const int MaxBands = 1024;
    private static readonly Comparison<Contact> ByDiscovery = static (x, y) => x.Order.CompareTo(y.Order);
    private readonly Engine engine;
    private readonly List<Collider2D> colliders = new();
    private readonly List<int> ranks = new();
    private readonly ContactTable contacts = new();

    /// <summary>How many contacts were ever made; each has its number for good, pooled or not.</summary>
    private int made;

    /// <summary>The step each contact by number was last found in, kept apart so a pair found again never reads its contact.</summary>
    private int[] seen = new int[64];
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
    private Entry[] arrivals = new Entry[64];
    private int lastCount;
    private Entry[] known = new Entry[64];
    private bool[] stale = new bool[64];
    private int hierarchyEpoch;
    private int activityEpoch;
    private int knownHierarchyEpoch = -1;
    private int knownActivityEpoch = -1;
    private double accumulator;
    private int stamp;

    public PhysicsWorld(Engine engine) => this.engine = engine;

    /// <summary>
    /// Notes that an object moved in the hierarchy or a body came or went, so each collider looks
    /// for its body again; between such changes the body found last still holds.
    /// </summary>
    public void HierarchyChanged() => hierarchyEpoch++;

    /// <summary>A body was switched on or off: every collider under it may have gained or lost it.</summary>
    public void BodyActivityChanged() => activityEpoch++;

    /// <summary>The collider's box, shape or activity may differ from its kept entry.</summary>
    public void ColliderChanged(Collider2D c)
    {
        if (c.slot >= 0)
            stale[c.slot] = true;
    }

    /// <summary>
    /// The object moved: its colliders' boxes are worked out now, while the mover has the object
    /// at hand, rather than at the step, when the scene's other objects have pushed it out of the
    /// cache. A transform tells this only when it goes from settled to moved, and the box read
    /// here settles it, so every later move tells again.
    /// </summary>
    public void ObjectMoved(GameObject go)
    {
        if ((go.ownMask & TypeMask<Collider2D>.Bit) == 0)
            return;
        var list = go.Components;
        for (int i = 0; i < list.Count; i++)
        {
            // A copy being made still carries its original's slot until it is set up.
            if (list[i] is Collider2D { slot: >= 0 } c && c.slot < colliders.Count && ReferenceEquals(colliders[c.slot], c) && !stale[c.slot])
                known[c.slot] = Measure(c, known[c.slot].Body, known[c.slot].BodyId, c.slot);
        }
    }

    /// <summary>The object went active or inactive: its colliders' kept entries may be out of date.</summary>
    public void ObjectChanged(GameObject go)
    {
        if ((go.ownMask & TypeMask<Collider2D>.Bit) == 0)
            return;
        var list = go.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is Collider2D c)
                ColliderChanged(c);
        }
    }

    public void Add(Collider2D c)
    {
        int slot = colliders.Count;
        if (slot == known.Length)
        {
            Array.Resize(ref known, slot * 2);
            Array.Resize(ref stale, slot * 2);
        }
        c.slot = slot;
        stale[slot] = true;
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
            var c = colliders[i];
            if (c.destroyed)
            {
                c.slot = -1;
                continue;
            }
            c.slot = kept;
            colliders[kept] = c;
            known[kept] = known[i] with { Source = kept };
            stale[kept] = stale[i];
            ranks[kept++] = ranks[i];
        }
        Array.Clear(known, kept, colliders.Count - kept);
        Array.Clear(stale, kept, colliders.Count - kept);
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
        // Entries go first to their last step's place, which is always free: the step clears them.
        if (entries.Length < count)
            Array.Resize(ref entries, Math.Max(count, entries.Length * 2));
        // Any change to which colliders are active or have a body is rare: all are worked out again then.
        bool all = knownHierarchyEpoch != hierarchyEpoch || knownActivityEpoch != activityEpoch;
        knownHierarchyEpoch = hierarchyEpoch;
        knownActivityEpoch = activityEpoch;
        int late = 0;
        for (int k = 0; k < count; k++)
        {
            int rank = ranks[k];
            if (!all && !stale[k])
            {
                // Unchanged since the last step: in it with the same entry, or still out of it.
                if (rank >= 0)
                    entries[rank] = known[k];
                continue;
            }
            var c = colliders[k];
            if (c.destroyed || !c.IsActiveAndEnabled)
            {
                ranks[k] = -1;
                stale[k] = false;
                continue;
            }
            if (c.bodyEpoch != hierarchyEpoch)
            {
                c.CachedBody = c.AttachedRigidbody;
                c.bodyEpoch = hierarchyEpoch;
            }
            bool body = c.CachedBody is not null && c.CachedBody.IsActiveAndEnabled;
            if (rank < 0 && late == arrivals.Length)
                Array.Resize(ref arrivals, late * 2);
            var e = Measure(c, body, c.CachedBody?.InstanceId ?? 0, k);
            (rank >= 0 ? ref entries[rank] : ref arrivals[late++]) = e;
            known[k] = e;
            stale[k] = false;
        }
        // Close the gaps left by colliders that dropped out.
        int n = 0;
        for (int r = 0; r < lastCount; r++)
        {
            if (entries[r].Collider is null)
                continue;
            if (n != r)
            {
                entries[n] = entries[r];
                entries[r] = default;
            }
            n++;
        }
        for (int i = 0; i < late; i++)
        {
            entries[n++] = arrivals[i];
            arrivals[i] = default;
        }
        return n;
    }

    private static Entry Measure(Collider2D c, bool body, int bodyId, int slot)
    {
        if (c is CircleCollider2D circle)
        {
            circle.GetCircle(out var center, out float r);
            return new Entry(c, c.InstanceId, center.X - r, center.Y - r, center.X + r, center.Y + r, body, bodyId, true, center, r, slot);
        }
        c.GetBounds(out float x0, out float y0, out float x1, out float y1);
        return new Entry(c, c.InstanceId, x0, y0, x1, y1, body, bodyId, false, default, 0, slot);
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
                    if (a.Body && b.Body && a.BodyId == b.BodyId)
                        continue;
                    if (!Overlap(in a, in b))
                        continue;
                    Touch(in a, in b, ((long)i << 32) | (uint)j);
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

    private void Touch(in Entry first, in Entry second, long order)
    {
        bool swap = first.Id > second.Id;
        var a = swap ? second.Collider : first.Collider;
        var b = swap ? first.Collider : second.Collider;
        long key = swap ? ((long)second.Id << 32) | (uint)first.Id : ((long)first.Id << 32) | (uint)second.Id;
        int known = contacts.Find(key);
        if (known >= 0)
        {
            seen[known] = stamp;
            return;
        }
        var contact = pool.Count > 0 ? pool.Pop() : NewContact();
        contact.A = a;
        contact.B = b;
        contact.Key = key;
        contact.Order = order;
        seen[contact.Number] = stamp;
        contacts.Add(key, contact.Number);
        fresh.Add(contact);
    }

    private Contact NewContact()
    {
        var contact = new Contact { Number = made++ };
        if (seen.Length < made)
            Array.Resize(ref seen, seen.Length * 2);
        return contact;
    }

    private void Deliver()
    {
        int kept = 0;
        for (int i = 0; i < ordered.Count; i++)
        {
            var c = ordered[i];
            if (seen[c.Number] == stamp)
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
        public int Number;

        /// <summary>Where a one-sweep pass would find the pair, for a new pair's Enter.</summary>
        public long Order;
    }

    /// <summary>
    /// A collider's box, and for a circle its centre and radius, worked out once; with the ids of
    /// the collider and its body, so finding pairs never reads the colliders themselves.
    /// </summary>
    private readonly record struct Entry(Collider2D Collider, int Id, float MinX, float MinY, float MaxX, float MaxY, bool Body, int BodyId, bool Circle, System.Numerics.Vector2 Center, float Radius, int Source) : IComparable<Entry>
    {
        public int CompareTo(Entry other)
        {
            int c = MinX.CompareTo(other.MinX);
            return c != 0 ? c : Id.CompareTo(other.Id);
        }
    }
}
