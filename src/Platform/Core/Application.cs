namespace Platform;

/// <summary>Application-wide requests of the game to its host.</summary>
public static class Application
{
    /// <summary>Frames a second the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>A look id the host draws at the pointer instead of the system arrow; empty for the arrow.</summary>
    public static string CursorLook { get; set; } = "";

    /// <summary>How many reference pixels one unit of the cursor look spans.</summary>
    public const float CursorPixels = 32f;

    public static void Quit() => Engine.Current.QuitRequested = true;

    /// <summary>Looks and sounds are made by code and held by their registries, so there is nothing loose to release.</summary>
    public static void UnloadUnusedAssets()
    {
    }
}
