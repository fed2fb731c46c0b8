/*
 * Builds the road in two steps: SetPoolRoad, called for each position, only flags the matching
 * child cells, then FinishSetPoolRoad gives the flagged cells their road sprite and shows them.
 */
namespace Game;

/// <summary>Marks the cells of a road across the pool.</summary>
public sealed class PoolLevelMechanism : Component
{
    public void SetPoolRoad(CellLine cellLine, CellColumn cellColumn)
    {
        foreach (var cell in GetComponentsInChildren<CellScript>())
            if (cell.cellLine == cellLine && cell.cellColumn == cellColumn)
                cell.IsPoolRoad = true;
    }

    public void FinishSetPoolRoad()
    {
        foreach (var cell in GetComponentsInChildren<CellScript>())
        {
            if (!cell.IsPoolRoad)
                continue;
            cell.SetPoolRoadSprite();
            cell.CellShow();
        }
    }
}
