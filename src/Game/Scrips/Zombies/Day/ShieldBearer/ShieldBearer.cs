namespace Game;

/// <summary>A zombie behind a crystal shield over a suit of armour, whose field slows the zombies around it.</summary>
public sealed class ShieldBearer : Component, IIronArmorWearer
{
    private const float HitShowTime = 0.5f;

    public GameObject? shieldhit1;
    public GameObject? shieldhit2;
    public float HitTimer;

    /// <summary>The bite sounds, one drawn at random per bite.</summary>
    public List<AudioSource> audioSources = [];

    public GameObject? Shield;

    /// <summary>Template of the shield falling to the lawn.</summary>
    public string lose_Shield = "";

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    protected override void Update()
    {
        HitTimer += Time.DeltaTime;
        if (HitTimer >= HitShowTime || zombie.nowDefence <= 0)
        {
            shieldhit1?.SetActive(false);
            shieldhit2?.SetActive(false);
            HitTimer = 0;
        }
        if (zombie.nowDefence <= 0 && Shield != null && Shield.ActiveSelf)
            Shield.SetActive(false);
    }

    /// <summary>An event of the eat animation, at the moment of each bite.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.Eat);

    /// <summary>A hit the shield or the armour took: one of two sparks, with its clang.</summary>
    public void shieldhit()
    {
        HitTimer = 0;
        bool first = Random.Range(1, 4) > 2;
        var shown = first ? shieldhit1 : shieldhit2;
        (first ? shieldhit2 : shieldhit1)?.SetActive(false);
        if (shown == null)
            return;
        shown.SetActive(true);
        shown.GetComponent<AudioSource>()?.Play();
    }

    public void LoseArmor()
    {
        zombie.animator?.SetBool("NoDoor", true);
        if (lose_Shield.Length > 0 && Shield != null)
            Instantiate(lose_Shield, Shield.Transform.Position, LevelStaticManager.NowLevel?.Transform);
    }

    public void SuckUpIronArmor(Magnetshroom magnetshroom)
    {
        if (Shield == null)
            return;
        IronArmourHandOver.HandOver(zombie, Shield, magnetshroom);
        zombie.animator?.SetBool("NoDoor", true);
    }
}
