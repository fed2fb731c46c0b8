/*
 * Builds the scene in which the player pans over the tree of plants and pays for plants and skill
 * branches. Register hands the engine the looks, two burst templates and the Build method. Build
 * then works in an order its parts depend on: camera and page roots, the plant panel, a node for
 * each table row, the links between nodes, and last the top bar. The builders pass the menu, the
 * unlock button and the node dictionary from one to the next instead of keeping them in fields.
 * Buying, resetting and page turning belong to the attached components, whose fields are filled in
 * here.
 */
namespace Game;

/// <summary>
/// The tech-tree scene: the tree of plant nodes on a pannable view (the night page above the day page),
/// the science-point counter and the tree's buttons along the top, and the plant panel on the right.
/// </summary>
public static class TechTreeScene
{
    public const string Name = "TechTree";
    /// <summary>
    /// These are template names, not objects. Unlock and SkillBranch store them in annex fields, so
    /// the string assigned there has to be one that Register has given a template.
    /// </summary>
    public const string UnlockedAnnex = "TechUnlockedAnnex";
    public const string PartResetAnnex = "TechPartResetAnnex";

    /// <summary>Where the view starts: on the two starting plants.</summary>
    public static readonly Vector3 CameraStart = new(-10, 0, -10);

    /// <summary>
    /// Children are placed by fractions of this size but are themselves sized in pixels, so a
    /// smaller panel pushes them together. The buttons at 0.16 and 0.265 of 600 have centres at 96
    /// and 159, which leaves 7 pixels between their 56-high faces.
    /// </summary>
    private static readonly Vector2 PanelSize = new(520, 600);
    private const int BarOrder = 10;
    /// <summary>
    /// Higher than BarOrder, so the plant panel lies over the bar's canvas wherever the two
    /// overlap.
    /// </summary>
    private const int PanelOrder = 20;

    /// <summary>
    /// Build and the two lambdas are handed over uncalled, so registering creates no scene objects
    /// by itself.
    /// </summary>
    public static void Register(Engine engine)
    {
        TechTreeLooks.Register(engine.Looks);
        engine.Templates.Register(UnlockedAnnex, go => Burst(go, new Color(1f, 1f, 1f)));
        engine.Templates.Register(PartResetAnnex, go => Burst(go, new Color(0.6f, 0.8f, 1f)));
        engine.Scenes.Register(Name, Build);
    }

    /// <summary>
    /// Both bursts share one look and differ in tint alone. The Annex is set to destroy itself
    /// after a time of 0.6, so the code that spawns a burst need not keep hold of it.
    /// </summary>
    private static void Burst(GameObject go, Color tint)
    {
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = TechTreeLooks.Burst;
        look.Color = tint;
        look.SortingLayerName = "UI";
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = 0.6f;
    }

    private static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>().BackgroundColor = new Color(0.2f, 0.3f, 0.25f);
        camera.Transform.Position = CameraStart;
        var pan = camera.AddComponent<TechMoveButton>();
        // The last column of nodes stands at x = 6, inside this right bound of 8; a column added
        // further right needs the bound checked again.
        pan.MaxRight = 8;

        // The night page stands under the parent of all nodes, so the resets and refunds see the whole tree.
        var tech = new GameObject("Tech");
        // The day sky is 10.3 high around y = 0 and ends at 5.15. The night sky is 10.9 high
        // around 10.6 and begins at 10.6 - 5.45 = 5.15, so the two meet without a gap. Changing
        // the height or centre of one means moving the other.
        Sky(tech, "DaySky", new Vector3(-5, 0, 0), "");
        var all = new GameObject("AllPlant");
        all.Transform.SetParent(tech.Transform, false);
        var nightPage = new GameObject("NightPage");
        nightPage.Transform.SetParent(all.Transform, false);
        // Taller than the day's sky so it still fills the view with the camera at its top bound.
        Sky(nightPage, "NightSky", new Vector3(-5, 10.6f, 0), "Night", 10.9f);

        // The bar's canvas lies over the tree's own labels, which pan beneath it.
        var canvas = MenuKit.Canvas("Canvas", BarOrder);
        // UI anchors count downwards from the top, while world Y grows upwards. Anchor and pivot Y
        // of 0 therefore pin the band to the top edge, and its 104 pixels reach down from there.
        var band = MenuKit.Node(canvas, "Band", new Vector2(0.5f, 0), new Vector2(Camera.ReferenceWidth, 104));
        band.GetComponent<UIElement>()!.Pivot = new Vector2(0.5f, 0);
        band.AddComponent<Image>().Color = new Color(0.1f, 0.14f, 0.12f, 0.78f);
        var panelCanvas = MenuKit.Canvas("PanelCanvas", PanelOrder);
        // The panel is built before the nodes because each node stores the menu. The unlock button
        // comes out with it, since it still needs the nodes' parent and the top bar needs its save
        // notice.
        var menu = Panel(panelCanvas, out var unlock);

        var nodes = new Dictionary<PlantType, TechIntersection>();
        // Two passes are needed: EmberFlowers names PseudoStoneLotusPult as its contradiction, and
        // that row comes later in the table. Linking inside the first loop would look up a node
        // that does not exist yet and throw.
        foreach (var row in TechTreeNodes.All)
            nodes[row.Plant] = Node(row.Night ? nightPage : all, row, menu);
        // Night arrows hang under the night page, so they hide along with it. Day arrows hang
        // under the root, beside the node parent and not in it, so a walk over that parent's
        // children does not meet them.
        foreach (var row in TechTreeNodes.All)
            Link(row, nodes, row.Night ? nightPage : tech);
        unlock.AllPlant = all;
        // The first night column has nodes at 8.6 and 11.8 only, so the title takes the free spot
        // one row step of 1.6 above the upper one.
        WorldText(nightPage, "NightTitle", "黑夜科技", new Vector3(-15, 13.4f, 0), 34, MenuKit.Cream);
        nightPage.AddComponent<TechTreePageUnlocked>().NightUnlocked = [nightPage];

        TopBar(canvas, tech, all, unlock);
    }

    /// <summary>
    /// The position is a world one and is set after parenting. With a width of 44 around x = -5 the
    /// sky runs from -27 to 17, well past the outer node columns at -15 and 6.
    /// </summary>
    private static void Sky(GameObject parent, string name, Vector3 at, string variant, float height = 10.3f)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.Position = at;
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = TechTreeLooks.Sky;
        look.Variant = variant;
        look.Size = new Vector2(44, height);
        look.SortingLayerName = "Background";
    }

    /// <summary>
    /// Turns one table row into a clickable node: collider, prices, three state discs, the plant's
    /// picture and two labels. Its link lists stay empty until Link runs, so nothing should ask
    /// whether the node can be unlocked before then.
    /// </summary>
    private static TechIntersection Node(GameObject parent, TechTreeNodes.Node row, TechMenu menu)
    {
        var go = new GameObject(row.Plant + "Node");
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.Position = new Vector3(row.X, row.Y, 0);
        // The square is as wide as the disc's diameter, so the clickable area follows the drawn
        // radius when that constant changes.
        go.AddComponent<BoxCollider2D>().Size = new Vector2(2 * TechTreeLooks.Radius, 2 * TechTreeLooks.Radius);
        var node = go.AddComponent<TechIntersection>();
        node.PlantIntersection = row.Plant;
        node.ShowPlant = row.Plant.ToString();
        node.UnlockPlantIntersectionNeedSciencePoint = row.Price;
        node.UnlockedSkillNeedSciencePoint = row.BranchPrice;
        node.IsSpecialCard = row.Special;
        node.Menu = menu;
        // The three discs lie on the same spot and are all active when made; the node holds each
        // one so that it can show the one matching its state.
        node.NotCanClickShow = Disc(go, TechTreeLooks.Locked);
        node.CanClickShow = Disc(go, TechTreeLooks.CanBuy);
        node.UnlockShow = Disc(go, TechTreeLooks.Unlocked);
        var plant = new GameObject("Plant");
        plant.Transform.SetParent(go.Transform, false);
        plant.Transform.LocalPosition = new Vector3(0, -0.25f, 0);
        plant.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1);
        var picture = plant.AddComponent<SpriteRenderer>();
        // The plant's look is found by its enum name, so renaming a PlantType member also changes
        // the look id asked for here.
        picture.LookId = row.Plant.ToString();
        picture.SortingLayerName = "Plant";
        node.SunPointText = WorldText(go, "SunPoint", "", new Vector3(row.X + 0.8f, row.Y + 0.38f, 0), 14, new Color(1f, 0.92f, 0.4f), CostPlate);
        // Name is read straight from the result, so a plant added to the table also needs an entry
        // that TechPlantDetails.Find returns, or building the scene stops here.
        WorldText(go, "PlantName", TechPlantDetails.Find(row.Plant)!.Name, new Vector3(row.X, row.Y - 0.72f, 0), 15, MenuKit.Cream, NamePlate);
        return node;
    }

    /// <summary>
    /// The variant doubles as the child's name. Order 5 puts the disc above the arrows, which use
    /// order 2 in the same sorting layer.
    /// </summary>
    private static GameObject Disc(GameObject node, string variant)
    {
        var go = new GameObject(variant);
        go.Transform.SetParent(node.Transform, false);
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = TechTreeLooks.Node;
        look.Variant = variant;
        look.SortingLayerName = "Background";
        look.SortingOrder = 5;
        return go;
    }

    /// <summary>A node's cost and name stand on small dark plates, so they read on the day sky and the night sky alike.</summary>
    private static readonly Vector2 CostPlate = new(40, 18);
    /// <summary>
    /// At 20 high, the name plate centred 0.72 below the node stays a thin strip; ShrinkToFit makes
    /// long names fit its 104 pixels.
    /// </summary>
    private static readonly Vector2 NamePlate = new(104, 20);
    private static readonly Color Plate = new(0.05f, 0.06f, 0.12f, 0.6f);

    /// <summary>A label that stands on a world spot of the tree and pans with it; it lives and hides with its owner.</summary>
    private static Label WorldText(GameObject owner, string name, string text, Vector3 at, float size, Color color, Vector2? plate = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(owner.Transform, false);
        go.Transform.Position = at;
        var e = go.AddComponent<UIElement>();
        e.FollowWorld = true;
        // The plate argument settles three things at once: the label's size, whether a dark
        // backing is added and whether the text shrinks to fit. Without a plate, as for the night
        // title, the text keeps its font size.
        e.Size = plate ?? new Vector2(130, 20);
        // Labels overlap the nodes' click areas, so they must not take the pointer themselves.
        e.RaycastTarget = false;
        if (plate != null)
            go.AddComponent<Image>().Color = Plate;
        var label = go.AddComponent<Label>();
        label.ShrinkToFit = plate != null;
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        return label;
    }

    /// <summary>
    /// Fills the node's three lists with the nodes its row names. Arrow both draws the link and
    /// returns the needed node, so a link cannot be listed without being drawn. A missing Branch or
    /// Contradiction counts as empty.
    /// </summary>
    private static void Link(TechTreeNodes.Node row, Dictionary<PlantType, TechIntersection> nodes, GameObject page)
    {
        var node = nodes[row.Plant];
        foreach (var kind in row.Base)
            node.BaseUnlockPlantList.Add(Arrow(page, nodes[kind], node, "Base"));
        foreach (var kind in row.Branch ?? [])
            node.BranchUnlockPlantList.Add(Arrow(page, nodes[kind], node, "Branch"));
        foreach (var kind in row.Contradiction ?? [])
            node.ContradictionUnlockPlantList.Add(Arrow(page, nodes[kind], node, "Contradiction"));
    }

    /// <summary>Draws the arrow from the needed node to the needing one and returns the needed node.</summary>
    private static TechIntersection Arrow(GameObject page, TechIntersection from, TechIntersection to, string kind)
    {
        // The bar is centred halfway between the nodes and turned to the line joining them. From
        // SunFlower (-15, 1.4) to TwinsSunFlower (-11.5, 3.0) the middle is (-13.25, 2.2), the
        // angle atan2(1.6, 3.5) is about 24.6 degrees and the length about 3.85.
        var a = from.Transform.Position;
        var b = to.Transform.Position;
        var go = new GameObject("Arrow");
        go.Transform.SetParent(page.Transform, false);
        go.Transform.Position = (a + b) / 2;
        go.Transform.EulerAngles = new Vector3(0, 0, MathF.Atan2(b.Y - a.Y, b.X - a.X) * 180 / MathF.PI);
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = TechTreeLooks.Arrow;
        // The kind picks the arrow's look. A contradiction is listed on both of its plants, so
        // that pair gets two arrows over the same 3.5 units, one at 0 degrees and one at 180.
        look.Variant = kind;
        look.Size = new Vector2(Vector3.Distance(a, b), 0.07f);
        look.SortingLayerName = "Background";
        look.SortingOrder = 2;
        go.AddComponent<HeadArrow>();
        return from;
    }

    /// <summary>
    /// Runs last because it reads the tree's roots and the save notice made with the unlock button.
    /// </summary>
    private static void TopBar(GameObject canvas, GameObject tech, GameObject all, TechUnlock unlock)
    {
        var back = MenuKit.BackButton(canvas, "返回主菜单");
        back.AddComponent<TechTreeRemove>();
        var counter = MenuKit.Text(canvas, "SciencePoint", "", new Vector2(0.36f, 0.055f), new Vector2(300, 46), 32, MenuKit.Cream);
        counter.GameObject.AddComponent<SciencePoint>().SciencePointText = counter;

        var arrows = MenuKit.Button(canvas, "Arrows", "隐藏箭头", new Vector2(0.6f, 0.07f), new Vector2(170, 56), "Stone", 24);
        var toggle = arrows.AddComponent<TechHeadArrows>();
        // The toggle is given the outermost root, as day arrows sit directly under it and night
        // arrows deeper, under the night page.
        toggle.Tech = tech;
        toggle.Text = arrows.GetComponentInChildren<Label>();

        // The caption ends in spaces to leave room for the badge, which is centred at 0.89 of 170
        // pixels and so covers about 136 to 166.
        var part = MenuKit.Button(canvas, "PartReset", "部分重置    ", new Vector2(0.75f, 0.07f), new Vector2(170, 56), "Stone", 24);
        var partReset = part.AddComponent<TechPartReset>();
        partReset.PartResetShow = Badge(part, "On", "开", new Color(0.4f, 0.85f, 0.3f));
        partReset.PartResetOff = Badge(part, "Off", "关", new Color(0.7f, 0.7f, 0.7f));
        partReset.ShowText = Hint(canvas, "PartResetHint", "开启后,点击植物面板的解锁按钮\n将重置该植物及依赖它的植物,返还科技点", new Vector2(0.75f, 0.2f));

        var full = MenuKit.Button(canvas, "FullReset", "全部重置", new Vector2(0.9f, 0.07f), new Vector2(170, 56), "Red", 24);
        var reset = full.AddComponent<TechTreeReset>();
        // The parent of all nodes, night page included, so one reset reaches both pages.
        reset.UnlockPlants = all;
        reset.Detail = Hint(canvas, "FullResetHint", "", new Vector2(0.84f, 0.2f));
        reset.ResetTimesTxt = reset.Detail.GetComponentInChildren<Label>();
        // One notice is shared by the unlock, skill and full-reset buttons, so the same line in
        // the plant panel serves all three.
        reset.SaveNotice = unlock.SaveNotice;

        var keys = MenuKit.Text(canvas, "Keys", "W A S D 或按住鼠标拖动浏览,Shift 加速", new Vector2(0.36f, 0.118f), new Vector2(420, 24), 16, MenuKit.Cream);
        keys.GetComponent<UIElement>()!.RaycastTarget = false;

        var testMode = MenuKit.Node(canvas, "TestMode", new Vector2(0.12f, 0.86f), new Vector2(240, 130));
        MenuKit.Button(testMode, "UnlockAllPlant", "解锁全部植物", new Vector2(0.5f, 0.25f), new Vector2(230, 54), "Gold", 22).AddComponent<TechUnlockAllPlant>();
        MenuKit.Button(testMode, "UnlockAllSkill", "解锁全部衍生", new Vector2(0.5f, 0.75f), new Vector2(230, 54), "Gold", 22).AddComponent<TechUnlockAllSkill>();
        // The component sits on the canvas and not on the node it is given, so it stays active
        // even when that node is switched off.
        canvas.AddComponent<TechTestMode>().TestMode = testMode;
    }

    private static GameObject Badge(GameObject button, string name, string text, Color color)
    {
        var go = MenuKit.Node(button, name, new Vector2(0.89f, 0.5f), new Vector2(30, 30));
        go.AddComponent<Image>().Color = color;
        MenuKit.Text(go, "Caption", text, new Vector2(0.5f, 0.5f), new Vector2(30, 30), 18, MenuKit.Ink);
        return go;
    }

    /// <summary>
    /// The hint ignores the pointer, so it cannot block the tree or the buttons near it. Callers
    /// that change the words later fetch the label from the returned panel.
    /// </summary>
    private static GameObject Hint(GameObject canvas, string name, string text, Vector2 anchor)
    {
        var panel = MenuKit.Panel(canvas, name, anchor, new Vector2(420, 110)).GameObject;
        panel.GetComponent<UIElement>()!.RaycastTarget = false;
        MenuKit.Text(panel, "Text", text, new Vector2(0.5f, 0.5f), new Vector2(390, 90), 20, MenuKit.Ink);
        return panel;
    }

    /// <summary>
    /// The TechMenu sits on an outer holder and gets the visible panel as its Menu, so the panel
    /// can be hidden without switching off the component that shows it again.
    /// </summary>
    private static TechMenu Panel(GameObject panelCanvas, out TechUnlock unlock)
    {
        var holder = MenuKit.Node(panelCanvas, "PlantMenu", new Vector2(0.785f, 0.56f), PanelSize);
        var menu = holder.AddComponent<TechMenu>();
        var root = MenuKit.Panel(holder, "Menu", new Vector2(0.5f, 0.5f), PanelSize).GameObject;
        menu.Menu = root;

        var frame = MenuKit.Node(root, "PictureFrame", new Vector2(0.2f, 0.17f), new Vector2(150, 150));
        // Six backdrops of equal size lie on one spot, one for each kind of ground. The plant's
        // picture is created after them so that it lies in front.
        menu.Grass = Backdrop(frame, "Grass", new Color(0.36f, 0.68f, 0.28f));
        menu.NightGrass = Backdrop(frame, "NightGrass", new Color(0.16f, 0.26f, 0.36f));
        menu.Wilt = Backdrop(frame, "Wilt", new Color(0.55f, 0.5f, 0.3f));
        menu.WasteLand = Backdrop(frame, "WasteLand", new Color(0.78f, 0.62f, 0.38f));
        menu.Pool = Backdrop(frame, "Pool", new Color(0.3f, 0.55f, 0.85f));
        menu.NightPool = Backdrop(frame, "NightPool", new Color(0.15f, 0.25f, 0.5f));
        var picture = MenuKit.Node(frame, "PlantPicture", new Vector2(0.5f, 0.55f), new Vector2(130, 130));
        menu.PlantPicture = picture.AddComponent<Image>();
        menu.PlantPicture.LookScale = 0.75f;
        menu.ShowPlantPoint = picture;

        menu.NameText = MenuKit.Text(root, "NameText", "暂无", new Vector2(0.68f, 0.06f), new Vector2(300, 44), 32, MenuKit.Ink);
        unlock = Unlock(root, menu);
        menu.UnlockButton = unlock;
        var skill = SkillBranch(root, menu);
        skill.SaveNotice = unlock.SaveNotice;

        var plantPage = MenuKit.Node(root, "PlantPage", new Vector2(0.5f, 0.64f), new Vector2(480, 380));
        menu.DetailText = MenuKit.Text(plantPage, "DetailText", "暂无", new Vector2(0.5f, 0.44f), new Vector2(460, 330), 19, MenuKit.Ink);
        menu.DetailText.Alignment = TextAlign.Left;
        menu.DetailText.Wrap = true;
        MenuKit.Button(plantPage, "ViewSkill", "查看衍生", new Vector2(0.5f, 0.95f), new Vector2(170, 46), "Green", 22).AddComponent<TechViewSkill>().Menu = menu;
        // The position in PageList carries meaning: 0 is the plant page, and 1 to 5 are the skill
        // pages, whose index equals the number of their SkillKind. Adding a page in front would
        // break that match.
        menu.PageList.Add(plantPage);
        for (int n = 1; n <= 5; n++)
            menu.PageList.Add(SkillPage(root, menu, (SkillKind)n));

        var close = MenuKit.Button(root, "Close", "关闭", new Vector2(0.9f, 0.95f), new Vector2(90, 44), "Stone", 22);
        close.GetComponent<Button>()!.AddListener(menu.Exit);
        return menu;
    }

    private static GameObject Backdrop(GameObject frame, string name, Color color)
    {
        var go = MenuKit.Node(frame, name, new Vector2(0.5f, 0.5f), new Vector2(150, 150));
        go.AddComponent<Image>().Color = color;
        return go;
    }

    private static TechUnlock Unlock(GameObject root, TechMenu menu)
    {
        var go = MenuKit.Button(root, "Unlock", "", new Vector2(0.68f, 0.16f), new Vector2(280, 56), "Gold", 22);
        // Must come before the components are added: it removes every listener present at that
        // moment, including one a component might have registered.
        Silent(go);
        var unlock = go.AddComponent<TechUnlock>();
        unlock.Menu = menu;
        unlock.CanNotUnlockAudio = MenuKit.Sound(go, CardSounds.NoSun);
        unlock.SuccessUnlockedAnnex = TechTreeScene.UnlockedAnnex;
        unlock.SuccessPartResetAnnex = TechTreeScene.PartResetAnnex;
        // The four captions share the middle of the button, and Caption leaves each one inactive,
        // so TechUnlock can switch on the one that fits. LockTxt starts empty because its wording
        // is not fixed here.
        unlock.LockTxt = Caption(go, "LockTxt", "");
        unlock.UnlockTxt = Caption(go, "UnlockTxt", "已解锁");
        unlock.PlantNotUnlockedTextShow = Caption(go, "PlantNotUnlockedTextShow", "需先解锁前置植物");
        unlock.PartSetShow = Caption(go, "PartSetShow", "重置该植物");
        var notice = MenuKit.Text(root, "SaveNotice", TechSaveNotice.Text, new Vector2(0.5f, 0.34f), new Vector2(480, 30), 20, new Color(0.8f, 0.1f, 0.1f));
        unlock.SaveNotice = notice.GameObject.AddComponent<TechSaveNotice>();
        unlock.SaveNotice.Label = notice;
        return unlock;
    }

    /// <summary>
    /// Works like the unlock button but for the plant's skill branch. Its SaveNotice is left for
    /// Panel to fill, because the notice belongs to the unlock button.
    /// </summary>
    private static TechSkillButton SkillBranch(GameObject root, TechMenu menu)
    {
        var go = MenuKit.Button(root, "SkillBranch", "", new Vector2(0.68f, 0.265f), new Vector2(280, 56), "Green", 20);
        Silent(go);
        var button = go.AddComponent<TechSkillButton>();
        button.Menu = menu;
        button.CanNotUnlockAudio = MenuKit.Sound(go, CardSounds.NoSun);
        button.SuccessUnlockedAnnex = TechTreeScene.UnlockedAnnex;
        button.NotUnlockSkillShow = Caption(go, "NotUnlockSkillShow", "", 19);
        button.UnlockedSkillShow = Caption(go, "UnlockedSkillShow", "衍生已解锁");
        button.PlantNotUnlockedTextShow = Caption(go, "PlantNotUnlockedTextShow", "植物未解锁");
        return button;
    }

    private static GameObject Caption(GameObject button, string name, string text, float size = 22)
    {
        var label = MenuKit.Text(button, name, text, new Vector2(0.5f, 0.5f), new Vector2(270, 54), size, MenuKit.Cream);
        label.GameObject.SetActive(false);
        return label.GameObject;
    }

    /// <summary>
    /// These buttons decide their own sounds: a refusal plays the refusal alone, and a click with nothing
    /// to do plays nothing, so the menu button's click on every press is taken off.
    /// </summary>
    private static void Silent(GameObject button) => button.GetComponent<Button>()!.RemoveAllListeners();

    /// <summary>
    /// Builds the page for one SkillKind: its texts, the choose button, the cancel button and the
    /// two page-turn buttons.
    /// </summary>
    private static GameObject SkillPage(GameObject root, TechMenu menu, SkillKind kind)
    {
        var page = MenuKit.Node(root, "SkillPage" + (int)kind, new Vector2(0.5f, 0.64f), new Vector2(480, 380));
        var skill = page.AddComponent<TechPlantSkill>();
        skill.skillKind = kind;
        skill.Menu = menu;
        MenuKit.Text(page, "SkillNumber", "衍生 " + (int)kind, new Vector2(0.5f, 0.02f), new Vector2(200, 30), 20, MenuKit.Ink);
        skill.SkillName = MenuKit.Text(page, "SkillName", "暂无", new Vector2(0.5f, 0.12f), new Vector2(400, 40), 28, MenuKit.Ink);
        skill.SkillDetail = MenuKit.Text(page, "SkillDetail", "暂无", new Vector2(0.5f, 0.44f), new Vector2(460, 200), 20, MenuKit.Ink);
        skill.SkillDetail.Alignment = TextAlign.Left;
        skill.SkillDetail.Wrap = true;

        var choose = MenuKit.Button(page, "Choose", "", new Vector2(0.3f, 0.8f), new Vector2(170, 46), "Gold", 22);
        Silent(choose);
        var button = choose.AddComponent<TechPlantSkillButton>();
        button.Skill = skill;
        button.ChooseShow = Caption(choose, "ChooseShow", "已选择");
        button.NotChooseShow = Caption(choose, "NotChooseShow", "选择");
        button.NotUnlockedShow = Caption(choose, "NotUnlockedShow", "衍生未解锁");
        button.CanNotUnlockAudio = MenuKit.Sound(choose, CardSounds.NoSun);
        button.source = choose.GetComponent<AudioSource>();
        // This button keeps the menu's usual click sound, as Silent is not called on it; TurnOff
        // is added as a further listener.
        MenuKit.Button(page, "TurnOff", "全部取消", new Vector2(0.7f, 0.8f), new Vector2(150, 46), "Stone", 22)
            .GetComponent<Button>()!.AddListener(skill.TurnOff);

        var last = MenuKit.Button(page, "LastPage", "上一页", new Vector2(0.2f, 0.95f), new Vector2(100, 42), "Stone", 20);
        last.AddComponent<TechShiftPage>().Menu = menu;
        // Placed at 0.6 and not mirrored at 0.8 to clear the panel's close button. In panel pixels
        // it spans 258 to 358, while the close button starts at 423; at 0.8 it would reach 454.
        var next = MenuKit.Button(page, "NextPage", "下一页", new Vector2(0.6f, 0.95f), new Vector2(100, 42), "Stone", 20);
        var shift = next.AddComponent<TechShiftPage>();
        shift.IsNext = true;
        shift.Menu = menu;
        // Skill pages start hidden, which leaves the plant page as the one showing when the panel
        // is first opened.
        page.SetActive(false);
        return page;
    }
}
