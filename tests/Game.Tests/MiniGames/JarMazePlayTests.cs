using Game.Tests.Campaign;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

/// <summary>
/// The campaign player in the jar maze: each floor opens on the card choice again, and the player goes on through it;
/// a zombie that a red jar sealed stays in its jar, which goes on to the next floor.
/// </summary>
public sealed class JarMazePlayTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    [Fact]
    public void The_jar_player_chooses_the_cards_again_on_the_mazes_next_floor_and_plays_on()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 1);
        var hand = JarGameEntry.Enter(host, "罐子迷阵");
        var play = new MazePlay(hand);

        // The floor's end, as its last wave beaten would bring it.
        var first = LevelStaticManager.NowLevel!;
        foreach (var zombie in first.GetComponentsInChildren<Zombie>())
            Component.DestroyImmediate(zombie.GameObject);
        LevelStaticManager.AllZombies = 0;
        first.IsCanZombieComingInTheJarMaze = true;
        first.IsFinallyWaveInTheJarMaze = true;
        for (int i = 0; i < 300 && !(LevelStaticManager.NowLevel is { } next && next != first && LevelStaticManager.IsPlantCardCanShiftState); i++)
        {
            play.Step();
            host.RunFrames(6);
        }

        Assert.Equal(2, TheJarMazeManager.Layers);
        Assert.NotSame(first, LevelStaticManager.NowLevel);
        Assert.True(LevelStaticManager.IsLevelPlaying);
        Assert.False(hand.HasChoice);
        Assert.Contains(PlantType.CherryBomb, hand.Bank().Select(static c => c.plantType));
    }

    [Fact]
    public void The_maze_player_leaves_a_zombie_a_red_jar_sealed_in_its_jar()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 1);
        var hand = JarGameEntry.Enter(host, "罐子迷阵");
        var play = new MazePlay(hand);
        var level = LevelStaticManager.NowLevel!;
        // A small lawn: one jar that shows a plant, and, once the player has looked, what a red jar leaves where it
        // sealed a zombie: a jar whose look tells nothing, on the cell nearest the house.
        var jars = level.GetComponentsInChildren<Jar>();
        var plant = jars.First(static j => j.SpriteJarType == JarType.Plant);
        foreach (var other in jars.Where(j => j != plant))
            Component.DestroyImmediate(other.GameObject);
        play.Step();
        level.GetComponent<LevelJarContainer>()!.ProduceTargetJar(JarType.Random, JarType.Zombie, false, true, PlantType.None, ZombieType.NormalZombie,
            CellLine.Third, CellColumn.One);
        host.RunFrames(2);
        var sealedJar = level.CellAt(CellLine.Third, CellColumn.One)!.GetComponentInChildren<Jar>()!;

        for (float start = Time.GameTime; Time.GameTime - start < 30 && !LevelStaticManager.IsGameOver;)
        {
            play.Step();
            host.RunFrames(6);
        }

        Assert.True(plant.IsBroken, "the jar that shows a plant was not broken");
        Assert.False(sealedJar.IsBroken);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_maze_player_bursts_a_sorrow_phantom_on_a_crowd_from_a_cell_of_the_crowds_world(bool phantom)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 1);
        var play = new MazePlay(JarGameEntry.Enter(host, "罐子迷阵"));
        var level = Bare();
        // Three plain zombies standing together on the middle line: on grass they are of the ordinary world, on a
        // stretch of phantom cells of the phantom one, where a blast from grass would pass through them.
        foreach (var column in new[] { CellColumn.Six, CellColumn.Seven, CellColumn.Eight })
        {
            if (phantom)
                level.CellAt(CellLine.Third, column)!.ShiftState(CellState.PhantomCell);
            Standing(host, ZombieType.NormalZombie, CellLine.Third, column);
        }

        // Its card cools a while at the floor's start.
        var cell = FirstPlanted<SorrowPhantom>(host, play, 40);

        Assert.Equal(phantom ? CellState.PhantomCell : CellState.Grass, cell.cellState);
        Assert.InRange((int)cell.cellLine, (int)CellLine.Second, (int)CellLine.Fourth);
        Assert.InRange((int)cell.cellColumn, (int)CellColumn.Six, (int)CellColumn.Eight);
    }

    [Theory]
    [InlineData(ZombieType.GhostZombie, CellState.PhantomCell)]
    [InlineData(ZombieType.NormalZombie, CellState.Grass)]
    public void The_maze_player_lays_a_mine_on_a_cell_of_the_walkers_world(ZombieType kind, CellState ground)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 1);
        var play = new MazePlay(JarGameEntry.Enter(host, "罐子迷阵"));
        var level = Bare();
        // Phantom cells and grass by turns on the walker's way: a mine on the one meets a ghost, on the other a plain zombie.
        for (int c = 1; c < LawnLayout.Columns - 1; c += 2)
            level.CellAt(CellLine.Fifth, (CellColumn)c)!.ShiftState(CellState.PhantomCell);
        Standing(host, kind, CellLine.Fifth, (CellColumn)(LawnLayout.Columns - 1));
        // Wound on as the clock does, so the mine is the first answer the player has.
        var mines = level.GetComponentsInChildren<CardClick>(true).Single(c => c.plantType == PlantType.PotatoMine);
        mines.cdTimer = mines.cdTime;

        var cell = FirstPlanted<PotatoMine>(host, play, 30);

        Assert.Equal((CellLine.Fifth, ground), (cell.cellLine, cell.cellState));
    }

    /// <summary>The floor's lawn without its jars.</summary>
    private static InitLevel Bare()
    {
        var level = LevelStaticManager.NowLevel!;
        foreach (var jar in level.GetComponentsInChildren<Jar>())
            Component.DestroyImmediate(jar.GameObject);
        return level;
    }

    /// <summary>A zombie of the kind standing still in the cell's middle, past its first frame.</summary>
    private static void Standing(HeadlessHost host, ZombieType kind, CellLine line, CellColumn column)
    {
        var at = Calculation.CellTransformLineY(line) with { X = LawnLayout.ColumnX((int)column) };
        var zombie = Component.Instantiate(kind.ToString(), at)!.GetComponent<Zombie>()!;
        zombie.ZombieOnLine = line;
        host.RunFrame();
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
    }

    /// <summary>The cell of the first plant of the kind the player plants within the seconds given.</summary>
    private static CellScript FirstPlanted<T>(HeadlessHost host, MazePlay play, float seconds) where T : Component
    {
        for (float start = Time.GameTime; Time.GameTime - start < seconds;)
        {
            play.Step();
            host.RunFrames(6);
            if (LevelStaticManager.NowLevel!.GetComponentsInChildren<T>().FirstOrDefault() is { } planted)
                return planted.GetComponent<Plant>()!.OnCell!;
        }
        throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} was planted in {seconds} s");
    }
}
