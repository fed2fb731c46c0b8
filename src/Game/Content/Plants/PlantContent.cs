/*
 * Registers the plants' templates and holds the building blocks they share. Register adds the two
 * suns itself, then passes the engine to each plant's own content class. A plant's builder, such
 * as the pea shooter's, calls Body for the common components and then adds its own behaviour,
 * using Probe for a range trigger and Point for a named child object. Shooter supplies the
 * animator for plants that only idle and attack. Templates and looks are tied together by their
 * string names, so a name must match the one registered.
 */
namespace Game;

/// <summary>What every plant template shares: the plant's body, its look, its animator and the trigger zombies bite.</summary>
public static class PlantContent
{
    /// <summary>The plant's body, which zombies touch and bite.</summary>
    public static readonly Vector2 BodySize = new(0.8f, 0.9f);

    /// <summary>A look drawn within a cell.</summary>
    public static readonly Vector2 LookSize = new(1.1f, 1.1f);

    /// <summary>The suns plants make: drawn as the sky's sun, but never clicked, since they fly straight in.</summary>
    public const string SunTemplate = "PlantSun";
    public const string SmallSunTemplate = "PlantSmallSun";
    /// <summary>
    /// Multiplies the normal sun's scale, so a small sun is 0.6 times as wide and covers 0.36 of
    /// the area.
    /// </summary>
    public const float SmallSunScale = 0.6f;

    /// <summary>
    /// One call may register several templates, so this list is not one line per plant: the potato
    /// mine's class also adds the mini mine and both blasts.
    /// </summary>
    public static void Register(Engine engine)
    {
        // The two suns share one builder and differ only in the size they report and the scale
        // they are drawn at.
        engine.Templates.Register(SunTemplate, go => PlantMadeSun(go, SunSize.Normal, LevelTemplates.SunScale));
        engine.Templates.Register(SmallSunTemplate, go => PlantMadeSun(go, SunSize.Small, LevelTemplates.SunScale * SmallSunScale));
        PeaShooterContent.Register(engine);
        SunFlowerContent.Register(engine);
        ShroomContent.Register(engine);
        PuffShroomContent.Register(engine);
        SunShroomContent.Register(engine);
        FumeShroomContent.Register(engine);
        GloomShroomContent.Register(engine);
        DoomShroomContent.Register(engine);
        CoffeebeanContent.Register(engine);
        HypnoShroomContent.Register(engine);
        MycenaChlorophosContent.Register(engine);
        SoulDevouringMushroomContent.Register(engine);
        SpramlersShroomContent.Register(engine);
        GravebusterContent.Register(engine);
        IceShroomContent.Register(engine);
        GhostPlantEffects.Register(engine);
        UndeadBlossomContent.Register(engine);
        ShiftNutContent.Register(engine);
        SorrowPhantomContent.Register(engine);
        DoubleShooterContent.Register(engine);
        GatlingPeaContent.Register(engine);
        WallnutContent.Register(engine);
        TallnutContent.Register(engine);
        TorchwoodContent.Register(engine);
        FireShooterContent.Register(engine);
        BrainContent.Register(engine);
        RedJarContent.Register(engine);
        TwinsSunFlowerContent.Register(engine);
        SnowPeaContent.Register(engine);
        ChomperContent.Register(engine);
        AloeGunnerContent.Register(engine);
        CorrodeDecomposerContent.Register(engine);
        EmberFlowersContent.Register(engine);
        MirabilisJalapaContent.Register(engine);
        PlanternContent.Register(engine);
        EquinoxFlowerContent.Register(engine);
        RedDemonEquinoxFlowerContent.Register(engine);
        GhostPumpkinContent.Register(engine);
        GhostLanternContent.Register(engine);
        PotatoMineContent.Register(engine);
        PotatoSapperContent.Register(engine);
        NutBowlingContent.Register(engine);
        MagnetshroomContent.Register(engine);
        WeirdColdContent.Register(engine);
        CabbagepultContent.Register(engine);
        CornpultContent.Register(engine);
        CactusContent.Register(engine);
        TumbleweedContent.Register(engine);
        PseudoStoneLotusPultContent.Register(engine);
        CherryBombContent.Register(engine);
        CleanseNarcissusContent.Register(engine);
        NewBornFlowerContent.Register(engine);
        WasteLandPlantContent.Register(engine);
        AmongUsPlantContent.Register(engine);
        PhantomNutContent.Register(engine);
        BombWallnutContent.Register(engine);
        RandomPlantPresentContent.Register(engine);
        LilyPadContent.Register(engine);
    }

    /// <summary>
    /// The scale changes only the transform, while the size is stored on the sun component, so the
    /// caller has to pass a pair that belongs together. No collider is added here.
    /// </summary>
    public static void PlantMadeSun(GameObject go, SunSize size, float scale)
    {
        go.Transform.LocalScale = new Vector3(scale, scale, 1);
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = LevelLooks.SkySun;
        look.SortingLayerName = "Effect";
        go.AddComponent<Animator>().Controller = LevelAnimators.Sun;
        go.AddComponent<SunGameObject>().sunSize = size;
    }

    /// <summary>Builds the parts every plant has and returns its shared component.</summary>
    public static Plant Body(GameObject go, PlantType type, string look, AnimatorController controller)
    {
        // PlantType must be the plant's own kind, since it also decides the sun component below
        // and is passed on to Attach.
        go.Tag = "Plant";
        var plant = go.AddComponent<Plant>();
        plant.plantType = type;
        plant.WholePlant = go;
        var box = go.AddComponent<BoxCollider2D>();
        // The box is smaller than the 1.1 by 1.1 look, so the edges of the picture reach past the
        // part that can be touched.
        box.Size = BodySize;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.LookId = look;
        renderer.Size = LookSize;
        renderer.SortingLayerName = "Plant";
        // The look reads the animator's state by name, as the pea shooter's does with "Attack", so
        // the controller and the look passed in must agree on their state names.
        go.AddComponent<Animator>().Controller = controller;
        go.AddComponent<ShowHpStart>().hpShow = HpShowContent.Label;
        // The brain is the one type left without this component.
        if (type != PlantType.Brain)
        {
            // In the I-Zombie games a worn plant pays sun to the zombies' side; the twin sunflower pays double.
            var izSun = go.AddComponent<IZ_SunProduce>();
            izSun.Sun = SunTemplate;
            izSun.IsDoubleSun = type == PlantType.TwinsSunFlower;
        }
        // Runs once the components above are on the object, but before the caller adds its own.
        AmongUsPlantContent.Attach(go, type);
        // Handed back so that a builder can pass it to components on child objects, as the
        // plantern does with its three areas.
        return plant;
    }

    /// <summary>A range probe along the plant's line, reaching <paramref name="reach"/> units to its right.</summary>
    public static AttackTest Probe(GameObject plant, float reach)
    {
        // The trigger sits on a child object, which keeps it apart from the body's own box.
        var probe = new GameObject("AttackTest");
        // Passing false keeps the child's local values, so the probe starts at the plant's origin
        // and moves with it.
        probe.Transform.SetParent(plant.Transform, false);
        var test = probe.AddComponent<AttackTest>();
        var box = probe.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(reach, 0.5f);
        // A box is centred on its offset, so half the reach puts its left edge on the plant: a
        // reach of 14 gives a centre at 7 and a span from 0 to 14. Without the offset it would
        // reach 7 units to each side.
        box.Offset = new Vector2(reach / 2, 0);
        return test;
    }

    /// <summary>An empty point on the plant, such as a muzzle.</summary>
    public static GameObject Point(GameObject plant, string name, Vector2 at)
    {
        var point = new GameObject(name);
        point.Transform.SetParent(plant.Transform, false);
        // The position is relative to the plant and is set after parenting, so a muzzle at (0.42,
        // 0.17) stays at the snout wherever the plant stands.
        point.Transform.LocalPosition = new Vector3(at, 0);
        return point;
    }

    /// <summary>The idle and attack states of a shooter: the trigger "IsAttack" plays the attack clip once.</summary>
    public static AnimatorController Shooter(string name, float idleLength, AnimationClip attack) => new(
        name,
        "Idle",
        [new AnimatorState("Idle", new AnimationClip("Idle", idleLength)), new AnimatorState("Attack", attack)],
        [
            new AnimatorTransition("Idle", "Attack", new AnimatorCondition("IsAttack")),
            new AnimatorTransition("Attack", "Idle") { ExitTime = 1 },
        ]);
}
