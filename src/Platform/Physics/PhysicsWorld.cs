using System.Numerics;
using System.Runtime.Intrinsics.X86;

namespace Platform;

/// <summary>
/// Trigger contacts on a fixed step of game time. Each step sorts the colliders' boxes on x,
/// deals them into horizontal bands about two boxes tall and sweeps each band on x, so a box
/// meets only its neighbours and cost grows with n log n however the field is shaped; Exit
/// fires for pairs that parted or lost a side to destruction or deactivation, Stay for pairs
/// that still touch, then Enter for new ones, in the order one sweep of the field finds them.
/// Each collider's entry stays in the sorted array from step to step, so the sort has little to
/// move, and is worked out again only when its object moved, its shape or its activity changed:
/// a step reads the scene's objects only for what changed since the last, and a pair that
/// still touches only for its callbacks. The arrays the sweep walks hold nothing but plain
/// values, and its hottest tests are worked out together rather than branched on one by one:
/// on a large field the pattern of outcomes is more than the processor can learn from step to
/// step, and every wrong guess costs more than the tests themselves.
/// </summary>
internal sealed class PhysicsWorld
{
    private const int MaxStepsPerFrame = 30;
    private const int MaxBands = 1024;
    private readonly Engine engine;
    private readonly List<Collider2D> colliders = new();
    private readonly ContactTable contacts = new();

    // By collider slot: its place in the sorted entries (or -1 when it takes no part), and whether
    // its entry is out of date.
    private int[] ranks = new int[64];
    private bool[] stale = new bool[64];
    private readonly List<int> dirty = new();

    /// <summary>Every active collider's entry, sorted on x (then creation) as of the last step.</summary>
    private Entry[] entries = new Entry[64];
    private int count;

    /// <summary>Some entries lost their collider and wait to be taken out at the next step.</summary>
    private bool holes;
    private Entry[] arrivals = new Entry[64];
    private int arrived;

    private readonly int[] bandStart = new int[MaxBands + 1];
    private readonly int[] bandFill = new int[MaxBands];

    /// <summary>Each band's entries in x order, by place in <see cref="entries"/>.</summary>
    private int[] bandItems = new int[64];

    /// <summary>Each sorted entry's highest band; its lowest is in the entry.</summary>
    private int[] highBands = new int[64];
    private int bandCount;
    private float bandBottom;
    private float bandsPerUnit;

    /// <summary>
    /// The touching pairs' numbers in the order their callbacks go out; new ones wait in
    /// <see cref="fresh"/>. Only numbers move as pairs come and go: the colliders stay in
    /// <see cref="sides"/>, so keeping the order writes no references.
    /// </summary>
    private int[] ordered = new int[64];
    private int orderedCount;
    private Fresh[] fresh = new Fresh[64];
    private int freshCount;

    /// <summary>Each live contact's colliders by number, the one made first as A.</summary>
    private Sides[] sides = new Sides[64];

    /// <summary>How many contact numbers were ever handed out; a parted pair's number goes back to <see cref="freeNumbers"/>.</summary>
    private int made;
    private readonly Stack<int> freeNumbers = new();

    /// <summary>The step each contact by number was last found in, so a pair found again reads only the table and this.</summary>
    private int[] seen = new int[64];

    /// <summary>Each live contact's key by number, 0 for a number not in use (no collider has id 0).</summary>
    private long[] keys = new long[64];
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
        if (c.slot >= 0 && !stale[c.slot])
        {
            stale[c.slot] = true;
            dirty.Add(c.slot);
        }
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
            // A copy being made still carries its original's slot until it is set up. A collider
            // out of the step is worked out afresh when it comes back, so it needs nothing now.
            if (list[i] is Collider2D { slot: >= 0 } c && c.slot < colliders.Count && ReferenceEquals(colliders[c.slot], c)
                && !stale[c.slot] && ranks[c.slot] >= 0)
            {
                ref var e = ref entries[ranks[c.slot]];
                e = Measure(c, e.Body, e.BodyId, c.slot) with { Hint = e.Hint };
            }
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
        if (slot == ranks.Length)
        {
            Array.Resize(ref ranks, slot * 2);
            Array.Resize(ref stale, slot * 2);
        }
        c.slot = slot;
        colliders.Add(c);
        ranks[slot] = -1;
        stale[slot] = true;
        dirty.Add(slot);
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
    public void PointerCollidersAt(Vector2 point, List<Collider2D> into)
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
            int rank = ranks[i];
            if (c.destroyed)
            {
                c.slot = -1;
                if (rank >= 0)
                {
                    entries[rank].Slot = -1;
                    holes = true;
                }
                continue;
            }
            c.slot = kept;
            colliders[kept] = c;
            ranks[kept] = rank;
            stale[kept] = stale[i];
            if (rank >= 0)
                entries[rank].Slot = kept;
            kept++;
        }
        colliders.RemoveRange(kept, colliders.Count - kept);
        dirty.Clear();
        for (int k = 0; k < kept; k++)
        {
            if (stale[k])
                dirty.Add(k);
        }
    }

    private void Step()
    {
        stamp++;
        var clock = engine.Clock;
        clock.InFixedStep = true;
        try
        {
            Gather();
            SortEntries();
            DealIntoBands();
            FindPairs();
            Deliver();
        }
        finally
        {
            clock.InFixedStep = false;
        }
    }

    /// <summary>
    /// Works out again every entry that may be out of date, takes out those whose collider left
    /// and adds those that came, after the rest.
    /// </summary>
    private void Gather()
    {
        // Any change to which colliders are active or have a body is rare: all are worked out again then.
        if (knownHierarchyEpoch != hierarchyEpoch || knownActivityEpoch != activityEpoch)
        {
            knownHierarchyEpoch = hierarchyEpoch;
            knownActivityEpoch = activityEpoch;
            for (int k = 0; k < colliders.Count; k++)
                Refresh(k);
        }
        else
        {
            for (int i = 0; i < dirty.Count; i++)
                Refresh(dirty[i]);
        }
        dirty.Clear();
        if (holes)
        {
            holes = false;
            int n = 0;
            for (int r = 0; r < count; r++)
            {
                if (entries[r].Slot < 0)
                    continue;
                if (n != r)
                {
                    entries[n] = entries[r];
                    ranks[entries[n].Slot] = n;
                }
                n++;
            }
            count = n;
        }
        if (entries.Length < count + arrived)
            Array.Resize(ref entries, Math.Max(count + arrived, entries.Length * 2));
        for (int i = 0; i < arrived; i++)
        {
            ranks[arrivals[i].Slot] = count;
            entries[count++] = arrivals[i];
        }
        arrived = 0;
    }

    private void Refresh(int slot)
    {
        stale[slot] = false;
        var c = colliders[slot];
        int rank = ranks[slot];
        if (c.destroyed || !c.IsActiveAndEnabled)
        {
            if (rank >= 0)
            {
                entries[rank].Slot = -1;
                ranks[slot] = -1;
                holes = true;
            }
            return;
        }
        if (c.bodyEpoch != hierarchyEpoch)
        {
            c.CachedBody = c.AttachedRigidbody;
            c.bodyEpoch = hierarchyEpoch;
        }
        bool body = c.CachedBody is not null && c.CachedBody.IsActiveAndEnabled;
        var e = Measure(c, body, c.CachedBody?.InstanceId ?? 0, slot);
        if (rank >= 0)
        {
            entries[rank] = e with { Hint = entries[rank].Hint };
            return;
        }
        if (arrived == arrivals.Length)
            Array.Resize(ref arrivals, arrived * 2);
        arrivals[arrived++] = e;
    }

    private static Entry Measure(Collider2D c, bool body, int bodyId, int slot)
    {
        if (c is CircleCollider2D circle)
        {
            circle.GetCircle(out var center, out float r);
            return new Entry(center.X - r, center.Y - r, center.X + r, center.Y + r, c.InstanceId, bodyId, slot, body, true, center, r);
        }
        c.GetBounds(out float x0, out float y0, out float x1, out float y1);
        return new Entry(x0, y0, x1, y1, c.InstanceId, bodyId, slot, body, false, default, 0);
    }

    /// <summary>
    /// An insertion sort, since the entries keep the last step's order and things move little
    /// between steps; when that order is far off (many colliders new at once) a full sort takes over.
    /// The order is total (x, then creation), so either sort gives the same result.
    /// </summary>
    private void SortEntries()
    {
        int n = count;
        long budget = 4L * n + 64;
        for (int i = 1; i < n; i++)
        {
            if (!Entry.Before(in entries[i], in entries[i - 1]))
                continue;
            var item = entries[i];
            int j = i - 1;
            while (j >= 0 && Entry.Before(in item, in entries[j]))
            {
                entries[j + 1] = entries[j];
                ranks[entries[j + 1].Slot] = j + 1;
                j--;
                if (--budget < 0)
                {
                    entries[j + 1] = item;
                    // Entry compares itself: a sort with a comparer object would make a delegate every step.
                    Array.Sort(entries, 0, n);
                    for (int k = 0; k < n; k++)
                        ranks[entries[k].Slot] = k;
                    return;
                }
            }
            entries[j + 1] = item;
            ranks[item.Slot] = j + 1;
        }
    }

    private void FindPairs()
    {
        for (int band = 0; band < bandCount; band++)
        {
            int end = bandStart[band + 1];
            for (int p = bandStart[band]; p < end; p++)
            {
                ref var a = ref entries[bandItems[p]];
                for (int q = p + 1; q < end; q++)
                {
                    ref var b = ref entries[bandItems[q]];
                    if (b.MinX > a.MaxX)
                        break;
                    // Most boxes met here are passed over: all conditions are tested at once. A
                    // pair that shares several bands is tested in the lowest of them only.
                    if (!((a.Body | b.Body) & !(b.MinY > a.MaxY) & !(a.MinY > b.MaxY) & (Math.Max(a.Low, b.Low) == band)))
                        continue;
                    // Two colliders under one body are one thing and never touch each other.
                    if (a.Body & b.Body & (a.BodyId == b.BodyId))
                        continue;
                    if (!Overlap(in a, in b))
                        continue;
                    Touch(ref a, ref b);
                }
            }
        }
        if (freshCount > 1)
            Array.Sort(fresh, 0, freshCount);
    }

    /// <summary>
    /// Lists, band by band from the bottom, the sorted entries whose boxes reach into each band,
    /// so every band's list stays in x order. Bands are twice the mean box height.
    /// </summary>
    private void DealIntoBands()
    {
        int n = count;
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

        if (highBands.Length < n)
            highBands = new int[entries.Length];
        Array.Clear(bandStart, 0, bandCount + 1);
        int total = 0;
        for (int i = 0; i < n; i++)
        {
            int low = BandOf(entries[i].MinY), high = BandOf(entries[i].MaxY);
            entries[i].Low = (short)low;
            highBands[i] = high;
            // Nearly every box reaches one band or two: those are counted without a guess at
            // which; only a box taller than two bands takes the loop.
            bandStart[low + 1]++;
            bandStart[high + 1] += One(high != low);
            if (high - low > 1)
            {
                for (int band = low + 1; band < high; band++)
                    bandStart[band + 1]++;
            }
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
            int low = entries[i].Low, high = highBands[i];
            // The top band's place first, taken only for a box in two bands: for a box in one
            // it is the very place the next line fills, so neither case needs a branch.
            int upper = bandFill[high];
            bandItems[upper] = i;
            bandFill[high] = upper + One(high != low);
            bandItems[bandFill[low]++] = i;
            if (high - low > 1)
            {
                for (int band = low + 1; band < high; band++)
                    bandItems[bandFill[band]++] = i;
            }
        }
    }

    private static int One(bool b) => System.Runtime.CompilerServices.Unsafe.BitCast<bool, byte>(b);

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

    /// <summary>
    /// The pair <paramref name="first"/> comes before <paramref name="second"/> in the sorted entries.
    /// Each entry keeps the number of one of its pairs, so a pair found again is nearly always
    /// known from either side's entry and a small array rather than from the table, which a
    /// large scene's callbacks push out of the cache between steps.
    /// </summary>
    private void Touch(ref Entry first, ref Entry second)
    {
        bool swap = first.Id > second.Id;
        long key = swap ? ((long)second.Id << 32) | (uint)first.Id : ((long)first.Id << 32) | (uint)second.Id;
        int hint = first.Hint - 1, other = second.Hint - 1;
        if (hint >= 0 && keys[hint] == key)
        {
            seen[hint] = stamp;
            return;
        }
        if (other >= 0 && keys[other] == key)
        {
            seen[other] = stamp;
            return;
        }
        int known = contacts.Find(key);
        bool found = known >= 0;
        if (!found)
        {
            known = freeNumbers.Count > 0 ? freeNumbers.Pop() : NewNumber();
            keys[known] = key;
            contacts.Add(key, known);
        }
        seen[known] = stamp;
        // A hint that still names another of its entry's pairs stays; any other gives way.
        if (!Names(hint, first.Id))
            first.Hint = known + 1;
        else if (!Names(other, second.Id))
            second.Hint = known + 1;
        if (found)
            return;
        var a = colliders[swap ? second.Slot : first.Slot];
        var b = colliders[swap ? first.Slot : second.Slot];
        if (freshCount == fresh.Length)
            Array.Resize(ref fresh, freshCount * 2);
        sides[known] = new Sides(a, b);
        fresh[freshCount++] = new Fresh(((long)ranks[first.Slot] << 32) | (uint)ranks[second.Slot], known);
    }

    /// <summary>Whether the contact numbered <paramref name="number"/> is live and has the collider <paramref name="id"/> on one side.</summary>
    private bool Names(int number, int id) => number >= 0 && ((int)(keys[number] >> 32) == id || (int)keys[number] == id);

    private int NewNumber()
    {
        if (seen.Length == made)
        {
            Array.Resize(ref seen, made * 2);
            Array.Resize(ref keys, made * 2);
            Array.Resize(ref sides, made * 2);
        }
        return made++;
    }

    private void Deliver()
    {
        int kept = 0;
        for (int i = 0; i < orderedCount; i++)
        {
            int number = ordered[i];
            if (seen[number] == stamp)
            {
                ordered[kept++] = number;
                continue;
            }
            contacts.Remove(keys[number]);
            keys[number] = 0;
            var (a, b) = sides[number];
            // The pair lets go of its colliders, which may be destroyed by now.
            sides[number] = default;
            Send(a, b, ContactPhase.Exit);
            Send(b, a, ContactPhase.Exit);
            freeNumbers.Push(number);
        }
        orderedCount = kept;
        for (int i = 0; i < kept; i++)
        {
            LoadAhead(i, kept);
            ref var pair = ref sides[ordered[i]];
            Send(pair.A, pair.B, ContactPhase.Stay);
            Send(pair.B, pair.A, ContactPhase.Stay);
        }
        if (ordered.Length < kept + freshCount)
            Array.Resize(ref ordered, Math.Max(kept + freshCount, ordered.Length * 2));
        for (int i = 0; i < freshCount; i++)
        {
            int number = fresh[i].Number;
            ref var pair = ref sides[number];
            Send(pair.A, pair.B, ContactPhase.Enter);
            Send(pair.B, pair.A, ContactPhase.Enter);
            ordered[orderedCount++] = number;
        }
        freshCount = 0;
    }

    /// <summary>
    /// On a large scene each still-touching pair's colliders, objects and receivers come from
    /// memory, one after the other, since each is found through the one before. The pairs
    /// further on are known, so their loads are started early, a stage a pair: the colliders
    /// far ahead, their objects nearer, the objects' receivers nearer still, each read from
    /// what the stage before brought in. This only warms the cache; it changes nothing.
    /// </summary>
    private void LoadAhead(int i, int kept)
    {
        const int Far = 16, Near = 8, Next = 4;
        if (!Sse.IsSupported)
            return;
        if (i + Far < kept)
        {
            ref var far = ref sides[ordered[i + Far]];
            Prefetch.Object(far.A);
            Prefetch.Object(far.B);
        }
        if (i + Near < kept)
        {
            ref var near = ref sides[ordered[i + Near]];
            Prefetch.Object(near.A.GameObject, 2);
            Prefetch.Object(near.B.GameObject, 2);
        }
        if (i + Next < kept)
        {
            ref var next = ref sides[ordered[i + Next]];
            Prefetch.Object(next.A.GameObject.soleContactReceiver);
            Prefetch.Object(next.B.GameObject.soleContactReceiver);
        }
    }

    private static void Send(Collider2D self, Collider2D other, ContactPhase phase)
    {
        var go = self.GameObject;
        if (go.destroyed || !go.ActiveInHierarchy)
            return;
        int i = 0;
        if (go.soleContactReceiver is { } sole)
        {
            // The loop below would call this one and no other; it goes on from there only when
            // the callback changed which components take contacts.
            i = BitOperations.TrailingZeroCount(go.contactReceivers);
            if (sole.IsActiveAndEnabled)
                Call(sole, other, phase);
            if (ReferenceEquals(go.soleContactReceiver, sole))
                return;
            i++;
        }
        var list = go.Components;
        for (; i < list.Count; i++)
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
                    i = BitOperations.TrailingZeroCount(rest);
                }
            }
            var c = list[i];
            if ((i >= 64 && !c.kind.HasTrigger) || !c.IsActiveAndEnabled)
                continue;
            Call(c, other, phase);
        }
    }

    private static void Call(Component c, Collider2D other, ContactPhase phase)
    {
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

    private enum ContactPhase { Enter, Stay, Exit }

    /// <summary>A touching pair, the collider made first as <see cref="A"/>.</summary>
    private readonly record struct Sides(Collider2D A, Collider2D B);

    /// <summary>A new pair's number, and where one sweep of the field would find it, the order its Enter goes out in.</summary>
    private readonly record struct Fresh(long Order, int Number) : IComparable<Fresh>
    {
        public int CompareTo(Fresh other) => Order.CompareTo(other.Order);
    }

    /// <summary>
    /// A collider's box worked out once, with the ids of the collider and its body and the
    /// collider's slot, so sorting and finding pairs never read the colliders themselves; in a
    /// band's copy, the lowest band the box reaches. 48 bytes.
    /// </summary>
    private struct Entry(float minX, float minY, float maxX, float maxY, int id, int bodyId, int slot, bool body, bool circle, Vector2 center, float radius) : IComparable<Entry>
    {
        public readonly float MinX = minX;
        public readonly float MinY = minY;
        public readonly float MaxX = maxX;
        public readonly float MaxY = maxY;
        public readonly int Id = id;
        public readonly int BodyId = bodyId;
        public int Slot = slot;

        /// <summary>One of this entry's contacts by number, plus one; 0 for none.</summary>
        public int Hint;
        public short Low;
        public readonly bool Body = body;
        public readonly bool Circle = circle;
        public readonly Vector2 Center = center;
        public readonly float Radius = radius;

        public static bool Before(in Entry a, in Entry b)
        {
            int c = a.MinX.CompareTo(b.MinX);
            return c < 0 || (c == 0 && a.Id < b.Id);
        }

        public readonly int CompareTo(Entry other)
        {
            int c = MinX.CompareTo(other.MinX);
            return c != 0 ? c : Id.CompareTo(other.Id);
        }
    }
}
