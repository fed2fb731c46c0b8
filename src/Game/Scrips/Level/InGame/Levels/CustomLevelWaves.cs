namespace Game;

/// <summary>
/// The customisable level's waves, generated from its settings as they run: normal waves creep the
/// flag meter, an announce wave warns of each flag, the flag wave after it brings an extra weight,
/// and the wave after the last flag's announcement is the final wave. Night lawns add tombstone
/// zombies and board events; day lawns get corrode rain.
/// </summary>
public static class CustomLevelWaves
{
    public const float NextWaitDelay = 3;
    public const float AnnounceWait = 10;
    public const float FirstWait = 25;

    /// <summary>Weight growth at wave thresholds: from each listed wave on, k more units of m x t.</summary>
    private static readonly (int wave, int k)[] Growth = [(3, 1), (7, 3), (11, 5), (15, 7), (19, 8), (23, 9), (27, 10), (30, 1)];

    public static void RunWave(LevelZombieWaves waves, bool final)
    {
        int w = waves.CurrentWaves;
        var meter = LevelStaticManager.NowLevel?.flagMeter;
        if (final)
        {
            waves.CustomLevel_FlagWaveExtreWeight = w;
            meter?.FinallyWave();
            meter?.Move_To_100();
            waves.IsFinalWave = true;
            TombstoneZombies(waves, TombstoneProduceZombieMode.Finally);
        }
        float p = meter != null ? meter.NowMeterPercent : 0;
        float s = GetCustomLevelFlagMovePer(waves);
        float f = GetClosestFlagPer();
        if (p + s >= f)
        {
            if (waves.CustomLevel_IsMove)
            {
                waves.CustomLevel_IsZombieCome = false;
                waves.CustomLevel_IsMove = false;
                waves.CustomLevel_StaticFlagMovePer = s;
                waves.CustomLevel_IsSetZombieComesChoice = true;
                meter?.HugeZombiesAreComing();
                waves.WaitingTimes(AnnounceWait, w + 1);
            }
            else
            {
                waves.CustomLevel_IsZombieCome = true;
                waves.CustomLevel_IsMove = true;
                waves.CustomLevel_FlagWaveExtreWeight = w;
                waves.CustomLevel_StaticFlagMovePer = -1;
                TombstoneZombies(waves, TombstoneProduceZombieMode.PerFlag);
            }
            if (GetClosestFlagPer() == 1)
                waves.CustomLevel_IsFinalFlag = true;
        }
        if (waves.CustomLevel_IsZombieCome || w == 1)
            CustomLevel_ZombieWaveComes(waves);
        if (waves.CustomLevel_IsMove)
            meter?.Move_Target_Once(s);
        waves.StartCoroutine(Calculation.Delay(NextWaitDelay, () => DelayExecution(waves)));
        if (LevelScenceSet.CustomizeLevelScence == BackgroundState.Night)
            NightBoardEvents(waves);
    }

    /// <summary>The step stored by an announce wave, or a new one drawn for this wave.</summary>
    public static float GetCustomLevelFlagMovePer(LevelZombieWaves waves) =>
        waves.CustomLevel_StaticFlagMovePer != -1 ? waves.CustomLevel_StaticFlagMovePer : Random.Range(0.1f, 0.15f) / (FlagsSet.Flags + 1);

    /// <summary>The next flag the bar has yet to reach, or the end of the meter.</summary>
    public static float GetClosestFlagPer()
    {
        var flags = LevelStaticManager.NowLevel?.flagMeter?.FlagMeterList;
        return flags is { Count: > 0 } ? flags[0] : 1;
    }

    private static void DelayExecution(LevelZombieWaves waves)
    {
        if (waves.CustomLevel_IsSetZombieComesChoice)
            return;
        waves.CustomLevel_IsSetZombieComesChoice = true;
        int w = waves.CurrentWaves;
        if (w == 1)
            waves.WaitingTimes(FirstWait, 2);
        else
            waves.WaitingZombieNumbersLowerThanX(waves.CustomLevel_IsZombieCome ? Random.Range(0, 2) : 0, w + 1);
    }

    public static void CustomLevel_ZombieWaveComes(LevelZombieWaves waves)
    {
        TombstoneZombies(waves, TombstoneProduceZombieMode.PerWave);
        var pool = CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList;
        if (pool.Count == 0)
        {
            Log.Info("CustomLevel No Zombies : CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList.Count == 0 (true)");
            return;
        }
        int w = waves.CurrentWaves;
        var kinds = new List<ZombieType>();
        for (int c = 0; ; c++)
        {
            foreach (var kind in pool)
                if (Calculation.JudgeZombieStrength(kind) <= w + c)
                    kinds.Add(kind);
            if (c == 99)
            {
                Log.Info("CustomLevel WaveZombieTypes Error : Has None Suitable ZombieType To Comes.");
                break;
            }
            if (kinds.Count > 0)
                break;
        }
        int cycles = (int)(ZombieMaxNumbers.CurrentZombieMaxNumbers * 100);
        waves.ZombieComesByWeight(MaxWeight(w, waves.CustomLevel_FlagWaveExtreWeight), kinds, CellLine.None, cycles);
    }

    /// <summary>The weight budget of wave w with extra weight e: it grows with the wave and its thresholds, up to (e + 100) x m.</summary>
    public static float MaxWeight(int w, float e)
    {
        float m = ProduceZombieMagnification.ZombieProduceMagnification * 4;
        float t = DevelopmentTimeMultiplier.CurrentDevelopmentTimeMultiplier;
        float b = m * w + 1;
        foreach (var (wave, k) in Growth)
            if (w >= wave)
                b += m * k * t;
        float cap = (e + 100) * m;
        return b + e < cap ? b + e : cap;
    }

    private static void TombstoneZombies(LevelZombieWaves waves, TombstoneProduceZombieMode place)
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null || level.backgroundState != BackgroundState.Night || waves.CustomLevel_IsTomestoneProduceZombie
            || TombstoneProduceZombieModeSetting.tombstoneProduceZombieMode != place
            || (place != TombstoneProduceZombieMode.Finally && waves.Failed))
            return;
        if (TombstoneProduceZombieKindSetting.tombstoneProduceZombieKind == TombstoneProduceZombieKind.Static)
        {
            level.GetComponent<NightLevelMechanism>()?.ProduceZombiesOnAllTombstone();
            if (place == TombstoneProduceZombieMode.Finally)
                waves.CustomLevel_IsTomestoneProduceZombie = true;
            return;
        }
        waves.CustomLevel_IsTomestoneProduceZombie = true;
        var pool = CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList;
        if (pool.Count == 0)
            return;
        foreach (var tombstone in level.GetComponentsInChildren<Tombstone>())
        {
            var template = waves.FindTargetZombieInManager(pool[Random.Range(0, pool.Count)]);
            if (template != null)
                tombstone.ProduceAZombie(template, true, false);
        }
    }

    private static void NightBoardEvents(LevelZombieWaves waves)
    {
        var night = waves.GetComponent<NightLevelMechanism>();
        if (Happens(TombstoneSetting.TombstoneDensity))
            night?.RandomProduceTombstone(1);
        if (Happens(PhantomCellSetting.PhantomCellDensity))
            night?.ProducePhantomCell(1);
        if (Happens(ShiftCellSetting.ShiftCellDensity))
            night?.ProduceShiftCell(1);
    }

    private static bool Happens(float density) => density > 0 && density * 4 >= Random.Range(1, 101);

    /// <summary>The day lawn's corrode rain: first after 100 s of play, then every (100 - density) x 0.95..1.05 s.</summary>
    public static void CorrodeRainStep(LevelZombieWaves waves, float tick)
    {
        if (!LevelStaticManager.IsLevelPlaying || LevelScenceSet.CustomizeLevelScence != BackgroundState.Day || CorrodeRainSetting.CorrodeRainDensity <= 0)
            return;
        waves.CustomLevel_CorrodeRainTimer += tick;
        if (waves.CustomLevel_CorrodeRainTimer < waves.CustomLevel_CorrodeRainTime)
            return;
        waves.CustomLevel_CorrodeRainTimer = 0;
        waves.CustomLevel_CorrodeRainTime = (100 - CorrodeRainSetting.CorrodeRainDensity) * Random.Range(0.95f, 1.05f);
        waves.GetComponent<DayLevelMechanism>()?.CorrodeRain();
    }
}
