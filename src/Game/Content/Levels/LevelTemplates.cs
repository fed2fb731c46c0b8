/*
 * Maps template names to builder methods that fill an empty GameObject with the components of one
 * lawn object. Register only stores the builders; looks, sounds and child objects are set up when
 * a builder is run with an object. The name constants serve twice, as registry keys and as strings
 * handed to components such as Tombstone, Venom and CorrodeRainAnnex, which thus refer to other
 * templates by name. Short-lived objects share the Effect helper or set up an Annex themselves, so
 * that they are destroyed after a fixed time.
 */
namespace Game;

/// <summary>The lawn's object templates: sky sun, pointer probe, tombstones, banners, flags, storm, venom, sea ripple and effects.</summary>
public static class LevelTemplates
{
    public const string SkySun = "SkySun";
    public const string ClickProbe = "MouseDownClickJudgment";
    public const string Tombstone1 = "Tombstone1";
    public const string Tombstone2 = "Tombstone2";
    public const string Tombstone3 = "Tombstone3";
    public const string Tombstone4 = "Tombstone4";
    public const string Tombstone5 = "Tombstone5";
    public const string TombstoneRise = "TombstoneRiseAnnex";
    public const string TombstoneBreak = "TombstoneBreakAnnex";
    public const string Flag = "Flag";
    public const string HugeWave = "HugeWave";
    public const string FinalWave = "FinalWave";
    public const string BeforeStorm = "BeforeStorm";
    public const string Storm = "Storm";
    public const string Venom = "Venom";
    public const string LargeVenom = "LargeVenom";
    public const string PoolWave = "PoolWave";
    public const string BooldMoon = "BooldMoonAnnex";
    public const string MowerCut = "LawnMowerAnnex";
    public const string WiltDust = "WlitAnnex";
    public const string PoolSink = "PoolDieAnnex";
    public const string GrassPlantAudio = "GrassPlantAudio";
    public const string PoolPlantAudio = "PoolPlantAudio";
    public const string CleanseProtect = "CleanseNarcissusProtectAnnex";
    public const string VenomAnnex = "VenomAnnex";

    /// <summary>Life of the short effects, in seconds.</summary>
    public const float EffectLife = 0.6f;
    /// <summary>
    /// Much shorter than the 0.6 of an effect: a probe is made for a single click and should not
    /// linger to meet later objects.
    /// </summary>
    public const float ProbeLife = 0.1f;
    public const float BannerLife = 3f;
    public const float CloudsLife = 10f;

    /// <summary>How long a storm rains venom.</summary>
    public const float StormLife = 30f;

    /// <summary>Flight of a clicked sky sun, and size of a sun pickup.</summary>
    public const float SunScale = 0.8f;
    public const float SunRadius = 0.6f;

    /// <summary>
    /// The lambdas bind the extra arguments a builder needs, so one method serves several names. A
    /// new template needs both a constant and a line here.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        templates.Register(SkySun, BuildSkySun);
        templates.Register(ClickProbe, BuildProbe);
        // The form number and the enum value must agree: the number picks the looks and the list
        // of zombies, while the enum value is only stored on the Tombstone component.
        templates.Register(Tombstone1, go => BuildTombstone(go, 1, TombstoneType.Tombstone1));
        templates.Register(Tombstone2, go => BuildTombstone(go, 2, TombstoneType.Tombstone2));
        templates.Register(Tombstone3, go => BuildTombstone(go, 3, TombstoneType.Tombstone3));
        templates.Register(Tombstone4, go => BuildTombstone(go, 4, TombstoneType.Tombstone4));
        templates.Register(Tombstone5, go => BuildTombstone(go, 5, TombstoneType.Tombstone5));
        templates.Register(TombstoneRise, go => Effect(go, LevelLooks.Rise, EffectLife, LevelSounds.TombstoneRise));
        templates.Register(TombstoneBreak, go => Effect(go, LevelLooks.Rubble, EffectLife, LevelSounds.TombstoneBreak));
        templates.Register(MowerCut, go => Effect(go, LevelLooks.Cut, EffectLife, null));
        templates.Register(WiltDust, go => Effect(go, LevelLooks.Dust, EffectLife, null));
        templates.Register(PoolSink, go => Effect(go, LevelLooks.Splash, EffectLife, LevelSounds.Splash));
        templates.Register(CleanseProtect, go => Effect(go, LevelLooks.Cleanse, EffectLife, null));
        templates.Register(VenomAnnex, go => Effect(go, LevelLooks.Dust, EffectLife, null));
        // With a null look the object gets no renderer or animator; it exists to play its sound
        // and is then destroyed after EffectLife.
        templates.Register(GrassPlantAudio, go => Effect(go, null, EffectLife, LevelSounds.PlantGrass));
        templates.Register(PoolPlantAudio, go => Effect(go, null, EffectLife, LevelSounds.PlantPool));
        templates.Register(Flag, BuildFlag);
        templates.Register(HugeWave, go => BuildBanner(go, LevelLooks.HugeWaveBanner));
        templates.Register(FinalWave, go => BuildBanner(go, LevelLooks.FinalWaveBanner));
        templates.Register(BeforeStorm, go => Effect(go, LevelLooks.Clouds, CloudsLife, LevelSounds.Thunder, "Effect"));
        templates.Register(Storm, BuildStorm);
        templates.Register(Venom, go => BuildVenom(go, false));
        templates.Register(LargeVenom, go => BuildVenom(go, true));
        templates.Register(PoolWave, BuildPoolWave);
        // The glow lives as long as NightLevelMechanism.BooldMoonTime, so changing that time
        // changes the effect with it. The 40 by 20 size overrides the renderer's own.
        templates.Register(BooldMoon, go => Effect(go, LevelLooks.MoonGlow, NightLevelMechanism.BooldMoonTime, null, "Effect", new Vector2(40, 20)));
    }

    private static void BuildSkySun(GameObject go)
    {
        go.Transform.LocalScale = new Vector3(SunScale, SunScale, 1);
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = LevelLooks.SkySun;
        look.SortingLayerName = "Effect";
        go.AddComponent<Animator>().Controller = LevelAnimators.Sun;
        go.AddComponent<CircleCollider2D>().Radius = SunRadius;
        var value = go.AddComponent<SunGameObject>();
        var logic = go.AddComponent<SunLogic>();
        value.sunSize = SunSize.Normal;
        // The two components hold references to each other, so both must be added before either
        // link is set.
        value.sunLogic = logic;
        logic.sunGameObject = value;
        logic.Sun = go;
    }

    private static void BuildProbe(GameObject go)
    {
        go.AddComponent<CircleCollider2D>().Radius = 0.05f;
        go.AddComponent<Rigidbody2D>();
        var probe = go.AddComponent<MouseDownClickJudgment>();
        // The probe receives template names, not objects, and only those of forms 1, 2 and 5.
        probe.tombstone1 = Tombstone1;
        probe.tombstone2 = Tombstone2;
        probe.tombstone5 = Tombstone5;
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = ProbeLife;
    }

    /// <summary>
    /// Builds a gravestone as a Zombie of kind Tombstone, with the tag and box collider on the root
    /// and the picture on a child. The form selects three damage looks and the zombies raised.
    /// </summary>
    private static void BuildTombstone(GameObject go, int form, TombstoneType type)
    {
        go.Tag = "Zombie";
        var zombie = go.AddComponent<Zombie>();
        zombie.zombieType = ZombieType.Tombstone;
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.7f, 1f);
        var look = new GameObject("TombstoneLook");
        // Passing false keeps the child's local placement, so the picture sits at the root's own
        // origin wherever the root is put.
        look.Transform.SetParent(go.Transform, false);
        var renderer = look.AddComponent<SpriteRenderer>();
        renderer.SortingLayerName = "Cell";
        renderer.SortingOrder = 10;
        var source = go.AddComponent<AudioSource>();
        source.GameObject.AddComponent<ResizeAudio>();
        // This is the sound name from LevelSounds; the constant of the same name in this class is
        // a template name and goes to stone.annex below.
        source.Clip = Engine.Current.Sounds.Get(LevelSounds.TombstoneRise);
        var stone = go.AddComponent<Tombstone>();
        stone.tombstoneType = type;
        stone.TombstoneObject = look;
        stone.Destroy_0 = LevelLooks.TombstoneLook(form, 0);
        stone.Destroy_1 = LevelLooks.TombstoneLook(form, 1);
        stone.Destroy_2 = LevelLooks.TombstoneLook(form, 2);
        stone.annex = TombstoneRise;
        stone.DestroyAnnex = TombstoneBreak;
        // The spread runs the iterator to its end here, giving each tombstone its own list that
        // can be changed without touching another's.
        stone.zombieList = [.. TombstoneRaises(form)];
        // Reads back the look for stage 0, so it must come after Destroy_0 is assigned.
        renderer.LookId = stone.Destroy_0;
    }

    /// <summary>The kinds each tombstone form raises; the last of a list of two or more is never drawn.</summary>
    private static IEnumerable<string> TombstoneRaises(int form)
    {
        // Forms 3, 4 and 5 all reach the default case. Form 2, for example, yields the template
        // names NormalZombie, ChomperZombie and GhostZombie, in that order, and the order matters
        // because the last place is treated differently.
        var kinds = form switch
        {
            1 => new[] { ZombieType.NormalZombie, ZombieType.GhostZombie },
            2 => [ZombieType.NormalZombie, ZombieType.ChomperZombie, ZombieType.GhostZombie],
            _ => [ZombieType.NormalZombie, ZombieType.Guardians],
        };
        foreach (var kind in kinds)
            yield return ZombieCatalogue.TemplateName(kind);
    }

    /// <summary>
    /// Builds a temporary object from optional parts: a look with a one-shot animation, a sound, or
    /// both. The Annex is added in every case, so even an object with neither part is set to be
    /// destroyed after life seconds.
    /// </summary>
    private static void Effect(GameObject go, string? lookId, float life, string? sound, string layer = "Effect", Vector2? size = null)
    {
        if (lookId != null)
        {
            var look = go.AddComponent<SpriteRenderer>();
            look.LookId = lookId;
            look.SortingLayerName = layer;
            // A null size leaves the renderer's own size alone; a given one is unwrapped into s.
            if (size is { } s)
                look.Size = s;
            // The clip gets the same life as the Annex below, so the animation's length and the
            // object's removal stay in step.
            go.AddComponent<Animator>().Controller = LevelAnimators.OneShot(lookId, life);
        }
        if (sound != null)
        {
            var source = go.AddComponent<AudioSource>();
            source.GameObject.AddComponent<ResizeAudio>();
            source.Clip = Engine.Current.Sounds.Get(sound);
            // Set here because nothing else in the builder starts the clip; the tombstone builder
            // leaves this flag unset.
            source.PlayOnAwake = true;
        }
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = life;
    }

    /// <summary>
    /// The root carries only a UIElement, and the picture and Flag component sit on the child, so
    /// the child can move relative to the root. Both ignore raycasts, which keeps the flag from
    /// taking clicks.
    /// </summary>
    private static void BuildFlag(GameObject go)
    {
        go.AddComponent<UIElement>().FollowWorld = true;
        go.GetComponent<UIElement>()!.RaycastTarget = false;
        var rising = new GameObject("Rising");
        rising.Transform.SetParent(go.Transform, false);
        var e = rising.AddComponent<UIElement>();
        e.FollowWorld = true;
        e.RaycastTarget = false;
        e.Size = new Vector2(30, 36);
        e.SortOrder = 6;
        var image = rising.AddComponent<Image>();
        image.LookId = LevelLooks.MeterFlag;
        image.LookScale = 0.5f;
        rising.AddComponent<Flag>();
    }

    /// <summary>
    /// Like Effect but silent, and drawn on the UI layer at order 100. BannerLife feeds both the
    /// animation and the Annex, so the two must be changed together.
    /// </summary>
    private static void BuildBanner(GameObject go, string lookId)
    {
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = lookId;
        look.SortingLayerName = "UI";
        look.SortingOrder = 100;
        go.AddComponent<Animator>().Controller = LevelAnimators.OneShot(lookId, BannerLife);
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = BannerLife;
    }

    private static void BuildStorm(GameObject go)
    {
        Effect(go, LevelLooks.Rain, StormLife, LevelSounds.Thunder);
        // Effect has already set the 30-second life, which bounds the rain as well. The component
        // gets the name of the small venom template, not the large one.
        go.AddComponent<CorrodeRainAnnex>().venom = Venom;
    }

    /// <summary>
    /// The large flag picks the look and the collider together and is stored on the component, so
    /// all three agree: 1.6 by 0.7 for large, 0.9 by 0.45 for small.
    /// </summary>
    private static void BuildVenom(GameObject go, bool large)
    {
        go.Tag = "Venom";
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = large ? LevelLooks.LargeVenom : LevelLooks.Venom;
        look.SortingLayerName = "Cell";
        look.SortingOrder = 20;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = large ? new Vector2(1.6f, 0.7f) : new Vector2(0.9f, 0.45f);
        go.AddComponent<Rigidbody2D>();
        // As a type argument Venom means the component class, whereas in an expression within this
        // class it is the template name. The same holds for Flag and PoolWave.
        var venom = go.AddComponent<Venom>();
        venom.IsLargeVenom = large;
        venom.VenomAnnex = VenomAnnex;
    }

    /// <summary>
    /// Sets no sorting layer or order, so the ripple draws at the renderer's defaults. It has no
    /// Annex either, so no lifetime is set here.
    /// </summary>
    private static void BuildPoolWave(GameObject go)
    {
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = LevelLooks.PoolWave;
        go.AddComponent<CircleCollider2D>().Radius = 0.2f;
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<PoolWave>();
    }
}
