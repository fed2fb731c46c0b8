namespace Bench;

/// <summary>
/// One thing to time: a host, what to do before each of its frames, and how to set its scene
/// before each of its rounds. Several subjects may share a host.
/// </summary>
internal sealed class Subject(HeadlessHost host, Action? beforeFrame = null, Action? select = null)
{
    public HeadlessHost Host { get; } = host;
    public Action? BeforeFrame { get; } = beforeFrame;
    public Action? Select { get; } = select;
    public Rounds Rounds { get; } = new();
    public FrameStats Result => Rounds.Result();
}
