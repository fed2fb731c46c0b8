/*
 * Launch, called by CentipedeBlaster.Fire, starts the flight, and trigger contacts on the way deal
 * the damage; a contact doesn't stop the bolt, which goes when the flight ends or at once without
 * a target.
 */
namespace Game;

/// <summary>A blaster centipede's bolt: it flies in 0.3 s past its target and hits every plant it crosses.</summary>
public sealed class CentipedeBlasterAttack : Component
{
    public const float FlightTime = 0.3f;

    public CentipedeBlaster? centipedeBlaster;
    public Plant? TargetPlant;

    public void Launch(CentipedeBlaster owner, Plant? target)
    {
        centipedeBlaster = owner;
        TargetPlant = target;
        if (target == null)
        {
            Destroy(GameObject);
            return;
        }
        // The end point lies up to 10 to the left of the target: with the plant at x = 4, the bolt
        // ends between -6 and 4.
        var at = target.Transform.Position + new Vector3(Random.Range(-10f, 0f), Random.Range(-1.5f, 1.5f), 0);
        Transform.MoveTo(at, FlightTime).OnComplete(() => Destroy(GameObject));
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Plant") && other.GetComponent<Plant>() is { } plant)
            CentipedeAim.Hit(plant, centipedeBlaster?.Owner);
    }
}
