namespace Game;

/// <summary>A curse on one tombstone: it raises a zombie at once and every ten seconds, until it has lasted its time or the tombstone is gone.</summary>
public sealed class CurserAnnex : Component
{
    public const float RaiseEvery = 10;

    public Tombstone? tombstone;
    public float ProduceZombieTimer;
    public float ExistTimer;
    public float ExistTime = 42;
    public bool IsConfused;

    protected override void Update()
    {
        ExistTimer += Time.DeltaTime;
        if (ExistTimer >= ExistTime)
        {
            End();
            return;
        }
        if (ProduceZombieTimer < 0)
        {
            ProduceZombieTimer += Time.DeltaTime;
        }
        else
        {
            ProduceZombieTimer -= RaiseEvery;
            if (tombstone != null)
                tombstone.ProduceAZombie(IsConfused);
        }
        if (tombstone == null)
            End();
        else
            Transform.Position = tombstone.Transform.Position;
    }

    public void ResetExistTimer() => ExistTimer = 0;

    private void End()
    {
        if (tombstone != null && tombstone.curserAnnex == this)
            tombstone.curserAnnex = null;
        Destroy(GameObject);
    }
}
