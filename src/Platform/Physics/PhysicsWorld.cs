using System.Numerics;
using System.Runtime.Intrinsics.X86;

namespace Platform;

/// <summary>
/// Trigger contacts on a fixed step of game time. The colliders' boxes are kept in horizontal
/// bands about two boxes tall, each band's boxes in x order, and each band is swept on x, so a
/// box meets only its neighbours and cost grows with n log n however the field is shaped; Exit
/// fires for pairs that parted or lost a side to destruction or deactivation, Stay for pairs
/// that still touch, then Enter for new ones, in the order one sweep of the field finds them.
/// The bands stay from step to step: a box that moved is put right in its own bands, nearly
/// always where it was, and only a box that came, went or reached other bands is dealt in
/// again, so a step reads the scene's objects only for what changed since the last, and a pair
/// that still touches only for its callbacks. The band layout is worked out again only when
/// the number of boxes or their spread has changed by a good part. The arrays the sweep walks
/// hold nothing but plain values, and its hottest tests are worked out together rather than
/// branched on one by one: on a large field the pattern of outcomes is more than the processor
/// can learn from step to step, and every wrong guess costs more than the tests themselves.
/// </summary>
internal sealed class PhysicsWorld
{
    private const int MaxStepsPerFrame = 30;

    /// <summary>How much of a step a new scene still waits for: any frame with game time in it, none without.</summary>
    private const double StepDueMargin = 1e-6;

    private const int MaxBands = 1024;

    /// <summary>Steps between looks at whether the boxes' spread still fits the band layout.</summary>
    private const int LayoutCheckSteps = 256;

    /// <summary>The entry's collider moves with a body.</summary>
    private const int BodyFlag = 1;

    /// <summary>The band is the lowest the entry's box reaches.</summary>
    private const int LowestFlag = 2;

    /// <summary>The entry's collider is a circle.</summary>
    private const int CircleFlag = 4;

    private readonly Engine engine;
    private readonly List<Collider2D> colliders = new();
    private readonly ContactTable contacts = new();

    // By collider slot: its entry's number (or -1 when it takes no part), and whether its entry
    // is out of date.
    private int[] entryOf = new int[64];
    private bool[] stale = new bool[64];
    private readonly List<int> dirty = new();

    /// <summary>Each collider's entry by number; a number let go waits in <see cref="freeEntries"/>.</summary>
    private Entry[] entries = new Entry[64];
    private int entriesMade;
    private int live;
    private readonly Stack<int> freeEntries = new();

    /// <summary>Entries whose box, bands or presence changed since the last step, each once.</summary>
    private readonly List<int> changed = new();

    /// <summary>Each band's boxes in x (then creation) order; a box reaching several bands is in each.</summary>
    private Item[][] bands = new Item[MaxBands][];
    private readonly int[] bandSizes = new int[MaxBands];
    private int bandCount;
    private float bandBottom;
    private float bandsPerUnit;

    /// <summary>How many entries the layout was made for (-1 before the first), and the steps since it was last looked at.</summary>
    private int laidOutFor = -1;
    private int sinceLayoutCheck;

    /// <summary>Bands that lost boxes or gain some at this step, and the boxes that come into them.</summary>
    private readonly bool[] reshaped = new bool[MaxBands];
    private readonly List<int> reshapedBands = new();
    private Arrival[] arrivals = new Arrival[64];
    private int arrived;
    private Item[] spare = new Item[64];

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
                && !stale[c.slot] && entryOf[c.slot] >= 0)
            {
                int number = entryOf[c.slot];
                Measure(c, ref entries[number]);
                Queue(number);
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
        if (slot == entryOf.Length)
        {
            Array.Resize(ref entryOf, slot * 2);
            Array.Resize(ref stale, slot * 2);
        }
        c.slot = slot;
        colliders.Add(c);
        entryOf[slot] = -1;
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

    /// <summary>
    /// A new scene's fixed steps count from its own first frame: its first frame in which game
    /// time passes runs a step, so what it was built with touches at once, and the steps after
    /// follow from there. The part of a step the scene before left over would otherwise shift
    /// every contact by a frame, so the same level with the same seed and input would play out
    /// differently after another scene.
    /// </summary>
    internal void RestartSteps() => accumulator = GameClock.FixedDeltaTime - StepDueMargin;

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
            int number = entryOf[i];
            if (c.destroyed)
            {
                c.slot = -1;
                if (number >= 0)
                    Leave(number);
                continue;
            }
            c.slot = kept;
            colliders[kept] = c;
            entryOf[kept] = number;
            stale[kept] = stale[i];
            if (number >= 0)
                entries[number].Slot = kept;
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
            FindPairs();
            Deliver();
        }
        finally
        {
            clock.InFixedStep = false;
        }
    }

    /// <summary>
    /// Works out again every entry that may be out of date, then brings the bands up to date:
    /// each changed box is put right where it stands, or dealt in again when it came, went or
    /// reaches other bands; the whole layout is made afresh when it no longer fits.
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
        if (LayoutOutgrown())
            LayOut();
        else
            Restate();
    }

    private void Refresh(int slot)
    {
        stale[slot] = false;
        var c = colliders[slot];
        int number = entryOf[slot];
        if (c.destroyed || !c.IsActiveAndEnabled)
        {
            if (number >= 0)
            {
                entryOf[slot] = -1;
                Leave(number);
            }
            return;
        }
        if (c.bodyEpoch != hierarchyEpoch)
        {
            c.CachedBody = c.AttachedRigidbody;
            c.bodyEpoch = hierarchyEpoch;
        }
        if (number < 0)
        {
            number = freeEntries.Count > 0 ? freeEntries.Pop() : NewEntry();
            entries[number] = new Entry { Id = c.InstanceId, Slot = slot, Low = -1, High = -1 };
            entryOf[slot] = number;
            live++;
        }
        ref var e = ref entries[number];
        e.Body = c.CachedBody is not null && c.CachedBody.IsActiveAndEnabled;
        e.BodyId = c.CachedBody?.InstanceId ?? 0;
        Measure(c, ref e);
        Queue(number);
    }

    private int NewEntry()
    {
        if (entriesMade == entries.Length)
            Array.Resize(ref entries, entriesMade * 2);
        return entriesMade++;
    }

    /// <summary>The entry's collider takes no more part: its boxes leave the bands at the next step.</summary>
    private void Leave(int number)
    {
        entries[number].Slot = -1;
        live--;
        Queue(number);
    }

    private void Queue(int number)
    {
        ref var e = ref entries[number];
        if (e.Queued)
            return;
        e.Queued = true;
        changed.Add(number);
    }

    private static void Measure(Collider2D c, ref Entry e)
    {
        if (c is CircleCollider2D circle)
        {
            circle.GetCircle(out var center, out float r);
            e.MinX = center.X - r;
            e.MinY = center.Y - r;
            e.MaxX = center.X + r;
            e.MaxY = center.Y + r;
            e.Circle = true;
            e.Center = center;
            e.Radius = r;
            return;
        }
        c.GetBounds(out e.MinX, out e.MinY, out e.MaxX, out e.MaxY);
        e.Circle = false;
        e.Center = default;
        e.Radius = 0;
    }

    /// <summary>
    /// Whether the band layout is to be made afresh: before the first step, once the number of
    /// boxes has grown or shrunk by a quarter or more, and, looked at now and then, once their
    /// spread or their mean height would give a layout some way off this one. Any layout finds
    /// the same pairs; one that fits keeps the bands short.
    /// </summary>
    private bool LayoutOutgrown()
    {
        if (laidOutFor < 0 || live * 4 < laidOutFor * 3 || live * 3 > laidOutFor * 4)
            return true;
        if (++sinceLayoutCheck < LayoutCheckSteps)
            return false;
        sinceLayoutCheck = 0;
        var (count, bottom, perUnit) = Layout();
        if (count != bandCount)
            return true;
        return count > 1 && (Math.Abs(bottom - bandBottom) * perUnit > 0.5f || Math.Abs(perUnit - bandsPerUnit) > 0.25f * bandsPerUnit);
    }

    /// <summary>Bands twice the mean box height, over the boxes' spread.</summary>
    private (int Count, float Bottom, float PerUnit) Layout()
    {
        float bottom = float.PositiveInfinity, top = float.NegativeInfinity;
        double heights = 0;
        int finite = 0;
        for (int k = 0; k < entriesMade; k++)
        {
            ref var e = ref entries[k];
            if (e.Slot < 0 || !float.IsFinite(e.MinY) || !float.IsFinite(e.MaxY))
                continue;
            bottom = Math.Min(bottom, e.MinY);
            top = Math.Max(top, e.MaxY);
            heights += e.MaxY - e.MinY;
            finite++;
        }
        float span = top - bottom;
        float bandHeight = finite > 0 ? (float)(2 * heights / finite) : 0;
        int count = span > 0 && bandHeight > 0 ? (int)Math.Clamp(span / bandHeight, 1, MaxBands) : 1;
        return count > 1 ? (count, bottom, count / span) : (1, 0, 0);
    }

    /// <summary>Makes the band layout afresh and deals every entry into it.</summary>
    private void LayOut()
    {
        for (int i = 0; i < changed.Count; i++)
        {
            int number = changed[i];
            entries[number].Queued = false;
            if (entries[number].Slot < 0)
                Free(number);
        }
        changed.Clear();
        for (int band = 0; band < bandCount; band++)
            bandSizes[band] = 0;
        (bandCount, bandBottom, bandsPerUnit) = Layout();
        laidOutFor = live;
        sinceLayoutCheck = 0;
        for (int k = 0; k < entriesMade; k++)
        {
            if (entries[k].Slot >= 0)
                Arrive(k);
        }
        Settle();
    }

    /// <summary>
    /// Brings the bands up to date with the entries that changed: a box still in the same bands
    /// is written over where it stands and moved along its neighbours, nearly always not at
    /// all; one that came, went or reaches other bands leaves its places and is dealt in again.
    /// </summary>
    private void Restate()
    {
        for (int i = 0; i < changed.Count; i++)
        {
            int number = changed[i];
            ref var e = ref entries[number];
            e.Queued = false;
            if (e.Slot < 0)
            {
                Lift(number);
                Free(number);
                continue;
            }
            if (e.Low >= 0 && e.Low == BandOf(e.MinY) && e.High == BandOf(e.MaxY))
            {
                Rewrite(number);
                continue;
            }
            Lift(number);
            Arrive(number);
        }
        changed.Clear();
        Settle();
    }

    private void Free(int number)
    {
        entries[number].Low = entries[number].High = -1;
        freeEntries.Push(number);
    }

    /// <summary>Writes the entry's new box over its places in its bands and moves each into order.</summary>
    private void Rewrite(int number)
    {
        ref var e = ref entries[number];
        float oldX = bands[e.Low][e.PosLow].MinX;
        for (int band = e.Low; band <= e.High; band++)
        {
            int at = PlaceOf(number, band, oldX);
            ref var place = ref bands[band][at];
            place = ItemOf(number, band, place.Hint);
            Order(band, at);
        }
    }

    /// <summary>Takes the entry's boxes out of its bands; the bands close up when they settle.</summary>
    private void Lift(int number)
    {
        ref var e = ref entries[number];
        if (e.Low < 0)
            return;
        float oldX = bands[e.Low][e.PosLow].MinX;
        for (int band = e.Low; band <= e.High; band++)
        {
            bands[band][PlaceOf(number, band, oldX)].Entry = -1;
            Reshape(band);
        }
        e.Low = e.High = -1;
    }

    /// <summary>Queues the entry's box for each band it reaches.</summary>
    private void Arrive(int number)
    {
        ref var e = ref entries[number];
        e.Low = BandOf(e.MinY);
        e.High = BandOf(e.MaxY);
        for (int band = e.Low; band <= e.High; band++)
        {
            if (arrived == arrivals.Length)
                Array.Resize(ref arrivals, arrived * 2);
            arrivals[arrived++] = new Arrival(band, ItemOf(number, band, 0));
            Reshape(band);
        }
    }

    private void Reshape(int band)
    {
        if (reshaped[band])
            return;
        reshaped[band] = true;
        reshapedBands.Add(band);
    }

    private Item ItemOf(int number, int band, int hint)
    {
        ref var e = ref entries[number];
        int flags = (e.Body ? BodyFlag : 0) | (band == e.Low ? LowestFlag : 0) | (e.Circle ? CircleFlag : 0);
        return new Item(e.MinX, e.MaxX, e.MinY, e.MaxY, e.Id, e.BodyId, flags, number, e.Center, e.Radius) { Hint = hint };
    }

    /// <summary>
    /// Where the entry stands in the band: its lowest and highest bands' places are kept in the
    /// entry; in a band between them (a box taller than two bands) it is looked up by the key
    /// its places still carry.
    /// </summary>
    private int PlaceOf(int number, int band, float oldX)
    {
        ref var e = ref entries[number];
        if (band == e.Low)
            return e.PosLow;
        if (band == e.High)
            return e.PosHigh;
        var items = bands[band];
        int lo = 0, hi = bandSizes[band] - 1;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            int c = items[mid].MinX.CompareTo(oldX);
            if (c < 0 || (c == 0 && items[mid].Id < e.Id))
                lo = mid + 1;
            else
                hi = mid;
        }
        return lo;
    }

    /// <summary>Moves the box at <paramref name="at"/> along its band until it is in order with its neighbours.</summary>
    private void Order(int band, int at)
    {
        var items = bands[band];
        // Boxes move little between steps: nearly always both neighbours are plainly still on
        // their sides (a tie or a value that does not compare takes the full test).
        float x = items[at].MinX;
        if ((at == 0 || items[at - 1].MinX < x) && (at == bandSizes[band] - 1 || x < items[at + 1].MinX))
            return;
        var item = items[at];
        int i = at;
        while (i > 0 && item.Before(in items[i - 1]))
        {
            items[i] = items[i - 1];
            Placed(band, i--);
        }
        if (i == at)
        {
            int last = bandSizes[band] - 1;
            while (i < last && items[i + 1].Before(in item))
            {
                items[i] = items[i + 1];
                Placed(band, i++);
            }
        }
        if (i == at)
            return;
        items[i] = item;
        Placed(band, i);
    }

    /// <summary>Notes in its entry where the box at <paramref name="at"/> now stands, if the band is one of the two the entry keeps.</summary>
    private void Placed(int band, int at)
    {
        int number = bands[band][at].Entry;
        if (number < 0)
            return;
        ref var e = ref entries[number];
        if (band == e.Low)
            e.PosLow = at;
        else if (band == e.High)
            e.PosHigh = at;
    }

    /// <summary>Closes up every band that lost boxes and merges in, in order, the boxes that came to it.</summary>
    private void Settle()
    {
        if (reshapedBands.Count == 0)
            return;
        if (arrived > 1)
            Array.Sort(arrivals, 0, arrived);
        reshapedBands.Sort();
        int next = 0;
        foreach (int band in reshapedBands)
        {
            reshaped[band] = false;
            int from = next;
            while (next < arrived && arrivals[next].Band == band)
                next++;
            Merge(band, from, next);
        }
        reshapedBands.Clear();
        arrived = 0;
    }

    private void Merge(int band, int from, int to)
    {
        var items = bands[band] ??= new Item[16];
        int size = bandSizes[band], kept = 0;
        if (spare.Length < size)
            spare = new Item[Math.Max(size, spare.Length * 2)];
        for (int i = 0; i < size; i++)
        {
            if (items[i].Entry >= 0)
                spare[kept++] = items[i];
        }
        int total = kept + to - from;
        if (items.Length < total)
            bands[band] = items = new Item[Math.Max(total, items.Length * 2)];
        int a = 0, b = from;
        for (int i = 0; i < total; i++)
        {
            items[i] = b == to || (a < kept && !arrivals[b].Item.Before(in spare[a])) ? spare[a++] : arrivals[b++].Item;
            Placed(band, i);
        }
        bandSizes[band] = total;
    }

    /// <summary>
    /// Sweeps each band: every box is tested against the boxes after it that start before it
    /// ends. A pair that shares several bands is tested in the lowest of them only.
    /// </summary>
    private void FindPairs()
    {
        for (int band = 0; band < bandCount; band++)
        {
            var items = bands[band];
            int end = bandSizes[band];
            for (int p = 0; p < end; p++)
            {
                ref var a = ref items[p];
                for (int q = p + 1; q < end; q++)
                {
                    ref var b = ref items[q];
                    if (b.MinX > a.MaxX)
                        break;
                    // Most boxes met here are passed over: all conditions are tested at once. A
                    // pair needs a body on one side and is tested in the band that is the lowest
                    // of either; two colliders under one body are one thing and never touch.
                    int both = (a.Flags | b.Flags) & (BodyFlag | LowestFlag);
                    if (!((both == (BodyFlag | LowestFlag)) & !(b.MinY > a.MaxY) & !(a.MinY > b.MaxY)))
                        continue;
                    if (((a.Flags & b.Flags & BodyFlag) != 0) & (a.BodyId == b.BodyId))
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

    private static bool Overlap(in Item a, in Item b)
    {
        if ((a.Flags & CircleFlag) != 0)
        {
            return (b.Flags & CircleFlag) != 0
                ? Collider2D.CircleCircle(a.Center, a.Radius, b.Center, b.Radius)
                : Collider2D.CircleBox(a.Center, a.Radius, b.MinX, b.MinY, b.MaxX, b.MaxY);
        }
        return (b.Flags & CircleFlag) != 0
            ? Collider2D.CircleBox(b.Center, b.Radius, a.MinX, a.MinY, a.MaxX, a.MaxY)
            : a.MinX <= b.MaxX && b.MinX <= a.MaxX && a.MinY <= b.MaxY && b.MinY <= a.MaxY;
    }

    private int BandOf(float y) => bandCount == 1 ? 0 : Math.Clamp((int)((y - bandBottom) * bandsPerUnit), 0, bandCount - 1);

    /// <summary>
    /// The pair <paramref name="first"/> comes before <paramref name="second"/> in their band.
    /// Each box in a band keeps the number of one of its pairs, so a pair found again is nearly
    /// always known from either side's box and a small array rather than from the table, which
    /// a large scene's callbacks push out of the cache between steps; a pair is read from the
    /// entries, which are as large, only when it is new.
    /// </summary>
    private void Touch(ref Item first, ref Item second)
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
        var a = colliders[entries[swap ? second.Entry : first.Entry].Slot];
        var b = colliders[entries[swap ? first.Entry : second.Entry].Slot];
        if (freshCount == fresh.Length)
            Array.Resize(ref fresh, freshCount * 2);
        sides[known] = new Sides(a, b);
        fresh[freshCount++] = new Fresh(first.MinX, first.Id, second.MinX, second.Id, known);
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
            Prefetch.Object(near.A.GameObject);
            Prefetch.Object(near.B.GameObject);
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
            i = go.soleContactIndex;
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

    /// <summary>
    /// A new pair's number, and where one sweep of the field would find it, the order its Enter
    /// goes out in: by the key (x, then creation) of the side that comes first in that order,
    /// then by the other's.
    /// </summary>
    private readonly record struct Fresh(float FirstX, int FirstId, float SecondX, int SecondId, int Number) : IComparable<Fresh>
    {
        public int CompareTo(Fresh other)
        {
            int c = FirstX.CompareTo(other.FirstX);
            if (c == 0)
                c = FirstId.CompareTo(other.FirstId);
            if (c == 0)
                c = SecondX.CompareTo(other.SecondX);
            return c != 0 ? c : SecondId.CompareTo(other.SecondId);
        }
    }

    /// <summary>
    /// A collider's box worked out once, with the ids of the collider and its body and the
    /// collider's slot, so finding pairs never reads the colliders themselves; and the bands its
    /// box is in, with its places in the lowest and the highest of them.
    /// </summary>
    private struct Entry
    {
        public float MinX;
        public float MinY;
        public float MaxX;
        public float MaxY;
        public int Id;
        public int BodyId;
        public int Slot;
        public int Low;
        public int High;
        public int PosLow;
        public int PosHigh;
        public bool Body;
        public bool Circle;

        /// <summary>The entry waits in the list of those changed since the last step.</summary>
        public bool Queued;
        public Vector2 Center;
        public float Radius;
    }

    /// <summary>
    /// An entry's box as one band holds it: what the sweep tests, side by side, all that a pair
    /// found needs, and the entry's number for the rest.
    /// </summary>
    private struct Item(float minX, float maxX, float minY, float maxY, int id, int bodyId, int flags, int entry, Vector2 center, float radius)
    {
        public readonly float MinX = minX;
        public readonly float MaxX = maxX;
        public readonly float MinY = minY;
        public readonly float MaxY = maxY;
        public readonly int Id = id;
        public readonly int BodyId = bodyId;

        /// <summary><see cref="BodyFlag"/>, <see cref="LowestFlag"/> and <see cref="CircleFlag"/>.</summary>
        public readonly int Flags = flags;

        /// <summary>The entry's number, or -1 for a place its entry has left.</summary>
        public int Entry = entry;

        /// <summary>One of this box's contacts by number, plus one; 0 for none.</summary>
        public int Hint;
        public readonly Vector2 Center = center;
        public readonly float Radius = radius;

        /// <summary>In x order, then by creation: a total order, since no two colliders share an id.</summary>
        public readonly bool Before(in Item other)
        {
            int c = MinX.CompareTo(other.MinX);
            return c < 0 || (c == 0 && Id < other.Id);
        }
    }

    /// <summary>A box coming into a band at this step, in band then x order.</summary>
    private readonly record struct Arrival(int Band, Item Item) : IComparable<Arrival>
    {
        public int CompareTo(Arrival other)
        {
            if (Band != other.Band)
                return Band.CompareTo(other.Band);
            var theirs = other.Item;
            return Item.Before(in theirs) ? -1 : theirs.Before(Item) ? 1 : 0;
        }
    }
}
