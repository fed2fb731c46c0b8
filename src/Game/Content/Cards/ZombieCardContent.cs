namespace Game;

/// <summary>
/// The card choice's zombie side: the page of zombie cards with its own clear and re-choose
/// buttons (built only where the player sends zombies), the page switch between plants and
/// zombies, and the zombie detail panel with its Tab button.
/// </summary>
public static class ZombieCardContent
{
    /// <summary>Along the screen's foot, between the coin counter and the flag meter, where the message box stands; a long text takes two lines.</summary>
    public static readonly Vector2 DetailPanelOffset = new(105, 20);
    public static readonly Vector2 DetailPanelSize = new(760, 46);

    private static readonly Color Dim = new(0.42f, 0.42f, 0.42f);

    /// <summary>
    /// The name runs in one line on a plate across the packet's whole top, frame and all, at this size where it fits and
    /// smaller where it is long: a card is no wider than its seat, and a name is never cut short.
    /// </summary>
    private const float NameSize = 13;
    private static readonly Vector2 NameBox = new(CardBankContent.CardSize.X, 15);
    private static readonly Color NamePlate = new(0.98f, 0.95f, 0.82f);

    /// <summary>The kind's bust fills the packet between the name and the cost.</summary>
    private static readonly Vector2 BustAt = new(0, 35.5f);
    private static readonly Vector2 BustSize = new(CardBankContent.CardSize.X - 6, 39);

    /// <summary>The zombie kinds a card can send: every kind with a cost and a template.</summary>
    public static List<ZombieListEntry> CardKinds(TemplateRegistry templates)
    {
        var kinds = new List<ZombieListEntry>();
        foreach (var kind in Enum.GetValues<ZombieType>())
        {
            var name = ZombieCatalogue.TemplateName(kind);
            if (kind is > ZombieType.None and < ZombieType.PotatoMineZombie and not ZombieType.Tombstone && templates.Contains(name))
                kinds.Add(new ZombieListEntry(kind, name));
        }
        return kinds;
    }

    public static void Build(GameObject levelRoot, GameObject hand, GameObject area, GameObject bankObject, Camera camera,
        GameObject plantPage, GameObject pageSwitch, SeedChooseBankChangeProp changeProp)
    {
        var lucked = area.AddComponent<SeedCardLucked_Zombie>();
        lucked.PlantCards = plantPage;
        lucked.ChangeProp = pageSwitch;
        changeProp.seedCardLucked_Zombie = lucked;
        if (!Calculation.IsIZ())
            return;
        var page = CardBankContent.UI(area, "ZombieCards", new Vector2(0.5f, 0.5f), Vector2.Zero, CardBankContent.SelectionPanelSize);
        page.GetComponent<UIElement>()!.RaycastTarget = false;
        CardBankContent.PageTitle(page, "选择你的僵尸");
        var kinds = CardKinds(Engine.Current.Templates);
        for (int i = 0; i < kinds.Count; i++)
        {
            var home = CardBankContent.FirstHome + new Vector2(i % CardBankContent.SelectionColumns * CardBankContent.HomeStep.X,
                i / CardBankContent.SelectionColumns * CardBankContent.HomeStep.Y);
            BuildCard(page, hand, bankObject, camera, kinds[i].zombieType, kinds, home);
        }
        var clear = page.AddComponent<ClearCards>();
        clear.IsZombieSeed = true;
        var rechoose = page.AddComponent<RechooseLastChoice>();
        rechoose.IsZombieSeed = true;
        rechoose.SeedCardBank = area;
        CardBankContent.MakeButton(page, "ClearZombieCards", "清空", new Vector2(0.31f, 1), CardBankContent.BottomRow, new Vector2(130, 44)).AddListener(clear.Clear);
        CardBankContent.MakeButton(page, "RechooseZombieCards", "上次选择", new Vector2(0.545f, 1), CardBankContent.BottomRow, new Vector2(150, 44))
            .AddListener(rechoose.Rechoose);
        page.SetActive(false);
        lucked.ZombieCards = page;
        changeProp.ChooseZombiePage = page;
    }

    /// <summary>A zombie card: a packet with the kind's own bust, its name and its cost; dimmed while the sun does not cover it.</summary>
    public static ZombieCardClick Card(GameObject parent, Camera camera, string name, Vector2 screen, ZombieType kind, List<ZombieListEntry> templates, int order)
    {
        var card = CardBankContent.WorldUI(parent, name, camera, screen, CardBankContent.CardSize, order);
        var click = card.AddComponent<ZombieCardClick>();
        card.AddComponent<Button>().AddListener(click.Click);
        click.zombieType = kind;
        click.zombies = templates;
        click.placeZombie = ToolTemplates.PlaceZombie;
        click.SucceedPlaceZombieAudio = ToolTemplates.PlaceZombieAudio;
        click.Sprite_Light = Face(card, "Sprite_Light", kind, Color.White);
        click.Sprite_Shaow = Face(card, "Sprite_Shaow", kind, Dim);
        click.Sprite_Shaow.SetActive(false);

        var cost = CardBankContent.UI(card, "NeedSunPoint", new Vector2(0.5f, 1), new Vector2(0, -12), new Vector2(50, 18));
        cost.GetComponent<UIElement>()!.RaycastTarget = false;
        var costLabel = cost.AddComponent<Label>();
        costLabel.FontSize = 16;
        costLabel.Color = Color.Black;
        click.CardNeedSunPointText = costLabel;

        var choosing = CardBankContent.UI(card, "ChoosingShow", new Vector2(0.5f, 0.5f), Vector2.Zero, CardBankContent.CardSize);
        choosing.GetComponent<UIElement>()!.RaycastTarget = false;
        choosing.AddComponent<Image>().Color = new Color(0.1f, 0.1f, 0.1f, 0.55f);
        click.ChoosingShow = choosing;

        click.SucceedClickAudio = CardBankContent.Sound(card, CardSounds.Choose);
        click.NoEnoughSunPointAudio = CardBankContent.Sound(card, CardSounds.NoSun);
        return click;
    }

    /// <summary>A card of the page; the bar over the page tells its name and cost in full while the pointer rests on it, as a plant card's does.</summary>
    private static void BuildCard(GameObject page, GameObject hand, GameObject bankObject, Camera camera, ZombieType kind, List<ZombieListEntry> templates, Vector2 home)
    {
        var homePoint = CardBankContent.Child(page, kind + "Home");
        homePoint.Transform.Position = camera.ScreenToWorldPoint(home);
        var click = Card(homePoint, camera, kind + "Card", home, kind, templates, CardBankContent.SelectionCardOrder);
        click.RemovePoint = homePoint;
        click.ParentBank = bankObject;
        click.BankSortOrder = CardBankContent.BankCardOrder;
        click.SelectionSortOrder = CardBankContent.SelectionCardOrder;
        click.GameObject.AddComponent<ShowCardDetail>().Detail = CardBankContent.Detail(hand, camera, kind + "Detail",
            $"{Calculation.GetZombieName(kind)}    阳光 {ZombieCardClick.GetZombieCardNeedSunPoint(kind)}");
    }

    private static GameObject Face(GameObject card, string name, ZombieType kind, Color tint)
    {
        var face = CardBankContent.UI(card, name, new Vector2(0.5f, 0.5f), Vector2.Zero, CardBankContent.CardSize);
        face.GetComponent<UIElement>()!.RaycastTarget = false;
        var packet = face.AddComponent<Image>();
        packet.LookId = CardLooks.SeedPacket;
        packet.Color = new Color(tint.R * 0.8f, tint.G * 0.85f, tint.B * 0.95f);
        var bust = CardBankContent.UI(face, "Bust", new Vector2(0.5f, 0), BustAt, BustSize);
        bust.GetComponent<UIElement>()!.RaycastTarget = false;
        var picture = bust.AddComponent<Image>();
        picture.LookId = ZombieFigure.LookOf(kind);
        picture.Variant = ZombieFigure.Bust;
        picture.ClipLook = true;
        picture.Color = tint;
        var nameObject = CardBankContent.UI(face, "Name", new Vector2(0.5f, 0), new Vector2(0, NameBox.Y / 2), NameBox);
        nameObject.GetComponent<UIElement>()!.RaycastTarget = false;
        nameObject.AddComponent<Image>().Color = NamePlate * tint;
        var label = nameObject.AddComponent<Label>();
        label.Text = Calculation.GetZombieName(kind);
        label.FontSize = NameSize;
        label.ShrinkToFit = true;
        label.Color = Color.Black;
        return face;
    }

    /// <summary>
    /// The detail panel, its controller, its two arrows, and the Tab button under the look buttons. They stand with the look
    /// buttons rather than with the card choice, which leaves the screen while the player looks at the waiting zombies: that
    /// is when the details are wanted.
    /// </summary>
    public static void BuildDetailPanel(GameObject area, GameObject? relookHolder, Camera camera)
    {
        var home = relookHolder ?? area;
        var detail = home.AddComponent<ShowZombieDetail>();
        detail.showZombiePosition = ToolTemplates.ShowZombiePosition;
        var foot = CardBankContent.SelectionPanel + new Vector2(DetailPanelOffset.X, CardBankContent.SelectionPanelSize.Y / 2 + DetailPanelOffset.Y);
        var panel = CardBankContent.WorldUI(home, "ZombieDetail", camera, foot, DetailPanelSize, CardBankContent.SelectionPanelOrder);
        panel.AddComponent<Image>().Color = new Color(0.98f, 0.93f, 0.75f);
        var text = CardBankContent.UI(panel, "Text", new Vector2(0.5f, 0.5f), Vector2.Zero, DetailPanelSize - new Vector2(110, 0));
        text.GetComponent<UIElement>()!.RaycastTarget = false;
        var label = text.AddComponent<Label>();
        label.FontSize = 15;
        label.Color = Color.Black;
        label.Wrap = true;
        detail.Text = label;
        detail.show = panel;
        Arrow(panel, detail, ShiftShowKind.Last, "<", new Vector2(0, 0.5f), new Vector2(28, 0));
        Arrow(panel, detail, ShiftShowKind.Next, ">", new Vector2(1, 0.5f), new Vector2(-28, 0));
        if (relookHolder != null)
        {
            var open = CardBankContent.MakeButton(relookHolder, "ShowZombieDetail", "僵尸详情", new Vector2(0.5f, 1), new Vector2(-70, 34), new Vector2(140, 34));
            open.AddListener(detail.Show);
        }
    }

    private static void Arrow(GameObject panel, ShowZombieDetail detail, ShiftShowKind kind, string text, Vector2 anchor, Vector2 offset)
    {
        var arrow = CardBankContent.MakeButton(panel, kind + "Arrow", text, anchor, offset, new Vector2(44, 32));
        var shift = arrow.GameObject.AddComponent<ShiftShowZombieDetail>();
        shift.shiftShowKind = kind;
        shift.Show = detail;
        arrow.AddListener(shift.ShiftShow);
    }
}
