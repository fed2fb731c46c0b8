/*
 * Plays the endless jar game on a night lawn, leaves it at different moments and checks what the
 * next lawn starts from. A first lawn is set up, changed by breaking or removing jars, and
 * disposed; a second lawn in the same test then shows whether the old layout or a new game came
 * back. Progress passes between them through static state and the save files, so nothing is reset
 * in between. The last test stays on one lawn and blocks the progress file instead.
 */
using Game.Tests.Level;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

public sealed class EndlessJarTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    /// <summary>
    /// Sorted, so that two lists compare equal whatever order the level returns its jars in. A jar
    /// without a cell would throw here.
    /// </summary>
    private static List<(CellLine, CellColumn)> JarCells(LawnLevel lawn) =>
        lawn.Level.GetComponentsInChildren<Jar>().Select(j => (j.OnCell!.cellLine, j.OnCell.cellColumn)).OrderBy(c => c).ToList();

    [Fact]
    public void A_game_left_after_two_breaks_comes_back_with_those_jars_broken()
    {
        NewGame.Reset();
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels = 1;
        List<(CellLine, CellColumn)> left;
        using (var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.KnockOnTheJar_Endless))
        {
            lawn.Host.RunSeconds(KnockOnTheJarRules.SaveJarDelay + 0.5f);
            var jars = lawn.Level.GetComponentsInChildren<Jar>();
            // Two jars that release only loose cards, so nothing new (a red jar's capture) can change the lawn meanwhile.
            var broken = jars.Where(j => j.IsProduceCard).Take(2).ToList();
            // Take gives fewer than two without complaint, so the count is checked before later
            // sums rely on it.
            Assert.Equal(2, broken.Count);
            foreach (var jar in broken)
                jar.SucceedBreakThisJar();
            lawn.Host.RunSeconds(0.3f);
            left = JarCells(lawn);
            Assert.DoesNotContain(lawn.Host.Log, e => e.Level == LogLevel.Error);
            Assert.Equal(jars.Count - 2, left.Count);
            Assert.True(lawn.Host.Data.Exists(SaveData.KNOCKONTHEJAR_DATA_FILE_NAME));
            var stored = Json.Deserialize<KnockOnTheJarData>(lawn.Host.Data.ReadText(SaveData.KNOCKONTHEJAR_DATA_FILE_NAME)!)!;
            // The file holds one entry per jar still standing, so the broken two must be gone from
            // it as well as from the lawn.
            Assert.Equal(left.Count, stored.SpriteJarTypes.Count);
            Assert.DoesNotContain(PlantType.None, stored.JarPlantTypes);
        }

        using var resumed = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.KnockOnTheJar_Endless);
        resumed.Host.RunSeconds(0.5f);
        Assert.Equal(left, JarCells(resumed));
    }

    [Fact]
    public void A_game_left_after_its_end_comes_back_as_the_next_game_and_not_as_the_finished_one()
    {
        NewGame.Reset();
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels = 1;
        using (var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.KnockOnTheJar_Endless))
        {
            lawn.Host.RunSeconds(KnockOnTheJarRules.SaveJarDelay + 0.5f);
            var jars = lawn.Level.GetComponentsInChildren<Jar>();
            var kept = jars.Where(j => j.IsProduceCard).Take(2).ToList();
            Assert.Equal(2, kept.Count);
            // Leaving nothing but plant jars lets the game end while two jars are still whole, and
            // makes this layout easy to tell from a new one.
            foreach (var jar in kept)
                jar.SpriteJarType = JarType.Plant;
            foreach (var jar in jars.Except(kept))
                Component.DestroyImmediate(jar.GameObject);
            lawn.Start();
            lawn.Host.RunUntil(() => FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels == 2, 60 * 10, "the game ends");
            // A jar broken while the next game is on its way is no layout to come back to either.
            kept[0].SucceedBreakThisJar();
            lawn.Host.RunSeconds(0.3f);

            var layout = Json.Deserialize<KnockOnTheJarData>(lawn.Host.Data.ReadText(SaveData.KNOCKONTHEJAR_DATA_FILE_NAME)!)!;
            // The late break came after the win was counted, and must not have written the
            // finished lawn back into the file.
            Assert.Empty(layout.SpriteJarTypes);
            Assert.Empty(layout.cellStates);
            var run = Json.Deserialize<LevelData>(lawn.Host.Data.ReadText(SaveData.LEVEL_DATA_FILE_NAME)!)!;
            Assert.Equal(2, run.KnockOnTheJar_Endless_Win_Levels);

            // The game is quit here, before the next one is loaded; a new start reads both files.
            SaveData.LoadingKnockOnTheJarData(layout);
            SaveData.LoadingLevelData(run);
        }

        using var next = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.KnockOnTheJar_Endless);
        next.Host.RunSeconds(0.5f);
        // The finished lawn had plant jars alone, so a jar of another type proves that a new
        // layout was dealt.
        Assert.Contains(next.Level.GetComponentsInChildren<Jar>(), j => j.SpriteJarType != JarType.Plant);
        next.Start();
        // Runs well past the save delay: had the finished layout come back, the game could end
        // again and the count would move on from 2.
        next.Host.RunSeconds(KnockOnTheJarRules.SaveJarDelay + 4);
        Assert.Equal(2, FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels);
    }

    [Fact]
    public void A_cleared_game_whose_save_fails_still_goes_on_to_the_next_game()
    {
        NewGame.Reset();
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels = 1;
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.KnockOnTheJar_Endless);
        // A folder where the progress file should be: every write of it fails, as on a full or locked disk.
        Directory.CreateDirectory(lawn.Host.Data.PathOf(SaveData.LEVEL_DATA_FILE_NAME));
        lawn.Host.RunSeconds(0.5f);
        var jars = lawn.Level.GetComponentsInChildren<Jar>();
        foreach (var jar in jars.Skip(1))
            Component.DestroyImmediate(jar.GameObject);
        jars[0].SpriteJarType = JarType.Plant;
        // Kept to recognise the reload, since the next game counts as loaded when the current
        // level is a different object.
        var cleared = lawn.Level;
        lawn.Start();
        lawn.Host.RunUntil(() => FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels == 2, 60 * 10, "the game ends");
        // The limit is in frames, at 60 to the second: the reload time plus five seconds of slack.
        lawn.Host.RunUntil(() => LevelStaticManager.NowLevel is { } now && now != cleared, (int)(60 * (KnockOnTheJarRules.ReloadAt + 5)), "the next game");
        Assert.Equal(MiniGame.KnockOnTheJar_Endless, LevelStaticManager.MiniGame);
    }
}
