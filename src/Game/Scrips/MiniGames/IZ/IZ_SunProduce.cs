namespace Game;

/// <summary>
/// In the I-Zombie games a plant the zombies wear down pays sun to their side: at 83, 66, 49, 32 and
/// 15 % of its health, once each, two suns (four for a plant that makes double sun).
/// </summary>
public sealed class IZ_SunProduce : Component
{
    /// <summary>How long a paid sun flies to the sun counter.</summary>
    public const float FlyTime = 1;

    private static readonly float[] Steps = [0.83f, 0.66f, 0.49f, 0.32f, 0.15f];

    public string Sun = "";
    public bool IsDoubleSun;
    public float MaxHp;
    public bool IsSunProduce_1;
    public bool IsSunProduce_2;
    public bool IsSunProduce_3;
    public bool IsSunProduce_4;
    public bool IsSunProduce_5;

    private Plant? plant;

    protected override void Start()
    {
        plant = GetComponent<Plant>();
        if (plant != null)
            MaxHp = plant.maxHP;
    }

    protected override void Update() => ProduceSunUpdate();

    public void ProduceSunUpdate()
    {
        if (plant == null || !Calculation.IsIZ())
            return;
        int next = !IsSunProduce_1 ? 0 : !IsSunProduce_2 ? 1 : !IsSunProduce_3 ? 2 : !IsSunProduce_4 ? 3 : !IsSunProduce_5 ? 4 : -1;
        if (next < 0 || plant.nowHP > MaxHp * Steps[next])
            return;
        switch (next)
        {
            case 0: IsSunProduce_1 = true; break;
            case 1: IsSunProduce_2 = true; break;
            case 2: IsSunProduce_3 = true; break;
            case 3: IsSunProduce_4 = true; break;
            default: IsSunProduce_5 = true; break;
        }
        ProduceSun(IsDoubleSun ? 4 : 2);
    }

    public void ProduceSun(int numbers)
    {
        var target = LevelStaticManager.NowLevel?.SunGatheredPoint;
        for (int i = 0; i < numbers; i++)
        {
            var sun = Instantiate(Sun, Transform.Position);
            if (sun == null)
                continue;
            sun.GetComponent<Animator>()?.SetBool("IsBeGathered", true);
            var to = target != null ? target.Transform.Position : Transform.Position;
            sun.Transform.MoveTo(to, FlyTime).OnComplete(() =>
            {
                sun.GetComponent<SunGameObject>()?.SunBeGathered();
                Destroy(sun);
            });
        }
    }
}
