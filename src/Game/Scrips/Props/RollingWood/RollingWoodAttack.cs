namespace Game;

/// <summary>
/// The roller: it rolls along its two lines towards the zombies' side, and each zombie it meets on
/// either line is knocked back by an amount that depends on its size, set walking and hurt.
/// </summary>
public sealed class RollingWoodAttack : Component
{
    public const float Damage = 35;
    public const float AudioGap = 0.7f;

    public int TargetLine1;
    public int TargetLine2;
    public AudioSource? AttackSource;
    public float PlayAudioTimer;

    /// <summary>How fast the roller rolls, in units a second.</summary>
    public float Speed = 3.5f;

    protected override void Update()
    {
        if (PlayAudioTimer < 0)
            PlayAudioTimer += Time.DeltaTime;
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X + Speed * Time.DeltaTime, p.Y, p.Z);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie") || other.GetComponent<Zombie>() is not { IsBeConfused: false } zombie)
            return;
        if (!Calculation.IsZombieOnLine((CellLine)TargetLine1, zombie) && !Calculation.IsZombieOnLine((CellLine)TargetLine2, zombie))
            return;
        if (PlayAudioTimer >= 0)
        {
            PlayAudioTimer -= AudioGap;
            AttackSource?.Play();
        }
        float push = zombie.zombieSomatotype switch
        {
            ZombieSomatotype.Small => Random.Range(0.4f, 0.6f),
            ZombieSomatotype.Normal => Random.Range(0.3f, 0.55f),
            ZombieSomatotype.Large => Random.Range(0.22f, 0.38f),
            _ => 0,
        };
        var body = zombie.zombie != null ? zombie.zombie.Transform : zombie.Transform;
        var at = body.Position;
        body.Position = new Vector3(at.X + push, at.Y, at.Z);
        zombie.ShiftToMove();
        zombie.ZombieBeHurt(Damage, AttackKind.Bomb, false, false, null);
    }
}
