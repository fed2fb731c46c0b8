using Game.Tests.Campaign;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

/// <summary>The campaign player in the plain jar game, where nothing comes but what the jars let out and the only plants are theirs.</summary>
public sealed class PlainJarPlayTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Fact]
    public void The_shooters_gather_on_the_line_of_the_jar_that_may_hold_a_zombie_before_it_is_opened()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 1);
        var hand = JarGameEntry.Enter(host, "敲罐子");

        // Four shooters' worth in jars that show a plant, on other lines, and a nut zombie in a jar that tells nothing:
        // on a line of one shooter it walks to the house.
        var level = LevelStaticManager.NowLevel!;
        foreach (var old in level.GetComponentsInChildren<Jar>())
            Component.DestroyImmediate(old.GameObject);
        var container = level.GetComponent<LevelJarContainer>()!;
        foreach (var (kind, line) in new[] { (PlantType.PeaShooter, CellLine.First), (PlantType.DoubleShooter, CellLine.Second), (PlantType.SnowPea, CellLine.Fifth) })
            container.ProduceTargetJar(JarType.Plant, JarType.Plant, true, true, kind, ZombieType.None, line, CellColumn.Nine);
        container.ProduceTargetJar(JarType.Random, JarType.Zombie, false, true, PlantType.None, ZombieType.NutZombie, CellLine.Fourth, CellColumn.Ten);
        host.RunFrame();
        var jar = LawnSight.Cell(CellLine.Fourth, (int)CellColumn.Ten)!.GetComponentInChildren<Jar>()!;

        var play = new JarPlay(hand);
        int fire = FireWhenBroken(host, play, jar);
        Assert.True(jar.IsBroken);
        Assert.Equal(4, fire);

        for (int i = 0; i < 1200 && GameObject.Find(MenuTemplates.Trophy) == null && !LevelStaticManager.IsGameOver; i++)
        {
            play.Step();
            host.RunFrames(6);
        }
        Assert.NotNull(GameObject.Find(MenuTemplates.Trophy));
    }

    /// <summary>
    /// With no line ready for the last jar, and the glove down to the moves it keeps back for an emergency, a move
    /// that makes the jar's line ready is made before the jar is opened; one that would leave it short is kept.
    /// </summary>
    [Fact]
    public void The_glove_spends_a_kept_move_on_the_jar_line_only_where_that_makes_it_ready()
    {
        (PlantType Idle, int Fire, int Moves)[] cases =
        [
            (PlantType.DoubleShooter, 4, 1), // 2 + 2 shots wear down the nut zombie
            (PlantType.PeaShooter, 2, 2), // 2 + 1 would not: the move is kept
        ];
        foreach (var c in cases)
        {
            using var host = new HeadlessHost(GameSetup.Install, seed: 1);
            var hand = JarGameEntry.Enter(host, "敲罐子", glove: true);
            var level = LevelStaticManager.NowLevel!;
            foreach (var old in level.GetComponentsInChildren<Jar>())
                Component.DestroyImmediate(old.GameObject);
            level.GetComponent<LevelJarContainer>()!
                .ProduceTargetJar(JarType.Random, JarType.Zombie, false, true, PlantType.None, ZombieType.NutZombie, CellLine.Fourth, CellColumn.Ten);
            level.CellAt(CellLine.Fourth, CellColumn.One)!.PlantPlant(CardBankContent.PlantTemplate(PlantType.DoubleShooter), false);
            level.CellAt(CellLine.Second, CellColumn.One)!.PlantPlant(CardBankContent.PlantTemplate(c.Idle), false);
            host.RunFrame();
            var glove = level.GetComponentInChildren<Glovel>()!;
            glove.UseTimes = 2;
            var jar = LawnSight.Cell(CellLine.Fourth, (int)CellColumn.Ten)!.GetComponentInChildren<Jar>()!;

            int fire = FireWhenBroken(host, new JarPlay(hand), jar);
            Assert.True(jar.IsBroken, $"{c.Idle}");
            Assert.Equal((c.Fire, c.Moves), (fire, glove.UseTimes));
        }
    }

    /// <summary>Plays until the fourth line's jar breaks, and gives the fire its line had at the last look before.</summary>
    private static int FireWhenBroken(HeadlessHost host, JarPlay play, Jar jar)
    {
        int fire = 0;
        for (int i = 0; i < 600 && !jar.IsBroken; i++)
        {
            fire = JarPlay.Fire(CellLine.Fourth);
            play.Step();
            host.RunFrames(6);
        }
        return fire;
    }
}
