namespace Game;

/// <summary>The hammer's blow: every zombie its area touches, hypnotised ones aside, takes a crushing hit.</summary>
public sealed class HammerAttack : Component
{
    public const float Damage = 800000;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { IsBeConfused: false } zombie)
            zombie.ZombieBeHurt(Damage, AttackKind.Bomb, false, false, null);
    }
}
