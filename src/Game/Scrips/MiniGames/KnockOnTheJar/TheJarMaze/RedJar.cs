namespace Game;

/// <summary>The red jar plant: seals the first zombie that reaches it on its line into a new jar on its cell, and is used up.</summary>
public sealed class RedJar : Component
{
    /// <summary>Each step of the capture: the jar is made after one, the zombie and the plant are gone after two.</summary>
    public const float CaptureStep = 0.05f;

    /// <summary>Depth at which the captured zombie and the used plant are out of sight until they are removed.</summary>
    public const float HiddenZ = -100;

    public bool IsContainZombie;
    public string annex = "";

    private Plant? plant;

    protected override void Awake() => plant = GetComponent<Plant>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Zombie") || other.GetComponentInParent<Zombie>() is not { } zombie || plant == null)
            return;
        if (!Calculation.IsZombieOnLine(plant.PlantOnLine, zombie) || IsContainZombie
            || zombie.zombieType == ZombieType.Tombstone || plant.plantState == PlantState.Disable)
            return;
        Instantiate(annex, Transform.Position);
        IsContainZombie = true;
        var container = LevelStaticManager.NowLevel?.GetComponent<LevelJarContainer>();
        Log.Info("Red jar capture: container " + (container?.Name ?? "none"));
        Log.Info("Red jar capture: zombie " + zombie.zombieType);
        Log.Info("Red jar capture: plant " + plant.plantType);
        Log.Info("Red jar capture: cell " + (plant.OnCell != null ? plant.OnCell.cellLine + " " + plant.OnCell.cellColumn : "none"));
        StartCoroutine(Calculation.Delay(CaptureStep, () => Seal(zombie, container)));
    }

    private void Seal(Zombie zombie, LevelJarContainer? container)
    {
        var cell = plant!.OnCell;
        container?.ProduceTargetJar(JarType.Random, JarType.Zombie, false, true, PlantType.None, zombie.zombieType,
            cell?.cellLine ?? CellLine.None, cell?.cellColumn ?? CellColumn.None);
        var root = plant.WholePlant ?? GameObject;
        if (zombie != null)
            (zombie.zombie ?? zombie.GameObject).Transform.Position = new Vector3(Transform.Position.X, Transform.Position.Y, HiddenZ);
        root.Transform.Position = new Vector3(root.Transform.Position.X, root.Transform.Position.Y, HiddenZ);
        StartCoroutine(Calculation.Delay(CaptureStep, () =>
        {
            if (zombie != null)
                zombie.DeleteZombie();
            Destroy(root);
        }));
    }
}
