namespace Game.Tests.Save;

/// <summary>Puts every saved static back to its start value, as a new process would have it.</summary>
public static class NewGame
{
    public static void Reset()
    {
        if (Engine.HasCurrent)
            LevelStaticManager.InitAll();
        LevelStaticManager.levelNowDifficulty = NowDifficulty.Easy;
        LevelStaticManager.IsShowHp = false;
        LevelStaticManager.IsMutationsMode = false;
        LevelStaticManager.IsClickOptionInMainMenu = false;
        LevelStaticManager.IsCanResizeCameraSize = false;
        RetryLevel.IsChoiceWaiting = false;
        WriterMode.IsCanTurnOutWriterMode = false;
        RandomModeLimited.randomModeLimited = false;
        SaveData.LoadingLevelData(new LevelData());
        SaveData.LoadingMoneyData(new MoneyData());
        SaveData.LoadingTechTreeData(new TechTreeDate());
        SaveData.LoadingPromptShowData(new PromptShowData());
        SaveData.LoadingIAmZombie_CustomizeLevelData(new IAmZombie_CustomizeLevelData());
        SaveData.LoadingKnockOnTheJarData(new KnockOnTheJarData());
        SaveData.LoadingCustomizeLevelSettingsData(new CustomizeLevelSettingsData());
        // The prop record's defaults own five props; a new game owns none.
        SaveData.LoadingPropData(new PropData { IsGlovelBuy = false, IsMirrorBuy = false, IsHammerBuy = false, IsWateringCanBuy = false, IsClockBuy = false });
        TechTreeStaticManager.IsRandomPlantPresentCanUse = false;
        TechTreeStaticManager.IsShavelCanUse = true;
        Log.Clear();
    }
}
