/*
 * Checks that the red jar plant seals one zombie reaching its cell into an ordinary jar, and that
 * breaking this jar lets a zombie of the same kind out. The constructor plants it on the third
 * line of a night lawn, Arrive places zombies relative to its cell, and SealedJar looks for the
 * outcome under that cell. xUnit builds the class anew for each test, so no plant is shared.
 */
using Game.Tests.Level;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

public sealed class RedJarTests : IDisposable
{
    private readonly LawnLevel lawn;
    private readonly CellScript cell;

    public RedJarTests()
    {
        NewGame.Reset();
        lawn = new LawnLevel("NightLevel", GameMode.Adventure, level: LevelNowPlay.Test_Night);
        lawn.Host.RunSeconds(0.2f);
        LevelStaticManager.IsLevelPlaying = true;
        cell = lawn.Cell(CellLine.Third, CellColumn.Five);
        cell.PlantPlant(RedJarContent.Template, false);
        lawn.Host.RunFrame();
    }

    public void Dispose()
    {
        lawn.Dispose();
        NewGame.Reset();
    }

    private Zombie Arrive(string template, CellLine line, float dx = 0.2f)
    {
        // The x comes from the plant's cell and the y from the given line, so a zombie of another
        // line still stands in the same column.
        var at = new Vector3(cell.Transform.Position.X + dx, Calculation.CellTransformLineY(line).Y, 0);
        var zombie = Component.Instantiate(template, at, lawn.Level.Transform)!.GetComponent<Zombie>()!;
        zombie.ZombieOnLine = line;
        return zombie;
    }

    private Jar? SealedJar() => cell.GetComponentInChildren<Jar>();

    [Fact]
    public void Of_two_zombies_arriving_together_only_one_is_sealed_and_it_comes_back_out_unconfused()
    {
        var first = Arrive(ZombieCatalogue.TemplateName(ZombieType.ScreenDoorZombie), CellLine.Third);
        var second = Arrive(ZombieCatalogue.TemplateName(ZombieType.NormalZombie), CellLine.Third, 0.3f);
        first.BeConfused();
        second.BeConfused();
        lawn.Host.RunSeconds(0.2f);

        var jar = SealedJar()!;
        // A destroyed component compares equal to null, so the arrival that now does so is the one
        // that was sealed. Either may be taken, hence the exclusive or below.
        var sealedOne = first == null ? ZombieType.ScreenDoorZombie : ZombieType.NormalZombie;
        Assert.True(first == null ^ second == null);
        Assert.Equal((JarType.Random, JarType.Zombie, sealedOne, false, true),
            (jar.SpriteJarType, jar.jarType, jar.SpecifiedZombieType, jar.IsProduceCard, jar.IsSpecifiedCard));
        Assert.Null(cell.GetComponentInChildren<RedJar>());

        jar.SucceedBreakThisJar();
        lawn.Host.RunFrames(2);
        // Both arrivals are ruled out by reference, so the match must be a zombie newly made by
        // the break.
        var back = lawn.Zombies().Single(z => z.zombieType == sealedOne && z != first && z != second);
        Assert.False(back.IsBeConfused);
        Assert.Equal(CellLine.Third, back.ZombieOnLine);
    }

    [Fact]
    public void A_tombstone_or_a_zombie_of_another_line_is_never_sealed()
    {
        Arrive(LevelTemplates.Tombstone1, CellLine.Third, 0);
        Arrive(ZombieCatalogue.TemplateName(ZombieType.NormalZombie), CellLine.First);
        lawn.Host.RunSeconds(0.2f);
        Assert.Null(SealedJar());
        // The plant is still there and empty, so it has not been used up by either arrival.
        Assert.False(cell.GetComponentInChildren<RedJar>()!.IsContainZombie);
    }
}
