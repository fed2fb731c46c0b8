namespace Game;

/// <summary>A zone of the lawn's edge that removes the projectiles and zombies that enter it; mowers pass.</summary>
public sealed class KillFeild : Component
{
    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other.CompareTag("LawnMower"))
            return;
        if (other.CompareTag("Attack"))
        {
            var attack = other.GetComponentInParent<AttackArticleLogic>();
            Destroy(attack != null ? attack.GameObject : other.GameObject);
        }
        else if (other.CompareTag("Zombie"))
        {
            other.GetComponentInParent<Zombie>()?.KillTheZombie(null);
        }
    }
}
