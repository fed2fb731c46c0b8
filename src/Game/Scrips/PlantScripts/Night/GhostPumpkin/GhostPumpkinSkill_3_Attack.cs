namespace Game;

/// <summary>A spark of a ghost fire: it burns the first touch of every zombie of its world, on any line.</summary>
public sealed class GhostPumpkinSkill_3_Attack : Component
{
    public float attack;
    public bool IsPhantom;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { } zombie || zombie.IsBeConfused)
            return;
        if (zombie.GetPhantom() != IsPhantom && !(IsPhantom && zombie.PhantomDefence > 0))
            return;
        zombie.ZombieBeHurt(attack, AttackKind.Bomb, IsPhantom, false, null);
    }
}
