namespace Game;

/// <summary>A zombie behind a crystal shield over a suit of armour, whose field slows the zombies around it.</summary>
public sealed class ShieldBearer : Component, IIronArmorWearer
{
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
        HitTimer = ArmourSparks.Update(HitTimer, zombie, shieldhit1, shieldhit2);
        if (zombie.nowDefence <= 0 && Shield != null && Shield.ActiveSelf)
            Shield.SetActive(false);
    }

    /// <summary>An event of the eat animation, at the moment of each bite.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.Eat);

    /// <summary>A hit the shield or the armour took: one of two sparks, with its clang.</summary>
    public void shieldhit()
    {
        HitTimer = 0;
        ArmourSparks.Show(shieldhit1, shieldhit2);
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
