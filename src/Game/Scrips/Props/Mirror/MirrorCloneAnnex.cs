namespace Game;

/// <summary>The clone effect: the mirror goes back and cools at once; the animation makes the clone a moment later.</summary>
public sealed class MirrorCloneAnnex : Component
{
    public Mirror? FromMirror;
    public CellScript? targetCell;
    public GameObject? FailAnnex;

    protected override void Start()
    {
        if (FromMirror == null)
            return;
        FromMirror.UnShowFollow();
        FromMirror.IsCooling = true;
    }

    /// <summary>An animation event: a fresh plant of the chosen kind on the cell, if the cell can still take it.</summary>
    public void ClonePlant()
    {
        if (FromMirror == null || targetCell == null)
            return;
        var template = GetClonePlant();
        if (template == null)
            return;
        var clone = Instantiate(template, targetCell.Transform.Position)?.GetComponent<Plant>();
        if (clone == null)
            return;
        if (targetCell.currectPlant != null && clone.IsOccupiedCell)
        {
            DestroyImmediate(clone.WholePlant != null ? clone.WholePlant : clone.GameObject);
            return;
        }
        clone.ShiftToEnable();
        (clone.WholePlant ?? clone.GameObject).Transform.SetParent(targetCell.Transform, true);
        clone.GetOnPosition(targetCell);
        PlantManageCardSend(clone);
        if (FromMirror.TargetPlant != null)
            clone.Transform.LocalScale = FromMirror.TargetPlant.Transform.LocalScale;
        targetCell.hasPlantOnTheCell = true;
        // A plant that does not occupy its cell (a flyer over another plant) leaves the cell's occupant as it is.
        if (clone.IsOccupiedCell)
            targetCell.currectPlant = clone;
        FromMirror.FinishUse(clone.plantType);
        clone.ShiftToEnable();
    }

    /// <summary>The template of the chosen plant's kind, from the plant list of the first active card.</summary>
    public string? GetClonePlant()
    {
        if (FromMirror?.TargetPlant is not { } plant || LevelStaticManager.NowLevel is not { } level)
            return null;
        var card = level.GetComponentInChildren<CardClick>();
        return card?.PlantPrefabs.Find(p => p.plantType == plant.plantType)?.Template;
    }

    /// <summary>Every active card of the clone's kind gives it that card's placement flags.</summary>
    public static void PlantManageCardSend(Plant plant)
    {
        if (LevelStaticManager.NowLevel is not { } level)
            return;
        foreach (var card in level.GetComponentsInChildren<CardClick>())
        {
            if (card.plantType == plant.plantType)
                card.ManagerSend(plant);
        }
    }
}
