namespace Game;

/// <summary>
/// A restraint fog around a plant or a zombie. It lasts thirty-five seconds, or less if its soul is
/// gone; if the one it wraps dies (or the plant is dug up) a tombstone rises where it stood.
/// </summary>
public sealed class RestraintSoulAnnex : Component
{
    public Plant? TargetPlant;
    public Zombie? TargetZombie;
    public GameObject? PlantFog;
    public GameObject? ZombieFog;

    /// <summary>Template of the tombstone drop a fogged zombie leaves.</summary>
    public string ZombieDieSkill = "";

    public string tombstone1 = "";
    public string tombstone2 = "";
    public string tombstone5 = "";
    public string PlantDieAudio = "";
    public RestraintSoul? restraintSoul;
    public float timer;
    public float time_ = 35;

    private Animator? animator;
    private bool exiting;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        if (TargetPlant != null)
        {
            Transform.SetParent(TargetPlant.Transform, true);
            DestroyImmediate(ZombieFog);
            foreach (var r in GetComponentsInChildren<SpriteRenderer>(true))
            {
                if (Plant.LineLayer(TargetPlant.PlantOnLine) is { } layer)
                    r.SortingLayerName = layer;
                r.SortingOrder += Plant.ColumnOrder(TargetPlant.PlantOnColumn);
            }
        }
        else if (TargetZombie != null)
        {
            Transform.SetParent(TargetZombie.Transform, true);
            DestroyImmediate(PlantFog);
            if (Zombie.LineLayer(TargetZombie.ZombieOnLine) is { } layer)
            {
                foreach (var r in GetComponentsInChildren<SpriteRenderer>(true))
                    r.SortingLayerName = layer;
            }
        }
    }

    protected override void Update()
    {
        // A fog outlives neither its soul nor the one it wraps: a zombie dying some other way than by a hit ends it too.
        if (restraintSoul == null || (TargetPlant == null && TargetZombie == null) || (TargetZombie != null && TargetZombie.IsDying))
        {
            DestroyFog();
            return;
        }
        if (timer < time_)
        {
            timer += Time.DeltaTime;
            if (timer >= time_)
            {
                timer = -1000;
                DestroyFog();
            }
        }
    }

    /// <summary>The fogged plant died or was removed: a tombstone rises on its cell.</summary>
    public void PlantDie(Plant plant)
    {
        NightZombieRules.DropTombstone(plant.PlantOnLine, plant.PlantOnColumn, tombstone1, tombstone2, tombstone5);
        Instantiate(PlantDieAudio, plant.Transform.Position, LevelStaticManager.NowLevel?.Transform);
        DestroyFog();
    }

    /// <summary>The fogged zombie was killed: a tombstone drop where it fell.</summary>
    public void ZombieDie(Zombie zombie)
    {
        Instantiate(ZombieDieSkill, zombie.Transform.Position, LevelStaticManager.NowLevel?.Transform);
        DestroyFog();
    }

    /// <summary>The fog thins away; its exit animation removes it.</summary>
    public void DestroyFog()
    {
        if (exiting)
            return;
        exiting = true;
        animator?.SetBool("Exit", true);
        Transform.SetParent(LevelStaticManager.NowLevel?.Transform, true);
    }
}
