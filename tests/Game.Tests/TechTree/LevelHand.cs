/*
 * Drives a loaded level through clicks, in the order Choose, Start, Plant. Everything is looked up
 * under LevelStaticManager.NowLevel, so a level must be loaded before any call.
 */
namespace Game.Tests.TechTree;

/// <summary>A player's hand on a lawn already loaded: the card choice, the start button and planting.</summary>
public sealed class LevelHand(HeadlessHost host)
{
    /// <summary>
    /// Inactive cards are searched too, and Single throws unless exactly one card has this kind.
    /// </summary>
    public CardClick Card(PlantType kind) =>
        LevelStaticManager.NowLevel!.GetComponentsInChildren<CardClick>(true).Single(c => c.plantType == kind);

    public void ClickUI(GameObject go) => host.Click(go.GetComponent<UIElement>()!.ScreenRect.Center);

    public void Choose(params PlantType[] kinds)
    {
        foreach (var kind in kinds)
        {
            ClickUI(Card(kind).GameObject);
            host.RunSeconds(0.3f);
        }
    }

    public void Start()
    {
        ClickUI(LevelStaticManager.NowLevel!.GetComponentsInChildren<ClickToStartLevel>(true).Single().GameObject);
        host.RunUntil(() => LevelStaticManager.IsPlantCardCanShiftState, 60 * 30, "the cards may cool");
    }

    /// <summary>
    /// Returns whatever stands in the cell three frames after the click: null if nothing was
    /// planted on an empty cell, but the older plant if the cell was taken.
    /// </summary>
    public Plant? Plant(PlantType kind, CellLine line, CellColumn column)
    {
        var cell = LevelStaticManager.NowLevel!.CellAt(line, column)!;
        ClickUI(Card(kind).GameObject);
        host.ClickWorld(cell.Transform.Position);
        host.RunFrames(3);
        return cell.currectPlant;
    }
}
