/*
 * Builds a playable lawn out of game objects in code, one scene per LawnLayout. Register first
 * fills the engine's registries with looks, sounds and templates, then stores a builder for each
 * layout that calls Build when the scene is made. Build creates the camera, the sun bank and the
 * level root as three separate top-level objects, then passes the root and its components to
 * private builders which hang their parts on them and write references back into InitLevel. The
 * order of calls in Build matters, since later steps look up components and children that earlier
 * ones made. Child, Look, ScreenUI and WorldUI are the shared helpers that fix how objects are
 * parented, placed and layered.
 */
namespace Game;

/// <summary>
/// The three lawn scenes. Each builds the camera, the level root with its components, the cells,
/// the lanes' spawn points, the house line, kill fields, mowers, the sun bank and counter, the
/// flag meter, the message box and the player's hand.
/// </summary>
public static class LevelScenes
{
    /// <summary>
    /// In world units and centred on the field's X, so a field reaches 2 units to either side of
    /// its kill position.
    /// </summary>
    public const float KillFieldWidth = 4f;
    /// <summary>
    /// In world units; BuildFlagMeter turns it into pixels for the bar itself, but places the flags
    /// and heads with it directly, so bar and markers stay aligned when it changes.
    /// </summary>
    public const float MeterWidth = 3.6f;
    public const float MeterHeight = 0.3f;
    /// <summary>
    /// A world position, though the meter is a child of the camera: it is right for the camera
    /// position that Build sets, and the meter then keeps its place relative to the camera.
    /// </summary>
    public static readonly Vector3 MeterCentre = new(4.9f, -4.6f, 0);
    /// <summary>
    /// The level's name and its difficulty share the row over the flag meter, side by side from its left
    /// end (where the lawn ends), in pixels; a long name is drawn smaller rather than past the lawn's edge.
    /// </summary>
    public const float LevelNameWidth = 180;
    /// <summary>
    /// In pixels, following on from LevelNameWidth: the two bands together take 180 + 84 = 264
    /// pixels from the left end of the meter.
    /// </summary>
    public const float DifficultyWidth = 84;
    public static readonly Color MeterRowBacking = new(0f, 0f, 0f, 0.45f);
    /// <summary>The message box sits on the earth under the lawn, between the house's counters and the flag meter, covering no cell.</summary>
    public static readonly Vector2 TipScreen = new(560, 660);
    /// <summary>
    /// The backing panel and the text inside it both take this size, so the wrapping and shrinking
    /// of a tip work against the visible box.
    /// </summary>
    public static readonly Vector2 TipSize = new(756, 66);
    /// <summary>The moon, drawn small, hangs over the street left of the menu button and above the road, where no control covers it.</summary>
    public static readonly Vector3 MoonPosition = new(3.6f, 3.62f, 0);
    public const float MoonScale = 0.7f;
    /// <summary>
    /// The coin counter sits in the bottom-left corner, left of the message box and under the card choice's panel,
    /// where coins fly to; it holds ten digits.
    /// </summary>
    public static readonly Vector2 CoinCounterScreen = new(88, 696);
    /// <summary>
    /// The panel's pivot is its middle, so with the centre at x 88 a width of 168 spans x 4 to 172.
    /// The icon's offset and the text's width are worked out from this width.
    /// </summary>
    public static readonly Vector2 CoinCounterSize = new(168, 38);

    /// <summary>
    /// The registries are filled before any scene can be built, because Build and its helpers read
    /// templates and sounds from the current engine. A look, sound or template that a lawn uses
    /// must be registered by one of these calls first.
    /// </summary>
    public static void Register(Engine engine)
    {
        LevelLooks.Register(engine.Looks);
        LevelSounds.Register(engine.Sounds);
        LevelTemplates.Register(engine.Templates);
        WriterModeContent.Register(engine);
        foreach (var layout in new[] { LawnLayout.Day, LawnLayout.Night, LawnLayout.Pool })
        {
            var l = layout;
            // The lambda puts off the work: nothing is built at registration, and each run of it
            // makes a fresh set of objects for that layout.
            engine.Scenes.Register(l.SceneName, () => Build(l));
        }
    }

    /// <summary>
    /// Returns the level root alone; the camera and the sun bank are not its children, so moving or
    /// switching off the root does not carry them along. The looks, sounds and templates must
    /// already be registered with the current engine.
    /// </summary>
    public static GameObject Build(LawnLayout layout)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(LawnLayout.CameraX, LawnLayout.CameraY, -10);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = LawnLayout.CameraSize;
        camera.BackgroundColor = layout.Sky;

        var bankObject = new GameObject("SunBank");
        var sunBank = bankObject.AddComponent<SunManagers>();
        // The opening balance differs by layout and is set before the counter's label is attached
        // further down.
        sunBank.SunPoint = layout.StartSun;

        var rootObject = new GameObject("Level");
        var level = rootObject.AddComponent<InitLevel>();
        level.backgroundState = layout.Background;
        rootObject.AddComponent<Animator>().Controller = LevelAnimators.LevelIntro;
        var catalogue = rootObject.AddComponent<ZombieListManager>();
        // The catalogue is drawn from the templates registered at this moment, so a zombie
        // template registered later is not seen by a scene already built.
        catalogue.zombieList = ZombieCatalogue.Build(Engine.Current.Templates);
        level.Manager = catalogue;
        level.cameraStartLevel = rootObject.AddComponent<CameraStartLevel>();
        rootObject.AddComponent<SeedBackgroundStartLevel>();
        // LevelMusicContent.Attach fetches this component from the root without a null check, so
        // it has to be added before the music is attached.
        rootObject.AddComponent<ReadySetPlantAudioSource>();
        // Kept in a local because the indestructible button, built much later, needs a reference
        // to the same component.
        var waves = rootObject.AddComponent<LevelZombieWaves>();
        waves.Trophy = MenuTemplates.Trophy;
        waves.TrophyClickJudgment = MenuTemplates.TrophyClickJudgment;
        waves.RemoveToMainMenu = MenuTemplates.FailedMenu;
        rootObject.AddComponent<StatisticsZombieNumber>();
        rootObject.AddComponent<ShowHpShortKey>();
        rootObject.AddComponent<LevelStart>().LargeVenom = LevelTemplates.LargeVenom;
        // The night and day mechanisms are both added on every lawn, whatever its background. What
        // differs is the moon, which is built for the night background alone, so on other lawns
        // booldMoonImage is not filled in here.
        var night = rootObject.AddComponent<NightLevelMechanism>();
        night.tombstone1 = LevelTemplates.Tombstone1;
        night.tombstone2 = LevelTemplates.Tombstone2;
        night.tombstone5 = LevelTemplates.Tombstone5;
        night.booldMoon = LevelTemplates.BooldMoon;
        var day = rootObject.AddComponent<DayLevelMechanism>();
        day.BeforeStorm = LevelTemplates.BeforeStorm;
        day.Strom = LevelTemplates.Storm;
        if (layout.HasPool)
            rootObject.AddComponent<PoolLevelMechanism>();
        rootObject.AddComponent<NaturalSunFall>().Sun = LevelTemplates.SkySun;
        level.mouseDownClickJudgment = LevelTemplates.ClickProbe;
        // The audio source sits on the level root itself, so the ResizeAudio added through its
        // GameObject lands on the root as well.
        var announce = rootObject.AddComponent<AudioSource>();
        announce.GameObject.AddComponent<ResizeAudio>();
        announce.Clip = Engine.Current.Sounds.Get(LevelSounds.ZombiesComing);
        level.ZombiesComesAudio = announce;

        var background = Child(rootObject, "Background", new Vector3(LawnLayout.CameraX, LawnLayout.CameraY, 0));
        var backLook = background.AddComponent<SpriteRenderer>();
        backLook.LookId = layout.LawnLook;
        // The camera size is half the visible height, so the picture is twice that high, and the
        // width follows from the reference aspect ratio. The lawn look thus fills the view exactly
        // while the camera stands at its starting point.
        backLook.Size = new Vector2(2 * LawnLayout.CameraSize * Camera.ReferenceWidth / Camera.ReferenceHeight, 2 * LawnLayout.CameraSize);
        backLook.SortingLayerName = "Background";

        BuildCells(rootObject, layout);
        BuildLinePoints(rootObject, level, layout);
        BuildHouseLineAndKillFields(rootObject);
        BuildMowers(rootObject, layout);
        for (int line = 0; line < layout.Lines; line++)
            level.brains.Add(BrainContent.Place(rootObject, (CellLine)line, new Vector3(LawnLayout.MowerX, layout.LineY(line), 0)));
        if (layout.Background == BackgroundState.Night)
            BuildMoon(rootObject, night);
        if (layout.HasPool)
            BuildSea(rootObject, layout);

        // Flying sun is gathered in world space while the counter is laid out in screen pixels;
        // converting the counter's own position keeps the two together if the counter is moved.
        level.SunGatheredPoint = Child(rootObject, "SunGatheredPoint", LawnLayout.ScreenToWorld(LawnLayout.SunCounterScreen));
        // A bare point in the world under the coin counter; the Coinbank component that holds the
        // text lives on the counter's panel instead.
        level.CoinBank = Child(rootObject, "CoinBank", LawnLayout.ScreenToWorld(CoinCounterScreen));
        // Must come before the conveyor belt is built, which looks for the child named SunCounter
        // under the bank. If the name or the order changed, the lookup would give null and the
        // belt would be built without the counter.
        BuildSunCounter(bankObject, sunBank);
        BuildCoinCounter(rootObject);
        // Hung on the camera rather than the level root, so the meter travels with the camera when
        // it moves.
        level.flagMeter = BuildFlagMeter(cameraObject, level);
        level.textTip = BuildTextTips(rootObject);
        level.indestructibleButton = BuildIndestructibleButton(rootObject, waves);
        BuildRedLine(rootObject);
        BuildIZRedLine(rootObject);
        IZDesignContent.Attach(rootObject);
        level.TargetCard = BuildTargetCard(rootObject);

        CardBankContent.Build(rootObject);
        ConveyorBeltContent.Build(level, bankObject.Transform.Find("SunCounter")?.GameObject);
        JarContent.Attach(level);
        LevelMenus.Attach(rootObject);
        WriterModeContent.Attach(rootObject);
        // Runs after the audio component is on the root, and fills in both that component's tracks
        // and the level's normal and boss music objects.
        LevelMusicContent.Attach(rootObject, level, layout.Background);
        return rootObject;
    }

    /// <summary>
    /// The position is a world position: it is set after parenting, so it overrides whatever place
    /// the parent would give. Callers that want a child on its parent's spot pass the parent's own
    /// position.
    /// </summary>
    private static GameObject Child(GameObject parent, string name, Vector3 position)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.Position = position;
        return go;
    }

    /// <summary>
    /// Makes a child on the parent's spot with a sprite of the given size and layer. The object is
    /// switched on or off last, once the renderer is set up; callers use active = false for looks
    /// that wait for a later state of the game.
    /// </summary>
    private static SpriteRenderer Look(GameObject parent, string name, string lookId, Vector2 size, string layer, int order, bool active = true)
    {
        var go = Child(parent, name, parent.Transform.Position);
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = lookId;
        look.Size = size;
        look.SortingLayerName = layer;
        look.SortingOrder = order;
        go.SetActive(active);
        return look;
    }

    /// <summary>
    /// Works in two passes, because a cell's right and lower neighbours do not exist yet when it is
    /// made. The first pass creates each cell with all its possible looks and stores it in the
    /// grid; the second links the neighbours.
    /// </summary>
    private static void BuildCells(GameObject root, LawnLayout layout)
    {
        var cellsObject = Child(root, "Cells", Vector3.Zero);
        var grid = new CellScript[layout.Lines, LawnLayout.Columns];
        var size = new Vector2(LawnLayout.CellWidth, layout.CellHeight);
        bool night = layout.Background == BackgroundState.Night;
        for (int line = 0; line < layout.Lines; line++)
        {
            for (int column = 0; column < LawnLayout.Columns; column++)
            {
                // Names count from 1 while the enums and the grid count from 0, so Cell_1_1 is
                // grid[0, 0].
                var go = Child(cellsObject, $"Cell_{line + 1}_{column + 1}", new Vector3(LawnLayout.ColumnX(column), layout.LineY(line), 0));
                go.Tag = "Cell";
                // Slightly smaller than the cell, leaving 1% free on each side, so the colliders
                // of neighbouring cells do not touch.
                go.AddComponent<BoxCollider2D>().Size = size * 0.98f;
                var cell = go.AddComponent<CellScript>();
                cell.cellLine = (CellLine)line;
                cell.cellColumn = (CellColumn)column;
                // The state is decided per line, so all the cells in one line start alike. It is
                // read again below to choose the look that is switched on.
                cell.cellState = layout.IsPoolLine(line) ? CellState.Pool : CellState.Grass;
                cell.GrassPlantAudio = LevelTemplates.GrassPlantAudio;
                cell.PoolPlantAudio = LevelTemplates.PoolPlantAudio;
                cell.WlitAnnex = LevelTemplates.WiltDust;
                cell.PoolDieAnnex = LevelTemplates.PoolSink;
                cell.CleanseNarcissusProtectAnnex = LevelTemplates.CleanseProtect;
                cell.Grass = Shades(go, "Grass", cell, LevelLooks.GrassLight, LevelLooks.GrassDark, size);
                cell.NightGrass = Shades(go, "NightGrass", cell, LevelLooks.NightGrassLight, LevelLooks.NightGrassDark, size);
                cell.PoolGrass = Shades(go, "PoolGrass", cell, LevelLooks.PoolGrassLight, LevelLooks.PoolGrassDark, size);
                cell.PoolRoadGrass = Look(go, "PoolRoadGrass", LevelLooks.PoolRoadGrass, size, "Cell", 0, false).GameObject;
                var wilt = go.AddComponent<NightWiltShow>();
                wilt.DayWilt = Look(go, "Wilt", LevelLooks.Wilt, size, "Cell", 1, false).GameObject;
                wilt.NightWilt = Look(go, "NightWilt", LevelLooks.NightWilt, size, "Cell", 1, false).GameObject;
                // The day and the night variant are both created and handed to the helper
                // component, while the cell itself points at the one that fits this background.
                // The wasteland below follows the same pattern.
                cell.Wlit = night ? wilt.NightWilt : wilt.DayWilt;
                var waste = go.AddComponent<NightWastandLandShow>();
                waste.DayWasteLand = Look(go, "Wasteland", LevelLooks.Wasteland, size, "Cell", 1, false).GameObject;
                waste.NightWasteLand = Look(go, "NightWasteland", LevelLooks.NightWasteland, size, "Cell", 1, false).GameObject;
                cell.Wasteland = night ? waste.NightWasteLand : waste.DayWasteLand;
                cell.Pool = Look(go, "Pool", LevelLooks.Pool, size, "Cell", 1, false).GameObject;
                cell.Roof = Look(go, "Roof", LevelLooks.Roof, size, "Cell", 1, false).GameObject;
                var phantom = Look(go, "PhantomCell", LevelLooks.Phantom, size, "Cell", 1, false).GameObject;
                phantom.AddComponent<PhantomCell>().IsPhantomCell = true;
                cell.PhantomCell = phantom;
                cell.ShiftCell = Look(go, "ShiftCell", LevelLooks.Shift, size, "Cell", 1, false).GameObject;
                // The craters are at order 2, in front of the order 1 overlays such as wilt and
                // wasteland and of the grass at order 0.
                cell.Crater_Day_1 = Look(go, "CraterDay1", LevelLooks.CraterDay1, size, "Cell", 2, false).GameObject;
                cell.Crater_Day_2 = Look(go, "CraterDay2", LevelLooks.CraterDay2, size, "Cell", 2, false).GameObject;
                cell.Crater_Night_1 = Look(go, "CraterNight1", LevelLooks.CraterNight1, size, "Cell", 2, false).GameObject;
                cell.Crater_Night_2 = Look(go, "CraterNight2", LevelLooks.CraterNight2, size, "Cell", 2, false).GameObject;
                if (layout.HasPool)
                {
                    // The road looks go above the pool's order 1, with the road at 4 over its
                    // filling at 3. Unlike the other overlays they are left switched on, and they
                    // exist on pool lawns alone, so elsewhere this method leaves these fields
                    // unset.
                    cell.FillPoolRoad = Look(go, "FillPoolRoad", "", size, "Cell", 3, true);
                    cell.PoolRoad = Look(go, "PoolRoad", "", size, "Cell", 4, true);
                    go.AddComponent<Animator>().Controller = LevelAnimators.PoolRoad;
                    foreach (var set in LevelLooks.RoadSets)
                        SetRoadSprites(cell, set);
                }
                // Start shows the look of the authored state.
                cell.Grass.SetActive(false);
                cell.NightGrass.SetActive(false);
                cell.PoolGrass.SetActive(false);
                if (cell.cellState == CellState.Pool)
                    cell.Pool.SetActive(true);
                grid[line, column] = cell;
            }
        }
        for (int line = 0; line < layout.Lines; line++)
        {
            for (int column = 0; column < LawnLayout.Columns; column++)
            {
                var cell = grid[line, column];
                cell.UpCell = line > 0 ? grid[line - 1, column] : null;
                cell.DownCell = line < layout.Lines - 1 ? grid[line + 1, column] : null;
                cell.LeftCell = column > 0 ? grid[line, column - 1] : null;
                cell.RightCell = column < LawnLayout.Columns - 1 ? grid[line, column + 1] : null;
            }
        }
    }

    /// <summary>
    /// Returns the holder, so the cell can switch both shades with one object. Both start active
    /// inside it at the same order, and GrassCellRandomShow receives them with the light shade at
    /// index 0 and the dark one at index 1.
    /// </summary>
    private static GameObject Shades(GameObject cellObject, string name, CellScript cell, string light, string dark, Vector2 size)
    {
        var holder = Child(cellObject, name, cellObject.Transform.Position);
        var show = holder.AddComponent<GrassCellRandomShow>();
        show.Cell = cell;
        show.Grasses = [Look(holder, "Light", light, size, "Cell", 0).GameObject, Look(holder, "Dark", dark, size, "Cell", 0).GameObject];
        return holder;
    }

    /// <summary>
    /// Stores the look ids for one road shape on the cell: the set "LU" puts the road prefix plus
    /// LU in Road_LU and the water prefix plus LU in Water_LU. The cases cover all 15 non-empty
    /// combinations of L, R, U and D. The letter order counts, and a set with no case is passed
    /// over silently, so a new entry in RoadSets needs a case here too.
    /// </summary>
    private static void SetRoadSprites(CellScript cell, string set)
    {
        var road = LevelLooks.RoadPrefix + set;
        var water = LevelLooks.WaterPrefix + set;
        switch (set)
        {
            case "L": cell.Road_L = road; cell.Water_L = water; break;
            case "R": cell.Road_R = road; cell.Water_R = water; break;
            case "U": cell.Road_U = road; cell.Water_U = water; break;
            case "D": cell.Road_D = road; cell.Water_D = water; break;
            case "UD": cell.Road_UD = road; cell.Water_UD = water; break;
            case "LD": cell.Road_LD = road; cell.Water_LD = water; break;
            case "RD": cell.Road_RD = road; cell.Water_RD = water; break;
            case "LU": cell.Road_LU = road; cell.Water_LU = water; break;
            case "RU": cell.Road_RU = road; cell.Water_RU = water; break;
            case "LR": cell.Road_LR = road; cell.Water_LR = water; break;
            case "LRU": cell.Road_LRU = road; cell.Water_LRU = water; break;
            case "LRD": cell.Road_LRD = road; cell.Water_LRD = water; break;
            case "LUD": cell.Road_LUD = road; cell.Water_LUD = water; break;
            case "RUD": cell.Road_RUD = road; cell.Water_RUD = water; break;
            case "LRUD": cell.Road_LRUD = road; cell.Water_LRUD = water; break;
        }
    }

    /// <summary>
    /// Asks the layout for the height of line index 5 even when the lawn has five lines, so LineY
    /// must give an answer beyond the last line. All six level fields are filled, which spares
    /// their readers a null case.
    /// </summary>
    private static void BuildLinePoints(GameObject root, InitLevel level, LawnLayout layout)
    {
        // Every lawn has six points; on a five-line lawn the sixth lies below the lawn and is never used.
        var points = new GameObject[6];
        for (int line = 0; line < 6; line++)
            points[line] = Child(root, $"LinePoint{line + 1}", new Vector3(LawnLayout.SpawnX, layout.LineY(line), 0));
        level.LinePoint1 = points[0];
        level.LinePoint2 = points[1];
        level.LinePoint3 = points[2];
        level.LinePoint4 = points[3];
        level.LinePoint5 = points[4];
        level.LinePoint6 = points[5];
    }

    /// <summary>
    /// Adds the vertical strips that react to whatever crosses them. They are found by their tag or
    /// component, so the "GameOver" tag and the KillFeild component are what give each strip its
    /// meaning.
    /// </summary>
    private static void BuildHouseLineAndKillFields(GameObject root)
    {
        var house = Child(root, "HouseLine", new Vector3(LawnLayout.HouseLineX, 0, 0));
        house.Tag = "GameOver";
        // One unit taller than the lawn, so the strip is not cut off flush with the outer lines.
        house.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, LawnLayout.LawnHeight + 1);
        foreach (var (name, x) in new[] { ("KillFieldRight", LawnLayout.RightKillFieldX), ("KillFieldLeft", LawnLayout.LeftKillFieldX) })
        {
            var field = Child(root, name, new Vector3(x, 0, 0));
            // The height of 30 reaches from y -15 to 15, far past the lawn, so objects flying high
            // or low are still met.
            field.AddComponent<BoxCollider2D>().Size = new Vector2(KillFieldWidth, 30);
            field.AddComponent<KillFeild>();
        }
    }

    /// <summary>
    /// Places one mower for each line of the layout, 0.15 below the line's centre. LawnMowerOnLine
    /// and the sorting layer both come from the same index and must agree with the lane the mower
    /// stands in.
    /// </summary>
    private static void BuildMowers(GameObject root, LawnLayout layout)
    {
        for (int line = 0; line < layout.Lines; line++)
        {
            var go = Child(root, $"LawnMower{line + 1}", new Vector3(LawnLayout.MowerX, layout.LineY(line) - 0.15f, 0));
            go.Tag = "LawnMower";
            go.AddComponent<BoxCollider2D>().Size = new Vector2(0.6f, 0.5f);
            go.AddComponent<Rigidbody2D>();
            var look = go.AddComponent<SpriteRenderer>();
            look.LookId = LevelLooks.Mower;
            // The mower is drawn in its own line's layer, so it is sorted together with that lane;
            // a line without a layer falls back to "Plant".
            look.SortingLayerName = Plant.LineLayer((CellLine)line) ?? "Plant";
            look.SortingOrder = 600;
            var mower = go.AddComponent<LawnMower>();
            mower.LawnMowerOnLine = (CellLine)line;
            mower.Annex = LevelTemplates.MowerCut;
            var engineSound = Child(go, "Audio", go.Transform.Position);
            var source = engineSound.AddComponent<AudioSource>();
            source.GameObject.AddComponent<ResizeAudio>();
            source.Clip = Engine.Current.Sounds.Get(LevelSounds.MowerEngine);
            source.PlayOnAwake = true;
            // The sound sits on its own child, which is switched off here while the source is set
            // to play on awake. Turning on mower.Audio is therefore what starts the engine noise.
            engineSound.SetActive(false);
            mower.Audio = engineSound;
        }
    }

    /// <summary>
    /// The tidal sea: a body of water whose left edge stands on the marker of the tide's column and
    /// covers the columns to its right; at no tide it waits beyond the lawn's right end.
    /// </summary>
    private static void BuildSea(GameObject root, LawnLayout layout)
    {
        // The sea is as wide as the whole lawn, so with its left edge at the first column it
        // covers every column.
        float width = LawnLayout.CellWidth * LawnLayout.Columns;
        var markers = Child(root, "SeaMarkers", Vector3.Zero);
        // Three sets of twelve markers: one for the sea's body, one for the tide arrow and one for
        // the water mark arrow. Their objects share a parent and the names Marker1 to Marker12, so
        // the sets can be told apart by reference but not by name.
        var sea = new SeaMarkers();
        var tide = new SeaMarkers();
        var mark = new SeaMarkers();
        foreach (var target in new[] { sea, tide, mark })
        {
            GameObject Marker(int column, float offset) => Child(markers, $"Marker{column + 1}", new Vector3(LawnLayout.ColumnX(column) - LawnLayout.CellWidth / 2 + offset, 0, 0));
            // An object is placed by its centre, so the sea's markers are shifted right by half
            // its width; when the sea stands on one, its left edge lies on the left edge of that
            // column. The arrows point at the edge itself and need no shift.
            float offset = target == sea ? width / 2 : 0;
            (target.One, target.Two, target.Three, target.Four, target.Five, target.Six) =
                (Marker(0, offset), Marker(1, offset), Marker(2, offset), Marker(3, offset), Marker(4, offset), Marker(5, offset));
            (target.Seven, target.Eight, target.Nine, target.Ten, target.Eleven, target.None) =
                (Marker(6, offset), Marker(7, offset), Marker(8, offset), Marker(9, offset), Marker(10, offset), Marker(11, offset));
        }
        // Starts at the None marker, built for column index 11, and vertically in the middle of
        // the lawn. The markers must therefore be filled before the sea is created.
        var seaObject = Child(root, "Sea", new Vector3(sea.None!.Transform.Position.X, LawnLayout.LawnTop - LawnLayout.LawnHeight / 2, 0));
        seaObject.Tag = "Sea";
        // The collider ends 0.05 inside the drawn water on each side, so merely touching the edge
        // of a neighbouring column or line does not count as contact.
        seaObject.AddComponent<BoxCollider2D>().Size = new Vector2(width - 0.1f, LawnLayout.LawnHeight - 0.1f);
        seaObject.AddComponent<Rigidbody2D>();
        var look = seaObject.AddComponent<SpriteRenderer>();
        look.LookId = LevelLooks.Sea;
        look.Size = new Vector2(width, LawnLayout.LawnHeight);
        look.SortingLayerName = "Cell";
        // Within the "Cell" layer the water is drawn over the cells' looks, which use orders 0 to
        // 4, and over the red lines at 30.
        look.SortingOrder = 50;
        var component = seaObject.AddComponent<Sea>();
        component.Markers = sea;
        component.poolWave = LevelTemplates.PoolWave;
        // The tide arrow hangs 0.25 above the lawn's top and the water mark arrow another 0.25
        // higher, so both stay readable when they stand at the same column.
        float gaugeY = LawnLayout.LawnTop + 0.25f;
        var tideArrow = Child(root, "TideArrow", new Vector3(tide.None!.Transform.Position.X, gaugeY, 0));
        Look(tideArrow, "Look", LevelLooks.TideArrow, Vector2.One, "UI", 2);
        tideArrow.AddComponent<TideArrow>().Markers = tide;
        var markArrow = Child(root, "WaterMarkArrow", new Vector3(mark.None!.Transform.Position.X, gaugeY + 0.25f, 0));
        Look(markArrow, "Look", LevelLooks.WaterMarkArrow, Vector2.One, "UI", 2);
        markArrow.AddComponent<WaterMarkArrow>().Markers = mark;
    }

    /// <summary>
    /// Needs the night mechanism already on the root, because the finished BooldMoon component is
    /// handed to it. That is a different field from booldMoon, which Build fills with a template.
    /// </summary>
    private static void BuildMoon(GameObject root, NightLevelMechanism night)
    {
        var moon = Child(root, "Moon", MoonPosition);
        moon.Transform.LocalScale = new Vector3(MoonScale, MoonScale, 1);
        var look = moon.AddComponent<SpriteRenderer>();
        look.LookId = LevelLooks.Moon;
        look.SortingLayerName = "Background";
        // Order 1 puts the moon in front of the lawn picture, which shares the "Background" layer.
        look.SortingOrder = 1;
        moon.AddComponent<Animator>().Controller = LevelAnimators.Moon;
        night.booldMoonImage = moon.AddComponent<BooldMoon>();
    }

    /// <summary>
    /// Builds the counter under the bank's own object and gives the bank its label. None of its
    /// elements is a raycast target, so the counter does not take the pointer from what lies
    /// beneath.
    /// </summary>
    private static void BuildSunCounter(GameObject bankObject, SunManagers bank)
    {
        var panel = ScreenUI(bankObject, "SunCounter", LawnLayout.SunCounterScreen, new Vector2(96, 90));
        panel.AddComponent<Image>().Color = new Color(0.45f, 0.3f, 0.16f);
        panel.GetComponent<UIElement>()!.RaycastTarget = false;
        // Children anchored at (0.5, 0.5) take their position as an offset from the panel's
        // centre, so moving the panel moves icon and number together.
        var icon = ScreenUI(panel, "SunIcon", new Vector2(0, -12), new Vector2(52, 52), new Vector2(0.5f, 0.5f));
        icon.AddComponent<Image>().LookId = LevelLooks.SkySun;
        icon.GetComponent<Image>()!.LookScale = 1.6f;
        icon.GetComponent<UIElement>()!.RaycastTarget = false;
        var text = ScreenUI(panel, "SunPoint", new Vector2(0, 28), new Vector2(90, 30), new Vector2(0.5f, 0.5f));
        var label = text.AddComponent<Label>();
        label.FontSize = 26;
        label.Color = new Color(1f, 0.95f, 0.7f);
        text.GetComponent<UIElement>()!.RaycastTarget = false;
        bank.SunPointText = label;
    }

    /// <summary>
    /// Lays out the panel, coin and balance, then adds a Coinbank that writes to the label. As with
    /// the sun counter, no element takes the pointer.
    /// </summary>
    private static void BuildCoinCounter(GameObject root)
    {
        var panel = ScreenUI(root, "CoinCounter", CoinCounterScreen, CoinCounterSize);
        panel.GetComponent<UIElement>()!.Pivot = new Vector2(0.5f, 0.5f);
        panel.GetComponent<UIElement>()!.RaycastTarget = false;
        panel.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.55f);
        // The coin stays 20 pixels from the panel's left edge whatever its width: with 168 the
        // offset is -84 + 20 = -64 from the centre.
        var icon = ScreenUI(panel, "CoinIcon", new Vector2(-CoinCounterSize.X / 2 + 20, 0), new Vector2(28, 28), new Vector2(0.5f, 0.5f));
        icon.GetComponent<UIElement>()!.RaycastTarget = false;
        var look = icon.AddComponent<Image>();
        look.LookId = ZombieContent.CoinLook;
        look.Variant = "Gold";
        look.LookScale = 0.5f;
        // Leaves 44 pixels of the panel's width to the coin and the margins, so the number has 168
        // - 44 = 124 pixels before it must shrink.
        var text = ScreenUI(panel, "MoneyText", new Vector2(16, 0), new Vector2(CoinCounterSize.X - 44, 32), new Vector2(0.5f, 0.5f));
        text.GetComponent<UIElement>()!.RaycastTarget = false;
        var label = text.AddComponent<Label>();
        label.FontSize = 20;
        // A balance past the author mode's fortune has ten digits.
        label.ShrinkToFit = true;
        label.Color = new Color(1f, 0.9f, 0.45f);
        panel.AddComponent<Coinbank>().MoneyText = label;
    }

    /// <summary>
    /// Makes an element placed in pixels from an anchor. Without one the anchor is zero, which
    /// suits elements given in screen coordinates; children of a panel pass the middle instead. The
    /// sort order of 30 lies above WorldUI's 5. Raycasting is left as it was, so callers whose
    /// element must not catch clicks switch it off themselves.
    /// </summary>
    private static GameObject ScreenUI(GameObject parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        var e = go.AddComponent<UIElement>();
        e.Anchor = anchor ?? Vector2.Zero;
        e.Position = position;
        e.Size = size;
        e.SortOrder = 30;
        return go;
    }

    /// <summary>
    /// Mixes two units: places are world positions, while the sizes of the UI elements are pixels.
    /// The progress runs from right to left, so every start marker is at the right end and every
    /// end marker at the left.
    /// </summary>
    private static FlagMeter BuildFlagMeter(GameObject cameraObject, InitLevel level)
    {
        var meterObject = Child(cameraObject, "FlagMeter", MeterCentre);
        var meter = meterObject.AddComponent<FlagMeter>();
        meter.Level = level;
        // Pixels per world unit, since the camera size is half the visible height. If the
        // reference height were 720 and the size 5, this would be 72, and the 3.6-unit bar would
        // be 259.2 pixels wide.
        var ppu = Camera.ReferenceHeight / (2 * LawnLayout.CameraSize);
        // The frame is 8 pixels larger than the bar in each direction, so it shows a 4-pixel
        // border all round.
        var back = WorldUI(meterObject, "MeterBack", MeterCentre, new Vector2(MeterWidth, MeterHeight) * ppu + new Vector2(8, 8));
        back.AddComponent<Image>().LookId = LevelLooks.MeterBack;
        var fill = WorldUI(meterObject, "Meter", MeterCentre, new Vector2(MeterWidth, MeterHeight) * ppu);
        var image = fill.AddComponent<Image>();
        image.Color = new Color(0.45f, 0.85f, 0.2f);
        image.FillMethod = FillMethod.Horizontal;
        // Fills from the end where StartFlag and StartZombieHead stand, so the coloured part grows
        // along with the head's path. An amount of 0 keeps the bar empty at the start.
        image.FillFromEnd = true;
        image.FillAmount = 0;
        meter.Meter = image;
        meter.Flag = LevelTemplates.Flag;
        // Half the width to either side of the centre: the start is at x 4.9 + 1.8 = 6.7 and the
        // end at 4.9 - 1.8 = 3.1. The flags' points lie 0.3 above the bar and the heads' points on
        // it.
        meter.StartFlag = Child(meterObject, "StartFlag", MeterCentre + new Vector3(MeterWidth / 2, 0.3f, 0));
        meter.EndFlag = Child(meterObject, "EndFlag", MeterCentre + new Vector3(-MeterWidth / 2, 0.3f, 0));
        meter.StartZombieHead = Child(meterObject, "StartZombieHead", MeterCentre + new Vector3(MeterWidth / 2, 0, 0));
        meter.EndZombieHead = Child(meterObject, "EndZombieHead", MeterCentre + new Vector3(-MeterWidth / 2, 0, 0));
        var head = WorldUI(meterObject, "ZombieHead", meter.StartZombieHead.Transform.Position, new Vector2(34, 34));
        // Lifts the head above the bar and its frame, which keep WorldUI's order of 5.
        head.GetComponent<UIElement>()!.SortOrder = 7;
        var headLook = head.AddComponent<Image>();
        headLook.LookId = LevelLooks.MeterHead;
        headLook.LookScale = 0.4f;
        meter.ZombieHead = head;
        meter.HugeWave = LevelTemplates.HugeWave;
        meter.FinalWave = LevelTemplates.FinalWave;
        var source = meterObject.AddComponent<AudioSource>();
        source.GameObject.AddComponent<ResizeAudio>();
        source.Clip = Engine.Current.Sounds.Get(LevelSounds.FlagRaised);
        meter.HugeZombieHasCameSource = source;
        // The left end of the row, at x 3.1 and y -3.75. Elements are placed by their centre, so
        // each band below is moved right by half its own width, converted from pixels to world
        // units.
        var row = MeterCentre + new Vector3(-MeterWidth / 2, 0.85f, 0);
        var name = WorldUI(meterObject, "LevelName", row + new Vector3(LevelNameWidth / 2 / ppu, 0, 0), new Vector2(LevelNameWidth, 30));
        // The row stands on a dark band so it reads on the pale day street as on the night one.
        name.AddComponent<Image>().Color = MeterRowBacking;
        meter.LevelName = name.AddComponent<Label>();
        meter.LevelName.FontSize = 18;
        meter.LevelName.ShrinkToFit = true;
        // Its centre lies 180 + 42 = 222 pixels from the row's left end, so the band begins just
        // where the name's band stops.
        var difficulty = WorldUI(meterObject, "Difficulty", row + new Vector3((LevelNameWidth + DifficultyWidth / 2) / ppu, 0, 0), new Vector2(DifficultyWidth, 30));
        difficulty.AddComponent<Image>().Color = MeterRowBacking;
        meter.DifficultText = difficulty.AddComponent<Label>();
        // Unlike the name, this label is not set to shrink, so a difficulty text has to fit 84
        // pixels at this font size.
        meter.DifficultText.FontSize = 18;
        return meter;
    }

    /// <summary>
    /// Makes an element that follows a point in the world: the position is in world units, the size
    /// in pixels. It never takes the pointer unless a caller turns that on, and its order of 5
    /// keeps it under the ScreenUI panels.
    /// </summary>
    private static GameObject WorldUI(GameObject parent, string name, Vector3 at, Vector2 size)
    {
        var go = Child(parent, name, at);
        var e = go.AddComponent<UIElement>();
        e.FollowWorld = true;
        e.Size = size;
        e.RaycastTarget = false;
        e.SortOrder = 5;
        return go;
    }

    /// <summary>
    /// The component sits on a holder and the visible box on a child, so the box can be hidden
    /// through tips.show while TextTips itself stays active.
    /// </summary>
    private static TextTips BuildTextTips(GameObject root)
    {
        var holder = new GameObject("TextTips");
        holder.Transform.SetParent(root.Transform, false);
        var tips = holder.AddComponent<TextTips>();
        var panel = ScreenUI(holder, "Show", TipScreen, TipSize);
        // Raised from ScreenUI's 30, so the box is drawn over the counters.
        panel.GetComponent<UIElement>()!.SortOrder = 50;
        panel.GetComponent<UIElement>()!.RaycastTarget = false;
        panel.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.6f);
        var text = ScreenUI(panel, "Text", Vector2.Zero, TipSize, new Vector2(0.5f, 0.5f));
        text.GetComponent<UIElement>()!.Pivot = new Vector2(0.5f, 0.5f);
        text.GetComponent<UIElement>()!.RaycastTarget = false;
        var label = text.AddComponent<Label>();
        label.FontSize = 28;
        label.Color = new Color(1f, 1f, 0.85f);
        // The longer tips (a jar maze's floor texts) take more lines, drawn smaller where they
        // would otherwise run out of the box.
        label.Wrap = true;
        label.ShrinkToFit = true;
        tips.show = panel;
        tips.Text = label;
        return tips;
    }

    /// <summary>
    /// Built from sprites and a collider in the world rather than from UI elements. The wave
    /// component is passed in because the button keeps a reference to it.
    /// </summary>
    private static IndestructibleButton BuildIndestructibleButton(GameObject root, LevelZombieWaves waves)
    {
        var go = Child(root, "IndestructibleButton", new Vector3(5.4f, 1.5f, 0));
        go.AddComponent<BoxCollider2D>().Size = new Vector2(1.6f, 0.6f);
        var button = go.AddComponent<IndestructibleButton>();
        button.LevelZombieWaves = waves;
        var show = Look(go, "Show", LevelLooks.ButtonPlate, Vector2.One, "UI", 1);
        button.Show = show.GameObject;
        // The flag has its own switch and starts off, so turning on the button's root shows the
        // plate alone.
        button.Flag = Look(go, "Flag", LevelLooks.MeterFlag, Vector2.One, "UI", 1, false).GameObject;
        // The whole button starts hidden; it is reached through the reference stored in the level,
        // which remains valid while the object is inactive.
        go.SetActive(false);
        return button;
    }

    /// <summary>
    /// The hidden card whose plant list is the lawn's catalogue of every plant kind: saved layouts
    /// are planted from it. It holds no kind of its own, so nothing deals or counts it as a card.
    /// </summary>
    private static GameObject BuildTargetCard(GameObject root)
    {
        var go = Child(root, "TargetCard", Vector3.Zero);
        var card = go.AddComponent<CardClick>();
        foreach (var kind in Enum.GetValues<PlantType>())
        {
            var template = CardBankContent.PlantTemplate(kind);
            // None and kinds without a registered template are left out, so the list can be
            // shorter than the enum. An entry's index is therefore no guide to its kind; use the
            // kind stored in the entry.
            if (kind != PlantType.None && Engine.Current.Templates.Contains(template))
                card.PlantPrefabs.Add(new PlantPrefab(kind, template));
        }
        // Switched off after the list is filled; the list can still be read through
        // level.TargetCard.
        go.SetActive(false);
        return go;
    }

    /// <summary>Red-line markers of the I-Zombie games: marker k stands on the left edge of column k.</summary>
    public const int IZRedLineMarkers = 9;

    /// <summary>
    /// Adds the markers in column order, so RedLines[k] is the marker for column k, counted from 0.
    /// </summary>
    private static void BuildIZRedLine(GameObject root)
    {
        var holder = Child(root, "IZRedLine", Vector3.Zero);
        var redLine = holder.AddComponent<IZRedLine>();
        for (int k = 0; k < IZRedLineMarkers; k++)
        {
            var marker = Look(holder, "RedLine" + k, LevelLooks.RedLine, new Vector2(0.06f, LawnLayout.LawnHeight), "Cell", 30);
            // Look places the marker on the holder's spot, so it is moved here: half a cell left
            // of the column's centre is the column's left edge. Marker 0 thus stands on the lawn's
            // left border.
            marker.Transform.Position = new Vector3(LawnLayout.ColumnX(k) - LawnLayout.CellWidth / 2, LawnLayout.CameraY, 0);
            redLine.RedLines.Add(marker.GameObject);
        }
    }

    /// <summary>
    /// The bowling line stands on the right edge of column index 2, so three columns lie to its
    /// left. The component is on the holder and the sprite on a child, so the line can be hidden
    /// without switching off BowlingRedLine.
    /// </summary>
    private static void BuildRedLine(GameObject root)
    {
        var holder = Child(root, "BowlingRedLine", Vector3.Zero);
        var line = Child(holder, "RedLine", new Vector3(LawnLayout.ColumnX(2) + LawnLayout.CellWidth / 2, 0, 0));
        var look = line.AddComponent<SpriteRenderer>();
        look.LookId = LevelLooks.RedLine;
        look.Size = new Vector2(0.06f, LawnLayout.LawnHeight);
        look.SortingLayerName = "Cell";
        look.SortingOrder = 30;
        holder.AddComponent<BowlingRedLine>().RedLine = line;
    }
}
