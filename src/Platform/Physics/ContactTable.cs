namespace Platform;

/// <summary>
/// The touching pairs' numbers by key, in one array probed in a line from the key's hashed slot: a pair
/// found again costs one hash and, nearly always, one cache line, which matters when a long probe
/// touches every zombie of its line on every step. A slot holds its key beside its number, four
/// to a line, and the table stays up to three quarters full, so it stays small enough to be in
/// the cache. Removal shifts the following entries back, so no slot is ever left marked as
/// deleted. A slot holds its number plus one, so 0 marks it empty.
/// </summary>
internal sealed class ContactTable
{
    private Slot[] slots = new Slot[64];
    private int count;

    public int Count => count;

    /// <summary>The pair's number, or -1 when the key is not in the table.</summary>
    public int Find(long key)
    {
        var table = slots;
        int mask = table.Length - 1;
        for (int i = Home(key, mask); table[i].Value != 0; i = (i + 1) & mask)
        {
            if (table[i].Key == key)
                return table[i].Value - 1;
        }
        return -1;
    }

    /// <summary>Adds a key not yet in the table.</summary>
    public void Add(long key, int value)
    {
        if ((count + 1) * 4 > slots.Length * 3)
            Grow();
        Insert(key, value + 1);
        count++;
    }

    public void Remove(long key)
    {
        var table = slots;
        int mask = table.Length - 1;
        int i = Home(key, mask);
        while (table[i].Value != 0 && table[i].Key != key)
            i = (i + 1) & mask;
        if (table[i].Value == 0)
            return;
        count--;
        // Move back every later entry of the run that may no longer be reached past the hole.
        int hole = i;
        for (int j = (i + 1) & mask; table[j].Value != 0; j = (j + 1) & mask)
        {
            int home = Home(table[j].Key, mask);
            bool reachable = hole <= j ? home > hole && home <= j : home > hole || home <= j;
            if (reachable)
                continue;
            table[hole] = table[j];
            hole = j;
        }
        table[hole] = default;
    }

    private void Insert(long key, int value)
    {
        int mask = slots.Length - 1;
        int i = Home(key, mask);
        while (slots[i].Value != 0)
            i = (i + 1) & mask;
        slots[i] = new Slot(key, value);
    }

    private void Grow()
    {
        var old = slots;
        slots = new Slot[old.Length * 2];
        foreach (var slot in old)
        {
            if (slot.Value != 0)
                Insert(slot.Key, slot.Value);
        }
    }

    private static int Home(long key, int mask) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> 32) & mask;

    private readonly record struct Slot(long Key, int Value);
}
