using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>
/// A battle lawn for the ghost plants: zombies that stand where they are put (so a test knows
/// what is in a probe), tough enough not to die unless a test wants them to, and cell states set at will.
/// </summary>
public sealed class GhostPlantLawn : IDisposable
{
    /// <summary>Health given to still zombies, so that every hit can be read off exactly.</summary>
    public const float Tough = 100000;

    public GhostPlantLawn() => Lawn = new BattleLawn();

    public BattleLawn Lawn { get; }

    public HeadlessHost Host => Lawn.Host;

    public Plant Plant(string template, CellLine line, CellColumn column) => Lawn.Plant(template, line, column);

    public CellScript Cell(CellLine line, CellColumn column) => Lawn.Cell(line, column);

    /// <summary>A zombie standing on a line, <paramref name="columns"/> cells to the right of a column's centre; its stats are set by the next frame.</summary>
    public Zombie Still(CellLine line, CellColumn column, float columns = 0) =>
        Lawn.NewStillZombie(line, BattleLawn.ColumnX(column) + columns * LawnLayout.CellWidth);

    /// <summary>Still zombies after their first frame, made tough.</summary>
    public List<Zombie> Tougher(params Zombie[] zombies)
    {
        Host.RunFrame();
        foreach (var z in zombies)
            z.maxHP = z.nowHP = Tough;
        return [.. zombies];
    }

    public static float Lost(Zombie zombie) => Tough - zombie.nowHP;

    public void Dispose() => Lawn.Dispose();
}
