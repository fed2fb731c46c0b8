namespace Game;

/// <summary>
/// A one-shot blast over its three lines; afterwards its cell becomes a phantom cell, or a
/// phantom cell under it (a shift cell too, with the third skill) spreads to its neighbours.
/// </summary>
public sealed class SorrowPhantom : Component
{
    /// <summary>Template of the blast effect.</summary>
    public string sorrowPhantomAnnex = "";

    /// <summary>Template of the blast's sound effect.</summary>
    public string Audio = "";

    private Plant plant = null!;

    protected override void Awake() => plant = GetComponent<Plant>()!;

    private static bool Skill(bool flag) => flag && !Calculation.IsIZ();

    /// <summary>An event after the blast.</summary>
    public void FinishBoom()
    {
        if (plant.IsPlantAlmanac)
            return;
        ProduceAnnex();
        var cell = Transform.Parent?.GameObject.GetComponent<CellScript>();
        if (cell == null)
            return;
        bool spreads = cell.cellState == CellState.PhantomCell
            || (cell.cellState == CellState.ShiftCell && Skill(TechTreeStaticManager.SorrowPhantomSkill_3));
        if (!spreads)
        {
            if (cell.cellState != CellState.Pool)
                cell.ShiftState(CellState.PhantomCell);
            return;
        }
        foreach (var neighbour in new[] { cell.UpCell, cell.DownCell, cell.LeftCell, cell.RightCell })
        {
            if (neighbour != null)
                ShiftState(neighbour, cell.cellState);
        }
    }

    /// <summary>An event of the blast.</summary>
    public void ProduceAudio()
    {
        if (Audio.Length > 0)
            Instantiate(Audio, Transform.Position);
    }

    public void ProduceAnnex()
    {
        if (sorrowPhantomAnnex.Length > 0)
            Instantiate(sorrowPhantomAnnex, Transform.Position);
    }

    /// <summary>Spreads one neighbour. Water is never turned: the plants on it stand on lily pads.</summary>
    public void ShiftState(CellScript TargetCell, CellState cellState)
    {
        if (TargetCell.cellState == CellState.Pool)
            return;
        bool anyGround = cellState == CellState.PhantomCell && Skill(TechTreeStaticManager.SorrowPhantomSkill_1);
        if (anyGround || TargetCell.cellState == CellState.Grass)
            TargetCell.ShiftState(cellState);
    }
}
