/*
 * Prices a sun pickup and pays it to the bank when SunLogic's flight to the collection point
 * completes.
 */
namespace Game;

/// <summary>The value part of a sun pickup, paid into the bank by size.</summary>
public sealed class SunGameObject : Component
{
    public bool IsSpecifiedValue;
    public int SpecifiedValue;
    public SunSize sunSize = SunSize.Normal;
    public SunLogic? sunLogic;

    public void SunBeGathered()
    {
        // Without a bank the sun is lost, since SunLogic destroys the pickup right after this
        // call.
        if (SunManagers.Instance == null)
        {
            Log.Error("No sun bank to receive the sun.");
            return;
        }
        SunManagers.Instance.RichSunPoint(Value());
    }

    public int Value()
    {
        if (IsSpecifiedValue)
            return SpecifiedValue;
        float baseValue = LevelStaticManager.MiniGame == MiniGame.CustomizeLevel
            ? SunValueSet.SunValue
            : LevelStaticManager.plantProduceSunStrength;
        // The casts drop fractions: a base of 33 pays 19 when small and 46 when large.
        return sunSize switch
        {
            SunSize.Normal => (int)baseValue,
            SunSize.Small => (int)(baseValue * 0.6f),
            SunSize.Large => (int)(baseValue * 1.4f),
            _ => 0,
        };
    }
}
