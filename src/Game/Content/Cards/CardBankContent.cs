/*
 * Creates the scene objects of the player's hand in code and wires their components together.
 * Register must run first, because Build fetches sounds at once and asks which plant templates and
 * looks exist. Build makes the seed bank, tool bar, cell marker and selection area in that order,
 * passing the bank object and its seat component on to the later steps. Panels and cards are
 * placed by screen pixels turned into world points through the camera, while their inner parts are
 * anchored to their parent. The small helpers at the end are shared by all the builders.
 */
namespace Game;

/// <summary>
/// Builds the player's hand into a lawn scene: the seed bank with its seats, the selection area
/// with every card and the screen's buttons, the tool bar with the shovel, and the cell marker.
/// The lawn scene calls <see cref="Build"/> once its level root, camera and sun bank exist.
/// </summary>
public static class CardBankContent
{
    /// <summary>
    /// The width of the seed bank's panel is worked out from this count, but ShovelSlot is a fixed
    /// point. With ten seats the panel ends at x = 730 and the shovel's slot begins at 732, so one
    /// more seat would run under it.
    /// </summary>
    public const int SeatCount = 10;
    public const int SelectionColumns = 10;

    /// <summary>Present cards beside the first: the random game offers them all, the jar games the first of them.</summary>
    public const int FurtherPresentCards = 1;

    /// <summary>UI draw orders: the bank under the selection area, a card on its way home over both, details on top.</summary>
    public const int BankPanelOrder = 10;
    /// <summary>
    /// These values must keep their order. A card starts at SelectionCardOrder and is also given
    /// BankCardOrder, so it can be drawn above whichever panel it rests on.
    /// </summary>
    public const int BankCardOrder = 11;
    public const int SelectionPanelOrder = 20;
    public const int SelectionCardOrder = 21;
    public const int DetailOrder = 40;

    /// <summary>
    /// Sizes and positions from here on are screen pixels, with y growing downwards: the seed bank
    /// at y = 46 is near the top.
    /// </summary>
    public static readonly Vector2 CardSize = new(54, 76);
    public static readonly Vector2 FirstSeat = new(150, 46);
    /// <summary>
    /// Cards are 54 wide, so a step of 60 leaves a gap of 6 between neighbours.
    /// </summary>
    public const float SeatStep = 60f;
    public static readonly Vector2 ShovelSlot = new(770, 46);
    public static readonly Vector2 SelectionPanel = new(455, 395);
    public static readonly Vector2 SelectionPanelSize = new(650, 560);
    /// <summary>
    /// The centre of the grid's first card. Ten columns, 60 apart, put the last centre at x = 725,
    /// inside the panel, which spans 130 to 780.
    /// </summary>
    public static readonly Vector2 FirstHome = new(185, 200);
    public static readonly Vector2 HomeStep = new(60, 82);

    /// <summary>
    /// An offset for buttons anchored to the bottom edge (anchor y = 1); the negative y lifts them
    /// 34 pixels into the panel.
    /// </summary>
    internal static readonly Vector2 BottomRow = new(0, -34);
    private static readonly Color Wood = new(0.45f, 0.3f, 0.16f);
    private static readonly Color DarkWood = new(0.3f, 0.19f, 0.1f);
    /// <summary>
    /// Tints the dark copy of a card's face, which BuildCard lays out beside the bright one.
    /// </summary>
    private static readonly Color Dim = new(0.42f, 0.42f, 0.42f);

    /// <summary>The cover of a card not yet let go, and the colour of a cost the sun bank cannot pay yet.</summary>
    public static readonly Color WaitingCover = new(0, 0, 0, 0.58f);
    public static readonly Color CostShortColor = new(0.8f, 0.05f, 0.02f);

    /// <summary>The template a card hands out for its plant kind.</summary>
    public static string PlantTemplate(PlantType kind) => kind.ToString();

    /// <summary>The look a card draws for its plant kind.</summary>
    public static string PlantLook(PlantType kind) => kind.ToString();

    /// <summary>
    /// Fills the engine's registries and creates no objects. It has to come before Build, which
    /// reads the sounds, looks and templates while it is assembling the cards.
    /// </summary>
    public static void Register(Engine engine)
    {
        CardLooks.Register(engine.Looks);
        PropLooks.Register(engine.Looks);
        ToolLooks.Register(engine.Looks);
        ToolSounds.Register(engine.Sounds);
        ToolTemplates.Register(engine.Templates);
        CardSounds.Register(engine.Sounds);
        CardTemplates.Register(engine.Templates);
    }

    /// <summary>
    /// Adds the whole hand under the level root. Without a camera nothing at all is built, since
    /// every panel's place is computed through it.
    /// </summary>
    public static void Build(GameObject levelRoot)
    {
        // Falls back to the object tagged MainCamera when no main camera is set; the result is
        // still null if that object or its Camera component is absent.
        var camera = Camera.Main ?? GameObject.FindWithTag("MainCamera")?.GetComponent<Camera>();
        if (camera == null)
        {
            Log.Error("The player's hand needs the lawn's camera.");
            return;
        }
        var hand = Child(levelRoot, "PlayerHand");
        var bankObject = Child(hand, "CardBank");
        var seats = BuildSeedBank(bankObject, camera);
        var chooseBank = bankObject.AddComponent<CardChooseBank>();
        // The seats are handed over from left to right, so an index in this list is also a
        // position in the bank.
        chooseBank.CardPointBankList = seats;
        bankObject.AddComponent<ShowCardCdTimeShortKey>();
        var bank = BuildToolBar(bankObject, camera);
        // The level is told of the bank only if its root carries an InitLevel; without one the
        // hand is still built.
        if (levelRoot.GetComponent<InitLevel>() is { } level)
        {
            level.conveyorBeltBank = bankObject;
            level.bank = bank;
        }
        BuildCellMarker(bankObject);
        // Comes after the seed bank because each card keeps a reference to the bank object and the
        // clear button needs the seat component.
        BuildSelectionArea(levelRoot, hand, bankObject, chooseBank, camera);
        StartCountdownContent.Attach(levelRoot);
    }

    private static List<CardPoint> BuildSeedBank(GameObject bankObject, Camera camera)
    {
        // Ten seats of 60 plus a margin of 20 give 620 pixels.
        float width = SeatCount * SeatStep + 20;
        // FirstSeat is the centre of the first seat, so the panel's centre lies half the distance
        // to the last one further right: (620 - 20 - 60) / 2 = 270, which puts it at x = 420 and
        // its edges at 110 and 730.
        var panel = WorldUI(bankObject, "SeedBankPanel", camera, FirstSeat + new Vector2((width - 20 - SeatStep) / 2, 0), new Vector2(width, 90), BankPanelOrder);
        panel.AddComponent<Image>().Color = Wood;
        var seats = new List<CardPoint>();
        for (int i = 0; i < SeatCount; i++)
        {
            var seat = WorldUI(bankObject, "CardPoint" + (i + 1), camera, FirstSeat + new Vector2(i * SeatStep, 0), CardSize, BankPanelOrder);
            seat.AddComponent<Image>().Color = DarkWood;
            // The seat's picture takes no pointer input, so it cannot catch a click meant for
            // something at the same place.
            seat.GetComponent<UIElement>()!.RaycastTarget = false;
            seats.Add(seat.AddComponent<CardPoint>());
        }
        return seats;
    }

    /// <summary>
    /// Builds the shovel's slot, its resting picture and the copy that moves, gives them all to
    /// Shavel, then lets ToolBarContent add to the same bank. The Bank is returned so that Build
    /// can pass it to the level.
    /// </summary>
    private static Bank BuildToolBar(GameObject bankObject, Camera camera)
    {
        var bank = bankObject.AddComponent<Bank>();
        var slot = WorldUI(bankObject, "ShovelSlot", camera, ShovelSlot, new Vector2(76, 76), BankPanelOrder);
        slot.AddComponent<Image>().Color = Wood;
        var shavel = slot.AddComponent<Shavel>();
        slot.AddComponent<Button>().AddListener(shavel.ShovelClick);

        var picture = UI(slot, "Shovel", new Vector2(0.5f, 0.5f), new Vector2(0, 18), new Vector2(62, 62));
        var pictureImage = picture.AddComponent<Image>();
        pictureImage.LookId = CardLooks.Shovel;
        pictureImage.LookScale = 1.3f;

        // The moving shovel is a plain sprite in the world, not a UI element, and starts hidden.
        // Shavel holds both it and the picture in the slot.
        var moving = Child(bankObject, "MoveShovel");
        var movingLook = moving.AddComponent<SpriteRenderer>();
        movingLook.LookId = CardLooks.Shovel;
        movingLook.SortingLayerName = "UI";
        moving.SetActive(false);

        shavel.Shovel = picture;
        shavel.MoveShovel = moving;
        shavel.Judgment = CardTemplates.ShavelJudgment;
        // Each call adds an audio source of its own to the slot, so the three sounds are separate
        // sources there.
        shavel.shovelAudio = Sound(slot, CardSounds.ShovelUp);
        shavel.ExitAudio = Sound(slot, CardSounds.ShovelBack);
        shavel.source = Sound(slot, CardSounds.ShovelDig);
        bank.Shovel = slot;
        ToolBarContent.Build(bankObject, bank, camera);
        return bank;
    }

    /// <summary>
    /// Builds the hidden sprite that marks a cell. Its controller, HandCellMarker, goes on the bank
    /// object and not on the marker, so it sits on an active object while the marker is switched
    /// off.
    /// </summary>
    private static void BuildCellMarker(GameObject bankObject)
    {
        var marker = Child(bankObject, "TargetCell");
        var look = marker.AddComponent<SpriteRenderer>();
        look.LookId = CardLooks.TargetCell;
        look.SortingLayerName = "Cell";
        look.SortingOrder = 1000;
        marker.SetActive(false);
        bankObject.AddComponent<HandCellMarker>().Marker = look;
    }

    /// <summary>
    /// Builds the selection screen: the cards on their grid, the page switch, the buttons along the
    /// bottom and the animator that removes the screen. Several steps use objects made by earlier
    /// ones, so their order matters.
    /// </summary>
    private static void BuildSelectionArea(GameObject levelRoot, GameObject hand, GameObject bankObject, CardChooseBank chooseBank, Camera camera)
    {
        var area = WorldUI(hand, "SeedCardBank", camera, SelectionPanel, SelectionPanelSize, SelectionPanelOrder);
        area.AddComponent<Image>().Color = new Color(0.36f, 0.24f, 0.13f);
        var plantPage = UI(area, "PlantCards", new Vector2(0.5f, 0.5f), Vector2.Zero, SelectionPanelSize);
        // The page is as large as the area and lies over it; with pointer input off, its empty
        // surface does not block what is beneath.
        plantPage.GetComponent<UIElement>()!.RaycastTarget = false;
        PageTitle(plantPage, "选择你的植物");
        var lucked = area.AddComponent<SeedCardLucked>();
        // Gathered once and passed to every card, so the search through the plant kinds is not
        // repeated.
        var prefabs = PlantPrefabList();
        for (int i = 0; i < CardKinds.All.Count; i++)
        {
            // Fills the grid row by row: the remainder gives the column and whole division the
            // row. Card 23 lands in column 3 of row 2, at (185 + 180, 200 + 164) = (365, 364).
            var home = FirstHome + new Vector2(i % SelectionColumns * HomeStep.X, i / SelectionColumns * HomeStep.Y);
            lucked.Cards.Add(BuildCard(hand, plantPage, bankObject, camera, CardKinds.All[i], home, prefabs));
        }
        // The further present cards follow the others on the grid and wait hidden for the modes that offer them.
        var present = CardKinds.All.Single(static k => k.plantType == PlantType.RandomPlantPresent);
        // The lookup above throws unless exactly one card kind is the random present. Each copy
        // reuses that kind and differs only in place and name.
        for (int i = 0; i < FurtherPresentCards; i++)
        {
            // Counting on from the last normal card gives the copies the next free places on the
            // grid.
            int at = CardKinds.All.Count + i;
            var home = FirstHome + new Vector2(at % SelectionColumns * HomeStep.X, at / SelectionColumns * HomeStep.Y);
            // The suffix starts at 2, because the present in the normal list counts as the first;
            // it keeps the copies' object names apart.
            var card = BuildCard(hand, plantPage, bankObject, camera, present, home, prefabs, $"{i + 2}").GameObject;
            card.SetActive(false);
            lucked.RandomPresentCardList.Add(card);
        }

        var pageSwitch = MakeButton(area, "SeedChooseBankChangeProp", "切换道具", new Vector2(0.105f, 1), BottomRow, new Vector2(120, 44));
        var changeProp = pageSwitch.GameObject.AddComponent<SeedChooseBankChangeProp>();
        // Finds the label by the child name that MakeButton gives it. Renaming "Caption" there
        // would break this line and the start button's lookup below.
        changeProp.Text = pageSwitch.GameObject.Transform.Find("Caption")!.GameObject.GetComponent<Label>();
        changeProp.ChoosePlantPage = plantPage;
        changeProp.ChangePropPage = PropPageContent.Build(area, SelectionPanelSize);
        pageSwitch.AddListener(changeProp.OnClick);

        var rechoose = area.AddComponent<RechooseLastChoice>();
        rechoose.SeedCardBank = area;
        area.AddComponent<LastChoiceOnRetry>();
        var clear = area.AddComponent<ClearCards>();
        clear.cardChooseBank = chooseBank;
        // Where the player sends zombies, the plant buttons belong to the plant page and give way to the zombie page's own.
        var plantButtons = Calculation.IsIZ() ? plantPage : area;
        // With plantPage as the parent these two buttons are hidden along with it. The page and
        // the area have the same size, so the anchors put them in the same spot under either
        // parent.
        MakeButton(plantButtons, "ClearCards", "清空", new Vector2(0.31f, 1), BottomRow, new Vector2(130, 44)).AddListener(clear.Clear);
        MakeButton(plantButtons, "RechooseLastChoice", "上次选择", new Vector2(0.545f, 1), BottomRow, new Vector2(150, 44)).AddListener(rechoose.Rechoose);
        // Needs the plant page and the finished page switch, which it receives here together with
        // the component behind it.
        ZombieCardContent.Build(levelRoot, hand, area, bankObject, camera, plantPage, pageSwitch.GameObject, changeProp);

        var start = MakeButton(area, "StartButton", "开始战斗", new Vector2(0.85f, 1), BottomRow, new Vector2(180, 52));
        var startButton = start.GameObject.AddComponent<ClickToStartLevel>();
        startButton.RechooseLastChoice = rechoose;
        var pressed = UI(start.GameObject, "Pressed", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180, 52));
        pressed.AddComponent<Image>().Color = new Color(0.2f, 0.4f, 0.1f);
        // The pressed picture covers the whole button, so it must not take pointer input, or
        // clicks would stop at it instead of reaching the button.
        pressed.GetComponent<UIElement>()!.RaycastTarget = false;
        startButton.g1 = start.GameObject.Transform.Find("Caption")!.GameObject;
        startButton.g2 = pressed;
        start.AddListener(startButton.OnClickToStartLevel);

        var background = area.AddComponent<SeedBackgroundStartLevel>();
        var animator = area.AddComponent<Animator>();
        // The animator starts in "Choose" and leaves it on the IsFailed or IsOkay condition.
        // SeedBackgroundStartLevel is given the same animator.
        animator.Controller = SelectionScreenAnimator;
        background.animator = animator;
        // Receives the DestroyTheAnnex event that the "Okay" clip raises 0.1 s after it starts.
        // Without this component on the animated object the event would have nothing to call, and
        // the screen would stay.
        area.AddComponent<Annex>();

        // Must come before the detail panel: it stores the button holder in
        // InitLevel.RelookButton, which the next line reads.
        BuildRelookButtons(levelRoot, hand, area, camera);
        ZombieCardContent.BuildDetailPanel(area, levelRoot.GetComponent<InitLevel>()?.RelookButton, camera);
    }

    /// <summary>The selection area leaves once the battle runs; on a loss before that it simply stays.</summary>
    public static readonly AnimatorController SelectionScreenAnimator = new(
        "SeedSelectionScreen",
        "Choose",
        [
            new AnimatorState("Choose", new AnimationClip("Choose", 1f)),
            new AnimatorState("Okay", new AnimationClip("Okay", 0.2f, false) { Events = [new AnimationEvent(0.1f, nameof(Annex.DestroyTheAnnex))] }),
            new AnimatorState("Failed", new AnimationClip("Failed", 1f)),
        ],
        [
            new AnimatorTransition("Choose", "Failed", new AnimatorCondition("IsFailed")),
            new AnimatorTransition("Choose", "Okay", new AnimatorCondition("IsOkay")),
        ]);

    /// <summary>
    /// Builds the pair of buttons that switch between viewing the zombies and returning to the
    /// cards. They hang under the hand and not under the selection area, so they do not depend on
    /// that area being shown.
    /// </summary>
    private static void BuildRelookButtons(GameObject levelRoot, GameObject hand, GameObject area, Camera camera)
    {
        var holder = WorldUI(hand, "RelookButton", camera, new Vector2(960, 46), new Vector2(300, 48), SelectionPanelOrder);
        holder.GetComponent<UIElement>()!.RaycastTarget = false;
        // Anchors at a quarter and three quarters of the 300 pixel holder put the centres 150
        // apart, leaving 10 pixels between two buttons of 140.
        var look = MakeButton(holder, "Relook", "查看僵尸", new Vector2(0.25f, 0.5f), Vector2.Zero, new Vector2(140, 44));
        look.AddListener(look.GameObject.AddComponent<RelookButton>().OnClick);
        var back = MakeButton(holder, "RelookBack", "返回选卡", new Vector2(0.75f, 0.5f), Vector2.Zero, new Vector2(140, 44));
        var toCards = back.GameObject.AddComponent<RelookButton>();
        // Both buttons use the same component; this flag alone makes the second one lead back to
        // the cards, while the first keeps the default.
        toCards.Relook = false;
        back.AddListener(toCards.OnClick);
        if (levelRoot.GetComponent<InitLevel>() is { } init)
            init.RelookButton = holder;
        // Sits on the level root, outside the area it refers to, so it stays in place when that
        // area is hidden or destroyed.
        levelRoot.AddComponent<RelookSeedCardBank>().SeedCardBank = area;
    }

    /// <summary>
    /// Builds one card at a screen position and returns its CardClick. The card hangs under a home
    /// point on the page, which is also its RemovePoint, so it has a fixed place to go back to. The
    /// copy suffix is empty for ordinary cards.
    /// </summary>
    private static CardClick BuildCard(GameObject hand, GameObject page, GameObject bankObject, Camera camera, CardKind kind, Vector2 home, List<PlantPrefab> prefabs, string copy = "")
    {
        var homePoint = Child(page, kind.plantType + "Home" + copy);
        // The home point and the card are placed from the same pixel position, so a card starts
        // exactly on its home.
        homePoint.Transform.Position = camera.ScreenToWorldPoint(home);
        var card = WorldUI(homePoint, kind.plantType + "Card" + copy, camera, home, CardSize, SelectionCardOrder);
        var click = card.AddComponent<CardClick>();
        card.AddComponent<Button>().AddListener(click.OnClick);

        // Copies the rules of the card's kind onto the click component, including where the plant
        // may stand and which plants it builds on.
        click.plantType = kind.plantType;
        click.cdTime = CardCooldowns.For(kind.plantType);
        click.IsWaterSurvive = kind.IsWaterSurvive;
        click.IsWasteLandSurvive = kind.IsWasteLandSurvive;
        click.IsOnlyWaterSurvive = kind.IsOnlyWaterSurvive;
        click.IsOccupiedCell = kind.IsOccupiedCell;
        click.IsFly = kind.IsFly;
        click.BasePlantType = kind.BasePlantType;
        // The spread makes a new collection for each card, so changing one card's list leaves the
        // shared kind untouched.
        click.AddPlantTypes = [.. kind.AddPlantTypes];
        click.PlantDemandTips = CardTemplates.PlantDemandTips;
        click.PlacePlantJudgmentObject = CardTemplates.PlacePlantJudgment;
        // Every card lists every plant, so a tool that clones a plant finds its template on any card.
        click.PlantPrefabs = [.. prefabs];
        // CardClick is given its own object, its home and the bank, along with the draw order for
        // each of the two places it can be in.
        click.Card = card;
        click.RemovePoint = homePoint;
        click.ParentBank = bankObject;
        click.BankSortOrder = BankCardOrder;
        click.SelectionSortOrder = SelectionCardOrder;

        // The card has two complete faces, one in full colour and one dimmed. Only the bright one
        // is shown at first.
        click.MainCard = Face(card, "MainCard", kind.plantType, Color.White);
        click.BlackCard = Face(card, "BlackCard", kind.plantType, Dim);
        click.BlackCard.SetActive(false);

        // The cooling shade: a half-transparent cover whose visible share can be set through its
        // vertical fill, measured from the far end. CardClick gets the image itself so that it can
        // drive that fill.
        var gravy = UI(card, "CardGravy", new Vector2(0.5f, 0.5f), Vector2.Zero, CardSize);
        var shade = gravy.AddComponent<Image>();
        shade.Color = new Color(0, 0, 0, 0.5f);
        shade.FillMethod = FillMethod.Vertical;
        shade.FillFromEnd = true;
        gravy.SetActive(false);
        click.CardGravy = shade;

        // Until the battle lets the cards go, the bank's cards look as dim as the cooling they are about to begin.
        var waiting = UI(card, "Waiting", new Vector2(0.5f, 0.5f), Vector2.Zero, CardSize);
        waiting.AddComponent<Image>().Color = WaitingCover;
        waiting.GetComponent<UIElement>()!.RaycastTarget = false;
        waiting.SetActive(false);

        // Anchored to the middle of the bottom edge and lifted by 12 pixels. The text is left
        // unset here; CardClick and CardStateCue both receive the label.
        var cost = UI(card, "NeedSunPoint", new Vector2(0.5f, 1), new Vector2(0, -12), new Vector2(50, 18));
        var costLabel = cost.AddComponent<Label>();
        costLabel.FontSize = 16;
        costLabel.Color = Color.Black;
        click.NeedSunPointShowText = costLabel;
        // The cue goes on the card and not on the cover, since the cover starts switched off. It
        // gets both cost colours, black for the normal state and red for the short one.
        var cue = card.AddComponent<CardStateCue>();
        (cue.Card, cue.Waiting, cue.Cost, cue.CostColor, cue.ShortColor) = (click, waiting, costLabel, Color.Black, CostShortColor);

        // The label starts without text and is handed to CardClick, which also holds the cooldown
        // time.
        var cd = UI(card, "CardCdText", new Vector2(0.5f, 0.4f), Vector2.Zero, new Vector2(54, 20));
        var cdLabel = cd.AddComponent<Label>();
        cdLabel.FontSize = 15;
        cdLabel.Color = Color.White;
        click.CardCdText = cdLabel;

        // A dark cover, hidden at first, that CardClick holds as its Choosing object.
        var choosing = UI(card, "Choosing", new Vector2(0.5f, 0.5f), Vector2.Zero, CardSize);
        choosing.AddComponent<Image>().Color = new Color(0.1f, 0.1f, 0.1f, 0.55f);
        choosing.SetActive(false);
        click.Choosing = choosing;

        click.NoEnoughSunAudio = Sound(card, CardSounds.NoSun);
        click.ChoosePlantCardAudioSource = Sound(card, CardSounds.Choose);

        // The bar hangs under the hand, not under the card, so it keeps its place above the
        // selection area when the card moves. Its text starts empty, and PlantCardDetail receives
        // the card and the label.
        var detail = Detail(hand, camera, kind.plantType + "Detail", "");
        var figures = detail.AddComponent<PlantCardDetail>();
        (figures.Card, figures.Caption) = (click, detail.GetComponent<Label>());
        // Placed on the card because the bar itself starts hidden; this component holds the bar
        // that belongs to this card.
        card.AddComponent<ShowCardDetail>().Detail = detail;
        return click;
    }

    /// <summary>Every plant template the game has, one per kind.</summary>
    private static List<PlantPrefab> PlantPrefabList()
    {
        // Walks the enum and keeps a kind only if a template is registered under its name at this
        // moment. A plant registered after the hand is built would be missing from every card.
        var prefabs = new List<PlantPrefab>();
        foreach (var kind in Enum.GetValues<PlantType>())
        {
            var template = PlantTemplate(kind);
            if (kind != PlantType.None && Engine.Current.Templates.Contains(template))
                prefabs.Add(new PlantPrefab(kind, template));
        }
        return prefabs;
    }

    /// <summary>
    /// Draws a seed packet with the plant's picture on it, both in the same tint, so one call makes
    /// either the bright or the dark face.
    /// </summary>
    internal static GameObject Face(GameObject card, string name, PlantType kind, Color tint)
    {
        var face = UI(card, name, new Vector2(0.5f, 0.5f), Vector2.Zero, CardSize);
        var packet = face.AddComponent<Image>();
        packet.LookId = CardLooks.SeedPacket;
        packet.Color = tint;
        var plant = UI(face, "Plant", new Vector2(0.5f, 0.42f), Vector2.Zero, new Vector2(46, 46));
        var picture = plant.AddComponent<Image>();
        var look = PlantLook(kind);
        // A kind without a registered look gets the sprout picture, so the card never points at a
        // look that does not exist.
        picture.LookId = Engine.Current.Looks.Contains(look) ? look : CardLooks.Sprout;
        picture.LookScale = 1.4f;
        picture.Color = tint;
        return face;
    }

    /// <summary>The bar over the selection area that tells a card's name and costs in full while the pointer rests on the card.</summary>
    internal static GameObject Detail(GameObject hand, Camera camera, string name, string text)
    {
        // The panel is 560 high, so this is 395 - (280 - 24) = 139, or 24 pixels below its top
        // edge. All the bars share this place and start hidden.
        var detail = WorldUI(hand, name, camera, SelectionPanel - new Vector2(0, SelectionPanelSize.Y / 2 - 24), new Vector2(600, 34), DetailOrder);
        detail.AddComponent<Image>().Color = new Color(0.98f, 0.93f, 0.75f);
        // Without this the bar could take the pointer from whatever lies beneath it as soon as it
        // appears.
        detail.GetComponent<UIElement>()!.RaycastTarget = false;
        var label = detail.AddComponent<Label>();
        label.Text = text;
        label.FontSize = 20;
        label.Color = Color.Black;
        detail.SetActive(false);
        return detail;
    }

    /// <summary>A page's title along the top of the selection area.</summary>
    internal static void PageTitle(GameObject page, string text)
    {
        var title = UI(page, "Title", new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(600, 40));
        var label = title.AddComponent<Label>();
        label.Text = text;
        label.FontSize = 30;
        label.Color = new Color(1f, 0.95f, 0.75f);
    }

    /// <summary>
    /// Makes a green button with a centred caption as a child named "Caption". Callers look that
    /// child up by name, so the name is part of what this method promises.
    /// </summary>
    internal static Button MakeButton(GameObject parent, string name, string text, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var go = UI(parent, name, anchor, offset, size);
        go.AddComponent<Image>().Color = new Color(0.35f, 0.6f, 0.2f);
        var button = go.AddComponent<Button>();
        var caption = UI(go, "Caption", new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        // The caption is as large as the button; with pointer input off, clicks reach the button
        // behind it.
        caption.GetComponent<UIElement>()!.RaycastTarget = false;
        var label = caption.AddComponent<Label>();
        label.Text = text;
        label.FontSize = 22;
        label.Color = new Color(1f, 0.97f, 0.85f);
        return button;
    }

    /// <summary>
    /// Adds a new source on every call, each with its own ResizeAudio, and never reuses one. The
    /// clip is fetched immediately, so its sound must already be registered.
    /// </summary>
    internal static AudioSource Sound(GameObject go, string clip)
    {
        var source = go.AddComponent<AudioSource>();
        source.GameObject.AddComponent<ResizeAudio>();
        source.Clip = Engine.Current.Sounds.Get(clip);
        return source;
    }

    internal static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        return go;
    }

    /// <summary>A UI element that stands at a world point (given here in screen pixels), so it can be moved by tweens.</summary>
    internal static GameObject WorldUI(GameObject parent, string name, Camera camera, Vector2 screen, Vector2 size, int order)
    {
        var go = Child(parent, name);
        // Set after the object has its parent, because this is a world position: the card lands on
        // the given pixel wherever its parent stands.
        go.Transform.Position = camera.ScreenToWorldPoint(screen);
        var e = go.AddComponent<UIElement>();
        e.FollowWorld = true;
        e.Size = size;
        e.SortOrder = order;
        return go;
    }

    /// <summary>
    /// Places an element relative to its parent. The anchor is a share of the parent's size, with y
    /// = 0 at the top and 1 at the bottom, and the offset is added in pixels: (0.5, 1) with (0,
    /// -12) is 12 pixels above the middle of the lower edge.
    /// </summary>
    internal static GameObject UI(GameObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var go = Child(parent, name);
        var e = go.AddComponent<UIElement>();
        e.Anchor = anchor;
        e.Position = offset;
        e.Size = size;
        return go;
    }
}
