/*
 * Runs JarPlay, the automatic player, on a random jar game cut down to a single zombie jar, and
 * checks when it chooses to open that jar. Both tests enter the game through JarGameEntry, let
 * LoneJar replace the drawn layout, then alternate one player step with six frames until the jar
 * breaks or the rounds run out. One test leaves the player sun to buy a mine, the other takes the
 * sun away.
 */
using Game.Tests.Campaign;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

/// <summary>The campaign player in the random jar game, where the bank's sun buys mines and no wave hurries the player.</summary>
public sealed class RandomJarPlayTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Fact]
    public void A_jar_that_may_hold_a_zombie_waits_for_an_armed_mine_on_its_line_and_the_bomb_is_kept()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 1);
        var hand = JarGameEntry.Enter(host, "敲罐子-随机");

        var line = LoneJar(host);
        var jar = LawnSight.Cell(line, (int)CellColumn.Seven)!.GetComponentInChildren<Jar>()!;

        var play = new JarPlay(hand);
        PotatoMine? mine = null;
        for (int i = 0; i < 600 && !jar.IsBroken; i++)
        {
            play.Step();
            host.RunFrames(6);
            // Looks only at the cells in front of the jar, columns 0 to 5 with Seven being 6. The
            // first mine found is kept, because its cell may be empty again once it has gone off.
            mine ??= Enumerable.Range(0, (int)CellColumn.Seven).Select(c => LawnSight.Cell(line, c)!.currectPlant?.GetComponent<PotatoMine>()).FirstOrDefault(static m => m != null);
        }
        Assert.True(jar.IsBroken);
        Assert.NotNull(mine);
        Assert.True(mine!.IsPotatoReady, "the jar was opened before the mine on its line had armed");

        // Up to 600 more rounds of six frames let the opened zombie reach the mine and the win be
        // declared, which the trophy marks.
        for (int i = 0; i < 600 && GameObject.Find(MenuTemplates.Trophy) == null; i++)
        {
            play.Step();
            host.RunFrames(6);
        }
        Assert.NotNull(GameObject.Find(MenuTemplates.Trophy));
        Assert.True(SunManagers.Instance!.SunPoint >= hand.Bank().First(static c => c.plantType == PlantType.CherryBomb).NeedSunPoint,
            $"the mine's zombie cost the bomb: {SunManagers.Instance.SunPoint} sun left");
    }

    [Fact]
    public void With_the_sun_spent_a_jar_is_opened_though_its_lines_mine_stands_behind_it()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 1);
        var hand = JarGameEntry.Enter(host, "敲罐子-随机");
        var line = LoneJar(host);
        var jar = LawnSight.Cell(line, (int)CellColumn.Seven)!.GetComponentInChildren<Jar>()!;
        Assert.NotNull(hand.Plant(PlantType.PotatoMine, line, CellColumn.Nine));
        // Emptied only after the mine is planted, so that no second mine can be bought for the
        // cells in front of the jar.
        SunManagers.Instance!.SunPoint = 0;

        var play = new JarPlay(hand);
        for (int i = 0; i < 300 && !jar.IsBroken; i++)
        {
            play.Step();
            host.RunFrames(6);
        }
        Assert.True(jar.IsBroken, "the jar waited for a mine the sun cannot pay for");
    }

    /// <summary>One jar of the random look that holds a plain zombie, on a line of plain grass, in place of the drawn layout; its line.</summary>
    private static CellLine LoneJar(HeadlessHost host)
    {
        var level = LevelStaticManager.NowLevel!;
        foreach (var old in level.GetComponentsInChildren<Jar>())
            Component.DestroyImmediate(old.GameObject);
        // The line must be free of tombstones in each column; First throws if the drawn lawn has
        // no such line.
        var line = LawnSight.Lines.First(l => Enumerable.Range(0, LawnLayout.Columns).All(c => !LawnSight.Cell(l, c)!.HasTombstone));
        foreach (int c in Enumerable.Range(0, LawnLayout.Columns))
            LawnSight.Cell(line, c)!.cellState = CellState.Grass;
        // The jar looks random though it holds a zombie, so the player cannot tell its content
        // from outside.
        level.GetComponent<LevelJarContainer>()!.ProduceTargetJar(JarType.Random, JarType.Zombie, false, true, PlantType.None, ZombieType.NormalZombie, line, CellColumn.Seven);
        host.RunFrame();
        return line;
    }
}
