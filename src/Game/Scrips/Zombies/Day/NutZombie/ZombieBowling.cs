/*
 * Start turns the nut's remaining defence into one to three smashes and sets the ball rolling.
 * Trigger contacts then choose a victim by side, deal the damage and use up smashes, while Update
 * reads the smashes left each frame to choose the nut shown and the strength of the next hit. Once
 * none are left, Update removes the ball. nowDef and maxDef must be filled in before Start, which
 * is the only place they are read.
 */
namespace Game;

/// <summary>
/// A nut shell rolling along a line: it smashes the plants in its way (or, thrown by a hypnotised
/// zombie, the zombies) a few times by how whole it was, and is gone on an armed mine or a player's
/// bowling nut.
/// </summary>
public sealed class ZombieBowling : Component
{
    private const float RollDistance = 150;
    private const float RollTime = 100;

    public bool IsPhantom;
    public bool IsBeConfused;
    public float nowDef;
    public float maxDef;
    public GameObject? Nut1;
    public GameObject? Nut2;
    public GameObject? Nut3;

    /// <summary>Template of the knock played where the ball strikes.</summary>
    public string Audio = "";

    public GameObject? WholeBowling;
    public float ZombieBowlingSmallAttack;
    public int SmashTimes = 3;
    public CellLine line;

    protected override void Start()
    {
        if (IsPhantom)
            GetComponent<Animator>()?.SetBool("IsPhantom", true);
        // With maxDef 300, a nowDef of 200 gives 3 smashes, 100 gives 2 and 90 gives 1. Zero
        // defence still gives 1.
        SmashTimes = nowDef > 0.66f * maxDef ? 3 : nowDef > 0.33f * maxDef ? 2 : 1;
        var t = Transform.LocalPosition;
        // X is a fixed end point, not an offset: a ball starting at local X 5 and rolling left
        // covers 155 units in the same RollTime.
        Transform.LocalMoveTo(t with { X = IsBeConfused ? RollDistance : -RollDistance }, RollTime).OnComplete(DestroyWhole);
    }

    protected override void Update()
    {
        float a = LevelStaticManager.zombieAttackStrength;
        switch (SmashTimes)
        {
            case 3:
                Show(Nut1, 140 * a);
                break;
            case 2:
                Show(Nut2, 120 * a);
                break;
            case 1:
                Show(Nut3, 100 * a);
                break;
            // Costlier smashes can take the count below zero, so this catches negative counts as
            // well as zero.
            default:
                DestroyWhole();
                break;
        }
    }

    private void Show(GameObject? nut, float attack)
    {
        // Hits use this stored value, so the strength changes only at the next Update, not in the
        // middle of a frame with several contacts.
        ZombieBowlingSmallAttack = attack;
        Nut1?.SetActive(nut == Nut1);
        Nut2?.SetActive(nut == Nut2);
        Nut3?.SetActive(nut == Nut3);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // A ball that has used its last smash stays in the scene until the next Update, and
        // contacts in between must not count.
        if (SmashTimes <= 0)
            return;
        var go = other.GameObject;
        if (!IsBeConfused)
        {
            if (go.CompareTag("Plant") && go.GetComponent<Plant>() is { } plant && plant.GetPlantPhantom() == IsPhantom && plant.PlantOnLine == line)
                SmashPlant(plant);
            else if (go.CompareTag("Zombie") && go.GetComponent<Zombie>() is { IsBeConfused: true } traitor && traitor.GetPhantom() == IsPhantom)
                SmashZombie(traitor);
            else if (go.GetComponent<NutBowling>() is { } nut && nut.IsPhantom == IsPhantom && nut.Line == line)
                SmashNut(nut);
        }
        else if (go.CompareTag("Zombie") && go.GetComponent<Zombie>() is { IsBeConfused: false } enemy && enemy.GetPhantom() == IsPhantom
            && Calculation.IsZombieOnLine(line, enemy))
        {
            SmashZombie(enemy);
        }
    }

    private void SmashPlant(Plant plant)
    {
        Knock();
        plant.PlantBeHurt(MathF.Floor(ZombieBowlingSmallAttack), null, true);
        SmashTimes--;
        var mine = plant.GetComponent<PotatoMine>();
        // These costs come on top of the one already taken: a wall-nut costs 3 in all and a
        // tall-nut 5, so either stops even a fresh ball. An unarmed mine matches no case and costs
        // just 1.
        switch (plant.plantType)
        {
            case PlantType.PotatoMine when mine is { IsPotatoReady: true }:
                SmashTimes -= 5;
                mine.PotatoMineBoom();
                DestroyWhole();
                break;
            case PlantType.MiniPotatoMine when mine is { IsPotatoReady: true }:
                SmashTimes -= 5;
                mine.MiniPotatoMineBoomAnnex(Transform);
                DestroyWhole();
                break;
            case PlantType.Wallnut or PlantType.BombWallnut:
                SmashTimes -= 2;
                break;
            case PlantType.Tallnut:
                SmashTimes -= 4;
                break;
        }
    }

    private void SmashZombie(Zombie zombie)
    {
        Knock();
        zombie.ZombieBeHurt(ZombieBowlingSmallAttack, AttackKind.StraightLine, IsPhantom, false, null);
        SmashTimes--;
    }

    private void SmashNut(NutBowling nut)
    {
        Knock();
        nut.SuccessSmash(null);
        // Any count from 1 to 3 drops below zero, so the check on entry turns away further
        // contacts.
        SmashTimes -= 5;
        Destroy(nut.GameObject);
        DestroyWhole();
    }

    private void Knock()
    {
        if (Audio.Length > 0)
            Instantiate(Audio, Transform.Position, LevelStaticManager.NowLevel?.Transform);
    }

    /// <summary>
    /// Removes the enclosing object when one is set, otherwise just this one.
    /// </summary>
    private void DestroyWhole() => Destroy(WholeBowling != null ? WholeBowling : GameObject);
}
