/*
 * Registers the chess game's looks, templates and two scenes, and builds them on demand. A menu
 * button stores its mode and variant in a ChessesSiegesModeChoose along with the name of the
 * transition template, whose animation event leads to the board scene. BuildBoard then reads the
 * chosen mode from ChessesSiegesStaticManager, so the choice must be made before that scene is
 * built. The board hands WholeMap template names rather than objects for its pieces, mouse and
 * dialogs, and BuildPanel completes the same map with the clock and the wave strip.
 */
namespace Game;

/// <summary>
/// The chess-piece game's scenes and templates: the menu with one button per variant, and the board of
/// ten lines by nine columns with its pieces, markers, info strip and buttons.
/// </summary>
public static class ChessContent
{
    /// <summary>
    /// Both scene names are taken from the components that own them, so the scenes are registered
    /// under the same names those components use.
    /// </summary>
    public const string MenuScene = ChessesSiegesRemove.MenuScene;
    public const string BoardScene = GoToChessesmanSieges.BoardScene;

    public const string Mouse = "ChessMouse";
    public const string MarkerTemplate = "AllowMoveAnnex";
    public const string FailedAnnex = "ChessFailedAnnex";
    public const string TimeOutAnnex = "ChessTimeOutAnnex";
    public const string Transition = "GoToChessesmanSieges";
    public const string KillAudio = "ChessKillAudio";
    public const string BlastAnnex = "ChessBlastAnnex";
    public const string FreezeAnnex = "ChessFreezeAnnex";

    /// <summary>World size of a square, and the centre of the board, left of the side panel.</summary>
    public const float SquareSize = 0.78f;
    public static readonly Vector2 BoardCentre = new(-1.8f, 0.65f);

    public const float TransitionTime = 0.5f;
    public const float EffectLife = 0.6f;

    /// <summary>
    /// The clip does not loop, and its event at the very end calls GotoScence by name, so the cover
    /// stays up for the full half second before the scene changes. GoToChessesmanSieges must be on
    /// the object that has this animator.
    /// </summary>
    private static readonly AnimatorController TransitionAnimator = new(
        "GoToChessesmanSieges", "Enter",
        [new AnimatorState("Enter", new AnimationClip("Enter", TransitionTime, Loop: false) { Events = [new AnimationEvent(TransitionTime, nameof(GoToChessesmanSieges.GotoScence))] })]);

    /// <summary>A zombie piece's frozen look follows the "IcePause" bool.</summary>
    private static readonly AnimatorController ZombieAnimator = new(
        "ZombieChessman", "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", 1f)),
            new AnimatorState("Frozen", new AnimationClip("Frozen", 1f)),
        ],
        [
            new AnimatorTransition("Idle", "Frozen", new AnimatorCondition("IcePause")),
            new AnimatorTransition("Frozen", "Idle", new AnimatorCondition("IcePause", AnimatorConditionMode.IfNot)),
        ]);

    /// <summary>
    /// Drives both the menu buttons and the title on the board. The menu spaces the buttons from
    /// 0.145 in steps of 0.237, so the fourth is at 0.856 and a fifth would fall off the screen at
    /// 1.093. The Classis variant on the two-player row plays no part when the board looks up its
    /// title.
    /// </summary>
    private static readonly (ChessesSiegesMode Mode, Classis_ChessesSiegeMode Variant, string Name, string Caption, string Note)[] Variants =
    [
        (ChessesSiegesMode.Classis, Classis_ChessesSiegeMode.Classis, "VariantClassis", "经典模式", "植物按古法列阵，僵尸分波来袭"),
        (ChessesSiegesMode.Classis, Classis_ChessesSiegeMode.Random, "VariantRandom", "随机布阵", "九枚植物棋子随机散布棋盘"),
        (ChessesSiegesMode.Classis, Classis_ChessesSiegeMode.FastChess, "VariantFastChess", "快棋模式", "每步限时三秒，棋子移动更快"),
        (ChessesSiegesMode.Chesses_PlantSieges, Classis_ChessesSiegeMode.Classis, "VariantTwoPlayers", "双人对弈", "两人同机轮流走棋，吃光对方获胜"),
    ];

    /// <summary>
    /// Read afresh from the static manager at each use, so the mode must not change while the board
    /// is being built.
    /// </summary>
    private static bool IsTwoPlayers => ChessesSiegesStaticManager.CurrentChessesSiegesMode == ChessesSiegesMode.Chesses_PlantSieges;

    public static void Register(Engine engine)
    {
        ChessLooks.Register(engine);
        var templates = engine.Templates;
        // Each builder fills in the empty object it is handed; the rest of the game refers to the
        // result by name only.
        templates.Register(Mouse, go =>
        {
            go.AddComponent<CircleCollider2D>().Radius = 0.05f;
            // Neither the squares nor the pieces get a body of their own here. The mouse object
            // carries the Rigidbody2D that, under Unity's rules, one side of a collider contact
            // must have.
            go.AddComponent<Rigidbody2D>();
            go.AddComponent<ChessMouse>();
        });
        templates.Register(MarkerTemplate, go =>
        {
            Sprite(go, ChessLooks.Marker, 6);
            go.AddComponent<AllowMoveAnnex>();
        });
        templates.Register(Transition, BuildTransition);
        templates.Register(FailedAnnex, go => BuildFailedAnnex(go, "僵尸攻破了你的阵地！"));
        templates.Register(TimeOutAnnex, go => BuildFailedAnnex(go, "思考时间到，你输了！"));
        templates.Register(KillAudio, go => Effect(go, null, ChessLooks.KillSound));
        templates.Register(BlastAnnex, go => Effect(go, ChessLooks.Blast, ChessLooks.BlastSound));
        templates.Register(FreezeAnnex, go => Effect(go, ChessLooks.Freeze, ChessLooks.FreezeSound));
        // Kinds may share a template name. DistinctBy keeps the first, searching plants, then
        // zombies, then the camp, so kinds that share a name must also agree on everything
        // BuildPiece reads, or the later one's values are ignored.
        foreach (var kind in ChessPieces.Plants.Concat(ChessPieces.Zombies).Concat(ChessPieces.Camp).DistinctBy(k => k.Template))
            templates.Register(kind.Template, go => BuildPiece(go, kind));
        engine.Scenes.Register(MenuScene, BuildMenu);
        engine.Scenes.Register(BoardScene, BuildBoard);
    }

    private static void BuildMenu()
    {
        var canvas = MenuKit.Screen();
        MenuKit.Title(canvas, "棋子攻城", 0.12f, 60);
        MenuKit.BackButton(canvas, "返回小游戏").GetComponent<Button>()!.AddListener(() => SceneManager.LoadScene(MiniGameMenuScene.Name));
        var panel = MenuKit.Panel(canvas, "Rules", new Vector2(0.5f, 0.36f), new Vector2(960, 170)).GameObject;
        MenuKit.Text(panel, "Line1", "植物在下，僵尸从棋盘顶端一排排压来。每走一步植物，所有僵尸向下走一格。", new Vector2(0.5f, 0.24f), new Vector2(920, 40), 24, MenuKit.Ink);
        MenuKit.Text(panel, "Line2", "保护好向日葵，别让僵尸走到底线；消灭所有来袭的僵尸即可获胜。", new Vector2(0.5f, 0.5f), new Vector2(920, 40), 24, MenuKit.Ink);
        MenuKit.Text(panel, "Line3", "双人对弈：两人在同一台电脑上轮流走棋，先吃光对方全部棋子的一方获胜。", new Vector2(0.5f, 0.76f), new Vector2(920, 40), 24, MenuKit.Ink);
        for (int i = 0; i < Variants.Length; i++)
        {
            var (mode, variant, name, caption, note) = Variants[i];
            float x = 0.145f + i * 0.237f;
            var button = MenuKit.Button(canvas, name, caption, new Vector2(x, 0.62f), new Vector2(262, 110), "Green", 38);
            var choose = button.AddComponent<ChessesSiegesModeChoose>();
            choose.mode = mode;
            choose.Classis_ChessesSiegeMode = variant;
            // This is the template's name, not an object; the transition is made from it when a
            // variant is chosen.
            choose.goToChessesmanSieges = Transition;
            // The note lies across the white fence, so it gets a dark backing to stay readable.
            var backing = MenuKit.Node(canvas, "NoteBacking" + name, new Vector2(x, 0.75f), new Vector2(276, 40));
            backing.AddComponent<Image>().Color = new Color(0, 0, 0, 0.45f);
            MenuKit.Text(backing, "Note" + name, note, new Vector2(0.5f, 0.5f), new Vector2(276, 40), 19, MenuKit.Cream);
        }
        // The label starts empty, and the component on the same object supplies its text.
        MenuKit.Text(canvas, "Difficulty", "", new Vector2(0.5f, 0.88f), new Vector2(600, 40), 26, MenuKit.Cream).GameObject.AddComponent<ChessesSiegesShowDifficult>();
    }

    private static void BuildBoard()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        cameraObject.AddComponent<Camera>().BackgroundColor = new Color(0.2f, 0.14f, 0.08f);

        var root = new GameObject("WholeMap");
        var map = root.AddComponent<WholeMap>();
        map.chessMouse = Mouse;
        map.ChessFailedAnnex = FailedAnnex;
        map.trophy = MenuTemplates.Trophy;
        map.TrophyClickJudgment = MenuTemplates.TrophyClickJudgment;
        map.ChessTimeOutAnnex = TimeOutAnnex;
        map.RandomSunFlowerFirstLine = ChessPieces.RandomSunFlowerFirstLine;
        // The spread makes a new collection, so adding or removing entries on the map leaves the
        // shared table as it was for the next game.
        map.TwoPlayersSetUp = [.. ChessPieces.TwoPlayersSetUp];
        var container = root.AddComponent<ChessesContainer>();
        map.container = container;
        // In both lists the kind that does not apply is set to None, so a template names either a
        // plant or a zombie.
        foreach (var kind in ChessPieces.Plants)
            container.PlantChessmans.Add(new ChessmanTemplate(kind.Plant, ZombieType.None, kind.Template));
        // The one-player zombie groups are drawn from the templates, so the two-player camp joins them only on its own board.
        foreach (var kind in IsTwoPlayers ? ChessPieces.Zombies.Concat(ChessPieces.Camp) : ChessPieces.Zombies)
            container.ZombieChessman.Add(new ChessmanTemplate(PlantType.None, kind.Zombie, kind.Template));

        var frame = new GameObject("Frame");
        frame.Transform.SetParent(root.Transform, false);
        frame.Transform.Position = new Vector3(BoardCentre, 0);
        // Nine columns by ten lines of 0.78 make the frame 7.02 by 7.8. Order -1 keeps it under
        // the squares, which are at 0.
        Sprite(frame, ChessLooks.Frame, -1).Size = new Vector2(9 * SquareSize, 10 * SquareSize);
        // Stepping through the enums with ++ relies on their values being consecutive. The two
        // loops make 10 * 9 = 90 squares.
        for (var line = MapLine.First; line <= MapLine.Tenth; line++)
        {
            for (var column = MapColumn.First; column <= MapColumn.Nineth; column++)
            {
                var go = new GameObject($"MapUnit_{(int)line}_{(int)column}") { Tag = "MapUnit" };
                go.Transform.SetParent(root.Transform, false);
                go.Transform.Position = SquarePosition(line, column);
                // Slightly smaller than the square, 0.7644 against 0.78, so the colliders of
                // neighbouring squares do not touch.
                go.AddComponent<BoxCollider2D>().Size = new Vector2(SquareSize * 0.98f, SquareSize * 0.98f);
                var unit = go.AddComponent<MapUnit>();
                unit.mapLine = line;
                unit.mapColumn = column;
                var look = Sprite(go, ChessLooks.Square, 0);
                look.Size = new Vector2(SquareSize, SquareSize);
                look.Variant = ((int)line + (int)column) % 2 == 0 ? "Light" : "Dark";
            }
        }
        BuildPanel(map);
    }

    public static Vector3 SquarePosition(MapLine line, MapColumn column) => new(
        BoardCentre.X + ((int)column - 5) * SquareSize,
        BoardCentre.Y - ((int)line - 5.5f) * SquareSize,
        0);

    private static void BuildPanel(WholeMap map)
    {
        var canvas = MenuKit.Canvas("Canvas", 0);
        MenuKit.BackButton(canvas, "返回").AddComponent<ChessesSiegesRemove>();
        var side = MenuKit.Panel(canvas, "SidePanel", new Vector2(0.83f, 0.42f), new Vector2(400, 560)).GameObject;
        // Between two players only the mode is compared, because the variant may still hold the
        // value of an earlier one-player game. If no row matches, FirstOrDefault yields a tuple
        // with a null caption, which becomes an empty string.
        string variant = Variants.FirstOrDefault(v => v.Mode == ChessesSiegesStaticManager.CurrentChessesSiegesMode
            && (IsTwoPlayers || v.Variant == ChessesSiegesStaticManager.Classis_ChessesSiegeMode)).Caption ?? "";
        MenuKit.Text(side, "Title", "棋子攻城·" + variant, new Vector2(0.5f, 0.06f), new Vector2(380, 44), 30, MenuKit.Ink);
        // The difficulty sets the zombies' strength, which a game between two players does not have.
        if (!IsTwoPlayers)
            MenuKit.Text(side, "Difficulty", "", new Vector2(0.5f, 0.14f), new Vector2(380, 34), 24, MenuKit.Ink).GameObject.AddComponent<ChessesSiegesShowDifficult>();
        // With two players there is no difficulty line, so the turn text moves up into its place
        // and is drawn larger.
        var turn = MenuKit.Text(side, "Turn", "", new Vector2(0.5f, IsTwoPlayers ? 0.14f : 0.22f), new Vector2(380, 36), IsTwoPlayers ? 30 : 26, new Color(0.55f, 0.1f, 0.05f));
        turn.GameObject.AddComponent<ChessesSiegesTurnTips>().label = turn;
        // The label and its clock are created on every board, so map.fastLimit is set whatever the
        // variant.
        var limitLabel = MenuKit.Text(side, "ThinkingLimit", "", new Vector2(0.5f, 0.32f), new Vector2(380, 64), 24, new Color(0.55f, 0.1f, 0.05f));
        var limit = limitLabel.GameObject.AddComponent<ChessesSiegesFastLimit>();
        limit.label = limitLabel;
        map.fastLimit = limit;
        // The two sides get separate legends, starting at 0.25 and 0.61. With steps of 0.05 there
        // is room for seven plant lines before they run into the camp's. The one-player legend is
        // a single list in which identical lines appear once.
        if (IsTwoPlayers)
        {
            Legend(side, ChessPieces.Plants.Select(k => k.TwoPlayersLegend ?? k.Legend), 0.25f);
            Legend(side, ChessPieces.Camp.Select(k => k.Legend), 0.61f);
        }
        else
            // Only the fast board has the thinking clock above the legend; the others close the gap.
            Legend(side, ChessPieces.Plants.Concat(ChessPieces.Zombies).Select(k => k.Legend).Distinct(), ChessesSiegesStaticManager.IsFastChess ? 0.42f : 0.33f);
        MenuKit.Button(canvas, "Replay", "重新开始", new Vector2(0.76f, 0.86f), new Vector2(190, 60), "Green", 26).AddComponent<ChessesSiegesReplay>();
        MenuKit.Button(canvas, "CancelChoose", "取消选择", new Vector2(0.91f, 0.86f), new Vector2(190, 60), "Stone", 26).AddComponent<ChessesSiegesCancelChoose>();

        var strip = MenuKit.Panel(canvas, IsTwoPlayers ? "HowToMove" : "ChessesImage", new Vector2(0.33f, 0.935f), new Vector2(800, 80)).GameObject;
        if (IsTwoPlayers)
        {
            // Nothing of the zombies' waves to show: the strip tells the two players how to move instead.
            MenuKit.Text(strip, "HowToMoveText", "点一下本方棋子，再点亮点处走棋，红圈处吃子；右键或“取消选择”放下棋子", new Vector2(0.5f, 0.5f), new Vector2(780, 30), 20, MenuKit.Ink);
            // Leaving here means map.chessesImage is not assigned on a two-player board, so code
            // that uses it must allow for that.
            return;
        }
        var image = strip.AddComponent<ChessesImage>();
        image.NextZombiesText = MenuKit.Text(strip, "NextZombies", "", new Vector2(0.5f, 0.3f), new Vector2(780, 30), 22, MenuKit.Ink);
        image.NextWave = MenuKit.Text(strip, "NextWave", "", new Vector2(0.3f, 0.72f), new Vector2(380, 28), 20, new Color(0.55f, 0.1f, 0.05f));
        image.TotalWaves = MenuKit.Text(strip, "TotalWaves", "", new Vector2(0.78f, 0.72f), new Vector2(300, 28), 20, MenuKit.Ink);
        map.chessesImage = image;
    }

    /// <summary>One line per kind of piece, saying how it moves, from <paramref name="top"/> down the side panel.</summary>
    private static void Legend(GameObject side, IEnumerable<string> lines, float top)
    {
        // Each step of 0.05 is 28 on the side panel's height of 560, just over the 26 of a line.
        float y = top;
        foreach (var line in lines)
        {
            var legend = MenuKit.Text(side, "Legend", line, new Vector2(0.5f, y), new Vector2(380, 26), 16, MenuKit.Ink);
            legend.Alignment = TextAlign.Left;
            y += 0.05f;
        }
    }

    /// <summary>
    /// Builds a piece from its kind: movement rules first, then sounds and token, then the figure
    /// with an optional badge, and last the parts only zombies have. A new movement rule on
    /// ChessPieceKind has no effect until it is copied here.
    /// </summary>
    private static void BuildPiece(GameObject go, ChessPieceKind kind)
    {
        go.Name = kind.Template;
        go.Tag = "Chess";
        go.AddComponent<CircleCollider2D>().Radius = SquareSize * 0.4f;
        var piece = go.AddComponent<Chessman>();
        piece.PlantType = kind.Plant;
        piece.ZombieType = kind.Zombie;
        piece.IsZombieChessman = kind.IsZombie;
        piece.PerMoveLine = kind.PerMoveLine;
        piece.IsOnlyMoveLine = kind.IsOnlyMoveLine;
        piece.IsOnlyUp = kind.IsOnlyUp;
        piece.IsOnlyDown = kind.IsOnlyDown;
        piece.PerMoveColumn = kind.PerMoveColumn;
        piece.IsOnlyMoveColumn = kind.IsOnlyMoveColumn;
        piece.IsOnlyMoveSetRangeUnit = kind.IsOnlyMoveSetRangeUnit;
        piece.SetLine = kind.SetLine;
        piece.SetColumn = kind.SetColumn;
        piece.IsOnlyMoveStraightLine = kind.IsOnlyMoveStraightLine;
        piece.IsCanNotMoveStarightLineUnit = kind.IsCanNotMoveStarightLineUnit;
        piece.IsNotMoveIntersectUnit = kind.IsNotMoveIntersectUnit;
        piece.IsUnstoppable = kind.IsUnstoppable;
        piece.AllowMoveAnnex = MarkerTemplate;
        // The capture sound is a template with its own lifetime, while the four sounds below are
        // sources on the piece itself and go when the piece goes.
        piece.KillChessAudios = [KillAudio];
        piece.ChooseChessmanAudio = MenuKit.Sound(go, ChessLooks.ChooseSound);
        piece.CancelAudio = MenuKit.Sound(go, ChessLooks.CancelSound);
        piece.NoUnitToMoveAudio = MenuKit.Sound(go, ChessLooks.NoMoveSound);
        piece.SucceedMoveAudio = MenuKit.Sound(go, ChessLooks.MoveSound);
        piece.token = Sprite(go, kind.IsZombie ? ChessLooks.ZombieToken : ChessLooks.PlantToken, 2);
        // The whole piece is scaled to the square, so the children's offsets and scales are in
        // squares: a badge offset of 0.25 is 0.195 in the world.
        go.Transform.LocalScale = new Vector3(SquareSize, SquareSize, 1);

        Figure(go, kind, 3);
        // The badge is a small token at the lower right with a second figure on it. That figure's
        // own scale is multiplied by the badge's 0.45. Only one level is drawn; a badge on the
        // badge's kind is ignored.
        if (kind.Badge != null)
        {
            var badge = Child(go, "Badge", new Vector3(0.25f, -0.25f, 0), ChessLooks.PlantToken, 4);
            badge.Transform.LocalScale = new Vector3(0.45f, 0.45f, 1);
            Figure(badge, kind.Badge, 5);
        }
        // Plants are complete at this point; the animator, frost and special scripts below are for
        // zombies.
        if (!kind.IsZombie)
            return;
        go.AddComponent<Animator>().Controller = ZombieAnimator;
        var frost = Child(go, "Frost", Vector3.Zero, ChessLooks.Frost, 5);
        frost.AddComponent<ChessFrostShow>();
        // Only these three zombies need a script of their own. Any other type falls through and
        // moves by the rules copied above.
        switch (kind.Zombie)
        {
            case ZombieType.PotatoMineZombie:
                var mine = go.AddComponent<PotatoMineZombieChessman>();
                // The unarmed and armed marks share one spot, and the script holds both so it can
                // switch between them. At order 4 they draw over the potato, which is at 3.
                mine.UnInitiateShow = Child(go, "Unarmed", new Vector3(0.26f, -0.26f, 0), ChessLooks.MineUnarmed, 4);
                mine.InitiateShow = Child(go, "Armed", new Vector3(0.26f, -0.26f, 0), ChessLooks.MineArmed, 4);
                mine.BoomAnnex = BlastAnnex;
                Child(go, "Potato", new Vector3(0.24f, -0.3f, 0), PotatoMineContent.Look, 3).Transform.LocalScale = new Vector3(0.32f, 0.32f, 1);
                break;
            case ZombieType.PoleVaultingZombie:
                var vaulter = go.AddComponent<PoleVaultingZombieChessman>();
                vaulter.PoleShow = Child(go, "Pole", new Vector3(0.05f, 0, 0), ChessLooks.Pole, 4);
                vaulter.JumpAudio = MenuKit.Sound(go, ChessLooks.JumpSound);
                break;
            case ZombieType.IceShroomZombie:
                go.AddComponent<IceShroomZombieChessman>().BoomAnnex = FreezeAnnex;
                Child(go, "Cap", new Vector3(0.02f, 0.27f, 0), IceShroomContent.Look, 4).Transform.LocalScale = new Vector3(0.36f, 0.36f, 1);
                break;
        }
    }

    /// <summary>
    /// The figure is a child so that its scale can differ per kind without changing the token or
    /// the collider. The order is passed in because a badge's figure must lie above the badge's
    /// token.
    /// </summary>
    private static void Figure(GameObject piece, ChessPieceKind kind, int order) =>
        Child(piece, "Figure", new Vector3(0, -0.02f, 0), kind.Figure, order).Transform.LocalScale = new Vector3(kind.FigureScale, kind.FigureScale, 1);

    /// <summary>
    /// Passing false to SetParent keeps the child's local values, so it takes on the parent's
    /// scale, and the offset is then set relative to the parent.
    /// </summary>
    private static GameObject Child(GameObject parent, string name, Vector3 local, string look, int order)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = local;
        Sprite(go, look, order);
        return go;
    }

    /// <summary>
    /// All board sprites share the "Plant" layer, so the order alone decides what covers what:
    /// frame -1, squares 0, tokens 2, figures 3, badges and zombie marks 4, frost and badge figures
    /// 5, move markers 6. Effect moves its sprite to another layer afterwards.
    /// </summary>
    private static SpriteRenderer Sprite(GameObject go, string look, int order)
    {
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.LookId = look;
        sprite.SortingLayerName = "Plant";
        sprite.SortingOrder = order;
        return sprite;
    }

    /// <summary>
    /// A null look gives a sound with no picture, as for the capture sound.
    /// </summary>
    private static void Effect(GameObject go, string? look, string sound)
    {
        if (look != null)
        {
            var sprite = Sprite(go, look, 8);
            sprite.SortingLayerName = "Effect";
            go.AddComponent<Animator>().Controller = new AnimatorController("Effect", "Play", [new AnimatorState("Play", new AnimationClip("Play", EffectLife, Loop: false))]);
        }
        MenuKit.Sound(go, sound).PlayOnAwake = true;
        // The object removes itself after 0.6 seconds, the length of the animation clip. A sound
        // that lasts longer would be cut off, so raise EffectLife along with it.
        Component.Destroy(go, EffectLife);
    }

    private static void BuildTransition(GameObject go)
    {
        go.AddComponent<Animator>().Controller = TransitionAnimator;
        go.AddComponent<GoToChessesmanSieges>();
        // With anchor and pivot both at zero, the cover starts at the screen's corner and spans
        // the reference size. It takes raycasts, and its sort order of 100 puts it above the loss
        // dialog's 80, so no button beneath can be clicked during the change.
        var cover = MenuKit.Node(go, "Cover", Vector2.Zero, new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight), raycast: true);
        var e = cover.GetComponent<UIElement>()!;
        e.Pivot = Vector2.Zero;
        e.SortOrder = 100;
        cover.AddComponent<Image>().Color = new Color(0.12f, 0.08f, 0.04f, 0.85f);
        MenuKit.Text(cover, "Loading", "正在摆放棋子……", new Vector2(0.5f, 0.5f), new Vector2(600, 80), 44, MenuKit.Cream);
    }

    /// <summary>The loss dialog, over the middle of the board where the board puts it, with the ways on: play again, or back to the menu.</summary>
    private static void BuildFailedAnnex(GameObject go, string heading)
    {
        var canvas = MenuKit.Canvas("FailedCanvas", 80);
        canvas.Transform.SetParent(go.Transform, false);
        var panel = MenuKit.Panel(canvas, "FailedPanel", Vector2.Zero, new Vector2(470, 220)).GameObject;
        // The panel follows its object's place in the world instead of a fixed screen anchor,
        // which is why its anchor is left at zero and why whoever creates the dialog decides where
        // it appears.
        panel.GetComponent<UIElement>()!.FollowWorld = true;
        MenuKit.Text(panel, "FailedHeading", heading, new Vector2(0.5f, 0.27f), new Vector2(440, 60), 34, new Color(0.6f, 0.08f, 0.05f));
        // Both buttons use the same components as the side panel's replay and back buttons, so a
        // change to either component affects both places.
        MenuKit.Button(panel, "FailedReplay", "再来一局", new Vector2(0.27f, 0.7f), new Vector2(200, 64), "Green", 28).AddComponent<ChessesSiegesReplay>();
        MenuKit.Button(panel, "FailedBack", "返回菜单", new Vector2(0.73f, 0.7f), new Vector2(200, 64), "Stone", 28).AddComponent<ChessesSiegesRemove>();
    }
}
