/*
 * Builds the shop screen and registers its two sounds. Build makes the detail pane before the
 * shelf, because every good on the shelf keeps a reference to the pane it reports to. GoodTable
 * drives both the shelf and the example pictures, while PropPageContent drives the separate panel
 * for choosing props. That panel is opened and closed through an animator whose states call
 * ChangePropPanel, with the open and exit buttons sharing the one animator. The methods here only
 * create and wire objects; what is shown afterwards is up to the attached components.
 */
namespace Game;

/// <summary>
/// The shop: the shelf of eleven goods on the left, the detail pane with its picture, name,
/// description and buy button on the right, the coin counter, and the panel where the player
/// chooses which owned prop goes into levels.
/// </summary>
public static class ShopScene
{
    public const string Name = "Shop";
    public const string BuySound = "ShopBuy";
    public const string RefuseSound = "ShopRefuse";
    public const string PropPanelController = "ChangePropPanel";

    public const int ShelfColumns = 4;
    public static readonly Vector2 GoodSize = new(160, 138);
    private static readonly Color Card = new(0.96f, 0.9f, 0.72f);
    private static readonly Color SoldInk = new(0.8f, 0.12f, 0.1f);

    /// <summary>
    /// The bool IsChangeProp moves the animator between the two states, and an event at time 0 of
    /// each clip calls SlideIn or SlideOut by method name. The ChangePropPanel must therefore sit
    /// on the same object as the animator, as BuildPropPanel arranges.
    /// </summary>
    public static readonly AnimatorController PropPanel = new(
        PropPanelController,
        "Hidden",
        [
            new AnimatorState("Hidden", new AnimationClip("Hidden", 0.1f, Loop: false)
            {
                Events = [new AnimationEvent(0f, nameof(ChangePropPanel.SlideOut))],
            }),
            new AnimatorState("Shown", new AnimationClip("Shown", 0.1f, Loop: false)
            {
                Events = [new AnimationEvent(0f, nameof(ChangePropPanel.SlideIn))],
            }),
        ],
        [
            new AnimatorTransition("Hidden", "Shown", new AnimatorCondition("IsChangeProp")),
            new AnimatorTransition("Shown", "Hidden", new AnimatorCondition("IsChangeProp", AnimatorConditionMode.IfNot)),
        ]);

    /// <summary>
    /// The sounds are registered under the names BuildDetail later gives to the buy button, so both
    /// sides must use the same constants.
    /// </summary>
    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(BuySound, Waveform.Triangle, 660, 1320, 0.35f, 0.4f).Synthesize());
        engine.Sounds.Register(new SoundRecipe(RefuseSound, Waveform.Square, 180, 120, 0.3f, 0.3f).Synthesize());
        engine.Scenes.Register(Name, Build);
    }

    /// <summary>The picture of a good: a prop's own look, or the plant's.</summary>
    public static string PictureOf(GoodType type) =>
        Enum.TryParse<ChangePropKind>(type.ToString(), out var prop) ? PropLooks.For(prop) : type.ToString();

    private static void Build()
    {
        var canvas = MenuKit.Screen();
        MenuKit.Title(canvas, "商店", 0.08f, 56);
        Hover(MenuKit.ReturnButton(canvas));
        BuildCounter(canvas);
        var detail = BuildDetail(canvas);
        BuildShelf(canvas, detail);
        BuildPropPanel(canvas);
    }

    private static void BuildCounter(GameObject canvas)
    {
        // Wide enough for a balance of ten digits beside the coin.
        var panel = MenuKit.Panel(canvas, "CoinCounter", new Vector2(0.86f, 0.08f), new Vector2(290, 64)).GameObject;
        var icon = MenuKit.Node(panel, "CoinIcon", new Vector2(0.14f, 0.5f), new Vector2(44, 44)).AddComponent<Image>();
        icon.LookId = ZombieContent.CoinLook;
        icon.Variant = "Gold";
        icon.LookScale = 0.5f;
        // Starts empty; ShopCoinbank receives the label below and is what can fill it.
        var text = MenuKit.Text(panel, "CoinText", "", new Vector2(0.6f, 0.5f), new Vector2(200, 50), 30, MenuKit.Ink);
        text.ShrinkToFit = true;
        panel.AddComponent<ShopCoinbank>().CoinText = text;
    }

    private static void BuildShelf(GameObject canvas, ShowGoodDetail detail)
    {
        var shelf = MenuKit.Panel(canvas, "Shelf", new Vector2(0.335f, 0.52f), new Vector2(780, 480)).GameObject;
        for (int i = 0; i < GoodTable.Goods.Count; i++)
        {
            var good = GoodTable.Goods[i];
            // Integer division gives the row and the remainder the column. The eleventh good has i
            // = 10, so column 2 and row 2, at (0.62, 0.81). A fourth row would be at 0.19 + 3 *
            // 0.31 = 1.12, outside the shelf, so this layout holds twelve goods.
            var at = new Vector2(0.14f + i % ShelfColumns * 0.24f, 0.19f + i / ShelfColumns * 0.31f);
            var go = MenuKit.Node(shelf, "Good" + good.Type, at, GoodSize, raycast: true);
            go.AddComponent<Image>().Color = Card;
            var button = go.AddComponent<Button>();
            button.HoverTint = new Color(1.1f, 1.1f, 1.05f);
            var picture = MenuKit.Node(go, "Picture", new Vector2(0.5f, 0.4f), new Vector2(84, 84)).AddComponent<Image>();
            // PictureOf tries the good's enum name as a ChangePropKind first. If no prop has that
            // name, the name itself becomes the look id, so a plant good must be spelled exactly
            // like its plant's look.
            picture.LookId = PictureOf(good.Type);
            picture.LookScale = good.IsPlantCard ? 1.1f : 1f;
            MenuKit.Text(go, "Name", good.Name, new Vector2(0.5f, 0.86f), new Vector2(150, 30), 22, MenuKit.Ink);
            // The stamp's backing goes first, so its text draws over it.
            var sold = MenuKit.Node(go, "HasSold", new Vector2(0.5f, 0.42f), new Vector2(130, 44));
            sold.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0.8f);
            var stamp = sold.AddComponent<Label>();
            (stamp.Text, stamp.FontSize, stamp.Color) = ("已售出", 30, SoldInk);
            sold.SetActive(false);
            var shelfGood = go.AddComponent<Good>();
            shelfGood.goodType = good.Type;
            shelfGood.detail = detail;
            shelfGood.HasSold = sold;
            shelfGood.audioSource = MenuKit.Sound(go, MenuSounds.Click);
            // The listener is added after the good has its type, pane, stamp and sound, all of
            // which a click may need.
            button.AddListener(shelfGood.OnClick);
            Hover(go);
        }
    }

    private static ShowGoodDetail BuildDetail(GameObject canvas)
    {
        var pane = MenuKit.Panel(canvas, "GoodDetail", new Vector2(0.835f, 0.52f), new Vector2(380, 480)).GameObject;
        var detail = pane.AddComponent<ShowGoodDetail>();
        foreach (var good in GoodTable.Goods)
        {
            // The example holders all lie on the same spot in the pane. The picture is on a child,
            // so it can be hidden without switching off the Example that carries the good's type.
            var holder = MenuKit.Node(pane, "Example" + good.Type, new Vector2(0.5f, 0.19f), new Vector2(120, 120));
            var example = holder.AddComponent<Example>();
            example.goodType = good.Type;
            var show = MenuKit.Node(holder, "Show", new Vector2(0.5f, 0.5f), new Vector2(120, 120));
            var picture = show.AddComponent<Image>();
            picture.LookId = PictureOf(good.Type);
            example.Show = show;
            detail.examples.Add(example);
        }
        // This name and the text below greet the player before a good has been chosen.
        detail.NameText = MenuKit.Text(pane, "NameText", "请选择商品", new Vector2(0.5f, 0.38f), new Vector2(340, 40), 32, MenuKit.Ink);
        detail.DetailText = MenuKit.Text(pane, "DetailText", "点击左侧货架上的商品\n查看它的用途和价钱", new Vector2(0.5f, 0.6f), new Vector2(340, 170), 20, MenuKit.Ink);
        detail.DetailText.Wrap = true;

        var buy = MenuKit.Node(pane, "BuyGoods", new Vector2(0.5f, 0.87f), new Vector2(220, 62), raycast: true);
        buy.AddComponent<Button>().HoverTint = new Color(1.2f, 1.2f, 1.1f);
        var buyGoods = buy.AddComponent<BuyGoods>();
        // This saver keeps its default settings, unlike the one in SaveRoot, which is set to save
        // automatically. SaveRoot.Find looks up by object name, so adding this one does not change
        // what is saved through on quit.
        buy.AddComponent<SaveData>();
        // The three faces have the same size and place on the button, so BuyGoods should show one
        // at a time.
        buyGoods.EnoughMoneyShow = State(buy, "EnoughMoneyShow", "购买", "Green");
        buyGoods.NotEnoughMoneyShow = State(buy, "NotEnoughMoneyShow", "金币不足", "Stone");
        buyGoods.HasSoldShow = State(buy, "HasSoldShow", "已拥有", "Gold");
        buyGoods.SuccessBuyAudio = MenuKit.Sound(buy, BuySound);
        buyGoods.CannotBuyAudio = MenuKit.Sound(buy, RefuseSound);
        // An anchor of 1.05 on a pane 480 high puts the centre 24 past the edge. With a height of
        // 30 the message just clears the pane. It is empty until there is something to report.
        buyGoods.SaveFailed = MenuKit.Text(pane, "SaveFailed", "", new Vector2(0.5f, 1.05f), new Vector2(360, 30), 20, new Color(1f, 0.45f, 0.4f));
        buy.GetComponent<Button>()!.AddListener(buyGoods.OnClick);
        Hover(buy);
        detail.buyGoods = buyGoods;
        return detail;
    }

    private static void Hover(GameObject control) => control.AddComponent<UIMouseEnter>().MouseCursor = OptionScene.HandCursor;

    /// <summary>
    /// Makes one face of a button, sized from the button itself, so the button must already have
    /// its UIElement. For the buy button's height of 62 the plank's scale is 0.62.
    /// </summary>
    private static GameObject State(GameObject button, string name, string caption, string style)
    {
        var size = button.GetComponent<UIElement>()!.Size;
        var go = MenuKit.Node(button, name, new Vector2(0.5f, 0.5f), size);
        var image = go.AddComponent<Image>();
        image.LookId = MenuLooks.Plank;
        image.Variant = style;
        image.LookScale = size.Y / 100f;
        MenuKit.Text(go, "Caption", caption, new Vector2(0.5f, 0.5f), size, 28, MenuKit.Cream);
        return go;
    }

    /// <summary>The prop panel over the shop, with the button that brings it out.</summary>
    private static void BuildPropPanel(GameObject canvas)
    {
        // The animator and ChangePropPanel live on their own object rather than on the overlay.
        // The overlay is switched off at the end of this method, and they have to keep working
        // while it is hidden in order to bring it out.
        var holder = new GameObject("ChangePropPanel");
        var animator = holder.AddComponent<Animator>();
        animator.Controller = PropPanel;
        var slide = holder.AddComponent<ChangePropPanel>();

        var open = MenuKit.Button(canvas, "ChangePropButton", "携带道具", new Vector2(0.335f, 0.93f), new Vector2(240, 60), "Gold");
        var change = open.AddComponent<ChangePropButton>();
        change.animator = animator;
        open.GetComponent<Button>()!.AddListener(change.ChangeProp);
        Hover(open);

        // A full-screen dimmer takes every click while the panel is out, so nothing behind it reacts.
        var overlay = MenuKit.Canvas("ChangePropPage", 20);
        overlay.GetComponent<UIElement>()!.RaycastTarget = true;
        overlay.AddComponent<Image>().Color = new Color(0, 0, 0, 0.5f);
        var panel = MenuKit.Panel(overlay, "Panel", new Vector2(0.5f, 0.5f), new Vector2(760, 560)).GameObject;
        MenuKit.Text(panel, "Heading", "选择携带的道具", new Vector2(0.5f, 0.07f), new Vector2(600, 50), 34, MenuKit.Ink);
        MenuKit.Text(panel, "Hint", "这里只列出已购买的道具,再次点击可取消携带", new Vector2(0.5f, 0.15f), new Vector2(680, 30), 20, MenuKit.Ink);
        var bank = overlay.AddComponent<ChangePropBank>();
        for (int i = 0; i < PropPageContent.Props.Count; i++)
        {
            // Four props fit in a row: i = 5 gives column 1 and row 1, at (0.38, 0.58). A third
            // row would be at 0.83, on top of the detail strips at 0.8, so more than eight props
            // need a new layout.
            var at = new Vector2(0.14f + i % 4 * 0.24f, 0.33f + i / 4 * 0.25f);
            bank.changeProps.Add(PropButton(panel, PropPageContent.Props[i], at));
        }
        var exit = MenuKit.Button(panel, "ExitChangePropButton", "收起", new Vector2(0.5f, 0.92f), new Vector2(200, 54), "Stone");
        var close = exit.AddComponent<ExitChangePropButton>();
        close.animator = animator;
        exit.GetComponent<Button>()!.AddListener(close.ExitChangeProp);
        Hover(exit);
        // The slide script gets its panel before the overlay is hidden, and it works on this
        // reference from then on.
        slide.Panel = overlay;
        overlay.SetActive(false);
    }

    private static GameObject PropButton(GameObject panel, (ChangePropKind Kind, string Name, string Use) prop, Vector2 at)
    {
        var go = MenuKit.Node(panel, prop.Kind.ToString(), at, new Vector2(150, 130), raycast: true);
        go.AddComponent<Image>().Color = Card;
        var change = go.AddComponent<ChangeProp>();
        change.PropKind = prop.Kind;
        go.AddComponent<Button>().AddListener(change.OnClick);
        // Like the one on the buy button, this saver is left at its defaults.
        go.AddComponent<SaveData>();
        Hover(go);
        change.source = MenuKit.Sound(go, MenuSounds.Click);
        MenuKit.Node(go, "Picture", new Vector2(0.5f, 0.45f), new Vector2(76, 76)).AddComponent<Image>().LookId = PropLooks.For(prop.Kind);
        MenuKit.Text(go, "Name", prop.Name, new Vector2(0.5f, 0.88f), new Vector2(140, 26), 20, MenuKit.Ink);
        // This badge and the NotUsing text share the same spot at the top of the card, so
        // ChangeProp should show one or the other.
        var inUse = MenuKit.Node(go, "IsUsing", new Vector2(0.5f, 0.1f), new Vector2(110, 26));
        inUse.AddComponent<Image>().Color = new Color(0.85f, 0.55f, 0.1f);
        var mark = inUse.AddComponent<Label>();
        (mark.Text, mark.FontSize, mark.Color) = ("携带中", 18, MenuKit.Cream);
        change.IsUsing = inUse;
        change.NotUsing = MenuKit.Text(go, "NotUsing", "点击携带", new Vector2(0.5f, 0.1f), new Vector2(110, 26), 16, new Color(0.45f, 0.35f, 0.2f)).GameObject;
        // The detail strip is a child of the panel, not of the card, because it spans the panel's
        // width. The strips of all props lie in the same place, so each starts hidden.
        var detail = MenuKit.Node(panel, prop.Kind + "Detail", new Vector2(0.5f, 0.8f), new Vector2(700, 56));
        detail.AddComponent<Image>().Color = new Color(0.98f, 0.93f, 0.75f);
        var label = detail.AddComponent<Label>();
        label.Text = prop.Name + "\n" + prop.Use;
        label.Wrap = true;
        label.FontSize = 18;
        label.Color = Color.Black;
        detail.SetActive(false);
        change.Detail = detail;
        return go;
    }
}
