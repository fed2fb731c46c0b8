/*
 * WriterMode.Run maps each value to its action, for keys and KeyFunction buttons alike. Keys are
 * checked in the order of WriterMode.ActionKeys, which starts with value 6, not in numeric order.
 */
namespace Game;

/// <summary>The author panel's twenty actions, in the order their keys are read.</summary>
public enum FunctionType
{
    KillAllZombie = 0,
    KillAllPlant = 1,
    EnrichSunPoint = 2,
    ClearPlantCardCd = 3,
    ShowZombiePositions = 4,
    IgnoreAllLimitToPlacePlant = 5,
    ProduceNormalZombieOnRandomLine = 6,
    WinLevel = 7,
    ConfusedAllZombies = 8,
    RandomConfusedZombie = 9,
    RandomProducePhantomCell = 10,
    RandomProduceShiftCell = 11,
    RandomProduceTombstone = 12,
    AllCellProduceTomstone = 13,
    RandomCreater = 14,
    AllCellCreater = 15,
    TideUp = 16,
    TideDown = 17,
    WaterMarkUp = 18,
    WaterMardDown = 19,
}
