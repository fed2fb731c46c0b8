namespace Game;

/// <summary>A zombie behind a screen door that takes the straight shots; the door clangs, dents and at last falls.</summary>
public sealed class ScreenDoorZombie : Component, IIronArmorWearer
{
    private const float HitShowTime = 0.5f;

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
        HitTimer += Time.DeltaTime;
        if (HitTimer >= HitShowTime || zombie.nowDefence <= 0)
        {
            shieldhit1?.SetActive(false);
            shieldhit2?.SetActive(false);
            HitTimer = 0;
        }
    }

    /// <summary>An event of the eat animation, at the moment of each bite.</summary>
    public void Attack() => ZombieBite.Bite(zombie, audioSources, AttackKind.Eat);

    /// <summary>A hit the door took: one of two sparks, with its clang.</summary>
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
