namespace Game;

/// <summary>
/// The geometry of a lawn scene, chosen once here: the camera, the cell grid, the lanes' spawn
/// points, the house line and the mowers. World units, y up; column One is nearest the house.
/// </summary>
public sealed record LawnLayout
{
    public const float CameraSize = 5f;
    public const float CameraX = -1.2f;
    public const float CameraY = 0f;
    public const int Columns = 11;
    public const float CellWidth = 0.9f;
    public const float FirstColumnX = -6.45f;
    public const float LawnHeight = 6.5f;
    public const float LawnTop = 3.25f;
    public const float SpawnX = 6.4f;
    public const float HouseLineX = -8.2f;
    public const float MowerX = -7.45f;
    public const float RightKillFieldX = 13f;
    public const float LeftKillFieldX = -13f;

    /// <summary>The sun bank's counter, in reference pixels from the top-left corner.</summary>
    public static readonly Vector2 SunCounterScreen = new(62, 46);

    /// <summary>
    /// Sun that the bank holds before the difficulty adds its starting sun: with it a normal level opens with
    /// 300, enough for a sunflower and two shooters against the first wave's three zombies.
    /// </summary>
    public const int BankStartSun = 100;

    public required string SceneName { get; init; }
    public required BackgroundState Background { get; init; }
    public required int Lines { get; init; }
    public required string LawnLook { get; init; }
    public required Color Sky { get; init; }
    public bool HasPool { get; init; }

    /// <summary>Sun that the bank holds before the difficulty adds its starting sun.</summary>
    public int StartSun { get; init; } = BankStartSun;

    /// <summary>
    /// The night drops no sun from the sky, so a night lawn opens with more: enough at normal difficulty for a
    /// sun-shroom and the first guard before the first ghosts come.
    /// </summary>
    public const int NightStartSun = 200;

    public float CellHeight => LawnHeight / Lines;

    public float LineY(int line) => LawnTop - CellHeight * (line + 0.5f);

    public static float ColumnX(int column) => FirstColumnX + CellWidth * column;

    /// <summary>Pool lawns have water in their two middle lines.</summary>
    public bool IsPoolLine(int line) => HasPool && line is 2 or 3;

    public static Vector3 ScreenToWorld(Vector2 screen) => new(
        CameraX + (screen.X - Camera.ReferenceWidth / 2f) * (2 * CameraSize / Camera.ReferenceHeight),
        CameraY + (Camera.ReferenceHeight / 2f - screen.Y) * (2 * CameraSize / Camera.ReferenceHeight),
        0);

    public static readonly LawnLayout Day = new()
    {
        SceneName = "DayLevel",
        Background = BackgroundState.Day,
        Lines = 5,
        LawnLook = LevelLooks.DayLawn,
        Sky = new Color(0.55f, 0.8f, 1f),
    };

    public static readonly LawnLayout Night = new()
    {
        SceneName = "NightLevel",
        Background = BackgroundState.Night,
        Lines = 5,
        LawnLook = LevelLooks.NightLawn,
        Sky = new Color(0.1f, 0.1f, 0.22f),
        StartSun = NightStartSun,
    };

    public static readonly LawnLayout Pool = new()
    {
        SceneName = "PoolLevel",
        Background = BackgroundState.DayPool,
        Lines = 6,
        LawnLook = LevelLooks.PoolLawn,
        Sky = new Color(0.55f, 0.82f, 1f),
        HasPool = true,
    };
}
