using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>What the ghost-plant tests add to a battle lawn: zombies that stand still where they are put, and cell states set by hand.</summary>
public static class GhostLawn
{
    /// <summary>A zombie with a body and nothing that moves it, standing on a line at a world x.</summary>
    public static Zombie StillZombie(this BattleLawn lawn, CellLine line, float x, float hp = 10_000)
    {
        var zombie = lawn.NewStillZombie(line, x);
        lawn.Host.RunFrame();
        zombie.maxHP = zombie.nowHP = hp;
        return zombie;
    }

    /// <summary>A still zombie just made: its statistics are set by its first frame.</summary>
    public static Zombie NewStillZombie(this BattleLawn lawn, CellLine line, float x)
    {
        lawn.Host.Engine.MakeCurrent();
        var go = new GameObject("StillZombie") { Tag = "Zombie" };
        go.Transform.SetParent(lawn.Level.Transform, false);
        go.Transform.Position = new Vector3(x, BattleLawn.LineY(line), 0);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = ZombieContent.BodySize;
        box.Offset = ZombieContent.BodyOffset;
        go.AddComponent<Rigidbody2D>();
        var zombie = go.AddComponent<Zombie>();
        zombie.zombieType = ZombieType.NormalZombie;
        zombie.ZombieOnLine = line;
        return zombie;
    }

    /// <summary>A still zombie standing in a cell's middle.</summary>
    public static Zombie StillZombieAt(this BattleLawn lawn, CellLine line, CellColumn column, float hp = 10_000) =>
        lawn.StillZombie(line, lawn.Cell(line, column).Transform.Position.X, hp);

    public static void SetState(this BattleLawn lawn, CellLine line, CellColumn column, CellState state) =>
        lawn.Cell(line, column).ShiftState(state);

    public static CellState StateOf(this BattleLawn lawn, CellLine line, CellColumn column) => lawn.Cell(line, column).cellState;
}
