using System.Numerics;

namespace Platform;

/// <summary>
/// Draws the frame: the main camera's background, every visible sprite by sorting layer,
/// order and creation, with the UI roots that stand in a sorting layer of the world among
/// them, then the screen's UI roots by sort order, each depth first. It also lays out the UI
/// and answers which element is under the pointer.
/// </summary>
internal sealed class RenderWorld
{
    private readonly Engine engine;
    private readonly List<SpriteRenderer> sprites = new();
    private readonly List<Camera> cameras = new();
    private readonly List<SpriteRenderer> visible = new();
    private readonly List<UIElement> uiElements = new();
    private readonly List<UIElement> uiRoots = new();
    private readonly List<UIElement> worldRoots = new();
    private readonly List<UIElement> uiOrder = new();
    // The trees of the world's UI roots, as ranges of uiOrder, in drawing order; the screen's UI follows from screenFrom.
    private readonly List<WorldCanvas> worldCanvases = new();
    private int screenFrom;
    private int nextCanvas;
    private readonly Painter painter = new();
    // A comparison delegate made once: sorting with a comparer object would make one every frame.
    private static readonly Comparison<SpriteRenderer> DrawOrder = CompareDrawOrder;

    public RenderWorld(Engine engine) => this.engine = engine;

    public void Add(SpriteRenderer s) => sprites.Add(s);

    public void AddCamera(Camera c) => cameras.Add(c);

    public void AddUI(UIElement e) => uiElements.Add(e);

    public Camera? MainCamera()
    {
        Camera? first = null;
        foreach (var c in cameras)
        {
            if (c.destroyed || !c.IsActiveAndEnabled)
                continue;
            if (c.GameObject.Tag == "MainCamera")
                return c;
            first ??= c;
        }
        // While a scene is still being built its camera has not woken yet; find it by its tag.
        return first ?? engine.Objects.FindWithTag("MainCamera")?.GetComponent<Camera>();
    }

    public void Sweep()
    {
        sprites.RemoveAll(static s => s.destroyed);
        cameras.RemoveAll(static c => c.destroyed);
        uiElements.RemoveAll(static e => e.destroyed);
    }

    /// <summary>Lays out every UI element; <see cref="UIOrder"/> then lists them back to front.</summary>
    public void LayoutUI()
    {
        uiRoots.Clear();
        worldRoots.Clear();
        uiOrder.Clear();
        worldCanvases.Clear();
        foreach (var e in uiElements)
        {
            if (IsUIRoot(e))
                (e.InWorld ? worldRoots : uiRoots).Add(e);
        }
        SortRoots(worldRoots);
        SortRoots(uiRoots);
        var camera = MainCamera();
        // The world's UI comes first, so any screen UI over it takes the pointer before it.
        foreach (var root in worldRoots)
        {
            int start = uiOrder.Count;
            LayoutRoot(root, camera);
            worldCanvases.Add(new WorldCanvas(LayerOf(root), root.SortOrder, start, uiOrder.Count));
        }
        screenFrom = uiOrder.Count;
        foreach (var root in uiRoots)
            LayoutRoot(root, camera);
    }

    private void LayoutRoot(UIElement root, Camera? camera)
    {
        var screen = new ScreenRect(0, 0, Camera.ReferenceWidth, Camera.ReferenceHeight);
        // UI that follows the world grows and shrinks with a camera zoom, as the world it stands in does.
        float zoom = root.FollowWorld && camera is not null ? camera.Zoom : 1;
        LayoutTree(root.Transform, screen, camera, new Vector2(zoom));
    }

    private int LayerOf(UIElement root) => root.InWorld ? engine.SortingLayers.IndexOf(root.SortingLayerName) : 0;

    /// <summary>By layer, then sort order; roots of equal order keep the order a walk of the scene meets them in.</summary>
    private void SortRoots(List<UIElement> roots)
    {
        for (int i = 1; i < roots.Count; i++)
        {
            var item = roots[i];
            int j = i - 1;
            while (j >= 0 && CompareRoots(roots[j], item) > 0)
            {
                roots[j + 1] = roots[j];
                j--;
            }
            roots[j + 1] = item;
        }
    }

    private int CompareRoots(UIElement a, UIElement b)
    {
        int c = LayerOf(a).CompareTo(LayerOf(b));
        if (c == 0)
            c = a.SortOrder.CompareTo(b.SortOrder);
        return c != 0 ? c : WalkOrder(a.Transform, b.Transform);
    }

    public IReadOnlyList<UIElement> UIOrder => uiOrder;

    /// <summary>The front-most raycast target under a point, from the last layout.</summary>
    public UIElement? HitUI(Vector2 point)
    {
        for (int i = uiOrder.Count - 1; i >= 0; i--)
        {
            var e = uiOrder[i];
            if (e.RaycastTarget && !e.destroyed && !e.leaving && e.IsActiveAndEnabled && e.ScreenRect.Contains(point) && !e.GameObject.Leaving)
                return e;
        }
        return null;
    }

    public void Draw(IRenderBackend backend)
    {
        var camera = MainCamera();
        backend.Clear(camera?.BackgroundColor ?? Color.Black);
        LayoutUI();
        nextCanvas = 0;
        if (camera is not null)
            DrawSprites(backend, camera);
        while (nextCanvas < worldCanvases.Count)
            DrawCanvas(backend, worldCanvases[nextCanvas++]);
        for (int i = screenFrom; i < uiOrder.Count; i++)
            DrawUI(backend, uiOrder[i]);
        DrawCursor(backend);
    }

    private void DrawCursor(IRenderBackend backend)
    {
        if (Application.CursorLook.Length == 0 || engine.Looks.Get(Application.CursorLook) is not { } look)
            return;
        // A cursor look is drawn one unit to CursorPixels, its origin at the pointer's tip.
        var m = Matrix3x2.CreateScale(Application.CursorPixels, -Application.CursorPixels) * Matrix3x2.CreateTranslation(engine.Input.Pointer);
        painter.Begin(backend, m, Color.White, 0);
        Run(look, new LookState("", 0, 0, (float)engine.Clock.UnscaledTime, 0, Vector2.One, ""), Application.CursorLook);
    }

    private void DrawSprites(IRenderBackend backend, Camera camera)
    {
        visible.Clear();
        foreach (var s in sprites)
        {
            if (!s.destroyed && s.IsActiveAndEnabled && s.LookId.Length > 0 && s.Color.A > 0)
                visible.Add(s);
        }
        visible.Sort(DrawOrder);
        var toScreen = camera.WorldToScreenMatrix();
        float now = (float)engine.Clock.GameTime;
        foreach (var s in visible)
        {
            // A world canvas draws over the sprites below its layer and order, and over those level with it.
            while (nextCanvas < worldCanvases.Count && worldCanvases[nextCanvas].DrawsBefore(s))
                DrawCanvas(backend, worldCanvases[nextCanvas++]);
            var look = engine.Looks.Get(s.LookId);
            if (look is null)
                continue;
            var world = s.Transform.WorldMatrix;
            var flip = Matrix3x2.CreateScale(s.FlipX ? -1 : 1, s.FlipY ? -1 : 1);
            painter.Begin(backend, flip * world * toScreen, s.Color, s.Material.GetFloat(Material.FlashAmount));
            var animator = s.GameObject.GetComponent<Animator>();
            var state = new LookState(
                animator?.CurrentStateName ?? "",
                animator?.StateTime ?? 0,
                animator?.NormalizedTime ?? 0,
                now,
                s.Material.GetFloat(Material.FlashAmount),
                s.Size,
                s.Variant);
            Run(look, state, s.LookId);
        }
    }

    private void DrawCanvas(IRenderBackend backend, WorldCanvas canvas)
    {
        for (int i = canvas.Start; i < canvas.End; i++)
            DrawUI(backend, uiOrder[i]);
    }

    private void DrawUI(IRenderBackend backend, UIElement e)
    {
        var r = e.ScreenRect;
        var tint = e.GameObject.GetComponent<Button>()?.CurrentTint ?? Color.White;
        var components = e.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.destroyed || !c.Enabled)
                continue;
            switch (c)
            {
                case Image image:
                    DrawImage(backend, image, r, tint);
                    break;
                case Label label when label.Text.Length > 0:
                    DrawLabel(backend, label, r, label.FontSize * e.Scale.Y);
                    break;
                case Slider slider:
                    DrawSlider(backend, slider, r);
                    break;
                case InputField field:
                    DrawInputField(backend, field, r, field.FontSize * e.Scale.Y);
                    break;
            }
        }
    }

    private void DrawImage(IRenderBackend backend, Image image, ScreenRect r, Color tint)
    {
        bool filled = image.FillMethod != FillMethod.None && image.FillAmount < 1f;
        bool clipped = filled || (image.ClipLook && image.LookId.Length > 0);
        if (filled)
        {
            float f = image.FillAmount;
            if (image.FillMethod == FillMethod.Horizontal)
                backend.BeginClip(image.FillFromEnd ? r.X + r.Width * (1 - f) : r.X, r.Y, r.Width * f, r.Height);
            else
                backend.BeginClip(r.X, image.FillFromEnd ? r.Y : r.Y + r.Height * (1 - f), r.Width, r.Height * f);
        }
        else if (clipped)
            backend.BeginClip(r.X, r.Y, r.Width, r.Height);
        if (image.FillAmount > 0)
        {
            if (image.LookId.Length > 0 && engine.Looks.Get(image.LookId) is { } look)
            {
                float scale = r.Height / MathF.Max(image.LookScale, 1e-4f);
                var m = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(r.Center);
                painter.Begin(backend, m, image.Color * tint, 0);
                Run(look, new LookState("", 0, 0, (float)engine.Clock.UnscaledTime, 0, new Vector2(r.Width, r.Height) / scale, image.Variant), image.LookId);
            }
            else
            {
                painter.Begin(backend, Matrix3x2.Identity, tint, 0);
                painter.Rect(r.X, r.Y, r.Width, r.Height, image.Color);
            }
        }
        if (clipped)
            backend.EndClip();
    }

    private void DrawLabel(IRenderBackend backend, Label label, ScreenRect r, float fontSize)
    {
        if (label.ShrinkToFit)
            fontSize = FitLabel(backend, label, r, fontSize);
        string text = label.Wrap ? WrapLabel(backend, label, r.Width, fontSize) : label.Text;
        var size = backend.MeasureText(text, fontSize);
        float top = r.Y + (r.Height - size.Y) / 2;
        if (label.Alignment == TextAlign.Left || !text.Contains('\n'))
        {
            backend.Text(text, new Vector2(AlignedX(label.Alignment, r, size.X), top), fontSize, label.Color);
            return;
        }
        // A centred or right-aligned label lines up each of its lines, not only the block they make.
        if (!ReferenceEquals(label.LinesFrom, text))
        {
            label.LinesFrom = text;
            label.Lines = text.Split('\n');
        }
        foreach (var line in label.Lines)
        {
            if (line.Length > 0)
                backend.Text(line, new Vector2(AlignedX(label.Alignment, r, backend.MeasureText(line, fontSize).X), top), fontSize, label.Color);
            top += fontSize;
        }
    }

    private static float AlignedX(TextAlign alignment, ScreenRect r, float width) => alignment switch
    {
        TextAlign.Left => r.X,
        TextAlign.Right => r.X + r.Width - width,
        _ => r.X + (r.Width - width) / 2,
    };

    /// <summary>The largest size, from the label's own down by tenths to half of it, at which its text fits the rectangle.</summary>
    private static float FitLabel(IRenderBackend backend, Label label, ScreenRect r, float fontSize)
    {
        var box = new Vector2(r.Width, r.Height);
        if (label.FittedFrom == label.Text && label.FittedBase == fontSize && label.FittedBox == box)
            return label.FittedSize;
        float size = fontSize;
        while (size * 0.9f >= fontSize * 0.5f)
        {
            var used = backend.MeasureText(label.Wrap ? WrapLabel(backend, label, r.Width, size) : label.Text, size);
            if (used.X <= r.Width && used.Y <= r.Height)
                break;
            size *= 0.9f;
        }
        label.FittedFrom = label.Text;
        label.FittedBase = fontSize;
        label.FittedBox = box;
        label.FittedSize = size;
        return size;
    }

    /// <summary>The label's text with a line break wherever the next character would cross the width.</summary>
    private static string WrapLabel(IRenderBackend backend, Label label, float width, float fontSize)
    {
        if (label.WrappedFrom == label.Text && label.WrappedSize == fontSize && label.WrappedWidth == width)
            return label.Wrapped;
        var wrapped = new System.Text.StringBuilder(label.Text.Length + 8);
        var line = new System.Text.StringBuilder();
        foreach (var rune in label.Text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                wrapped.Append(line).Append('\n');
                line.Clear();
                continue;
            }
            string next = line.ToString() + rune;
            if (line.Length > 0 && backend.MeasureText(next, fontSize).X > width)
            {
                wrapped.Append(line).Append('\n');
                line.Clear();
            }
            line.Append(rune.ToString());
        }
        wrapped.Append(line);
        label.WrappedFrom = label.Text;
        label.WrappedSize = fontSize;
        label.WrappedWidth = width;
        label.Wrapped = wrapped.ToString();
        return label.Wrapped;
    }

    private void DrawInputField(IRenderBackend backend, InputField field, ScreenRect r, float fontSize)
    {
        float pad = fontSize * 0.3f;
        float y = r.Y + (r.Height - fontSize) / 2;
        if (field.Text.Length > 0)
            backend.Text(field.Text, new Vector2(r.X + pad, y), fontSize, field.Color);
        // The caret blinks twice a second, on the real clock so a paused game still shows it.
        if (!field.IsFocused || engine.Clock.UnscaledTime % 1.0 >= 0.5)
            return;
        float x = r.X + pad + backend.MeasureText(field.TextBeforeCaret(), fontSize).X;
        painter.Begin(backend, Matrix3x2.Identity, Color.White, 0);
        painter.Rect(x, y, MathF.Max(2, fontSize / 12), fontSize, field.Color);
    }

    private void DrawSlider(IRenderBackend backend, Slider slider, ScreenRect r)
    {
        painter.Begin(backend, Matrix3x2.Identity, Color.White, 0);
        float bar = r.Height / 3;
        float y = r.Y + (r.Height - bar) / 2;
        float inset = Slider.HandleRadius(r);
        var handle = slider.HandleCentre(r);
        painter.Rect(r.X + inset, y, r.Width - 2 * inset, bar, slider.BackColor);
        painter.Rect(r.X + inset, y, handle.X - r.X - inset, bar, slider.FillColor);
        backend.FillEllipse(handle, inset, inset, slider.HandleColor);
    }

    private void Run(LookDrawer look, LookState state, string id)
    {
        try
        {
            look(painter, state);
        }
        catch (Exception e)
        {
            Log.Error($"Look '{id}' failed: {e.GetType().Name}: {e.Message}");
        }
    }

    /// <summary>
    /// A live, active element that is its object's UI element, with no UI element above it: the
    /// first one a walk down from the scene's roots meets on its path.
    /// </summary>
    private static bool IsUIRoot(UIElement e)
    {
        var go = e.GameObject;
        if (e.destroyed || go.destroyed || !go.ActiveInHierarchy || !ReferenceEquals(go.GetComponent<UIElement>(), e))
            return false;
        for (var p = go.Transform.Parent; p is not null; p = p.Parent)
        {
            if (p.GameObject.GetComponent<UIElement>() is not null)
                return false;
        }
        return true;
    }

    /// <summary>Which of two objects, neither inside the other, a depth-first walk of the scene meets first.</summary>
    private int WalkOrder(Transform a, Transform b)
    {
        int da = Depth(a), db = Depth(b);
        for (; da > db; da--)
            a = a.Parent!;
        for (; db > da; db--)
            b = b.Parent!;
        while (!ReferenceEquals(a.Parent, b.Parent))
        {
            a = a.Parent!;
            b = b.Parent!;
        }
        var siblings = a.Parent?.Children ?? engine.Objects.RootTransforms;
        return siblings.IndexOf(a).CompareTo(siblings.IndexOf(b));
    }

    private static int Depth(Transform t)
    {
        int depth = 0;
        for (var p = t.Parent; p is not null; p = p.Parent)
            depth++;
        return depth;
    }

    private void LayoutTree(Transform t, ScreenRect parent, Camera? camera, Vector2 parentScale)
    {
        var go = t.GameObject;
        if (go.destroyed || !go.ActiveInHierarchy)
            return;
        var own = t.LocalScale;
        var scale = parentScale * new Vector2(MathF.Abs(own.X), MathF.Abs(own.Y));
        var e = go.GetComponent<UIElement>();
        if (e is not null && e.Enabled)
        {
            e.Layout(parent, camera, parentScale, scale);
            uiOrder.Add(e);
            parent = e.ScreenRect;
        }
        foreach (var child in t.Children)
            LayoutTree(child, parent, camera, scale);
    }

    private static int CompareDrawOrder(SpriteRenderer a, SpriteRenderer b)
    {
        int c = a.LayerIndex.CompareTo(b.LayerIndex);
        if (c != 0)
            return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : a.InstanceId.CompareTo(b.InstanceId);
    }

    /// <summary>A world UI root's tree: its place among the sprites and its elements in uiOrder.</summary>
    private readonly record struct WorldCanvas(int Layer, int Order, int Start, int End)
    {
        public bool DrawsBefore(SpriteRenderer s) => Layer < s.LayerIndex || (Layer == s.LayerIndex && Order < s.SortingOrder);
    }
}
