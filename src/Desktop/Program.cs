/*
 * Starts the desktop game and turns its outcome into the exit code. Log and save store come first,
 * then audio, the engine with its first scene, and finally the window host, whose Run blocks until
 * the game closes.
 */
using Desktop;
using Game;
using Platform;
using Platform.RaylibHost;

try
{
    // Read before anything is opened, so a malformed setting such as a frame count of 0 ends in
    // the catch below with exit code 1.
    var smoke = SmokeRun.FromEnvironment();
    var folder = DataFolder.ForUser(GameSetup.AppFolder, out var noFolder);
    // Without a data folder no log file is opened, and the store stands in as unavailable.
    if (folder is not null)
        Log.OpenFile(Path.Combine(folder, "game.log"));
    var data = folder is null ? DataStore.Unavailable(noFolder) : new DataStore(folder);
    if (data.IsAvailable)
        Log.Info($"Starting; saves and log in {data.Folder}.");
    else
        Log.Error(data.UnavailableReason + " The game runs, but no progress is kept.");
    var audio = RaylibAudioOutput.OpenOrSilent();
    try
    {
        var engine = new Engine(data, audio);
        GameSetup.Install(engine);
        engine.Scenes.Load(GameSetup.FirstScene);
        var fonts = Path.Combine(AppContext.BaseDirectory, "Content", "Fonts");
        var host = new RaylibHost(engine, new RaylibHostOptions
        {
            Title = "阳光草坪保卫战",
            Width = smoke?.WindowSize?.Width ?? (int)Camera.ReferenceWidth,
            Height = smoke?.WindowSize?.Height ?? (int)Camera.ReferenceHeight,
            LatinFontPath = Path.Combine(fonts, "DejaVuSans.ttf"),
            ChineseFontPath = Path.Combine(fonts, "DroidSansFallbackFull.ttf"),
            FrameLimit = smoke?.Frames,
            Clicks = smoke?.Clicks ?? [],
            HeldKeys = smoke?.Keys ?? [],
            ScreenshotPath = smoke?.ScreenshotPath,
            OnQuit = SaveRoot.SaveOnQuit,
        });
        int code = host.Run();
        Log.Info("Closed.");
        return code;
    }
    finally
    {
        (audio as IDisposable)?.Dispose();
        // Runs whether Run returned or threw; the log closes last.
        data.Flush();
        Log.CloseFile();
    }
}
catch (Exception e)
{
    Log.Error($"The game stopped: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
    Log.CloseFile();
    return 1;
}
