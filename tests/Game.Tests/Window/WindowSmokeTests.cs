using System.Diagnostics;
using System.Globalization;

namespace Game.Tests;

/// <summary>
/// Starts the built Desktop program in a real window (on a virtual screen when there is no
/// display), clicks through it as a player would, and checks the screenshot and the log.
/// </summary>
public class WindowSmokeTests
{
    // The title's start button, in reference pixels, and the log line that shows its click led on.
    private const string ClickPoint = "640,490";
    private const string ClickLogLine = "Scene 'MainMenu' loaded.";

    // The pause panel's parchment, as drawn.
    private const int PauseParchment = 0xEDDBAD;

    /// <summary>
    /// The way from the title into the first battle, in reference pixels. The frames leave each
    /// screen time to load; the plantings come after the cards' first cooldown (2.7 s into the
    /// start sequence, then 5 s or 6 s scaled by the level's difficulty). A window running below
    /// 60 frames a second only brings those moments sooner, since a frame then lasts longer.
    /// </summary>
    private static readonly (int Frame, int X, int Y)[] WalkToBattle =
    [
        (30, 640, 490),  // title: 点击开始
        (90, 320, 216),  // main menu: 冒险模式
        (150, 230, 194), // adventure menu: the 1-1 card
        (230, 185, 200), // card choice: the sunflower on offer into the seed bank
        (250, 245, 200), // card choice: the pea shooter on offer
        (280, 682, 641), // card choice: 开始战斗
        (900, 150, 45),  // seed bank, seat 1: the sunflower
        (910, 262, 173), // lawn: line 1, column 1
        (940, 210, 45),  // seed bank, seat 2: the pea shooter
        (950, 327, 360), // lawn: line 3, column 2
    ];

    private const int WalkFrames = 1080;

    /// <summary>
    /// At the game's own size the picture is drawn straight into the window; at any other it is drawn
    /// at the reference size and shown scaled, with bars where the shapes differ.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("1000x700")]
    [InlineData("1200x600")]
    public void Title_window_draws_the_title_and_takes_a_click(string? windowSize)
    {
        var run = RunDesktop(300, $"150:{ClickPoint}", windowSize);

        Assert.Contains(ClickLogLine, run.Log);
        var image = run.Image;
        AssertNotBlank(image);

        // The click has led on to the main menu: its Chinese title in cream over the sky, and the adventure button's caption.
        var title = Region(image, 420, 38, 440, 85);
        Assert.True(title.Distinct().Count() >= 20, "The title area is uniform: the Chinese title was not drawn.");
        Assert.True(title.Count(c => Near(c, 0xFFF7CC, 12)) >= 300, "Too few pixels of the title's colour: the Chinese title was not drawn.");
        var caption = Region(image, 230, 190, 180, 52);
        Assert.True(caption.Count(c => Near(c, 0xFFF7CC, 20)) >= 150, "The button's caption was not drawn.");

        // Where the window's shape differs from the picture's, the bars beside it are black.
        float scale = Math.Min(image.Width / Camera.ReferenceWidth, image.Height / Camera.ReferenceHeight);
        if (image.Width - Camera.ReferenceWidth * scale >= 4)
            Assert.Equal(0, image.Rgb(1, image.Height / 2));
        if (image.Height - Camera.ReferenceHeight * scale >= 4)
            Assert.Equal(0, image.Rgb(image.Width / 2, 1));
    }

    [Fact]
    public void Clicks_lead_from_the_title_into_the_first_day_battle_where_the_chosen_cards_plant()
    {
        var clicks = string.Join(';', WalkToBattle.Select(c => string.Create(CultureInfo.InvariantCulture, $"{c.Frame}:{c.X},{c.Y}")));
        var run = RunDesktop(WalkFrames, clicks);

        int at = -1;
        foreach (var scene in (string[])[TitleScene.Name, MainMenuScene.Name, AdventureMenuScene.Name, LawnLayout.Day.SceneName])
        {
            int next = run.Log.IndexOf($"Scene '{scene}' loaded.", at + 1, StringComparison.Ordinal);
            Assert.True(next > at, $"The log does not show scene '{scene}' loaded after the one before it:\n{run.Log}");
            at = next;
        }

        var image = run.Image;
        AssertNotBlank(image);

        // The selection panel has left and the battle's lawn shows: the right part of the lawn, where
        // nothing is planted, is grass (a zombie or a falling sun covers only a little of it).
        var lawn = Region(image, CellRect(0, 3).X, CellRect(0, 3).Y, CellRect(4, LawnLayout.Columns - 1).Right - CellRect(0, 3).X,
            CellRect(4, 3).Bottom - CellRect(0, 3).Y);
        int grass = lawn.Count(c => (c >> 8 & 255) > (c >> 16 & 255) + 20 && (c >> 8 & 255) > (c & 255) + 20);
        Assert.True(grass >= lawn.Count * 0.8, $"Only {grass} of {lawn.Count} pixels of the lawn are grass: is the card choice still covering it?");

        // Both chosen cards planted: each planted cell looks unlike the empty cell of the same shade two columns on.
        AssertPlanted(image, 0, 0, "sunflower");
        AssertPlanted(image, 2, 1, "pea shooter");
    }

    /// <summary>
    /// A tap's press and release reach the window together, between two frames, where the window
    /// library's button state reads as up before and after: the title must still take it. The tap
    /// is real input to a virtual screen of the test's own, never to a display a person is using.
    /// </summary>
    [Fact]
    public void A_tap_whose_press_and_release_come_between_two_frames_opens_the_main_menu()
    {
        var run = RunDesktop(900, "", ownScreen: true, whileRunning: (display, log) =>
        {
            WaitForLine(log, $"Scene '{TitleScene.Name}' loaded.");
            // The title takes clicks once it has drawn a few frames.
            Thread.Sleep(1000);
            FakeInput.Tap(display, 640, 400);
        });

        Assert.Contains(ClickLogLine, run.Log);
    }

    /// <summary>A key tap shorter than a frame, as another program's input or a quick typist's, still reaches the game: Escape pauses the level.</summary>
    [Fact]
    public void A_key_tap_whose_press_and_release_come_between_two_frames_pauses_the_level()
    {
        const ulong escape = 0xff1b;
        var clicks = string.Join(';', WalkToBattle.Take(3).Select(c => string.Create(CultureInfo.InvariantCulture, $"{c.Frame}:{c.X},{c.Y}")));
        var run = RunDesktop(600, clicks, ownScreen: true, whileRunning: (display, log) =>
        {
            WaitForLine(log, $"Scene '{LawnLayout.Day.SceneName}' loaded.");
            Thread.Sleep(1500);
            FakeInput.TapKey(display, escape);
        });

        // The pause panel's parchment covers the middle of the card choice.
        var panel = Region(run.Image, 640, 290, 90, 40);
        Assert.True(panel.Count(c => Near(c, PauseParchment, 12)) >= panel.Count * 0.9, $"The pause panel does not show (its middle reads {panel[panel.Count / 2]:x6}): the key tap was not seen.");
    }

    /// <summary>
    /// A save folder that the player cannot list (mode 000, or another user's private folder) must not stop
    /// the game: it starts, says once on the console that nothing is kept, and plays on without saving.
    /// The program runs as the unprivileged user "nobody", for whom the kernel refuses such a folder.
    /// </summary>
    [Theory]
    [InlineData(0b000_000_000, 0)]
    [InlineData(0b111_000_000, 4242)]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public async Task A_save_folder_the_player_cannot_list_leaves_the_game_running_without_saves(int mode, int owner)
    {
        var work = Directory.CreateTempSubdirectory("lawn-window-");
        try
        {
            File.SetUnixFileMode(work.FullName, (UnixFileMode)0b111_101_101);
            var saves = Directory.CreateDirectory(Path.Combine(work.FullName, "data", GameSetup.AppFolder));
            File.WriteAllText(Path.Combine(saves.FullName, "money.Qdv.tmp"), "{ \"Mo");
            using (var chown = Process.Start("chown", [owner.ToString(CultureInfo.InvariantCulture), saves.FullName]))
                await chown.WaitForExitAsync();
            File.SetUnixFileMode(saves.FullName, (UnixFileMode)mode);
            using var screen = VirtualScreen.Start();
            // The unprivileged user may not reach the build where it lies (a checkout under a private folder).
            var program = CopyOfDesktop(Path.Combine(work.FullName, "program"));
            var start = DesktopStart(120, Path.Combine(work.FullName, "data"), screen.Display,
                "setpriv", "--reuid=nobody", "--regid=nogroup", "--clear-groups");
            start.ArgumentList[start.ArgumentList.IndexOf(DesktopDll())] = program;
            // The program finds the runtime without a home of its own.
            start.Environment["HOME"] = work.FullName;
            start.WorkingDirectory = work.FullName;
            using var process = Process.Start(start)!;
            var reading = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            using var limit = new CancellationTokenSource(TimeSpan.FromMinutes(2));
            try
            {
                await process.WaitForExitAsync(limit.Token);
            }
            catch (OperationCanceledException)
            {
                process.Kill(entireProcessTree: true);
                Assert.Fail("Desktop did not finish its frames within two minutes.");
            }
            var texts = await reading;
            string stdout = texts[0], stderr = texts[1], output = stdout + stderr;

            Assert.True(process.ExitCode == 0, $"Desktop exited with {process.ExitCode}:\n{output}");
            Assert.Contains($"Scene '{TitleScene.Name}' loaded.", stdout);
            Assert.Contains("Closed.", stdout);
            Assert.Single(stderr.Split('\n'), l => l.Contains(saves.FullName + " cannot be read") && l.EndsWith("no progress is kept."));
            Assert.DoesNotContain("Failed to save", output);
        }
        finally
        {
            foreach (var dir in work.EnumerateDirectories("*", SearchOption.AllDirectories))
                dir.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            work.Delete(recursive: true);
        }
    }

    private sealed record Run(string Log, PngImage Image);

    /// <summary>Runs the program for some frames with scripted clicks; fails on a bad exit, a missing log or screenshot, or any error logged.</summary>
    private static Run RunDesktop(int frames, string clicks, string? windowSize = null, bool ownScreen = false,
        Action<string, Func<string>>? whileRunning = null)
    {
        var work = Directory.CreateTempSubdirectory("lawn-window-");
        try
        {
            var screenshot = Path.Combine(work.FullName, "window.png");
            // A data home of its own, so the run never touches a player's saves.
            var dataHome = Directory.CreateDirectory(Path.Combine(work.FullName, "data")).FullName;
            using var screen = ownScreen || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? VirtualScreen.Start() : null;
            var log = Path.Combine(dataHome, GameSetup.AppFolder, "game.log");

            var start = DesktopStart(frames, dataHome, screen?.Display);
            start.Environment["LAWN_SMOKE_CLICK"] = clicks;
            start.Environment["LAWN_SMOKE_SCREENSHOT"] = screenshot;
            if (windowSize is not null)
                start.Environment["LAWN_SMOKE_SIZE"] = windowSize;
            using var process = Process.Start(start)!;
            var stdout = process.StandardOutput.ReadToEndAsync();
            var stderr = process.StandardError.ReadToEndAsync();
            whileRunning?.Invoke(screen?.Display ?? Environment.GetEnvironmentVariable("DISPLAY")!, () => ReadShared(log));
            if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
                Assert.Fail($"Desktop did not finish {frames} frames within two minutes:\n{stdout.Result}\n{stderr.Result}");
            }
            var output = stdout.Result + stderr.Result;

            Assert.True(process.ExitCode == 0, $"Desktop exited with {process.ExitCode}:\n{output}");
            Assert.True(File.Exists(log), $"No log file at {log}:\n{output}");
            var logText = File.ReadAllText(log);
            Assert.DoesNotContain("[error]", output);
            Assert.DoesNotContain("[error]", logText);
            Assert.True(File.Exists(screenshot), $"No screenshot at {screenshot}:\n{logText}");
            return new Run(logText, PngImage.Read(screenshot));
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>The program's start for some frames, its output read back, with a data home of the test's own.</summary>
    private static ProcessStartInfo DesktopStart(int frames, string dataHome, string? display, params string[] wrapper)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(wrapper.Length > 0 ? wrapper[0] : dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in wrapper.Skip(1).Append(wrapper.Length > 0 ? dotnet : null).OfType<string>())
            start.ArgumentList.Add(arg);
        start.ArgumentList.Add(DesktopDll());
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["LAWN_SMOKE_FRAMES"] = frames.ToString(CultureInfo.InvariantCulture);
        return start;
    }

    /// <summary>Waits up to a minute for the running game's log to hold <paramref name="line"/>.</summary>
    private static void WaitForLine(Func<string> log, string line)
    {
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!log().Contains(line, StringComparison.Ordinal) && DateTime.UtcNow < deadline)
            Thread.Sleep(100);
    }

    /// <summary>What the running game has written to its log so far ("" before it has one).</summary>
    private static string ReadShared(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(stream).ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }

    /// <summary>A copy of the whole Desktop build in <paramref name="folder"/>, readable by every user; the copied Desktop.dll.</summary>
    private static string CopyOfDesktop(string folder)
    {
        var from = Path.GetDirectoryName(DesktopDll())!;
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(folder, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        return Path.Combine(folder, "Desktop.dll");
    }

    /// <summary>The Desktop build beside this test build: src/Desktop/bin/&lt;configuration&gt;/&lt;framework&gt;/Desktop.dll.</summary>
    private static string DesktopDll()
    {
        var output = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string framework = output.Name, configuration = output.Parent!.Name;
        var root = output;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Game.sln")))
            root = root.Parent;
        Assert.True(root is not null, $"Game.sln not found above {output.FullName}.");
        var dll = Path.Combine(root.FullName, "src", "Desktop", "bin", configuration, framework, "Desktop.dll");
        Assert.True(File.Exists(dll), $"{dll} is missing; build the solution first (dotnet build Game.sln).");
        return dll;
    }

    private static void AssertNotBlank(PngImage image)
    {
        var colours = new HashSet<int>();
        for (int y = 0; y < image.Height; y += 2)
        {
            for (int x = 0; x < image.Width; x += 2)
                colours.Add(image.Rgb(x, y));
        }
        Assert.True(colours.Count >= 200, $"The window shows only {colours.Count} colours; is it blank?");
    }

    private static void AssertPlanted(PngImage image, int line, int column, string plant)
    {
        var cell = CellRect(line, column);
        var twin = CellRect(line, column + 2);
        var planted = Region(image, cell.X, cell.Y, cell.Width, cell.Height);
        var empty = Region(image, twin.X, twin.Y, cell.Width, cell.Height);
        int differing = planted.Zip(empty).Count(p => !Near(p.First, p.Second, 24));
        Assert.True(differing >= planted.Count * 0.15,
            $"The {plant} planted on line {line + 1}, column {column + 1} does not show: only {differing} of {planted.Count} pixels differ from an empty cell.");
    }

    /// <summary>A day-lawn cell's rectangle in reference pixels, shrunk a little so that it holds no border.</summary>
    private static (int X, int Y, int Width, int Height, int Right, int Bottom) CellRect(int line, int column)
    {
        const float pixelsPerUnit = Camera.ReferenceHeight / (2 * LawnLayout.CameraSize);
        var layout = LawnLayout.Day;
        float cx = Camera.ReferenceWidth / 2 + (LawnLayout.ColumnX(column) - LawnLayout.CameraX) * pixelsPerUnit;
        float cy = Camera.ReferenceHeight / 2 - (layout.LineY(line) - LawnLayout.CameraY) * pixelsPerUnit;
        int w = (int)(LawnLayout.CellWidth * pixelsPerUnit * 0.9f), h = (int)(layout.CellHeight * pixelsPerUnit * 0.9f);
        int x = (int)(cx - w / 2f), y = (int)(cy - h / 2f);
        return (x, y, w, h, x + w, y + h);
    }

    /// <summary>The colours of a rectangle given in reference pixels, found in the letterboxed screenshot.</summary>
    private static List<int> Region(PngImage image, int x, int y, int width, int height)
    {
        float scale = Math.Min(image.Width / Camera.ReferenceWidth, image.Height / Camera.ReferenceHeight);
        float left = (image.Width - Camera.ReferenceWidth * scale) / 2, top = (image.Height - Camera.ReferenceHeight * scale) / 2;
        var colours = new List<int>();
        for (int py = (int)(top + y * scale); py < (int)(top + (y + height) * scale); py++)
        {
            for (int px = (int)(left + x * scale); px < (int)(left + (x + width) * scale); px++)
                colours.Add(image.Rgb(px, py));
        }
        return colours;
    }

    private static bool Near(int colour, int target, int tolerance)
    {
        for (int shift = 0; shift <= 16; shift += 8)
        {
            if (Math.Abs((colour >> shift & 255) - (target >> shift & 255)) > tolerance)
                return false;
        }
        return true;
    }
}
