namespace Game;

/// <summary>A zombie kind's toggle on the pool page: in the pool or not; the last kind cannot be taken out.</summary>
public sealed class SetZonbie : Component
{
    public GameObject? TurnOut;
    public GameObject? TurnOff;
    public ZombieType type;

    protected override void Update() => ShowIsIn();

    public void Click()
    {
        var pool = CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList;
        if (!HasZombieInCustomizeLevelZombieProduceList(type))
            pool.Add(type);
        else if (pool.Count > 1)
            pool.Remove(type);
        ShowIsIn();
    }

    public void ShowIsIn()
    {
        bool isIn = HasZombieInCustomizeLevelZombieProduceList(type);
        TurnOut?.SetActive(isIn);
        TurnOff?.SetActive(!isIn);
    }

    public static bool HasZombieInCustomizeLevelZombieProduceList(ZombieType kind) =>
        CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList.Contains(kind);
}
