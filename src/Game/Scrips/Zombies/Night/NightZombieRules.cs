namespace Game;

/// <summary>
/// What the night zombies share: the three lines around a line, the stun of the ghosts that plants
/// can daze, a fog or a resentment on an object, and where tombstones may rise.
/// </summary>
public static class NightZombieRules
{
    /// <summary>Whether <paramref name="line"/> is <paramref name="around"/> or a line directly above or below it.</summary>
    public static bool IsNearLine(CellLine line, CellLine around) =>
        line != CellLine.None && (line == around || line == Calculation.UpLine(around) || line == Calculation.DownLine(around));

    /// <summary>Dazes a ghost zombie, soul jailer or prisoner; other kinds have no such stun.</summary>
    public static void Stun(Zombie zombie)
    {
        switch (zombie.zombieType)
        {
            case ZombieType.GhostZombie:
                zombie.GetComponent<GhostZombie>()?.BeVertigo();
                break;
            case ZombieType.SoulJailer:
                zombie.GetComponent<SoulJailer>()?.BeVertigo();
                break;
            case ZombieType.PrisonerZombies:
                zombie.GetComponent<PrisonerZombies>()?.BeVertigo();
                break;
        }
    }

    public static bool IsTombstone(Zombie zombie) => zombie.zombieType == ZombieType.Tombstone;

    /// <summary>A tombstone that stands on its cell and has not been broken.</summary>
    public static Tombstone? LiveTombstone(Zombie zombie) =>
        IsTombstone(zombie) && zombie.GetComponent<Tombstone>() is { } stone && !stone.GameObject.IsDestroyed && stone.NowTombstoneHp > 0 ? stone : null;

    /// <summary>A cell a tombstone can rise on: none stands there yet, and it is neither water nor a jar's.</summary>
    public static bool CanHoldTombstone(CellScript cell) =>
        !cell.HasTombstone && cell.cellState != CellState.Pool && cell.GetComponentInChildren<Jar>() == null;

    /// <summary>
    /// Raises a tombstone on each free cell of the running level at a line and column: the plant there dies, and
    /// the stone's look is drawn from six, one each for the first two looks and four for the last.
    /// </summary>
    public static void DropTombstone(CellLine line, CellColumn column, string tombstone1, string tombstone2, string tombstone5)
    {
        foreach (var cell in LevelStaticManager.NowLevel?.Cells ?? [])
        {
            if (cell == null || cell.cellLine != line || cell.cellColumn != column || !CanHoldTombstone(cell))
                continue;
            if (cell.currectPlant != null)
                cell.currectPlant.nowHP = 0;
            int r = Random.Range(0, 6);
            NightLevelMechanism.PlaceTombstone(r == 1 ? tombstone1 : r == 2 ? tombstone2 : tombstone5, cell, true);
        }
    }

    /// <summary>Whether a restraint soul's fog is among the object's children.</summary>
    public static bool HasFog(GameObject go) => go.GetComponentInChildren<RestraintSoulAnnex>() != null;
}
