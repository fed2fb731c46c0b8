/*
 * Checks the bounds and repeatability of Random. Its state is static and shared, so tests that
 * depend on the sequence call InitState first and get the same draws on each run.
 */
namespace Platform.Tests;

public class RandomTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 6)]
    [InlineData(-3, 3)]
    public void Integer_ranges_never_yield_the_upper_bound_but_reach_every_other(int min, int max)
    {
        Random.InitState(3);
        var seen = new HashSet<int>();
        for (int i = 0; i < 5000; i++)
            seen.Add(Random.Range(min, max));
        // Set equality checks both halves of the claim: for (-3, 3) the draws must cover -3 to 2
        // and never include 3.
        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 2)]
    public void An_empty_integer_range_gives_its_lower_bound(int min, int max) => Assert.Equal(min, Random.Range(min, max));

    [Fact]
    public void Float_ranges_stay_within_both_ends_and_can_reach_them()
    {
        Random.InitState(11);
        float lo = float.MaxValue, hi = float.MinValue;
        for (int i = 0; i < 200_000; i++)
        {
            float v = Random.Range(-7.5f, 3.3f);
            lo = Math.Min(lo, v);
            hi = Math.Max(hi, v);
        }
        // About 185 of the 200,000 draws should fall in the last 0.01 at either end of the 10.8
        // wide range.
        Assert.InRange(lo, -7.5f, -7.49f);
        Assert.InRange(hi, 3.29f, 3.3f);
        Assert.Equal(2f, Random.Range(2f, 2f));
    }

    [Fact]
    public void The_same_seed_repeats_the_same_draws()
    {
        Random.InitState(42);
        var first = Enumerable.Range(0, 20).Select(_ => Random.Range(0, 1000)).ToArray();
        Random.InitState(42);
        var second = Enumerable.Range(0, 20).Select(_ => Random.Range(0, 1000)).ToArray();
        Assert.Equal(first, second);
    }
}
