namespace Game;

/// <summary>The knife's slash: every zombie its area touches, hypnotised ones aside, takes a piercing cut.</summary>
public sealed class MagicKnifeAOE : Component
{
    public const float Damage = 300;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { IsBeConfused: false } zombie)
            zombie.ZombieBeHurt(Damage, AttackKind.Penetrate, false, false, null);
    }
}
