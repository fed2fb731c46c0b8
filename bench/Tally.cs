namespace Bench;

/// <summary>What the scene's behaviours did, so a run can report contacts per step and prove the events fired.</summary>
internal static class Tally
{
    public static long ContactEnters;
    public static long ContactStays;
    public static long ContactExits;
    public static long AnimationEvents;
    public static long TweenStarts;
    public static long RoutineSteps;
    public static long Hits;
    public static long LateUpdates;
    public static long HoverChanges;

    /// <summary>A running hash of every contact callback in the order it came: which side, which other, which phase.</summary>
    public static ulong ContactDigest;

    public static void Note(int phase, Component self, Collider2D other)
    {
        ulong v = ((ulong)(uint)self.GameObject.InstanceId << 32) | (uint)other.InstanceId;
        ContactDigest = (ContactDigest ^ (v + (ulong)phase)) * 0x100000001B3UL;
    }

    public static void Reset()
    {
        ContactEnters = ContactStays = ContactExits = 0;
        AnimationEvents = TweenStarts = RoutineSteps = Hits = LateUpdates = HoverChanges = 0;
    }
}
