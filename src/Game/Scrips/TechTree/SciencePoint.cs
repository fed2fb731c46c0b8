namespace Game;

/// <summary>
/// Science points, the tech tree's currency: each adventure level keeps its best award, and the points
/// that can be spent are the sum of the awards less what has been spent. The component is the counter
/// of the tech-tree scene; the state is static and lives for the whole run.
/// </summary>
public sealed class SciencePoint : Component
{
    /// <summary>The hidden key that lends the author a large balance until the next recount.</summary>
    public const Key DeveloperKey = Key.F9;

    /// <summary>The most a won level can award.</summary>
    public const int MaxAward = 5;

    public static int TotalSciencePoint;
    public static int NowSciencePoint;
    public static int HasUsedSciencePoint;
    public static int ResetTimes;

    public Label? SciencePointText;

    public static int AD1_1_Obtain_Sciences;
    public static int AD1_2_Obtain_Sciences;
    public static int AD1_3_Obtain_Sciences;
    public static int AD1_4_Obtain_Sciences;
    public static int AD1_5_Obtain_Sciences;
    public static int AD1_6_Obtain_Sciences;
    public static int AD1_7_Obtain_Sciences;
    public static int AD1_8_Obtain_Sciences;
    public static int AD1_9_Obtain_Sciences;
    public static int AD1_10_Obtain_Sciences;
    public static int AD1_11_Obtain_Sciences;
    public static int AD1_12_Obtain_Sciences;
    public static int AD2_1_Obtain_Sciences;
    public static int AD2_2_Obtain_Sciences;
    public static int AD2_3_Obtain_Sciences;
    public static int AD2_4_Obtain_Sciences;
    public static int AD2_5_Obtain_Sciences;
    public static int AD2_6_Obtain_Sciences;
    public static int AD2_7_Obtain_Sciences;
    public static int AD2_8_Obtain_Sciences;
    public static int AD2_9_Obtain_Sciences;
    public static int AD2_10_Obtain_Sciences;
    public static int AD2_11_Obtain_Sciences;
    public static int AD2_12_Obtain_Sciences;
    public static int AD3_1_Obtain_Sciences;
    public static int AD3_2_Obtain_Sciences;
    public static int AD3_3_Obtain_Sciences;
    public static int AD3_4_Obtain_Sciences;
    public static int AD3_5_Obtain_Sciences;
    public static int AD3_6_Obtain_Sciences;
    public static int AD3_7_Obtain_Sciences;
    public static int AD3_8_Obtain_Sciences;
    public static int AD3_9_Obtain_Sciences;
    public static int AD3_10_Obtain_Sciences;
    public static int AD3_11_Obtain_Sciences;
    public static int AD3_12_Obtain_Sciences;
    public static int AD4_1_Obtain_Sciences;
    public static int AD4_2_Obtain_Sciences;
    public static int AD4_3_Obtain_Sciences;
    public static int AD4_4_Obtain_Sciences;
    public static int AD4_5_Obtain_Sciences;
    public static int AD4_6_Obtain_Sciences;
    public static int AD4_7_Obtain_Sciences;
    public static int AD4_8_Obtain_Sciences;
    public static int AD4_9_Obtain_Sciences;
    public static int AD4_10_Obtain_Sciences;
    public static int AD4_11_Obtain_Sciences;
    public static int AD4_12_Obtain_Sciences;

    /// <summary>The award for a won level: the mowers kept, plus 2 on the hardest or 1 on the hard difficulty, at most 5.</summary>
    public static int GetSciencePoint(int LawnMowers)
    {
        var bonus = LevelStaticManager.levelNowDifficulty switch
        {
            NowDifficulty.VeryDiffcult => 2,
            NowDifficulty.Difficult => 1,
            _ => 0,
        };
        return Math.Min(LawnMowers + bonus, MaxAward);
    }

    /// <summary>Recounts the total from the awards of chapters 1 and 2 and the balance from it.</summary>
    public static void TotalSciencePointNumber()
    {
        TotalSciencePoint = AD1_1_Obtain_Sciences
            + AD1_2_Obtain_Sciences
            + AD1_3_Obtain_Sciences
            + AD1_4_Obtain_Sciences
            + AD1_5_Obtain_Sciences
            + AD1_6_Obtain_Sciences
            + AD1_7_Obtain_Sciences
            + AD1_8_Obtain_Sciences
            + AD1_9_Obtain_Sciences
            + AD1_10_Obtain_Sciences
            + AD1_11_Obtain_Sciences
            + AD1_12_Obtain_Sciences
            + AD2_1_Obtain_Sciences
            + AD2_2_Obtain_Sciences
            + AD2_3_Obtain_Sciences
            + AD2_4_Obtain_Sciences
            + AD2_5_Obtain_Sciences
            + AD2_6_Obtain_Sciences
            + AD2_7_Obtain_Sciences
            + AD2_8_Obtain_Sciences
            + AD2_9_Obtain_Sciences
            + AD2_10_Obtain_Sciences
            + AD2_11_Obtain_Sciences
            + AD2_12_Obtain_Sciences;
        NowSciencePoint = TotalSciencePoint - HasUsedSciencePoint;
    }

    /// <summary>The stored award of an adventure level of chapters 1 and 2, or null for any other level.</summary>
    public static int? ObtainedSciences(LevelNowPlay level) => level switch
    {
        LevelNowPlay.Adventure1_1 => AD1_1_Obtain_Sciences,
        LevelNowPlay.Adventure1_2 => AD1_2_Obtain_Sciences,
        LevelNowPlay.Adventure1_3 => AD1_3_Obtain_Sciences,
        LevelNowPlay.Adventure1_4 => AD1_4_Obtain_Sciences,
        LevelNowPlay.Adventure1_5 => AD1_5_Obtain_Sciences,
        LevelNowPlay.Adventure1_6 => AD1_6_Obtain_Sciences,
        LevelNowPlay.Adventure1_7 => AD1_7_Obtain_Sciences,
        LevelNowPlay.Adventure1_8 => AD1_8_Obtain_Sciences,
        LevelNowPlay.Adventure1_9 => AD1_9_Obtain_Sciences,
        LevelNowPlay.Adventure1_10 => AD1_10_Obtain_Sciences,
        LevelNowPlay.Adventure1_11 => AD1_11_Obtain_Sciences,
        LevelNowPlay.Adventure1_12 => AD1_12_Obtain_Sciences,
        LevelNowPlay.Adventure2_1 => AD2_1_Obtain_Sciences,
        LevelNowPlay.Adventure2_2 => AD2_2_Obtain_Sciences,
        LevelNowPlay.Adventure2_3 => AD2_3_Obtain_Sciences,
        LevelNowPlay.Adventure2_4 => AD2_4_Obtain_Sciences,
        LevelNowPlay.Adventure2_5 => AD2_5_Obtain_Sciences,
        LevelNowPlay.Adventure2_6 => AD2_6_Obtain_Sciences,
        LevelNowPlay.Adventure2_7 => AD2_7_Obtain_Sciences,
        LevelNowPlay.Adventure2_8 => AD2_8_Obtain_Sciences,
        LevelNowPlay.Adventure2_9 => AD2_9_Obtain_Sciences,
        LevelNowPlay.Adventure2_10 => AD2_10_Obtain_Sciences,
        LevelNowPlay.Adventure2_11 => AD2_11_Obtain_Sciences,
        LevelNowPlay.Adventure2_12 => AD2_12_Obtain_Sciences,
        _ => null,
    };

    protected override void Awake() => TotalSciencePointNumber();

    protected override void Update()
    {
        if (SciencePointText != null)
            SciencePointText.Text = "科技点：" + NowSciencePoint.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Input.GetKeyDown(DeveloperKey))
        {
            TotalSciencePoint += 999999;
            NowSciencePoint = TotalSciencePoint - HasUsedSciencePoint;
        }
    }
}
