using System.Diagnostics;

namespace Game.Tests;

/// <summary>
/// Starts the built Desktop program in a real window (on a virtual screen when there is no
/// display), clicks the title's button, and checks the screenshot and the log.
/// </summary>
public class WindowSmokeTests
{
    private const int Frames = 300;
    private const int ClickFrame = 150;

    // The title's start button, in reference pixels, and the log line that shows its click led on.
    private const string ClickPoint = "640,490";
    private const string ClickLogLine = "Scene 'MainMenu' loaded.";

    [Fact]
    public void Title_window_draws_the_title_and_takes_a_click()
    {
        var work = Directory.CreateTempSubdirectory("lawn-window-");
        try
        {
            var screenshot = Path.Combine(work.FullName, "title.png");
            var dataHome = Directory.CreateDirectory(Path.Combine(work.FullName, "data")).FullName;
            using var screen = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? VirtualScreen.Start() : null;

            var (exitCode, output) = RunDesktop(screen?.Display, dataHome, screenshot);

            var log = Path.Combine(dataHome, GameSetup.AppFolder, "game.log");
            Assert.True(exitCode == 0, $"Desktop exited with {exitCode}:\n{output}");
            Assert.True(File.Exists(log), $"No log file at {log}:\n{output}");
            var logText = File.ReadAllText(log);
            Assert.DoesNotContain("[error]", output);
            Assert.DoesNotContain("[error]", logText);
            Assert.Contains(ClickLogLine, logText);

            var image = PngImage.Read(screenshot);
            var colours = new HashSet<int>();
            for (int y = 0; y < image.Height; y += 2)
            {
                for (int x = 0; x < image.Width; x += 2)
                    colours.Add(image.Rgb(x, y));
            }
            Assert.True(colours.Count >= 200, $"The window shows only {colours.Count} colours; is it blank?");

            // The click has led on to the main menu: its Chinese title in cream over the sky, and the adventure button's caption.
            var title = Region(image, 420, 38, 440, 85);
            Assert.True(title.Distinct().Count() >= 20, "The title area is uniform: the Chinese title was not drawn.");
            Assert.True(title.Count(c => Near(c, 0xFFF7CC, 12)) >= 300, "Too few pixels of the title's colour: the Chinese title was not drawn.");
            var caption = Region(image, 230, 190, 180, 52);
            Assert.True(caption.Count(c => Near(c, 0xFFF7CC, 20)) >= 150, "The button's caption was not drawn.");
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    private static (int ExitCode, string Output) RunDesktop(string? display, string dataHome, string screenshot)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(DesktopDll());
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        // A data home of its own, so the run never touches a player's saves.
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["LAWN_SMOKE_FRAMES"] = Frames.ToString();
        start.Environment["LAWN_SMOKE_CLICK"] = $"{ClickFrame}:{ClickPoint}";
        start.Environment["LAWN_SMOKE_SCREENSHOT"] = screenshot;
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Assert.Fail($"Desktop did not finish {Frames} frames within two minutes:\n{stdout.Result}\n{stderr.Result}");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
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
