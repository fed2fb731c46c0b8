namespace Bench;

/// <summary>The rounds of one setting: the fastest round's figures, with allocation and collections over all of them.</summary>
internal sealed class Rounds
{
    private FrameStats? best;
    private long bytes;
    private long tweens;
    private int frames;
    private int gen0;

    public void Add((FrameStats Stats, long Bytes, int Gen0) round)
    {
        var s = round.Stats;
        if (best is null || s.CpuMs < best.CpuMs)
            best = s;
        bytes += round.Bytes;
        gen0 += round.Gen0;
        frames += s.Frames;
        tweens += Tally.TweenStarts;
    }

    public FrameStats Result() => best! with
    {
        BytesPerFrame = (double)bytes / frames,
        Gen0Collections = gen0,
        TweenStartsPerFrame = (double)tweens / frames,
    };
}
