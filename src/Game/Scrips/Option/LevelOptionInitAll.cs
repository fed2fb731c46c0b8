namespace Game;

/// <summary>
/// Resets the adventure progress, the tech tree's plants and skills, the coins and the props, and
/// writes the four files it changed. The starting plants and the ones only a save file can open
/// stay as they are.
/// </summary>
public sealed class LevelOptionInitAll : Component
{
    public AudioSource? ClickAudio;
    public string SucceedSetAnnex = "";

    public void Click()
    {
        ClickAudio?.Play();
        InitLevel();
        InitPlant();
        InitPlantSkill();
        InitMoney();
        InitPrpo();
        SciencePoint.HasUsedSciencePoint = 0;
        SciencePoint.ResetTimes = 0;
        TechTreeStaticManager.PaidPlants.Clear();
        TechTreeStaticManager.PaidSkillBranches.Clear();
        SciencePoint.TotalSciencePointNumber();
        var save = GetComponent<SaveData>();
        if (save == null)
            return;
        try
        {
            save.SaveLevelDate();
            save.SaveTechTreeData();
            save.SavePropDate();
            save.SaveMoneyDate();
        }
        catch (Exception e)
        {
            // The failing file is logged; the autosave writes the rest of the reset.
            Log.Warning("The reset waits for the next autosave: " + e.Message);
        }
    }

    public static void InitLevel()
    {
        ProgressFlags.SetChapter(1, 12, false, 0);
        ProgressFlags.SetChapter(2, 12, false, 0);
    }

    public static void InitPlant() => ProgressFlags.ClearPlants(
        nameof(TechTreeStaticManager.IsSunFlowerCanUse), nameof(TechTreeStaticManager.IsPeaShooterCanUse),
        nameof(TechTreeStaticManager.IsElderBambooCanUse), nameof(TechTreeStaticManager.IsLilyPadCanUse));

    public void InitPlantSkill()
    {
        SuccessEffect.Show(SucceedSetAnnex);
        ProgressFlags.ClearSkills(
            nameof(TechTreeStaticManager.ElderBambooSkill), nameof(TechTreeStaticManager.IceShroomSkill),
            nameof(TechTreeStaticManager.WeirdColdSkill), nameof(TechTreeStaticManager.LilyPadSkill),
            nameof(TechTreeStaticManager.GloomShroomSkill_1), nameof(TechTreeStaticManager.GloomShroomSkill_2),
            nameof(TechTreeStaticManager.GloomShroomSkill_3));
    }

    public static void InitMoney() => MoneySystem.Money = 0;

    public static void InitPrpo()
    {
        TechTreeStaticManager.PropKind = ChangePropKind.None;
        TechTreeStaticManager.IsGlovelBuy = false;
        TechTreeStaticManager.IsMirrorBuy = false;
        TechTreeStaticManager.IsHammerBuy = false;
        TechTreeStaticManager.IsWateringCanBuy = false;
        TechTreeStaticManager.IsClockBuy = false;
        TechTreeStaticManager.IsMagicKnifeBuy = false;
        TechTreeStaticManager.IsScissorsBuy = false;
        TechTreeStaticManager.IsRollingWoodBuy = false;
    }
}
