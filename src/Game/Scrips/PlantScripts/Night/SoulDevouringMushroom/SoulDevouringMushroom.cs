namespace Game;

/// <summary>
/// The soul-devouring mushroom: a shooter whose numbers follow its own world, fast and light in
/// the normal world, slow and piercing in the phantom world, that can turn its cell phantom.
/// </summary>
public sealed class SoulDevouringMushroom : Component
{
    public const float HP = 450;
    public const float PhantomAttack = 40;
    public const float PhantomAttackTime = 5;
    public const float NormalAttack = 20;
    public const float NormalAttackTime = 1.3f;

    public Animator? animator;
    public AudioSource? ProducePhantomCellAudio;

    private Plant plant = null!;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator = GetComponent<Animator>();
    }

    protected override void Update()
    {
        bool phantom = plant.GetPlantPhantom();
        plant.maxHP = HP;
        plant.height = PlantHeight.Normal;
        plant.attack = phantom ? PhantomAttack : NormalAttack;
        plant.attackKind = phantom ? AttackKind.Penetrate : AttackKind.StraightLine;
        plant.attackTime = phantom ? PhantomAttackTime : NormalAttackTime;
        animator?.SetBool("IsSpecial", phantom);
    }

    /// <summary>A merged puff-shroom: the mushroom's animation turns its cell.</summary>
    public void ProducePhantomCell() => animator?.SetBool("ProducePhantomCell", true);

    /// <summary>An event of that animation: the cell becomes phantom, or with the third skill goes back to grass.</summary>
    public void Produce()
    {
        animator?.SetBool("ProducePhantomCell", false);
        var cell = plant.OnCell ?? Transform.Parent?.GameObject.GetComponent<CellScript>();
        if (cell == null)
            return;
        if (TechTreeStaticManager.SoulDevouringMushroomSkill_3 && !Calculation.IsIZ())
        {
            if (cell.cellState is CellState.ShiftCell or CellState.PhantomCell)
                cell.ShiftState(CellState.Grass);
            return;
        }
        cell.ShiftState(CellState.PhantomCell);
    }

    public void PlayProducePhantomCellAudio() => ProducePhantomCellAudio?.Play();
}
