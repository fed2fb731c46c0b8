namespace Game;

/// <summary>A gunner centipede's bullet: it flies in 0.5 s to a point scattered behind its target and stops at the first plant it touches.</summary>
public sealed class CentipedeGunnerAttack : Component
{
    public const float FlightTime = 0.5f;

    public CentipedeGunner? centipedeGunner;
    public Plant? TargetPlant;

    public void Launch(CentipedeGunner owner, Plant? target)
    {
        centipedeGunner = owner;
        TargetPlant = target;
        if (target == null)
        {
            Destroy(GameObject);
            return;
        }
        var at = target.Transform.Position + new Vector3(Random.Range(-10f, 0.05f), Random.Range(-3f, 3f), 0);
        Transform.MoveTo(at, FlightTime).OnComplete(() => Destroy(GameObject));
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Plant") || other.GetComponent<Plant>() is not { } plant)
            return;
        CentipedeAim.Hit(plant, centipedeGunner?.Owner);
        Destroy(GameObject);
    }
}
