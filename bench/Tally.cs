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

    public static void Reset()
    {
        ContactEnters = ContactStays = ContactExits = 0;
        AnimationEvents = TweenStarts = RoutineSteps = Hits = 0;
    }
}
