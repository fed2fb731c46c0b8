/*
 * Measures and prints four things in turn: drawing the busy lawn, drawing screens whose characters
 * are new, a paused level, and the built game at its title. The first two open a window, load
 * fonts and an off-screen texture, pass draw actions to Time and take the Median of the
 * milliseconds it collects. Raylib has one global window, so each of them closes its own before
 * the next section starts. The paused level sets thread CPU time against wall time. The title
 * section reads a child process's counters from /proc, so it depends on Linux.
 */
using System.Diagnostics;
using Game;
using Platform.RaylibHost;
using Raylib_cs;

namespace Bench;

/// <summary>
/// The window's figures, under a display: the busy lawn drawn by the game against a bare loop of
/// the drawing library drawing the same shapes; the CPU the main thread spends on a paused level;
/// and the real game at its title, in a process of its own: its resident memory and CPU.
/// </summary>
internal static class WindowFigures
{
    /// <summary>
    /// Counted rounds only; the loop adds a warm-up, so each side ends with 6 × 60 = 360 samples.
    /// </summary>
    private const int Rounds = 6;
    private const int FramesPerRound = 60;

    /// <summary>Runs the window's figures here when there is a display, else in a child process under a virtual one.</summary>
    public static int RunUnderDisplay()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return Run();
        // The child is this same assembly, run inside xvfb-run with a display number it picks
        // itself (-a). Its exit code becomes this method's result.
        var start = new ProcessStartInfo("xvfb-run", ["-a", "-s", "-screen 0 1280x720x24", "dotnet", typeof(WindowFigures).Assembly.Location, "--window"]);
        try
        {
            using var child = Process.Start(start)!;
            child.WaitForExit();
            return child.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            // Process.Start throws Win32Exception when xvfb-run cannot be launched. That counts as
            // skipped figures, not a failure, hence the 0.
            Console.WriteLine($"The window: no display, and no virtual one could be started ({e.Message}); run under a display for its figures.");
            return 0;
        }
    }

    /// <summary>
    /// Needs a usable display. Failures leave as exceptions; reaching the end returns 0 whatever
    /// the figures say, so the printed targets are not enforced.
    /// </summary>
    public static int Run()
    {
        string root = RepositoryRoot();
        string fonts = Path.Combine(root, "src", "Game", "Content", "Fonts");
        string latin = Path.Combine(fonts, "DejaVuSans.ttf"), chinese = Path.Combine(fonts, "DroidSansFallbackFull.ttf");
        Console.WriteLine("The window (frame times are wall-clock medians):");
        DrawBusyLawn(latin, chinese);
        NewGlyphs(latin, chinese);
        PausedLevel(latin, chinese);
        Title(root);
        return 0;
    }

    private static void DrawBusyLawn(string latin, string chinese)
    {
        using var host = GameLevels.BusyLawn(seed: 5);
        // Moves the level on before anything is recorded. The host is not stepped again until the
        // comparison is over, so the renderer keeps drawing the state that was recorded.
        host.RunFrames(60);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow((int)Camera.ReferenceWidth, (int)Camera.ReferenceHeight, "bench");
        // Zero lifts raylib's frame cap. With a cap, EndDrawing would wait out the rest of each
        // frame and the medians would show the cap instead of the drawing cost.
        Raylib.SetTargetFPS(0);
        var target = FrameTexture.Load((int)Camera.ReferenceWidth, (int)Camera.ReferenceHeight)!.Value;
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        var fontSet = FontSet.Load(latin, chinese);
        try
        {
            var renderer = new RaylibRenderer(fontSet);
            // Text is measured with the font set that also draws it, so any layout based on
            // measured widths comes out the same in the recording as on the renderer.
            var recorder = new RecordingBackend(fontSet.Measure);
            host.Engine.MakeCurrent();
            host.Engine.Render(recorder);
            var shapes = recorder.Shapes;
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var game = new List<double>();
            var bare = new List<double>();
            var playing = new List<double>();
            // The two sides alternate within each round, so a slow drift in the machine's speed
            // falls on both and largely cancels in the ratio.
            for (int round = 0; round <= Rounds; round++)
            {
                // The first round warms both up and is not counted.
                Time(round > 0 ? game : null, () => host.Engine.Render(renderer), target, box);
                Time(round > 0 ? bare : null, () => Replay(shapes, fontSet), target, box);
            }
            // The same lawn with the game running as it is drawn, for comparison.
            Time(playing, () =>
            {
                host.RunFrame();
                host.Engine.Render(renderer);
            }, target, box);
            // Counts ellipses as the fan of triangles Replay draws for them, using the same
            // segment rule. Gradients, lines and text add nothing, so the printed number is not
            // the full geometry.
            int triangles = shapes.Sum(static s => s.Kind switch
            {
                ShapeKind.Triangle => 1,
                ShapeKind.Ellipse => EllipseSegments.For(MathF.Max(s.B.X, s.B.Y)),
                _ => 0,
            });
            double g = Median(game), b = Median(bare);
            Console.WriteLine($"  busy lawn drawn: {g:F2} ms a frame; a bare loop of the library drawing the same {shapes.Count} shapes ({triangles} triangles): {b:F2} ms; ratio {g / b:F3} (target at most 1.15)");
            Console.WriteLine($"  busy lawn played and drawn: {Median(playing):F2} ms a frame");
        }
        finally
        {
            // Fonts and texture live in the window's graphics context, so they must be released
            // before CloseWindow destroys it.
            fontSet.Dispose();
            Raylib.UnloadRenderTexture(target);
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// The menus and both almanacs drawn in turn by a font set that has drawn nothing yet, so each
    /// screen's first frame rasterises and packs every character it shows for the first time;
    /// then the same screens again, their characters known. A font set of its own draws them all
    /// once before, so that neither pass pays for compiling the screens' code.
    /// </summary>
    private static void NewGlyphs(string latin, string chinese)
    {
        string[] screens = [TitleScene.Name, MainMenuScene.Name, "AlmanacMenu", AlmanacScenes.PlantScene, AlmanacScenes.ZombieScene];
        using var host = new HeadlessHost(GameSetup.Install, seed: 5);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow((int)Camera.ReferenceWidth, (int)Camera.ReferenceHeight, "bench");
        Raylib.SetTargetFPS(0);
        var target = FrameTexture.Load((int)Camera.ReferenceWidth, (int)Camera.ReferenceHeight)!.Value;
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var warmFonts = FontSet.Load(latin, chinese);
        var fontSet = FontSet.Load(latin, chinese);
        try
        {
            // Shared across the screens, so a character counts only for the first screen that
            // shows it: "AAB" and then "BC" count 2 and 1. The later passes must keep this screen
            // order for the counts to match their timings.
            var seen = new HashSet<int>();
            var fresh = new List<int>();
            var warm = new RaylibRenderer(warmFonts);
            foreach (var screen in screens)
            {
                host.LoadScene(screen);
                host.RunFrames(2);
                // This pass uses the other font set and discards its times, so fontSet has still
                // drawn nothing when the measured pass begins.
                Time(null, () => host.Engine.Render(warm), target, box);
                var recorder = new RecordingBackend(warmFonts.Measure);
                host.Engine.Render(recorder);
                // Counts runes, not chars, so a character stored as a surrogate pair is one.
                // HashSet.Add returns true only on first sight, which makes Count both filter and
                // record.
                fresh.Add(recorder.Shapes.Where(static s => s.Kind == ShapeKind.Text).SelectMany(static s => s.Text.EnumerateRunes()).Count(r => seen.Add(r.Value)));
            }
            var renderer = new RaylibRenderer(fontSet);
            var first = new List<double>();
            foreach (var screen in screens)
            {
                host.LoadScene(screen);
                host.RunFrames(2);
                var frames = new List<double>();
                Time(frames, () => host.Engine.Render(renderer), target, box);
                // Only the first of the 60 frames meets the new characters; the rest already have
                // them, so a median here would hide the cost.
                first.Add(frames[0]);
            }
            Console.WriteLine("  screens drawn in turn, each frame's characters rasterised as they first show (the first frame with the characters new, then known, and the median):");
            // The index ties together screens, fresh and first, which were filled in the same
            // order. The fontSet renderer is reused, so frame 0 now shows the screen with its
            // characters known.
            for (int i = 0; i < screens.Length; i++)
            {
                host.LoadScene(screens[i]);
                host.RunFrames(2);
                var frames = new List<double>();
                Time(frames, () => host.Engine.Render(renderer), target, box);
                Console.WriteLine($"    {screens[i],-14} {fresh[i],4} characters new: {first[i]:F2} ms; known: {frames[0]:F2} ms; median {Median(frames):F2} ms");
            }
        }
        finally
        {
            warmFonts.Dispose();
            fontSet.Dispose();
            Raylib.UnloadRenderTexture(target);
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Times 60 whole frames: drawing into the texture, showing it in the window, and EndDrawing
    /// with its buffer swap. Both sides of a comparison therefore carry the same fixed overhead,
    /// which pulls their ratio towards 1. A null list runs the frames for warm-up only.
    /// </summary>
    private static void Time(List<double>? into, Action draw, RenderTexture2D target, Letterbox box)
    {
        var watch = new Stopwatch();
        for (int i = 0; i < FramesPerRound; i++)
        {
            watch.Restart();
            Raylib.BeginTextureMode(target);
            draw();
            Raylib.EndTextureMode();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            RaylibHost.Show(target, box);
            Raylib.EndDrawing();
            into?.Add(watch.Elapsed.TotalMilliseconds);
        }
    }

    /// <summary>The recorded frame, drawn straight through the library.</summary>
    private static void Replay(List<Shape> shapes, FontSet fonts)
    {
        foreach (var s in shapes)
        {
            switch (s.Kind)
            {
                case ShapeKind.Clear:
                    Raylib.ClearBackground(s.Color);
                    break;
                case ShapeKind.Triangle:
                    Raylib.DrawTriangle(s.A, s.B, s.C, s.Color);
                    break;
                case ShapeKind.Ellipse:
                    // The ellipse becomes a fan around its centre, starting at angle 0 and closing
                    // at a full turn. The segment count follows the larger radius.
                    int n = EllipseSegments.For(MathF.Max(s.B.X, s.B.Y));
                    var prev = s.A + new Vector2(s.B.X, 0);
                    for (int i = 1; i <= n; i++)
                    {
                        float t = i * MathF.Tau / n;
                        var next = s.A + new Vector2(s.B.X * MathF.Cos(t), s.B.Y * MathF.Sin(t));
                        // The order centre, next, prev keeps the winding raylib draws. With 4
                        // segments and radius 1, next is (0,1) and prev (1,0), giving a cross
                        // product of -1, the same sign FillTriangle records.
                        Raylib.DrawTriangle(s.A, next, prev, s.Color);
                        prev = next;
                    }
                    break;
                case ShapeKind.Gradient:
                    // Corners run counter-clockwise from the top left, so the outer two arguments
                    // are the top colour and the inner two the bottom.
                    Raylib.DrawRectangleGradientEx(new Rectangle(s.A.X, s.A.Y, s.B.X, s.B.Y), s.Color, s.Other, s.Other, s.Color);
                    break;
                case ShapeKind.Line:
                    Raylib.DrawLineEx(s.A, s.B, s.Size, s.Color);
                    break;
                case ShapeKind.Text:
                    fonts.Draw(s.Text, s.A, s.Size, s.Color);
                    break;
                case ShapeKind.BeginClip:
                    // Scissor rectangles are whole pixels: an x of 10.5 and a width of 20.2 become
                    // 10 and 21.
                    Raylib.BeginScissorMode((int)MathF.Floor(s.A.X), (int)MathF.Floor(s.A.Y), (int)MathF.Ceiling(s.B.X), (int)MathF.Ceiling(s.B.Y));
                    break;
                case ShapeKind.EndClip:
                    Raylib.EndScissorMode();
                    break;
            }
        }
    }

    /// <summary>Level 1-1 paused with Escape as a player pauses it, shown by the game's own host for five seconds.</summary>
    private static void PausedLevel(string latin, string chinese)
    {
        using var host = GameLevels.Level11(seed: 5);
        // Sent before the window runs, so the pause is not part of a played sequence; the printed
        // paused flag shows whether it took effect.
        host.PressKey(Key.Escape);
        const int Frames = 300;
        var window = new RaylibHost(host.Engine, new RaylibHostOptions
        {
            Title = "bench",
            LatinFontPath = latin,
            ChineseFontPath = chinese,
            FrameLimit = Frames,
        });
        var watch = Stopwatch.StartNew();
        // Both readings must come from the thread that calls Run, since the clock is per thread.
        // Where ThreadClock falls back to the wall clock, the share comes out near 100% whatever
        // the load.
        double cpu = ThreadClock.Seconds();
        window.Run();
        cpu = ThreadClock.Seconds() - cpu;
        double wall = watch.Elapsed.TotalSeconds;
        Console.WriteLine($"  paused level 1-1 in the game's window: main thread {cpu / wall:P0} of one core over {wall:F1} s ({Frames / wall:F0} frames a second; paused: {LevelStaticManager.IsLevelPaused})");
    }

    /// <summary>The game itself, started as a player starts it and left at the title for ten seconds.</summary>
    private static void Title(string root)
    {
        string game = Path.Combine(root, "src", "Desktop", "bin", "Release", "net10.0", "Desktop.dll");
        if (!File.Exists(game))
        {
            Console.WriteLine($"  title: {game} is not built (dotnet build -c Release src/Desktop)");
            return;
        }
        // A fresh, uniquely named home keeps the child away from the user's own, and removing
        // XDG_DATA_HOME stops that variable pointing elsewhere. The finally block deletes the
        // folder.
        string home = Path.Combine(Path.GetTempPath(), "lawn-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(home);
        try
        {
            var start = new ProcessStartInfo("dotnet", [game]) { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["HOME"] = home;
            start.Environment.Remove("XDG_DATA_HOME");
            // Makes the child exit by itself. At 60 frames a second 660 frames last 11 seconds,
            // which outlives the 1 second of start-up and the 8 sampled; if it ended sooner, the
            // /proc reads would fail.
            start.Environment["LAWN_SMOKE_FRAMES"] = "660";
            using var process = Process.Start(start)!;
            // The empty handlers drain the redirected output. Left unread, a full pipe would block
            // the child and WaitForExit would never return.
            process.OutputDataReceived += static (_, _) => { };
            process.ErrorDataReceived += static (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            // Start-up first, then ten seconds at the title.
            Thread.Sleep(TimeSpan.FromSeconds(1));
            var (main0, all0) = CpuTicks(process.Id);
            var watch = Stopwatch.StartNew();
            Thread.Sleep(TimeSpan.FromSeconds(8));
            var (main1, all1) = CpuTicks(process.Id);
            double seconds = watch.Elapsed.TotalSeconds;
            // Must be read before the process exits, because its /proc entry goes with it.
            long rss = ResidentKilobytes(process.Id);
            process.WaitForExit();
            // Linux reports these times in hundredths of a second: 400 ticks over 8 seconds is 400
            // / 100 / 8 = 50% of a core. The whole process can pass 100% when several threads are
            // busy.
            double tick = 100.0;
            Console.WriteLine($"  the game at its title: resident {rss / 1024.0:F0} MB (target under 150); main thread {(main1 - main0) / tick / seconds:P0} of one core, the whole process {(all1 - all0) / tick / seconds:P0} with the software renderer's threads");
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>The main thread's and the whole process's CPU time so far, in clock ticks.</summary>
    private static (long Main, long All) CpuTicks(int pid)
    {
        static long Ticks(string stat)
        {
            // The command name sits in parentheses and may itself contain spaces or parentheses,
            // so splitting starts after the last one. Index 0 is then the state, and 11 and 12 are
            // user and system time.
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return long.Parse(fields[11]) + long.Parse(fields[12]);
        }
        // On Linux the main thread's id equals the process id, hence the repeated pid in the path.
        long main = Ticks(File.ReadAllText($"/proc/{pid}/task/{pid}/stat"));
        long all = Ticks(File.ReadAllText($"/proc/{pid}/stat"));
        return (main, all);
    }

    /// <summary>
    /// Takes the number from a line such as "VmRSS:   123456 kB", where index 1 is 123456. Returns
    /// 0 when there is no such line.
    /// </summary>
    private static long ResidentKilobytes(int pid)
    {
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        }
        return 0;
    }

    /// <summary>
    /// Sorts a copy and takes the upper middle for an even count: 1, 2, 3, 4 gives 3. An empty list
    /// throws.
    /// </summary>
    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>
    /// Climbs from the folder of the running binaries, so the working directory does not matter.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Game.sln")))
                return dir.FullName;
        }
        throw new DirectoryNotFoundException("The repository's root (Game.sln) is not above the benchmark.");
    }
}
