namespace Game;

/// <summary>A marker over a zombie: it follows the zombie and goes when the zombie is gone.</summary>
public sealed class ShowZombiePosition : Component
{
    public Zombie? TargetZombie;

    protected override void LateUpdate()
    {
        if (TargetZombie == null)
        {
            Destroy(GameObject);
            return;
        }
        var at = TargetZombie.Transform.Position;
        Transform.Position = new Vector3(at.X, at.Y, 0);
    }
}
