namespace Game;

/// <summary>The blast of a boom-fire pea: it scorches zombies on its line and the two beside it.</summary>
public sealed class BoomFireAOE : Component
{
    public bool IsMiniBoomFire;
    public bool IsPhantom;
    public CellLine TargetLine;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (zombie.IsBeConfused || zombie.IsIgnoreBeHurt || !Calculation.IsZombieOnLine(TargetLine, zombie, true) || zombie.IsPhantom != IsPhantom)
            return;
        zombie.SnowTimer = 999;
        zombie.CarryZombieSpeed();
        zombie.ZombieBeHurt(IsMiniBoomFire ? 3.5f : 7, AttackKind.Penetrate, IsPhantom, false, null);
    }
}
