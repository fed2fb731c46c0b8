namespace Game;

/// <summary>A zombie inside a nut shell that takes lobbed shots; when the zombie falls, the shell still whole rolls on as a bowling ball.</summary>
public sealed class NutZombie : Component
{
    public GameObject? Nut1;
    public GameObject? Nut2;
    public GameObject? Nut3;

    /// <summary>Template of the bowling ball the nut becomes.</summary>
    public string ZombieBowlingNut = "";

    /// <summary>The bite sounds, one drawn at random per bite.</summary>
    public List<AudioSource> audioSources = [];

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    protected override void Update()
    {
        float d = zombie.nowDefence;
        float m = zombie.maxDefence;
        Nut1?.SetActive(d > 0.66f * m);
        Nut2?.SetActive(d > 0.33f * m && d <= 0.66f * m);
        Nut3?.SetActive(d > 0 && d <= 0.33f * m);
        if (d <= 0)
            zombie.KillTheZombie(null);
    }

    /// <summary>An event of the eat animation: zombies are rammed with the shell rather than eaten.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.StraightLine);

    /// <summary>An event of the nut zombie's fall: the shell, if not yet broken, rolls on by itself.</summary>
    public void BowlingRoll()
    {
        if (zombie.nowDefence <= 0 || ZombieBowlingNut.Length == 0)
            return;
        var p = Transform.Position;
        var ball = Instantiate(ZombieBowlingNut, new Vector3(p.X, p.Y - 1, 0), LevelStaticManager.NowLevel?.Transform)?
            .GetComponentInChildren<ZombieBowling>(true);
        if (ball == null)
            return;
        ball.IsPhantom = zombie.GetPhantom();
        ball.IsBeConfused = zombie.IsBeConfused;
        ball.line = zombie.ZombieOnLine;
        ball.nowDef = zombie.nowDefence;
        ball.maxDef = zombie.maxDefence;
    }
}
