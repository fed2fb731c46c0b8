namespace Game;

/// <summary>
/// One blade of the scissors. Between the two events of its animation it chases its zombie, faster
/// as it ages, and cuts every zombie it touches, harder as it ages; now and then it turns on
/// another zombie.
/// </summary>
public sealed class ScissorsAttack : Component
{
    public Zombie? TargetZombie;
    public bool IsTracingZombie;
    public float AttackCd;
    public float RolingTime;

    private readonly List<Zombie> zombies = [];

    protected override void Start() => TargetZombie = RandomZombie(false);

    public void StartTraceZombie() => IsTracingZombie = true;

    public void ExitTraceZombie() => IsTracingZombie = false;

    protected override void Update()
    {
        if (AttackCd < 0)
            AttackCd += Time.DeltaTime;
        if (IsTracingZombie)
        {
            Chase();
            RolingTime += Time.DeltaTime;
        }
    }

    private void Chase()
    {
        if (TargetZombie == null)
        {
            TargetZombie = RandomZombie(false);
            return;
        }
        if (TargetZombie.zombieBehavior == ZombieBehavior.Die)
        {
            TargetZombie = null;
            return;
        }
        var to = TargetZombie.Transform.Position;
        var from = Transform.Position;
        var way = to - from;
        float step = Time.DeltaTime * (4 + 2.2f * RolingTime);
        float length = way.Length();
        Transform.Position = length <= step ? to : from + way / length * step;
    }

    private float Damage => RolingTime / 2.5f + 1.8f;

    protected override void OnTriggerEnter2D(Collider2D other) => Cut(other);

    protected override void OnTriggerExit2D(Collider2D other) => Cut(other);

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!IsTracingZombie || AttackCd < 0 || Target(other) is not { } zombie)
            return;
        AttackCd += -0.12f * (1 - RolingTime / (RolingTime + 12));
        if (Random.Range(0, 11) <= 2)
        {
            var next = RandomZombie(true);
            if (next == null)
            {
                // Every zombie left is a phantom the blade cannot turn on: the blade is done.
                Destroy(GameObject);
                return;
            }
            TargetZombie = next;
        }
        zombie.ZombieBeHurt(Damage, AttackKind.Penetrate, false, false, null);
    }

    private void Cut(Collider2D other)
    {
        if (IsTracingZombie && Target(other) is { } zombie)
            zombie.ZombieBeHurt(Damage, AttackKind.Penetrate, false, false, null);
    }

    private static Zombie? Target(Collider2D other) =>
        other.CompareTag("Zombie") && other.GetComponent<Zombie>() is { IsBeConfused: false } zombie ? zombie : null;

    /// <summary>A zombie of the level drawn at random, hypnotised ones aside (and phantoms too, when asked); none when there is none.</summary>
    private Zombie? RandomZombie(bool notPhantom)
    {
        zombies.Clear();
        if (LevelStaticManager.NowLevel is not { } level)
            return null;
        foreach (var zombie in level.GetComponentsInChildren<Zombie>())
        {
            if (!zombie.IsBeConfused && !(notPhantom && zombie.IsPhantom))
                zombies.Add(zombie);
        }
        return zombies.Count == 0 ? null : zombies[Random.Range(0, zombies.Count)];
    }
}
