namespace Game;

/// <summary>A zombie behind a screen door that takes the straight shots; the door clangs, dents and at last falls.</summary>
public sealed class ScreenDoorZombie : Component, IIronArmorWearer
{
    public GameObject? shieldhit1;
    public GameObject? shieldhit2;
    public float HitTimer;

    /// <summary>The bite sounds, one drawn at random per bite.</summary>
    public List<AudioSource> audioSources = [];

    public GameObject? Door1;
    public GameObject? Door2;
    public GameObject? Door3;

    /// <summary>Template of the door falling to the lawn.</summary>
    public string lose_Door = "";

    private Zombie zombie = null!;

    protected override void Awake() => zombie = GetComponent<Zombie>()!;

    protected override void Update()
    {
        HitTimer = ArmourSparks.Update(HitTimer, zombie, shieldhit1, shieldhit2);
    }

    /// <summary>An event of the eat animation, at the moment of each bite.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.Eat);

    /// <summary>A hit the door took: one of two sparks, with its clang.</summary>
    public void shieldhit()
    {
        HitTimer = 0;
        ArmourSparks.Show(shieldhit1, shieldhit2);
    }

    public void LoseArmor()
    {
        zombie.animator?.SetBool("NoDoor", true);
        if (lose_Door.Length > 0 && Door3 != null)
            Instantiate(lose_Door, Door3.Transform.Position, LevelStaticManager.NowLevel?.Transform);
    }

    public void SuckUpIronArmor(Magnetshroom magnetshroom)
    {
        var door = FirstVisible(Door1) ?? FirstVisible(Door2) ?? FirstVisible(Door3);
        if (door == null)
            return;
        IronArmourHandOver.HandOver(zombie, door, magnetshroom);
        zombie.animator?.SetBool("NoDoor", true);
    }

    private static GameObject? FirstVisible(GameObject? door) => door != null && door.ActiveSelf ? door : null;
}
