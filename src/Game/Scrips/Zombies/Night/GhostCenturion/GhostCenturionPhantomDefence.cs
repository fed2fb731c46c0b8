namespace Game;

/// <summary>The phantom shield shown over a zombie: it follows the zombie and fades out once the shield is spent.</summary>
public sealed class GhostCenturionPhantomDefence : Component
{
    public Zombie? TargetZombie;
    public Animator? animator;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        if (TargetZombie == null)
            return;
        Transform.SetParent(TargetZombie.Transform, true);
        string? layer = TargetZombie.IsBoss ? "zombieBoss" : Zombie.LineLayer(TargetZombie.ZombieOnLine);
        if (layer is null)
            return;
        foreach (var r in GetComponentsInChildren<SpriteRenderer>(true))
            r.SortingLayerName = layer;
    }

    protected override void Update()
    {
        if (TargetZombie == null || TargetZombie.PhantomDefence <= 0)
            animator?.SetTrigger("Destroy");
        if (TargetZombie != null)
            Transform.Position = TargetZombie.Transform.Position;
    }
}
