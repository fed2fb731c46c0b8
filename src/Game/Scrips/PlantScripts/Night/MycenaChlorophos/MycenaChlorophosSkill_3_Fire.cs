namespace Game;

/// <summary>The fluorescent mushroom's fire burst: it burns each zombie of its world on its three lines as it passes.</summary>
public sealed class MycenaChlorophosSkill_3_Fire : Component
{
    public CellLine TargetLine;
    public float Attack;
    public bool IsPhantom;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie)
            return;
        if (!Calculation.IsZombieOnLine(TargetLine, zombie, true) || zombie.IsPhantom != IsPhantom || zombie.IsBeConfused)
            return;
        zombie.ZombieBeHurt(Attack, AttackKind.Penetrate, IsPhantom, false, null);
    }
}
