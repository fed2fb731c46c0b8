/*
 * Holds the custom level's settings as plain fields, which SaveData fills from many separate
 * setting classes and copies back after a load. The values given here are only those of a fresh
 * record: SavingCustomizeLevelSettingsData overwrites each of them before the record is saved.
 */
namespace Game;

/// <summary>The customisable level's settings.</summary>
public sealed class CustomizeLevelSettingsData
{
    public float CardCdMagnification = 0.25f;
    public float CurrentDevelopmentTimeMultiplier = 1;
    public float EnvironmentSunProduceMagnification = 0.25f;
    public int Flags;
    public string LevelName = "未命名关卡";
    public float SunPrimarySet = 200;
    public float ZombieProduceMagnification = 0.25f;
    public float SunValue = 25;
    public float AnimationSpeedZombieMagnification = 1;
    public float AttackZombieMagnification = 1;
    public float HpZombieMagnification = 1;
    public float CurrentZombieMaxNumbers = 1;
    /// <summary>
    /// No value is given, so a fresh record starts at 0, unlike the multipliers around it, which
    /// start at 1.
    /// </summary>
    public float PrimaryZombieReduceHurt;
    public float CurrentPropCoolingTimeMultiplier = 1;
    public BackgroundState CustomizeLevelScence = BackgroundState.Day;
    public CustomizeLevelSetLevelMusicType CurrentCustomizeLevelSetLevelMusicType = CustomizeLevelSetLevelMusicType.DefaultMusic;
    public bool CustomizeLevelNutBowling;
    public bool IsConveyorBelt;
    /// <summary>
    /// A new record gets its own one-entry list, until SaveData puts the live list in its place.
    /// </summary>
    public List<PlantType> plantTypes = [PlantType.PeaShooter];
    public float CorrodeRainDensity;
    public float VenomDensity;
    public float WasteLandDensity;
    public float PhantomCellDensity;
    public float ShiftCellDensity;
    public float TombstoneDensity;
    public TombstoneProduceZombieKind tombstoneProduceZombieKind = TombstoneProduceZombieKind.Static;
    public TombstoneProduceZombieMode tombstoneProduceZombieMode = TombstoneProduceZombieMode.Finally;
    public List<ZombieType> CustomizeLevelZombieTypeProduceList = [ZombieType.NormalZombie];
}
