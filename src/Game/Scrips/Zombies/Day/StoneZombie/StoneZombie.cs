namespace Game;

/// <summary>A zombie that turns a little more to stone each time it meets plants: slower, and harder to hurt.</summary>
public sealed class StoneZombie : Component
{
    public Animator? animator;
    public int StoneTimes;
    public AudioSource? StoneAudio;

    /// <summary>The bite sounds, one drawn at random per bite.</summary>
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;

    protected override void Awake()
    {
        zombie = GetComponent<Zombie>()!;
        animator ??= GetComponent<Animator>();
    }

    /// <summary>An event of the eat animation, at the moment of each bite.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.Eat);

    /// <summary>An event of the stoning animation: one more layer of stone.</summary>
    public void Stone()
    {
        StoneTimes++;
        zombie.CarryZombieSpeed();
        // The body's look draws one more layer of crust per stoning.
        if (GetComponent<SpriteRenderer>() is { } body)
            body.Variant = StoneTimes.ToString();
    }

    /// <summary>An event of the stoning animation.</summary>
    public void StoneAudioPlay() => StoneAudio?.Play();

    /// <summary>The walking-pace factor of a zombie's stonings; 1 for any zombie that is not stoned.</summary>
    public static float SpeedFactor(Zombie zombie) => Stonings(zombie) switch
    {
        1 => 0.88f,
        2 => 0.76f,
        3 => 0.64f,
        4 => 0.52f,
        5 => 0.40f,
        6 => 0.28f,
        _ => 1,
    };

    /// <summary>The damage-reduction points a zombie's stonings add.</summary>
    public static float Hardening(Zombie zombie) => Stonings(zombie) switch
    {
        1 => 50,
        2 => 100,
        3 => 200,
        4 => 300,
        5 => 400,
        6 => 500,
        _ => 0,
    };

    private static int Stonings(Zombie zombie) =>
        zombie.zombieType == ZombieType.StoneZombie && zombie.GetComponent<StoneZombie>() is { } stone ? stone.StoneTimes : 0;
}
