namespace Platform;

/// <summary>
/// The touching pairs' numbers by key, in one array probed in a line from the key's hashed slot: a pair
/// found again costs one hash and, nearly always, one slot read, which matters when a long probe
/// touches every zombie of its line on every step. Removal shifts the following entries back, so
/// no slot is ever left marked as deleted. A slot holds its number plus one, so 0 marks it empty.
/// </summary>
internal sealed class ContactTable
{
    private long[] keys = new long[64];
    private int[] values = new int[64];
    private int count;

    public int Count => count;

    /// <summary>The pair's number, or -1 when the key is not in the table.</summary>
    public int Find(long key)
    {
        int mask = keys.Length - 1;
        for (int i = Slot(key, mask); values[i] != 0; i = (i + 1) & mask)
        {
            if (keys[i] == key)
                return values[i] - 1;
        }
        return -1;
    }

    /// <summary>Adds a key not yet in the table.</summary>
    public void Add(long key, int value)
    {
        if ((count + 1) * 2 > keys.Length)
            Grow();
        Insert(key, value + 1);
        count++;
    }

    public void Remove(long key)
    {
        int mask = keys.Length - 1;
        int i = Slot(key, mask);
        while (values[i] != 0 && keys[i] != key)
            i = (i + 1) & mask;
        if (values[i] == 0)
            return;
        count--;
        // Move back every later entry of the run that may no longer be reached past the hole.
        int hole = i;
        for (int j = (i + 1) & mask; values[j] != 0; j = (j + 1) & mask)
        {
            int home = Slot(keys[j], mask);
            bool reachable = hole <= j ? home > hole && home <= j : home > hole || home <= j;
            if (reachable)
                continue;
            keys[hole] = keys[j];
            values[hole] = values[j];
            hole = j;
        }
        values[hole] = 0;
        keys[hole] = 0;
    }

    private void Insert(long key, int value)
    {
        int mask = keys.Length - 1;
        int i = Slot(key, mask);
        while (values[i] != 0)
            i = (i + 1) & mask;
        keys[i] = key;
        values[i] = value;
    }

    private void Grow()
    {
        var oldKeys = keys;
        var oldValues = values;
        keys = new long[oldKeys.Length * 2];
        values = new int[oldKeys.Length * 2];
        for (int i = 0; i < oldKeys.Length; i++)
        {
            if (oldValues[i] != 0)
                Insert(oldKeys[i], oldValues[i]);
        }
    }

    private static int Slot(long key, int mask) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> 32) & mask;
}
