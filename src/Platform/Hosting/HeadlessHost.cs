using System.Numerics;

namespace Platform;

/// <summary>
/// Runs the game with no window, at a fixed frame delta and as fast as the machine allows,
/// with scripted pointer and key input, a seeded <see cref="Random"/> and a data folder of its
/// own. For tests, tools and benchmarks.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly InputFrame input = new();
    private readonly bool ownsFolder;

    public HeadlessHost(Action<Engine>? install = null, int seed = 1, string? dataFolder = null, float frameDelta = 1f / 60f, IAudioOutput? audio = null)
    {
        ownsFolder = dataFolder is null;
        dataFolder ??= Path.Combine(Path.GetTempPath(), "lawn-test-" + Guid.NewGuid().ToString("N"));
        Data = new DataStore(dataFolder);
        FrameDelta = frameDelta;
        Random.InitState(seed);
        Engine = new Engine(Data, audio);
        install?.Invoke(Engine);
    }

    public Engine Engine { get; }
    public DataStore Data { get; }
    public float FrameDelta { get; set; }
    public int Frames { get; private set; }
    public IReadOnlyList<LogEntry> Log => Platform.Log.Entries;

    /// <summary>Loads a scene and runs the frame that switches to it.</summary>
    public void LoadScene(string name)
    {
        Engine.MakeCurrent();
        Engine.Scenes.Load(name);
        RunFrame();
    }

    public void RunFrame()
    {
        Engine.MakeCurrent();
        Engine.RunFrame(FrameDelta, input);
        input.Wheel = 0;
        input.Typed = "";
        input.Pasted = null;
        Frames++;
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
            RunFrame();
    }

    /// <summary>Runs until the condition holds and returns the frames it took; fails with a clear message when they run out.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames, string? what = null)
    {
        double start = Engine.Clock.GameTime;
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
                return i;
            RunFrame();
        }
        if (condition())
            return maxFrames;
        throw new TimeoutException($"{what ?? "Condition"} not met within {maxFrames} frames ({Engine.Clock.GameTime - start:F2} s of game time).");
    }

    /// <summary>Runs for a span of game time at the current time scale.</summary>
    public void RunSeconds(float seconds)
    {
        double end = Engine.Clock.GameTime + seconds - 1e-6;
        int guard = 0;
        while (Engine.Clock.GameTime < end)
        {
            RunFrame();
            if (++guard > 10_000_000)
                throw new TimeoutException("Game time does not advance; is the time scale 0?");
        }
    }

    public void MovePointer(Vector2 screen) => input.Pointer = screen;

    /// <summary>Presses and releases a button over a point, over the next two frames.</summary>
    public void Click(Vector2 screen, int button = 0)
    {
        input.Pointer = screen;
        input.Buttons[button] = true;
        RunFrame();
        input.Buttons[button] = false;
        RunFrame();
    }

    public void ClickWorld(Vector3 world, int button = 0)
    {
        Engine.MakeCurrent();
        Click(Engine.WorldToScreen(world), button);
    }

    public void MovePointerToWorld(Vector3 world)
    {
        Engine.MakeCurrent();
        input.Pointer = Engine.WorldToScreen(world);
    }

    public void SetButton(int button, bool held) => input.Buttons[button] = held;

    /// <summary>Presses a key for one frame and releases it on the next.</summary>
    public void PressKey(Key key)
    {
        input.Keys[(int)key] = true;
        RunFrame();
        input.Keys[(int)key] = false;
        RunFrame();
    }

    public void SetKey(Key key, bool held) => input.Keys[(int)key] = held;

    /// <summary>Types text over the next frame, as the window would deliver it ('\b' is a backspace).</summary>
    public void Type(string text)
    {
        input.Typed = text;
        RunFrame();
    }

    /// <summary>Pastes the text over the next frame, as Ctrl+V with it on the clipboard would.</summary>
    public void Paste(string text)
    {
        input.Pasted = text;
        RunFrame();
    }

    /// <summary>Turns the wheel for the next frame.</summary>
    public void Scroll(float amount) => input.Wheel = amount;

    public void Dispose()
    {
        // Background saves finish first, so the next run over the same folder finds them whole.
        Data.Flush();
        if (!ownsFolder)
            return;
        try
        {
            Directory.Delete(Data.Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
