using Game.Tests.Zombies;

namespace Game.Tests.Ghosts;

/// <summary>A night battle lawn with the helpers the ghost tests share: kinds placed in cells, tombstones set by hand.</summary>
public static class GhostLawn
{
    public static BattleLawn Night() => new(lawn: BackgroundState.Night);

    /// <summary>A zombie of a kind standing in a cell's middle, past its first frame.</summary>
    public static Zombie Kind(this BattleLawn lawn, ZombieType kind, CellLine line, CellColumn column)
    {
        var zombie = lawn.Zombie(kind.ToString(), line, BattleLawn.ColumnX(column));
        lawn.Host.RunFrame();
        return zombie;
    }

    /// <summary>Keeps a zombie where it stands while its clips, and so its skills, play on.</summary>
    public static Zombie Rooted(this Zombie zombie)
    {
        zombie.GetComponent<Animator>()!.ApplyRootMotion = false;
        return zombie;
    }

    /// <summary>A tombstone of the first look on a cell, raising nothing but plain zombies.</summary>
    public static Tombstone Tombstone(this BattleLawn lawn, CellLine line, CellColumn column, string template = LevelTemplates.Tombstone1)
    {
        lawn.Host.Engine.MakeCurrent();
        var stone = NightLevelMechanism.PlaceTombstone(template, lawn.Cell(line, column), false)!;
        stone.zombieList = [NormalZombieContent.Template];
        lawn.Host.RunFrame();
        return stone;
    }

    public static void SetState(this BattleLawn lawn, CellLine line, CellColumn column, CellState state) =>
        lawn.Cell(line, column).ShiftState(state);

    public static CellState StateOf(this BattleLawn lawn, CellLine line, CellColumn column) => lawn.Cell(line, column).cellState;

    public static int Count(this BattleLawn lawn, ZombieType kind) => lawn.All<Zombie>().Count(z => z.zombieType == kind && !z.GameObject.IsDestroyed);
}
