namespace Platform.RaylibHost;

/// <summary>
/// Each of a device's buttons' presses and releases in the order they came, shown one a frame:
/// a press and a release that came between the same two frames are seen as a press in one frame
/// and a release in the next, where the button's state alone reads as up in both.
/// </summary>
internal sealed class ChangeQueue(int slots)
{
    /// <summary>More changes than this waiting for one button are not a person's; the button then reads as the library keeps it.</summary>
    public const int MaxWaiting = 16;

    private readonly bool[] waiting = new bool[slots * MaxWaiting];
    private readonly int[] first = new int[slots];
    private readonly int[] count = new int[slots];

    public int Slots => slots;

    /// <summary>Notes a press (or, with <paramref name="down"/> false, a release) of button <paramref name="slot"/>.</summary>
    public void Note(int slot, bool down)
    {
        if ((uint)slot >= (uint)slots)
            return;
        if (count[slot] == MaxWaiting)
        {
            count[slot] = 0;
            return;
        }
        waiting[slot * MaxWaiting + (first[slot] + count[slot]) % MaxWaiting] = down;
        count[slot]++;
    }

    /// <summary>The state to show this frame: the next change that waits, else <paramref name="libraryDown"/>, the state the library keeps.</summary>
    public bool Next(int slot, bool libraryDown)
    {
        if ((uint)slot >= (uint)slots || count[slot] == 0)
            return libraryDown;
        bool down = waiting[slot * MaxWaiting + first[slot]];
        first[slot] = (first[slot] + 1) % MaxWaiting;
        count[slot]--;
        return down;
    }
}
