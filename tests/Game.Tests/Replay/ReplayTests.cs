using Game.Tests.Level;

namespace Game.Tests.Replay;

/// <summary>A level played twice from the same seed and the same input comes out the same, frame for frame.</summary>
public sealed class ReplayTests
{
    private const int Frames = 60 * 90;

    [Fact]
    public void The_same_seed_and_input_give_the_same_battle_frame_for_frame()
    {
        var first = Play(seed: 11);
        var second = Play(seed: 11);
        Assert.Equal(first.Count, second.Count);
        for (int i = 0; i < first.Count; i++)
            Assert.True(first[i] == second[i], $"The runs part at frame {i}: {first[i]} against {second[i]}.");
        // A different seed must give a different battle, or the digest would prove nothing.
        Assert.NotEqual(first, Play(seed: 12));
    }

    /// <summary>Plays level 1-1 with a line of pea shooters; returns a digest of each frame.</summary>
    private static List<string> Play(int seed)
    {
        using var lawn = new LawnLevel(mode: GameMode.Adventure, level: LevelNowPlay.Adventure1_1, difficulty: NowDifficulty.Normal, seed: seed);
        lawn.Start();
        for (int line = 0; line < 5; line++)
            lawn.Cell((CellLine)line, CellColumn.Two).PlantPlant(PeaShooterContent.Template, false);
        var digests = new List<string>(Frames);
        for (int frame = 0; frame < Frames; frame++)
        {
            lawn.Host.RunFrame();
            digests.Add(Digest(lawn));
        }
        return digests;
    }

    private static string Digest(LawnLevel lawn)
    {
        var zombies = lawn.Zombies();
        double sum = 0;
        foreach (var z in zombies)
        {
            var p = z.Transform.Position;
            sum += p.X * 31 + p.Y * 17 + z.nowHP;
        }
        return $"{zombies.Count}|{LawnLevel.Sun}|{lawn.Waves.CurrentWaves}|{sum:R}";
    }
}
