/*
 * Creates the object trees the menu screens share. Node is the base step, a named child with an
 * anchored UIElement, and Text, Panel and Button add their components on top of it; Canvas makes
 * the root they hang from, and Screen puts a camera and backdrop behind such a root. Images refer
 * to drawings by the ids that MenuLooks registers. Clips are fetched from Engine.Current at once,
 * so a running engine with the menu sounds registered is needed before a button is built.
 */
namespace Game;

/// <summary>Builds the pieces every menu screen is made of: the camera, the backdrop, the canvas, labels and plank buttons.</summary>
public static class MenuKit
{
    public static readonly Color Cream = new(1f, 0.97f, 0.8f);
    public static readonly Color Ink = new(0.22f, 0.14f, 0.06f);

    /// <summary>The camera, the painted backdrop and a full-screen canvas; returns the canvas.</summary>
    public static GameObject Screen(string backdropVariant = "")
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>().BackgroundColor = new Color(0.3f, 0.5f, 0.3f);

        var backdrop = new GameObject("Backdrop");
        var look = backdrop.AddComponent<SpriteRenderer>();
        look.LookId = MenuLooks.Backdrop;
        look.Variant = backdropVariant;
        // World units, a touch wider than 16:9: a height of 10 gives 17.78, so the picture leaves
        // no gap at the sides.
        look.Size = new Vector2(17.8f, 10f);
        look.SortingLayerName = "Background";
        return Canvas("Canvas", 0);
    }

    /// <summary>
    /// A root without a parent, laid from the top-left corner. It takes no pointer itself, so an
    /// upper canvas does not block the one below where it is empty; a higher sortOrder lies on top.
    /// </summary>
    public static GameObject Canvas(string name, int sortOrder)
    {
        var canvas = new GameObject(name);
        var root = canvas.AddComponent<UIElement>();
        root.Anchor = Vector2.Zero;
        root.Pivot = Vector2.Zero;
        root.Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight);
        root.RaycastTarget = false;
        root.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>
    /// The anchor is a fraction of the parent, from (0, 0) at the top left to (1, 1) at the bottom
    /// right. The pivot is left alone, so a caller that wants a corner aligned sets it afterwards,
    /// as BackButton does. Pointer input is off unless asked for.
    /// </summary>
    public static GameObject Node(GameObject parent, string name, Vector2 anchor, Vector2 size, bool raycast = false)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        var e = go.AddComponent<UIElement>();
        e.Anchor = anchor;
        e.Size = size;
        e.RaycastTarget = raycast;
        return go;
    }

    public static Label Text(GameObject parent, string name, string text, Vector2 anchor, Vector2 size, float fontSize, Color color)
    {
        var label = Node(parent, name, anchor, size).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        return label;
    }

    /// <summary>A title with a soft shadow, at the top of a screen.</summary>
    public static Label Title(GameObject canvas, string text, float y = 0.1f, float fontSize = 56)
    {
        // The shadow is made first so the title draws over it, 3 units right and down. Only the
        // title's label is returned, so changing its text later leaves the shadow with the old
        // words.
        Text(canvas, "TitleShadow", text, new Vector2(0.5f, y), new Vector2(1000, 90), fontSize, new Color(0, 0, 0, 0.45f))
            .GetComponent<UIElement>()!.Position = new Vector2(3, 3);
        return Text(canvas, "Title", text, new Vector2(0.5f, y), new Vector2(1000, 90), fontSize, Cream);
    }

    /// <summary>
    /// Takes the pointer, so clicks on the panel's bare areas stop there. The look scale follows
    /// the height: 520 gives 5.2.
    /// </summary>
    public static Image Panel(GameObject parent, string name, Vector2 anchor, Vector2 size)
    {
        var image = Node(parent, name, anchor, size, raycast: true).AddComponent<Image>();
        image.LookId = MenuLooks.Panel;
        image.LookScale = size.Y / 100f;
        return image;
    }

    /// <summary>A plank button with its caption and click sound; the plank brightens under the pointer and darkens when pressed.</summary>
    public static GameObject Button(GameObject parent, string name, string caption, Vector2 anchor, Vector2 size, string style = "", float fontSize = 30)
    {
        var go = Node(parent, name, anchor, size, raycast: true);
        var image = go.AddComponent<Image>();
        image.LookId = MenuLooks.Plank;
        image.Variant = style;
        image.LookScale = size.Y / 100f;
        var button = go.AddComponent<Button>();
        button.HoverTint = new Color(1.2f, 1.2f, 1.1f);
        var source = go.AddComponent<AudioSource>();
        source.GameObject.AddComponent<ResizeAudio>();
        source.Clip = Engine.Current.Sounds.Get(MenuSounds.Click);
        // The listener is bound to this very source, which is why the source is created first.
        // Callers add their own behaviour to the returned object beside it.
        button.AddListener(source.Play);
        // Other builders find this child by the name "Caption" to change its text, so the name
        // must stay.
        Text(go, "Caption", caption, new Vector2(0.5f, 0.5f), size, fontSize, MenuLooks.CaptionOn(style));
        return go;
    }

    /// <summary>A button that leads back to the main menu, in the top-left corner.</summary>
    public static GameObject ReturnButton(GameObject canvas)
    {
        var go = BackButton(canvas, "返回主菜单");
        go.AddComponent<Return>();
        return go;
    }

    /// <summary>The top-left back button, for the caller to give its way back.</summary>
    public static GameObject BackButton(GameObject canvas, string caption)
    {
        // With the pivot moved to its top-left corner the plank covers 20 to 240 across and 20 to
        // 84 down.
        var go = Button(canvas, "Return", caption, new Vector2(0, 0), new Vector2(220, 64), "Stone", 26);
        go.GetComponent<UIElement>()!.Pivot = Vector2.Zero;
        go.GetComponent<UIElement>()!.Position = new Vector2(20, 20);
        return go;
    }

    /// <summary>
    /// Adds a source with its volume component and returns it for the caller to play. On an object
    /// made by Button it comes in addition to the click source already there.
    /// </summary>
    public static AudioSource Sound(GameObject go, string clip)
    {
        var source = go.AddComponent<AudioSource>();
        source.GameObject.AddComponent<ResizeAudio>();
        source.Clip = Engine.Current.Sounds.Get(clip);
        return source;
    }
}
