namespace Game;

/// <summary>
/// The double shooter's own part: with its second skill every double shooter on the lawn grows
/// stronger with the number of double shooters there.
/// </summary>
public sealed class DoubleShooter : Component
{
    private const float AttackPerShooter = 0.35f;

    // Shared scratch list: each double shooter counts its kin every frame.
    private static readonly List<DoubleShooter> Counted = [];

    /// <summary>The attack the plant was created with, before the count is added.</summary>
    public float PrimaryAttack;

    public int DoubleShooterNumber;

    private Plant plant = null!;

    protected override void Awake() => plant = GetComponent<Plant>()!;

    protected override void Update()
    {
        if (!TechTreeStaticManager.DoubleShooterSkill_2 || Calculation.IsIZ() || LevelStaticManager.NowLevel is not { } root)
            return;
        root.GameObject.GetComponentsInChildren(Counted);
        DoubleShooterNumber = Counted.Count;
        Counted.Clear();
        plant.attack = PrimaryAttack + AttackPerShooter * DoubleShooterNumber;
    }

    public void SetPrimaryAttack(float attck) => PrimaryAttack = attck;
}
