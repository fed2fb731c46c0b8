/*
 * Builds the page on which a player designs a level, and the short "saved", "loaded" and "failed"
 * marks shown over it. Register hands the scene builder and mark templates to the engine; Build
 * then assembles the page from small helpers that each make one kind of control. The values
 * themselves live in static settings classes, which the controls read and write through delegates,
 * so the page holds no copy to be applied at the end. Build also gathers the controls into the
 * reset component, which the reset and load buttons share. Two panels, the level's settings and
 * the zombie pool, are swapped by one animator, and the belt's plant page takes the place of the
 * settings inside the first.
 */
namespace Game;

/// <summary>
/// The customisable level's settings page: the name field, three columns of sliders (the last one the
/// lawn's own densities, day or night), the lawn, music, belt and bowling switches, and the buttons to
/// the zombie pool, the belt's plants, reset-all, save, load and start. The page's animator turns
/// between the level's settings and the zombie pool.
/// </summary>
public static class CustomizeLevelSettingsScene
{
    public const string Name = "CustomizeLevelSettings";
    public const string SavedMark = "CustomizeLevelSavedMark";
    public const string LoadedMark = "CustomizeLevelLoadedMark";
    public const string FailedMark = "CustomizeLevelFailedMark";
    public const string PanelSavedMark = "IZSavedMark";
    public const float MarkLife = 1.2f;

    /// <summary>
    /// The cell is 52 high against a RowStep of 54, so rows in a column stay 2 units apart. Raising
    /// the height past the step would make neighbouring cells overlap.
    /// </summary>
    private static readonly Vector2 SliderCell = new(340, 52);
    // The plate spans 131 to 631: seven rows from 180 to 504, then the switches, all inside its border.
    private const float FirstRowY = 126;
    private const float RowStep = 54;
    /// <summary>
    /// Centre line of the switches. At 46 high they cover 551 to 597, below the last slider cell,
    /// which ends at 530, and above the plate's lower edge.
    /// </summary>
    private const float ChoiceY = 574;
    private const float ButtonY = 677;
    /// <summary>
    /// Column centres as fractions of the screen's width. Index 2 belongs to the lawn's densities,
    /// which is why the main slider table in Build fills just 0 and 1.
    /// </summary>
    private static readonly float[] ColumnX = [0.19f, 0.5f, 0.81f];

    /// <summary>The page's animator: "IsSetZombies" without "IsSetLevel" turns to the zombie pool, the reverse back to the level.</summary>
    public static readonly AnimatorController MenuController = new("CustomizeLevelMenu", CustomizeLevelPages.SetLevelState,
        [
            new AnimatorState(CustomizeLevelPages.SetLevelState, new AnimationClip(CustomizeLevelPages.SetLevelState, 0.2f, Loop: false)),
            new AnimatorState(CustomizeLevelPages.SetZombiesState, new AnimationClip(CustomizeLevelPages.SetZombiesState, 0.2f, Loop: false)),
        ],
        [
            new AnimatorTransition(CustomizeLevelPages.SetLevelState, CustomizeLevelPages.SetZombiesState,
                new AnimatorCondition("IsSetZombies"), new AnimatorCondition("IsSetLevel", AnimatorConditionMode.IfNot)),
            new AnimatorTransition(CustomizeLevelPages.SetZombiesState, CustomizeLevelPages.SetLevelState,
                new AnimatorCondition("IsSetLevel"), new AnimatorCondition("IsSetZombies", AnimatorConditionMode.IfNot)),
        ]);

    /// <summary>
    /// The factor brings the smallest stored value up to 100%. A setting stored from 0.25 to 1 uses
    /// factor 4 and reads 100% to 400%; one stored from 1 to 10 uses factor 1 and reads 100% to
    /// 1000%. Change a range's minimum and its factor has to change with it.
    /// </summary>
    private static string Percent(float v, float factor) => SliderSetting.Truncated(v * factor * 100) + "% x";

    /// <summary>
    /// The arguments are the name, which also names the cell's node, then the getter, the setter,
    /// the lowest and highest value, and the caption made from a value. These objects are static
    /// and shared by every build of the page, while the widgets showing them are made anew.
    /// </summary>
    public static readonly SliderSetting PrimarySun = new("初始阳光", () => PrimarySunSet.SunPrimarySet, v => PrimarySunSet.SunPrimarySet = v, 200, 10000,
        v => "初始阳光数量 : " + SliderSetting.Truncated(v)) { ResetPosition = 0.02f };
    public static readonly SliderSetting SunValue = new("阳光价值", () => SunValueSet.SunValue, v => SunValueSet.SunValue = v, 25, 100,
        v => "标准阳光价值 : " + SliderSetting.Truncated(v));
    /// <summary>
    /// The stored number is one less than the number shown: 0 reads as 1 flag and 9 as 10. Code
    /// that reads FlagsSet.Flags has to allow for this. Whole goes with the int cast in the setter,
    /// which would otherwise drop a fraction the slider still held.
    /// </summary>
    public static readonly SliderSetting Flags = new("旗子", () => FlagsSet.Flags, v => FlagsSet.Flags = (int)v, 0, 9,
        v => "关卡旗子数量 : " + ((int)v + 1)) { Whole = true };
    public static readonly SliderSetting CardCd = new("卡牌冷却", () => CardCdSet.CardCdMagnification, v => CardCdSet.CardCdMagnification = v, 0.25f, 1,
        v => "标准卡牌冷却 : " + Percent(v, 4));
    public static readonly SliderSetting EnvironmentSun = new("自然阳光", () => EnvironmentSunSet.EnvironmentSunProduceMagnification,
        v => EnvironmentSunSet.EnvironmentSunProduceMagnification = v, 0.25f, 1, v => "自然阳光掉落 : " + Percent(v, 4));
    public static readonly SliderSetting PropCooling = new("道具冷却", () => PropCoolingTimeMultiplier.CurrentPropCoolingTimeMultiplier,
        v => PropCoolingTimeMultiplier.CurrentPropCoolingTimeMultiplier = v, 1, 10, v => "道具冷却时间 : " + Percent(v, 1));
    public static readonly SliderSetting Development = new("发育时间", () => DevelopmentTimeMultiplier.CurrentDevelopmentTimeMultiplier,
        v => DevelopmentTimeMultiplier.CurrentDevelopmentTimeMultiplier = v, 1, 10, v => "发育时间倍率 : " + Percent(v, 1));
    /// <summary>
    /// The range reaches 2.5, so with factor 4 the caption runs from 100% to 1000%, unlike the
    /// other quarter-based settings, which stop at 400%.
    /// </summary>
    public static readonly SliderSetting ZombieProduce = new("僵尸生成", () => ProduceZombieMagnification.ZombieProduceMagnification,
        v => ProduceZombieMagnification.ZombieProduceMagnification = v, 0.25f, 2.5f, v => "僵尸生成倍率 : " + Percent(v, 4));
    /// <summary>
    /// Stored in hundreds: a value of 1 is shown as 100 zombies and 10 as 1000.
    /// </summary>
    public static readonly SliderSetting ZombieMax = new("最大僵尸", () => ZombieMaxNumbers.CurrentZombieMaxNumbers,
        v => ZombieMaxNumbers.CurrentZombieMaxNumbers = v, 1, 10, v => "最大僵尸数量 : " + SliderSetting.Truncated(v * 100));
    public static readonly SliderSetting ZombieHp = new("僵尸韧性", () => ZombieHpMagnification.HpZombieMagnification,
        v => ZombieHpMagnification.HpZombieMagnification = v, 1, 10, v => "僵尸韧性倍率 : " + Percent(v, 1));
    public static readonly SliderSetting ZombieAttack = new("僵尸攻击", () => ZombieAttackMagnification.AttackZombieMagnification,
        v => ZombieAttackMagnification.AttackZombieMagnification = v, 1, 10, v => "僵尸攻击倍率 : " + Percent(v, 1));
    public static readonly SliderSetting ZombieSpeed = new("动画速度", () => ZombieAnimationSpeedMagnification.AnimationSpeedZombieMagnification,
        v => ZombieAnimationSpeedMagnification.AnimationSpeedZombieMagnification = v, 1, 4, v => "僵尸动画速度 : " + Percent(v, 1));
    public static readonly SliderSetting ZombieReduceHurt = new("初始减伤", () => ZombiePrimaryReduceHurt.PrimaryZombieReduceHurt,
        v => ZombiePrimaryReduceHurt.PrimaryZombieReduceHurt = v, 0, 1000, v => "僵尸初始减伤 : " + SliderSetting.Truncated(v) + " 减伤单位");
    /// <summary>
    /// This and the next two densities belong to the day lawn, the three after them to the night
    /// lawn. Build places both groups in the same rows of the third column.
    /// </summary>
    public static readonly SliderSetting WasteLand = new("荒地", () => WasteLandSetting.WasteLandDensity, v => WasteLandSetting.WasteLandDensity = v, 0, 50,
        v => "荒地密度 : " + SliderSetting.Truncated(v) + " 密度单位");
    public static readonly SliderSetting Venom = new("毒液", () => VenomSetting.VenomDensity, v => VenomSetting.VenomDensity = v, 0, 50,
        v => "毒液密度 : " + SliderSetting.Truncated(v) + " 密度单位");
    public static readonly SliderSetting CorrodeRain = new("蚀雨", () => CorrodeRainSetting.CorrodeRainDensity, v => CorrodeRainSetting.CorrodeRainDensity = v, 0, 50,
        v => "蚀雨频率 : " + SliderSetting.Truncated(v) + " 频率单位");
    public static readonly SliderSetting Tombstone = new("墓碑", () => TombstoneSetting.TombstoneDensity, v => TombstoneSetting.TombstoneDensity = v, 0, 50,
        v => "墓碑密度 : " + SliderSetting.Truncated(v) + " 密度单位");
    public static readonly SliderSetting PhantomCell = new("幽灵格", () => PhantomCellSetting.PhantomCellDensity, v => PhantomCellSetting.PhantomCellDensity = v, 0, 50,
        v => "幽灵格密度 : " + SliderSetting.Truncated(v) + " 密度单位");
    public static readonly SliderSetting ShiftCell = new("转换格", () => ShiftCellSetting.ShiftCellDensity, v => ShiftCellSetting.ShiftCellDensity = v, 0, 50,
        v => "转换格密度 : " + SliderSetting.Truncated(v) + " 密度单位");

    /// <summary>
    /// Nothing is built here; the engine just receives delegates under names. The marks are
    /// templates so that the save and load buttons can refer to them by name alone.
    /// </summary>
    public static void Register(Engine engine)
    {
        engine.Scenes.Register(Name, Build);
        // At the top right of the page, clear of the title, the name field and every setting.
        engine.Templates.Register(SavedMark, go => Mark(go, "已保存", SavedInk, new Vector2(1, 0), new Vector2(-20, 20)));
        engine.Templates.Register(LoadedMark, go => Mark(go, "已读取", new Color(0.6f, 0.9f, 1f), new Vector2(1, 0), new Vector2(-20, 20)));
        engine.Templates.Register(FailedMark, go => Mark(go, "保存失败", new Color(1f, 0.5f, 0.45f), new Vector2(1, 0), new Vector2(-20, 20)));
        // On a lawn the top right holds the menu button: the I-Zombie design's mark stands over its own panel's title.
        engine.Templates.Register(PanelSavedMark, go => Mark(go, "已保存", SavedInk, new Vector2(0.5f, 116 / Camera.ReferenceHeight), Vector2.Zero));
    }

    private static readonly Color SavedInk = new(0.6f, 1f, 0.6f);

    /// <summary>A short-lived word on a dark plate, so the light word reads on any page.</summary>
    private static void Mark(GameObject go, string text, Color color, Vector2 anchor, Vector2 offset)
    {
        // The root covers the whole reference screen so that the plate's anchor is a fraction of
        // the screen. It must not be a raycast target, or it would take the clicks meant for the
        // page beneath while the mark is up.
        var root = go.AddComponent<UIElement>();
        root.Anchor = Vector2.Zero;
        root.Pivot = Vector2.Zero;
        root.Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight);
        root.RaycastTarget = false;
        // Over the I-Zombie design's settings panel (30), whose save button shows this mark too; under the author panel (40).
        root.SortOrder = 35;
        var plate = MenuKit.Node(go, "Plate", anchor, new Vector2(240, 64));
        var pe = plate.GetComponent<UIElement>()!;
        // Using the anchor as the pivot keeps the plate on screen: at (1, 0) its top right corner
        // sits on the screen's top right corner, and the offset (-20, 20) then moves it inwards.
        // An anchor of 0.5 across keeps it centred.
        pe.Pivot = anchor;
        pe.Position = offset;
        plate.AddComponent<Image>().Color = new Color(0.1f, 0.09f, 0.08f);
        MenuKit.Text(plate, "Text", text, new Vector2(0.5f, 0.5f), new Vector2(230, 56), 32, color);
        // The mark carries its own lifetime, so whoever spawns it has nothing to remove
        // afterwards.
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = MarkLife;
    }

    private static void Build()
    {
        var canvas = MenuKit.Screen();
        MenuKit.Title(canvas, "自定义关卡", 0.075f, 46);
        MenuKit.BackButton(canvas, "返回小游戏").GetComponent<Button>()!.AddListener(() => SceneManager.LoadScene("MiniGameMenu"));
        // Both components are added first and filled in as the controls come into being. By the
        // end of Build reset needs the name field, the sliders, the plant page and the zombie
        // page, and pages needs its animator and both panels.
        var reset = canvas.AddComponent<CustomizeLevelSettingsReset>();
        var pages = canvas.AddComponent<CustomizeLevelPages>();
        pages.MenuAnimator = canvas.AddComponent<Animator>();
        pages.MenuAnimator.Controller = MenuController;
        // Unscaled time lets the page turn even when the game's time scale is zero.
        pages.MenuAnimator.UseUnscaledTime = true;
        // What hangs under this node goes away with the level's settings when the zombie pool
        // opens. The title, name field, reset, save, load and start hang on the canvas instead and
        // stay in reach on both panels.
        var levelPage = MenuKit.Node(canvas, "SetLevel", new Vector2(0.5f, 0.5f), new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight));
        pages.LevelPage = levelPage;

        var settings = MenuKit.Node(levelPage, "LevelSettings", new Vector2(0.5f, 0.5f), new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight));
        // The plate is a backdrop, so it gives up pointer hits.
        MenuKit.Panel(settings, "Plate", new Vector2(0.5f, 0.53f), new Vector2(1220, 500)).GetComponent<UIElement>()!.RaycastTarget = false;
        reset.inputLevelName = NameField(canvas);

        SliderSetting[][] columns =
        [
            [PrimarySun, SunValue, Flags, CardCd, EnvironmentSun, PropCooling, Development],
            [ZombieProduce, ZombieMax, ZombieHp, ZombieAttack, ZombieSpeed, ZombieReduceHurt],
        ];
        for (int c = 0; c < columns.Length; c++)
            for (int r = 0; r < columns[c].Length; r++)
            {
                var slider = Slider(settings, columns[c][r], c, r);
                // The prop cooling slider gets a field of its own on the reset component and is
                // kept out of the general list. A new setting added to the table joins the list
                // without further work.
                if (columns[c][r] == PropCooling)
                    reset.propCoolingSlider = slider;
                else
                    reset.sliders.Add(slider);
            }
        var day = MenuKit.Node(settings, "DayLevelScence", new Vector2(0.5f, 0.5f), new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight));
        var night = MenuKit.Node(settings, "NightLevelScence", new Vector2(0.5f, 0.5f), new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight));
        SliderSetting[] dayDensities = [WasteLand, Venom, CorrodeRain];
        SliderSetting[] nightDensities = [Tombstone, PhantomCell, ShiftCell];
        // Day and night sliders sit on the same spots, so just one group may be visible at a time;
        // LevelScenceGroups is given both for that. All six join the reset list, whichever lawn is
        // showing.
        for (int r = 0; r < 3; r++)
        {
            reset.sliders.Add(Slider(day, dayDensities[r], 2, r));
            reset.sliders.Add(Slider(night, nightDensities[r], 2, r));
        }
        // Rows 4 and 5 come straight after the three densities, because Slider adds one to its
        // row: density index 2 stands in row 3, at 288, and these two at 342 and 396.
        Choice(night, "TombstoneMode", RowAnchor(2, 4), () => "墓碑生成 : " + TombstoneProduceZombieModeSetting.Text(TombstoneProduceZombieModeSetting.tombstoneProduceZombieMode),
            () => TombstoneProduceZombieModeSetting.tombstoneProduceZombieMode = TombstoneProduceZombieModeSetting.Next(TombstoneProduceZombieModeSetting.tombstoneProduceZombieMode));
        Choice(night, "TombstoneKind", RowAnchor(2, 5), () => "墓碑僵尸 : " + TombstoneProduceZombieKindSetting.Text(TombstoneProduceZombieKindSetting.tombstoneProduceZombieKind),
            () => TombstoneProduceZombieKindSetting.tombstoneProduceZombieKind = TombstoneProduceZombieKindSetting.Swap(TombstoneProduceZombieKindSetting.tombstoneProduceZombieKind));
        canvas.AddComponent<LevelScenceGroups>().Bind(day, night);

        float choiceY = ChoiceY / Camera.ReferenceHeight;
        Choice(settings, "LevelScence", new Vector2(0.16f, choiceY), () => LevelScenceSet.Text(LevelScenceSet.CustomizeLevelScence),
            () => LevelScenceSet.CustomizeLevelScence = LevelScenceSet.Swap(LevelScenceSet.CustomizeLevelScence));
        Choice(settings, "Music", new Vector2(0.39f, choiceY), () => CustomizeLevelSetLevelMusic.Text(CustomizeLevelSetLevelMusic.CurrentCustomizeLevelSetLevelMusicType),
            () => CustomizeLevelSetLevelMusic.CurrentCustomizeLevelSetLevelMusicType = CustomizeLevelSetLevelMusic.Next(CustomizeLevelSetLevelMusic.CurrentCustomizeLevelSetLevelMusicType));
        Choice(settings, "ConveyorBelt", new Vector2(0.62f, choiceY), () => ConveyorBeltSet.IsConveyorBelt ? "传送带 : 开" : "传送带 : 关",
            () => ConveyorBeltSet.IsConveyorBelt = !ConveyorBeltSet.IsConveyorBelt);

        // The plant page must exist before the bowling switch, whose step shows or hides the
        // phantom nut's button on it. That button is null when the almanac has no such plant,
        // hence the null checks.
        var plants = PlantPage(levelPage, out var phantomNut);
        reset.SetConveyorBeltPlant = plants;
        Choice(settings, "NutBowling", new Vector2(0.85f, choiceY), () => TurnNutBowling.CustomizeLevelNutBowling ? "保龄球 : 开" : "保龄球 : 关", () =>
        {
            TurnNutBowling.CustomizeLevelNutBowling = !TurnNutBowling.CustomizeLevelNutBowling;
            phantomNut?.SetActive(TurnNutBowling.CustomizeLevelNutBowling);
        });
        // The step runs on a press, so the button's first state has to be set here from the stored
        // switch.
        phantomNut?.SetActive(TurnNutBowling.CustomizeLevelNutBowling);

        var zombies = ZombiePage(pages.MenuAnimator);
        reset.SetZombies = zombies;
        pages.ZombiePage = zombies;
        Buttons(canvas, levelPage, reset, settings, plants);
    }

    /// <summary>
    /// Turns a column and row into an anchor in fractions of the screen. Row 1 is the first slider
    /// row: 126 + 54 = 180, and row 7 gives 504. Row 0 would fall at 126, above the plate's edge.
    /// </summary>
    private static Vector2 RowAnchor(int column, int row) =>
        new(ColumnX[column], (FirstRowY + RowStep * row) / Camera.ReferenceHeight);

    private static InputLevelName NameField(GameObject canvas)
    {
        MenuKit.Text(canvas, "NameCaption", "关卡名称 :", new Vector2(0.36f, 0.15f), new Vector2(160, 44), 24, MenuKit.Cream);
        var node = MenuKit.Node(canvas, "LevelName", new Vector2(0.55f, 0.15f), new Vector2(340, 44), raycast: true);
        node.AddComponent<Image>().Color = new Color(0.12f, 0.1f, 0.08f, 0.85f);
        var field = node.AddComponent<InputField>();
        field.FontSize = 24;
        field.Color = MenuKit.Cream;
        // The limit is applied while typing and comes from InputLevelName, so the field and the
        // component behind it agree on the longest name.
        field.CharacterLimit = InputLevelName.MaxLength;
        var name = node.AddComponent<InputLevelName>();
        name.txt = field;
        return name;
    }

    private static CustomizeLevelSlider Slider(GameObject parent, SliderSetting setting, int column, int row)
    {
        var cell = MenuKit.Node(parent, setting.Name, RowAnchor(column, row + 1), SliderCell);
        var caption = MenuKit.Text(cell, "Caption", "", new Vector2(0.5f, 0.28f), new Vector2(SliderCell.X, 26), 20, MenuKit.Ink);
        // The caption doubles as a reset button, so it has to receive pointer hits. It fills
        // roughly the top 28 units of the 52-unit cell and the bar starts near 32, so a press on
        // the one cannot land on the other.
        caption.GetComponent<UIElement>()!.RaycastTarget = true;
        var bar = MenuKit.Node(cell, "Slider", new Vector2(0.5f, 0.78f), new Vector2(SliderCell.X - 40, 18), raycast: true);
        var widget = cell.AddComponent<CustomizeLevelSlider>();
        widget.slider = bar.AddComponent<Slider>();
        widget.txt = caption;
        widget.Setting = setting;
        var sound = MenuKit.Sound(caption.GameObject, MenuSounds.Click);
        var button = caption.GameObject.AddComponent<Button>();
        // Listeners for one press on the caption: the click sound, then the return of this single
        // setting to its reset value. The page-wide reset goes through the reset component
        // instead.
        button.AddListener(sound.Play);
        button.AddListener(widget.ResetValue);
        return widget;
    }

    private static void Choice(GameObject parent, string name, Vector2 anchor, Func<string?> text, Action step)
    {
        // The button starts with an empty caption. Text and step are kept as delegates rather than
        // values, so the choice can ask for the wording again after a step has changed the setting
        // behind it.
        var go = MenuKit.Button(parent, name, "", anchor, new Vector2(270, 46), "", 22);
        var choice = go.AddComponent<CustomizeLevelChoice>();
        choice.txt = go.GetComponentInChildren<Label>();
        choice.Text = text;
        choice.Step = step;
        go.GetComponent<Button>()!.AddListener(choice.Click);
    }

    private static GameObject PlantPage(GameObject canvas, out GameObject? phantomNut)
    {
        phantomNut = null;
        var page = MenuKit.Node(canvas, "SetConveyorBeltPlant", new Vector2(0.5f, 0.5f), new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight));
        MenuKit.Panel(page, "Plate", new Vector2(0.5f, 0.53f), new Vector2(1220, 500));
        MenuKit.Text(page, "Note", "点击植物,选择它是否出现在传送带上", new Vector2(0.5f, 0.25f), new Vector2(900, 40), 26, MenuKit.Ink);
        // Lists the almanac's plants that have a card template, so those templates must be
        // registered before the scene is built. The phantom nut is let in without one, because its
        // button follows the bowling switch; None and the mini potato mine are left out.
        var kinds = PlantAlmanacTexts.Details.Keys
            .Where(k => k is not (PlantType.None or PlantType.MiniPotatoMine) && (k == PlantType.PhantomNut || Engine.Current.Templates.Contains(CardBankContent.PlantTemplate(k))))
            .ToList();
        for (int i = 0; i < kinds.Count; i++)
        {
            var kind = kinds[i];
            // Nine buttons to a row, filled from the left. Index 10 lands in column 1 of row 1, at
            // 0.2 across and 302 down. Seven rows, 63 plants, fit above the plate's lower edge at
            // 631.
            var anchor = new Vector2(0.1f + 0.1f * (i % 9), (250 + 52 * (i / 9)) / Camera.ReferenceHeight);
            var go = MenuKit.Button(page, "Plant" + kind, PlantAlmanacTexts.Details[kind].Name, anchor, new Vector2(118, 44), "", 18);
            var icon = go.AddComponent<PlantConveyorBeltSet>();
            icon.plantType = kind;
            icon.spriteRenderer = go.GetComponent<Image>();
            go.GetComponent<Button>()!.AddListener(icon.Click);
            if (kind == PlantType.PhantomNut)
                phantomNut = go;
        }
        // Starts hidden, since the page opens on the sliders; the button made in Buttons swaps it
        // with them.
        page.SetActive(false);
        return page;
    }

    private static GameObject ZombiePage(Animator menu)
    {
        // The pool has a canvas of its own instead of a node under the level page, so hiding the
        // level page does not take it along.
        var page = MenuKit.Canvas("SetZombies", 5);
        // Between the name field and the bottom buttons, which it must neither cut nor cover in part.
        MenuKit.Panel(page, "Plate", new Vector2(0.5f, 366 / Camera.ReferenceHeight), new Vector2(1180, 470));
        MenuKit.Text(page, "Note", "点击僵尸,选择它是否出现在关卡中", new Vector2(0.5f, 158 / Camera.ReferenceHeight), new Vector2(900, 36), 28, MenuKit.Ink);
        // A zombie is offered when it has both an almanac entry and a registered template, so
        // every button stands for a kind that can be spawned.
        var kinds = ZombieAlmanacTexts.Details.Keys
            .Where(k => k != ZombieType.None && Engine.Current.Templates.Contains(ZombieCatalogue.TemplateName(k)))
            .ToList();
        for (int i = 0; i < kinds.Count; i++)
        {
            var kind = kinds[i];
            // Seven buttons to a row, 66 apart. The plate reaches down to 601 (366 + 235), so six
            // rows, 42 kinds, fit; a seventh would be centred at 606, past the edge.
            var anchor = new Vector2(0.14f + 0.12f * (i % 7), (210 + 66 * (i / 7)) / Camera.ReferenceHeight);
            var go = MenuKit.Button(page, "Zombie" + kind, ZombieAlmanacTexts.Details[kind].Name, anchor, new Vector2(140, 58), "Stone", 18);
            // The name moves up from the middle to leave the lower part of the button to the
            // badge, which is centred at 0.76.
            go.GetComponentInChildren<Label>()!.GetComponent<UIElement>()!.Anchor = new Vector2(0.5f, 0.35f);
            var toggle = go.AddComponent<SetZonbie>();
            toggle.type = kind;
            // The two badges lie on the same spot, and the toggle holds both so that it can show
            // the one that matches the pool.
            toggle.TurnOut = Badge(go, "TurnOut", "已加入", new Color(0.16f, 0.5f, 0.18f), Color.White);
            toggle.TurnOff = Badge(go, "TurnOff", "未加入", new Color(0.16f, 0.16f, 0.18f), new Color(0.86f, 0.86f, 0.86f));
            go.GetComponent<Button>()!.AddListener(toggle.Click);
        }
        // In the slot of the button that opened the page, so the way back is where the way in was.
        PageButton(page, "Back", "返回设置", new Vector2(0.1f, ButtonY / Camera.ReferenceHeight), menu, toZombies: false);
        page.SetActive(false);
        return page;
    }

    // Whether a kind is in the pool reads at a glance: a solid badge, green when in, dark when out.
    private static GameObject Badge(GameObject toggle, string name, string text, Color back, Color ink)
    {
        var badge = MenuKit.Node(toggle, name, new Vector2(0.5f, 0.76f), new Vector2(96, 22));
        badge.AddComponent<Image>().Color = back;
        MenuKit.Text(badge, "Text", text, new Vector2(0.5f, 0.5f), new Vector2(96, 22), 17, ink);
        return badge;
    }

    /// <summary>A button that turns the page: it opens one panel and closes the other, through the page's animator.</summary>
    private static void PageButton(GameObject parent, string name, string caption, Vector2 anchor, Animator menu, bool toZombies)
    {
        var go = MenuKit.Button(parent, name, caption, anchor, new Vector2(180, 54), "Stone", 24);
        var zombies = go.AddComponent<StartToSetZombies>();
        zombies.MenuAnimator = menu;
        // The two flags are always opposite. Going to the zombies, the zombie side is set and the
        // level side removed; coming back, the reverse. The animator's transitions ask for one
        // condition on and the other off, so a press has to run both listeners.
        zombies.IsRemove = !toZombies;
        var level = go.AddComponent<SetLevel>();
        level.MenuAnimator = menu;
        level.IsRemove = toZombies;
        var button = go.GetComponent<Button>()!;
        button.AddListener(zombies.Click);
        button.AddListener(level.Click);
    }

    private static void Buttons(GameObject canvas, GameObject levelPage, CustomizeLevelSettingsReset reset, GameObject settings, GameObject plants)
    {
        float y = ButtonY / Camera.ReferenceHeight;
        var size = new Vector2(180, 54);
        // Relies on Build having added the Animator to the canvas already; without it the page
        // button would have nothing to drive.
        var menu = canvas.GetComponent<Animator>()!;
        PageButton(levelPage, "StartToSetZombies", "设置僵尸", new Vector2(0.1f, y), menu, toZombies: true);

        var toPlants = MenuKit.Button(levelPage, "ToSetConveyorBeltPlant", "前往设置传送带", new Vector2(0.255f, y), size, "Stone", 22);
        var pages = toPlants.AddComponent<ToSetConveyorBeltPlant>();
        pages.txt = toPlants.GetComponentInChildren<Label>();
        // Settings and plant page are siblings under the level page, so this button can swap them
        // while it stays visible itself to swap them back.
        pages.Hides.Add(settings);
        pages.Showes.Add(plants);
        toPlants.GetComponent<Button>()!.AddListener(pages.Click);

        MenuKit.Button(canvas, "ResetAll", "全部重置", new Vector2(0.41f, y), size, "Stone", 24).GetComponent<Button>()!.AddListener(reset.Click);

        var save = MenuKit.Button(canvas, "Save", "保存设置", new Vector2(0.565f, y), size, "Stone", 24);
        save.AddComponent<SaveData>();
        var saver = save.AddComponent<SaveCustomizeLevelSettings>();
        saver.SucceedSaveAnnex = SavedMark;
        saver.FailedSaveAnnex = FailedMark;
        // The click sound is the page's word that the save worked, so it is played by the saver, not on every press.
        save.GetComponent<Button>()!.RemoveAllListeners();
        save.GetComponent<Button>()!.AddListener(saver.Click);

        var load = MenuKit.Button(canvas, "Load", "读取设置", new Vector2(0.72f, y), size, "Stone", 24);
        load.AddComponent<SaveData>();
        var loader = load.AddComponent<LoadCustomizeLevelSettings>();
        loader.SucceedLoadAnnex = LoadedMark;
        // Loading changes the stored settings behind the controls' backs, so the loader is given
        // the reset component, which knows the sliders, the name field and both selection pages.
        loader.customizeLevelSettingsReset = reset;
        // As with saving, the listeners the button came with are dropped first, leaving the loader
        // alone to answer a press.
        load.GetComponent<Button>()!.RemoveAllListeners();
        load.GetComponent<Button>()!.AddListener(loader.Click);

        var start = MenuKit.Button(canvas, "Start", "开始游戏", new Vector2(0.885f, y), size, "Green", 26);
        var starter = start.AddComponent<StartCustomizeLevel>();
        // The level is entered through a template given by name, so the start button needs no
        // reference to the level's scene here.
        starter.goToLevel = MenuTemplates.GoToLevel;
        start.GetComponent<Button>()!.AddListener(starter.Click);
    }
}
