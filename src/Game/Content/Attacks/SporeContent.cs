/*
 * Registers the looks and templates of the spore and the fume, each in a normal and a phantom form
 * that differ only in attack type and colour. Both start from Shot, which adds everything but a
 * collider; Spore then adds a small circle and a splash, while FumeCloud adds a long box, a sound,
 * an animation and a timed end. The spore's splash is PeaContent's template, so that registration
 * must also have run before a spore lands.
 */
namespace Game;

/// <summary>The mushrooms' shots: the puff-shroom's spore and the fume-shroom's fume, each with its phantom form.</summary>
public static class SporeContent
{
    public const string PuffSpore = "PuffSpore";
    public const string PhantomPuffSpore = "PhantomPuffSpore";
    public const string Fume = "Fume";
    public const string PhantomFume = "PhantomFume";

    public const string SporeLook = "PuffSpore";
    public const string FumeLook = "Fume";

    public const float SporeRadius = 0.09f;

    /// <summary>How far the fume reaches beyond the muzzle: four cells.</summary>
    public const float FumeReach = 3.6f;
    public const float FumeHeight = 0.5f;

    /// <summary>How long the fume hangs in the air, hitting whatever walks into it.</summary>
    public const float FumeLife = 0.6f;

    private static readonly Color SporeColor = new(0.85f, 0.6f, 0.95f);
    private static readonly Color PhantomSporeColor = new(0.55f, 0.4f, 1f, 0.8f);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(SporeLook, DrawSpore);
        engine.Looks.Register(FumeLook, DrawFume);
        engine.Templates.Register(PuffSpore, go => Spore(go, AttackType.PuffShroom_puff, SporeColor));
        engine.Templates.Register(PhantomPuffSpore, go => Spore(go, AttackType.PhantomPuffShroom_puff, PhantomSporeColor));
        engine.Templates.Register(Fume, go => FumeCloud(go, AttackType.FumeShroomPuffAttack, SporeColor));
        engine.Templates.Register(PhantomFume, go => FumeCloud(go, AttackType.PhantomFumeShroomPuffAttack, PhantomSporeColor));
    }

    /// <summary>
    /// Sets up the parts both shots share and returns the logic, so that the caller can finish it.
    /// It adds no collider: the spore needs a circle and the fume a box, and each caller must
    /// supply its own.
    /// </summary>
    private static AttackArticleLogic Shot(GameObject go, AttackType type, Color color, string look, Vector2 size)
    {
        go.Tag = "Attack";
        var logic = go.AddComponent<AttackArticleLogic>();
        logic.attackType = type;
        logic.attackArticle = go;
        go.AddComponent<Rigidbody2D>();
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.LookId = look;
        renderer.Color = color;
        renderer.Size = size;
        renderer.SortingLayerName = "Attack";
        return logic;
    }

    private static void Spore(GameObject go, AttackType type, Color color)
    {
        Shot(go, type, color, SporeLook, new Vector2(SporeRadius * 2, SporeRadius * 2)).Annex = PeaContent.Splash;
        go.AddComponent<CircleCollider2D>().Radius = SporeRadius;
    }

    private static void FumeCloud(GameObject go, AttackType type, Color color)
    {
        var logic = Shot(go, type, color, FumeLook, new Vector2(FumeReach, FumeHeight));
        // The fume is not used up by its first hit. What ends it is the Annex timer below, after
        // FumeLife seconds.
        logic.IsDestroyAfterAttack = false;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(FumeReach, FumeHeight);
        // Moving the box by half its length makes it run from x = 0 to x = 3.6, so the object's
        // origin is the muzzle end. DrawFume lays its puffs from x = 0 onwards to match.
        box.Offset = new Vector2(FumeReach / 2, 0);
        // The animation takes as long as the timer, so the cloud has just thinned to nothing when
        // the object goes.
        go.AddComponent<Animator>().Controller = LevelAnimators.OneShot(FumeLook, FumeLife);
        ShroomContent.Sound(go, ShroomContent.GloomHitSound);
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = FumeLife;
    }

    private static void DrawSpore(Painter p, in LookState s)
    {
        float r = s.Size.X / 2;
        p.Circle(0, 0, r, Color.White);
        p.Circle(-r * 0.5f, 0, r * 0.6f, new Color(1f, 1f, 1f, 0.5f));
    }

    /// <summary>A cloud rolling out from the muzzle to the fume's reach and thinning away.</summary>
    private static void DrawFume(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        // The cloud reaches full length at a third of its life, about 0.2 s of 0.6 s, and then
        // stays put.
        float reach = s.Size.X * MathF.Min(1, t * 3);
        // The fade starts slowly: halfway through, 75% of the opacity is left.
        float alpha = 1 - t * t;
        for (int i = 0; i < 9; i++)
        {
            // Dividing by 8 puts the first of the nine puffs at the muzzle and the last exactly at
            // the reach.
            float x = reach * i / 8f;
            // Each puff swells between 20% and 50% of the fume's height, 0.1 to 0.25 units. The
            // 1.7 step per index keeps neighbours out of phase.
            float r = s.Size.Y * (0.35f + 0.15f * MathF.Sin(i * 1.7f + s.GameTime * 6));
            p.Circle(x, 0.04f * MathF.Sin(i * 2.3f), r, Color.White.WithAlpha(0.7f * alpha));
        }
    }
}
