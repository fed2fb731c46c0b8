namespace Game;

/// <summary>The butter on a held zombie: it lets the zombie go when its time is up, or drops off when the zombie dies.</summary>
public sealed class ButterPause : Component
{
    public Zombie? TargetZombie;

    protected override void Update()
    {
        if (TargetZombie == null || !TargetZombie.IsDying)
            return;
        ExitButterPause();
        Destroy(GameObject);
    }

    /// <summary>Releases the zombie; the butter's own animation calls it when the butter has melted.</summary>
    public void ExitButterPause()
    {
        if (TargetZombie == null)
            return;
        TargetZombie.IsButterPause = false;
        TargetZombie.CarryZombieSpeed();
        TargetZombie.ShiftToMove();
    }
}
