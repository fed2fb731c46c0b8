/*
 * Plays a one-row wave table whose only board event is a corrode rain, then checks when the storm
 * replaces the clouds, where its venom lands and how far apart the drops fall on two difficulties.
 */
namespace Game.Tests.Level;

public sealed class CorrodeRainTests
{
    [Theory]
    [InlineData(NowDifficulty.Easy, false, 4, 6)]
    [InlineData(NowDifficulty.VeryDiffcult, true, 4, 8)]
    public void ARowsCorrodeRainBringsCloudsThenAStormThatDropsVenomEveryFewSeconds(NowDifficulty difficulty, bool sooner, int least, int most)
    {
        var table = new LevelWaveScript
        {
            Mode = GameMode.Puzzle,
            Puzzle = Puzzle.PlantZombie_1,
            Rows = [new() { BoardEvents = [new BoardEvent(BoardEventKind.CorrodeRain)] }],
        };
        using var lawn = new LawnLevel(table: table, difficulty: difficulty);
        lawn.Start();
        Assert.NotNull(GameObject.Find(LevelTemplates.BeforeStorm));
        lawn.Host.RunSeconds(DayLevelMechanism.StormDelay - 0.2f);
        Assert.Null(GameObject.Find(LevelTemplates.Storm));
        // The first run ends 0.2 s short of the delay and this one 0.2 s past it, so the storm
        // must appear inside that window.
        lawn.Host.RunSeconds(0.4f);
        var storm = GameObject.Find(LevelTemplates.Storm)!.GetComponent<CorrodeRainAnnex>()!;
        var drops = new List<double>();
        float last = storm.timer;
        for (int i = 0; i < 60 * 20; i++)
        {
            lawn.Host.RunFrame();
            // A timer lower than on the frame before is read as a drop, and the venom must already
            // exist on that frame.
            if (storm.timer < last)
            {
                drops.Add(lawn.Now);
                var venom = GameObject.Find(LevelTemplates.Venom)!;
                Assert.InRange(venom.Transform.Position.X, -6.45f, 3.3f);
                Assert.InRange(venom.Transform.Position.Y, -3.36f, 2.67f);
                // Find goes by name, so renaming this venom keeps the next drop's lookup from
                // returning it again.
                venom.Name = "Fallen";
            }
            last = storm.timer;
        }
        Assert.InRange(drops.Count, least, most);
        var gaps = drops.Zip(drops.Skip(1), (a, b) => b - a).ToList();
        // The hardest level starts each wait up to 1.2 s in, so some drops come sooner than any on Easy.
        Assert.All(gaps, gap => Assert.InRange(gap, sooner ? 2.49 : 3.69, 4.65));
        Assert.Equal(sooner, gaps.Any(gap => gap < 3.69));
    }
}
