/*
 * Dumps the chapter 1 tables with WaveTableDump and compares them line by line with a stored text,
 * ignoring line-ending differences.
 */
namespace Game.Tests.Waves;

public class WaveTableFormTests
{
    /// <summary>The chapter-1 tables as they stood before they were rewritten in the compact form.</summary>
    private static readonly string Before = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Waves", "Chapter1Waves.txt"));

    [Fact]
    public void ChapterOneTablesSayWhatTheySaidBeforeTheRewrite()
    {
        var now = string.Concat(Adventure1Waves.All.Select(WaveTableDump.Of));
        var beforeLines = Before.ReplaceLineEndings("\n").Split('\n');
        var nowLines = now.ReplaceLineEndings("\n").Split('\n');
        // Comparing the shared length first reports the first differing line; the count check
        // afterwards catches lines added or lost at the end.
        for (int i = 0; i < Math.Min(beforeLines.Length, nowLines.Length); i++)
            Assert.True(beforeLines[i] == nowLines[i], $"line {i + 1}:\nbefore {beforeLines[i]}\nnow    {nowLines[i]}");
        Assert.Equal(beforeLines.Length, nowLines.Length);
    }
}
