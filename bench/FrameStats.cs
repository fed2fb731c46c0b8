namespace Bench;

/// <summary>One measured run: frame times (thread CPU time and wall clock), allocation and what the scene did meanwhile.</summary>
internal sealed record FrameStats(
    int Frames,
    double CpuMs,
    double MedianMs,
    double P99Ms,
    double BytesPerFrame,
    int Gen0Collections,
    double Steps,
    long ContactCalls,
    long Events,
    double TweenStartsPerFrame,
    long RoutineSteps,
    long LateUpdates,
    long HoverChanges,
    long Hits)
{
    /// <summary>Frames a second the thread's CPU time allows.</summary>
    public double Fps => 1000.0 / CpuMs;

    /// <summary>Pairs touching per physics step; every pair calls back on both sides.</summary>
    public double PairsPerStep => Steps > 0 ? ContactCalls / 2.0 / Steps : 0;
}
