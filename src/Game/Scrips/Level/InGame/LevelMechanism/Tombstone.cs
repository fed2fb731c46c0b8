/*
 * Runs a tombstone from its placing to its destruction. PlaceTombstone sets OnCell and the sound
 * flag, then Start passes the line and attack priority to the Zombie on the same object.
 * TombstoneBeHurt lowers the HP, changes the look and, at zero, frees the cell and destroys the
 * object. The ProduceAZombie overloads narrow down to the last one, which creates the zombie on
 * the stone's line.
 */
namespace Game;

/// <summary>
/// A tombstone on a lawn cell. Its object is also a zombie of kind Tombstone, so plants shoot it
/// and the damage reaches <see cref="TombstoneBeHurt"/>; it raises zombies from its list.
/// </summary>
public sealed class Tombstone : Component
{
    public CellScript? OnCell;
    public List<string> zombieList = [];
    public string annex = "";
    public bool IsPlayProduceAudio = true;
    public float MaxTombstoneHp = 2000;
    public float NowTombstoneHp = 2000;
    public string DestroyAnnex = "";
    public TombstoneType tombstoneType;
    public GameObject? TombstoneObject;
    public string Destroy_0 = "";
    public string Destroy_1 = "";
    public string Destroy_2 = "";
    public Zombie? GetingGuardians;
    public Component? curserAnnex;

    private Zombie? zombie;

    protected override void Start()
    {
        zombie = GetComponent<Zombie>();
        var audio = GetComponent<AudioSource>();
        if (audio != null)
        {
            audio.Enabled = IsPlayProduceAudio;
            if (IsPlayProduceAudio)
                audio.Play();
        }
        DestroyLevelShow();
        if (zombie != null && OnCell != null)
            zombie.ZombieOnLine = OnCell.cellLine;
        SetAttackPriority();
        if (IsUnbreakable())
        {
            // An unbreakable stone gets a huge HP scaled by zombieHpStrength, and Update refills
            // it on each frame, so damage never adds up over time.
            MaxTombstoneHp = LevelStaticManager.zombieHpStrength * 9999999;
            NowTombstoneHp = MaxTombstoneHp;
        }
    }

    protected override void Update()
    {
        if (IsUnbreakable())
            NowTombstoneHp = LevelStaticManager.zombieHpStrength * 9999999;
    }

    private static bool IsUnbreakable() =>
        Calculation.IsIZ() && LevelStaticManager.MiniGame == MiniGame.IAmZombie_CustomizeLevel && !IZManager.IsZombieSeed;

    public void TombstoneBeHurt(float Attack)
    {
        NowTombstoneHp -= Attack;
        if (NowTombstoneHp <= 0)
        {
            Instantiate(DestroyAnnex, Transform.Position);
            NowTombstoneHp = 0;
            // Frees the cell for new tombstones; the stone may have been made without a cell,
            // hence the check.
            if (OnCell != null)
                OnCell.HasTombstone = false;
            Destroy(GameObject);
        }
        DestroyLevelShow();
    }

    public void DestroyLevelShow()
    {
        var renderer = TombstoneObject != null ? TombstoneObject.GetComponent<SpriteRenderer>() : GetComponentInChildren<SpriteRenderer>();
        if (renderer == null)
            return;
        // The look follows the share of HP left. With a maximum of 2000, Destroy_0 holds down to
        // about 1320, Destroy_1 down to about 660 and Destroy_2 below that.
        if (NowTombstoneHp >= 0.66f * MaxTombstoneHp)
            renderer.LookId = Destroy_0;
        else if (NowTombstoneHp >= 0.33f * MaxTombstoneHp)
            renderer.LookId = Destroy_1;
        else
            renderer.LookId = Destroy_2;
    }

    public void SetAttackPriority()
    {
        // Looks the Zombie up when the field is still empty, so the method also works before Start
        // has run.
        var z = zombie ?? GetComponent<Zombie>();
        if (z == null || OnCell == null || OnCell.cellColumn == CellColumn.None)
            return;
        // Higher columns get lower values: column value 4 gives -5, column value 7 gives -8.
        z.ZombieAttackPriority = -((int)OnCell.cellColumn + 1);
    }

    public void ProduceZombiennex() => Instantiate(annex, Transform.Position);

    public void ProduceAZombie() => ProduceAZombie(false);

    public void ProduceAZombie(bool IsConfused)
    {
        if (zombieList.Count == 0)
            return;
        ProduceAZombie(zombieList[Random.Range(0, zombieList.Count - 1)], true, IsConfused);
    }

    public void ProduceAZombie(string zombie1, bool ProduceAnnex, bool IsConfused)
    {
        if (ProduceAnnex)
            ProduceZombiennex();
        var line = OnCell != null ? OnCell.cellLine : CellLine.First;
        // Takes x from the stone but y from the line, so the zombie stands at its lane's height
        // and not at the stone's. A stone without a cell uses the first line.
        var at = new Vector3(Transform.Position.X, Calculation.CellTransformLineY(line).Y, 0);
        var parent = LevelStaticManager.NowLevel != null ? LevelStaticManager.NowLevel.Transform : null;
        var made = Instantiate(zombie1, at, parent)?.GetComponent<Zombie>();
        if (made == null)
            return;
        made.ZombieOnLine = line;
        if (IsConfused)
            StartCoroutine(Calculation.Delay(0.05f, () =>
            {
                // The zombie may be gone when the 0.05 seconds are over.
                if (made != null)
                    made.BeConfused();
            }));
    }
}
