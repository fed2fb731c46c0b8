namespace Game;

/// <summary>
/// The ghost lantern decides once, when it is planted: on a shift cell (or, with its first skill, a
/// phantom cell) it explodes over its three lines and turns the cell back to grass; elsewhere it
/// turns its cell into a shift cell.
/// </summary>
public sealed class GhostLantern : Component
{
    private const int Skill4Suns = 3;

    public bool IsChoose;
    public GhostLanternSkill? skill;
    public Animator? animator;

    /// <summary>Template of the explosion's sound.</summary>
    public string BoomAudio = "";

    /// <summary>Template of the sun of the fourth skill.</summary>
    public string Sun = "";

    private Plant plant = null!;

    protected override void Awake()
    {
        plant = GetComponent<Plant>()!;
        animator = GetComponent<Animator>();
    }

    private static bool Skill(bool flag) => flag && !Calculation.IsIZ();

    protected override void Update()
    {
        if (IsChoose || plant.plantState == PlantState.Disable || plant.OnCell == null)
            return;
        IsChoose = true;
        var state = plant.OnCell.cellState;
        bool boom = state == CellState.ShiftCell || (state == CellState.PhantomCell && Skill(TechTreeStaticManager.GhostLanternSkill_1));
        animator?.SetBool(boom ? "Boom" : "ProduceShiftCell", true);
    }

    /// <summary>An event of the explosion: the cell's state is kept for the hits, and the cell turns to grass.</summary>
    public void BoomFunction()
    {
        if (plant.OnCell == null)
            return;
        if (skill != null)
            skill.cellState = plant.OnCell.cellState;
        plant.OnCell.ShiftState(CellState.Grass);
        Instantiate(BoomAudio, Transform.Position);
    }

    /// <summary>An event of the other choice: the cell becomes a shift cell, and with the fourth skill a phantom cell pays three suns.</summary>
    public void ProduceShiftCellFunction()
    {
        if (plant.OnCell == null)
            return;
        if (Skill(TechTreeStaticManager.GhostLanternSkill_4) && plant.OnCell.cellState == CellState.PhantomCell)
        {
            for (int i = 0; i < Skill4Suns; i++)
                PlantSun.FlyInNear(Sun, Transform.Position);
        }
        plant.OnCell.ShiftState(CellState.ShiftCell);
    }
}
