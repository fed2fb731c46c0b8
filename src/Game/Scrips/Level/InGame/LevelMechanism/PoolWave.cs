/*
 * Follows the zombie that Sea assigns right after creating the ripple, and removes itself once
 * that zombie is gone or the ripple leaves the sea.
 */
namespace Game;

/// <summary>The ripple around a zombie wading in the sea.</summary>
public sealed class PoolWave : Component
{
    public int TargetZombieNumbering = -1;
    public Zombie? TargetZombie;

    protected override void Update()
    {
        if (TargetZombie == null)
        {
            Destroy(GameObject);
            return;
        }
        Transform.Position = TargetZombie.Transform.Position;
        // When the line has no layer, the renderers keep the one they had.
        if (Zombie.LineLayer(TargetZombie.ZombieOnLine) is { } layer)
            foreach (var renderer in GetComponentsInChildren<SpriteRenderer>(true))
                renderer.SortingLayerName = layer;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag("Sea"))
            Destroy(GameObject);
    }
}
