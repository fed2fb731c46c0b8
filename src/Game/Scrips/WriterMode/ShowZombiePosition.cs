namespace Game;

/// <summary>A marker that follows one zombie and goes when the zombie's object is gone.</summary>
public sealed class ShowZombiePosition : Component
{
    public Zombie? TargetZombie;

    protected override void Update()
    {
        if (TargetZombie == null || TargetZombie.GameObject.IsDestroyed)
        {
            Destroy(GameObject);
            return;
        }
        Transform.Position = TargetZombie.Transform.Position;
    }
}
