using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Platform.RaylibHost;

/// <summary>
/// Runs the game in a native window: each frame it reads the devices into an
/// <see cref="InputFrame"/>, runs the engine's frame with the window's clock and draws the
/// engine's picture at the reference resolution: straight into a window of that size, else
/// into a texture shown letterboxed in the window, however the player sizes it.
/// </summary>
public sealed class RaylibHost
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Engine engine;
    private readonly RaylibHostOptions options;
    private readonly InputFrame input = new();
    private readonly System.Text.StringBuilder typed = new();
    private RenderTexture2D? scaled;
    private bool backspaceDown;
    private bool pasteDown;
    private bool scalingFailed;

    public RaylibHost(Engine engine, RaylibHostOptions options)
    {
        this.engine = engine;
        this.options = options;
    }

    /// <summary>Runs until the window is closed, the game quits or the frame limit is reached; returns the exit code.</summary>
    public int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        if (!Raylib.IsWindowReady())
        {
            Log.Error($"The game window could not be opened (DISPLAY='{Environment.GetEnvironmentVariable("DISPLAY")}').");
            return 1;
        }
        // Escape belongs to the game (it pauses), not to Raylib's close-on-escape.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        DeviceEvents.Listen();
        var fonts = FontSet.Load(options.LatinFontPath, options.ChineseFontPath);
        try
        {
            int exitCode = Loop(new RaylibRenderer(fonts));
            NotifyQuit();
            return exitCode;
        }
        finally
        {
            fonts.Dispose();
            if (scaled is { } target)
                Raylib.UnloadRenderTexture(target);
            Raylib.CloseWindow();
        }
    }

    private int Loop(RaylibRenderer renderer)
    {
        var audio = engine.Audio as RaylibAudioOutput;
        int exitCode = 0;
        int frame = 0;
        var pacer = new FramePacer();
        // The pacer waits for each frame; the library's own wait would spin a core.
        Raylib.SetTargetFPS(0);
        bool ownCursor = false;
        while (!Raylib.WindowShouldClose() && !engine.QuitRequested)
        {
            // The game draws its own pointer image when it names one.
            if (ownCursor != (Application.CursorLook.Length > 0))
            {
                ownCursor = !ownCursor;
                if (ownCursor)
                    Raylib.HideCursor();
                else
                    Raylib.ShowCursor();
            }
            frame++;
            float delta = pacer.StartFrame();
            bool direct = AtReferenceSize() || ScaledTarget() is null;
            var box = direct ? new Letterbox(0, 0, 1) : Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            ReadInput(box, frame);
            engine.RunFrame(frame == 1 ? 0 : delta, input);
            audio?.Update();

            if (direct)
            {
                Raylib.BeginDrawing();
                engine.Render(renderer);
            }
            else
            {
                var target = scaled!.Value;
                Raylib.BeginTextureMode(target);
                engine.Render(renderer);
                Raylib.EndTextureMode();
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                Show(target, box);
            }
            bool last = frame == options.FrameLimit;
            if (last && options.ScreenshotPath is { } path && !SaveScreenshot(path))
                exitCode = 1;
            Raylib.EndDrawing();
            if (last)
                break;
            if (frame == 1)
                ReleaseStartupMemory();
            pacer.WaitForNextFrame(Application.TargetFrameRate);
        }
        return exitCode;
    }

    /// <summary>
    /// The texture the picture is drawn into at the reference size when the window is another size,
    /// made the first time that happens; null (said once in the log) when the driver cannot draw
    /// into a texture, and the picture is then drawn unscaled.
    /// </summary>
    private RenderTexture2D? ScaledTarget()
    {
        if (scaled is null && !scalingFailed)
        {
            scaled = FrameTexture.Load((int)Camera.ReferenceWidth, (int)Camera.ReferenceHeight);
            if (scaled is { } target)
                Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            else
                Log.Error("The window cannot draw into a texture, so the picture is not scaled to the window's size.");
            scalingFailed = scaled is null;
        }
        return scaled;
    }

    /// <summary>
    /// Whether the window is the reference size, pixel for pixel: the picture is then drawn straight
    /// into it, with no texture to scale it through (a screenful of memory in a software renderer,
    /// and a copy every frame).
    /// </summary>
    private static bool AtReferenceSize() =>
        Raylib.GetScreenWidth() == (int)Camera.ReferenceWidth && Raylib.GetScreenHeight() == (int)Camera.ReferenceHeight
        && Raylib.GetRenderWidth() == (int)Camera.ReferenceWidth && Raylib.GetRenderHeight() == (int)Camera.ReferenceHeight;

    /// <summary>
    /// Once the first scene is up, hands the start-up's garbage (the saves read, the game's content
    /// registered, the first scene built) back to the system in one collection, rather than
    /// holding it for the whole session.
    /// </summary>
    private static void ReleaseStartupMemory()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void ReadInput(Letterbox box, int frame)
    {
        input.Pointer = box.ToReference(Raylib.GetMousePosition());
        for (int b = 0; b < DeviceEvents.Mouse.Slots; b++)
            input.Buttons[b] = DeviceEvents.Mouse.Next(b, Raylib.IsMouseButtonDown((MouseButton)b));
        input.Wheel = Raylib.GetMouseWheelMove();
        foreach (var key in Keys)
            input.Keys[(int)key] = key != Key.None && KeyDown(KeyMap.ToRaylib(key));
        ReadText();
        for (int i = 0; i < options.Clicks.Count; i++)
        {
            var click = options.Clicks[i];
            if (frame == click.Frame || frame == click.Frame + 1)
            {
                input.Pointer = click.Point;
                input.Buttons[0] = frame == click.Frame;
            }
        }
        foreach (var held in options.HeldKeys)
        {
            if (frame >= held.From && frame <= held.To)
                input.Keys[(int)held.Key] = true;
        }
    }

    private static bool KeyDown(KeyboardKey key) => DeviceEvents.Keys.Next((int)key, Raylib.IsKeyDown(key));

    /// <summary>The characters the window composed this frame, backspaces (with their repeats) as '\b', and the clipboard on Ctrl+V.</summary>
    private void ReadText()
    {
        typed.Clear();
        for (int c = Raylib.GetCharPressed(); c > 0; c = Raylib.GetCharPressed())
        {
            if (Rune.IsValid(c))
                typed.Append(char.ConvertFromUtf32(c));
        }
        // The keys' states are this frame's, read just before, taps shorter than a frame included.
        bool backspace = input.Keys[(int)Key.Backspace], paste = input.Keys[(int)Key.V];
        if ((backspace && !backspaceDown) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            typed.Append('\b');
        input.Typed = typed.ToString();
        bool control = input.Keys[(int)Key.LeftControl] || input.Keys[(int)Key.RightControl];
        input.Pasted = control && paste && !pasteDown ? Raylib.GetClipboardText_() ?? "" : null;
        backspaceDown = backspace;
        pasteDown = paste;
    }

    internal static void Show(RenderTexture2D target, Letterbox box)
    {
        // The texture is stored bottom-up, hence the negative source height. It is copied, not
        // blended: its alpha is not coverage, and blending would darken what was drawn translucent.
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        var destination = new Rectangle(box.X, box.Y, box.Width, box.Height);
        Rlgl.SetBlendFactors(Rlgl.ONE, Rlgl.ZERO, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.Custom);
        Raylib.DrawTexturePro(target.Texture, source, destination, Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib.EndBlendMode();
    }

    /// <summary>Writes what the window shows now to a PNG file.</summary>
    private static bool SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (saved)
            Log.Info($"Screenshot saved to {path}.");
        else
            Log.Error($"The screenshot could not be written to {path}.");
        return saved;
    }

    private void NotifyQuit()
    {
        if (options.OnQuit is null)
            return;
        try
        {
            options.OnQuit();
        }
        catch (Exception e)
        {
            Log.Error($"The quit handler failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        }
    }
}
