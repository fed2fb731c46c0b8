/*
 * Registers the looks and object templates of the peas, sun bullets and splashes, and runs the
 * butter's registration too. The Shots table drives the bullets: Register turns each row into a
 * template, and Shot builds the object with its tag, physics, renderer and any behaviour tied to
 * its type. A shot knows its splash only by template name, stored in the logic's Annex field.
 * SplashBody makes the short-lived splash, to which the fire, boom and snow templates add a circle
 * collider and an area component. The draw methods paint the bodies white and read size, variant
 * and time from the look state, so each object's colour and scale are set on its renderer.
 */
namespace Game;

/// <summary>The peas and sun bullets the shooters fire, and the splashes they leave where they hit.</summary>
public static class PeaContent
{
    /// <summary>
    /// These strings are template keys, and shots refer to one another through them: the Pea
    /// component gets FirePea's name, and the phantom pairs are matched by name as well. A shot
    /// name without a row in Shots has no template behind it.
    /// </summary>
    public const string Pea = "Pea";
    public const string LargePea = "LargePea";
    public const string PhantomPea = "PhantomPea";
    public const string PhantomLargePea = "PhantomLargePea";
    public const string MiniPea = "MiniPea";
    public const string PhantomMiniPea = "PhantomMiniPea";
    public const string FirePea = "FirePea";
    public const string BoomFirePea = "BoomFirePea";
    public const string PhantomFirePea = "PhantomFirePea";
    // Not "SnowPea": that name is the snow pea plant's, which its card looks up.
    public const string SnowPea = "SnowPeaShot";
    public const string LargeSnowPea = "LargeSnowPea";
    public const string PhantomSnowPea = "PhantomSnowPea";
    public const string PhantomLargeSnowPea = "PhantomLargeSnowPea";
    public const string SunshineBullet = "SunshineBullet";
    public const string PhantomSunshineBullet = "PhantomSunshineBullet";

    public const string Splash = "PeaSplash";
    public const string FireSplash = "FirePeaSplash";
    public const string BoomFireSplash = "BoomFireSplash";
    public const string SnowSplash = "SnowPeaSplash";

    /// <summary>
    /// Looks and templates are registered separately, so the look "Pea" and the template "Pea" can
    /// share a string without clashing; the same goes for "PeaSplash".
    /// </summary>
    public const string Look = "Pea";
    public const string SplashLook = "PeaSplash";

    /// <summary>How long a splash shows and how far its burning or chilling area reaches.</summary>
    public const float SplashTime = 0.25f;
    /// <summary>
    /// An area splash lives 0.05 s longer than the 0.25 s splash clip. DrawSplash clamps its time,
    /// so in that last stretch the burst is fully faded while the collider is still present.
    /// </summary>
    public const float AreaTime = 0.3f;
    public const float AreaRadius = 0.6f;
    public const float BoomAreaRadius = 1.2f;

    /// <summary>Each shot's type, size, colour and variant of the look.</summary>
    private static readonly (string Name, AttackType Type, float Radius, Color Color, string Splash)[] Shots =
    [
        (Pea, AttackType.Pea, 0.11f, new Color(0.45f, 0.85f, 0.2f), Splash),
        (LargePea, AttackType.LargePea, 0.2f, new Color(0.35f, 0.75f, 0.15f), Splash),
        (PhantomPea, AttackType.PhantomPea, 0.11f, new Color(0.7f, 0.45f, 0.95f, 0.85f), Splash),
        (PhantomLargePea, AttackType.PhantomLargePea, 0.2f, new Color(0.6f, 0.35f, 0.9f, 0.85f), Splash),
        (MiniPea, AttackType.MiniPea, 0.07f, new Color(0.5f, 0.9f, 0.3f), Splash),
        (PhantomMiniPea, AttackType.PhantomMiniPea, 0.07f, new Color(0.75f, 0.5f, 1f, 0.85f), Splash),
        (FirePea, AttackType.FirePea, 0.13f, new Color(1f, 0.5f, 0.1f), FireSplash),
        (BoomFirePea, AttackType.BoomFirePea, 0.16f, new Color(1f, 0.25f, 0.05f), BoomFireSplash),
        (PhantomFirePea, AttackType.PhantomFirePea, 0.13f, new Color(0.85f, 0.45f, 0.95f, 0.9f), FireSplash),
        (SnowPea, AttackType.SnowPea, 0.11f, new Color(0.6f, 0.85f, 1f), SnowSplash),
        (LargeSnowPea, AttackType.LargeSnowPea, 0.2f, new Color(0.55f, 0.8f, 1f), SnowSplash),
        (PhantomSnowPea, AttackType.PhantomSnowPea, 0.11f, new Color(0.72f, 0.6f, 1f, 0.85f), SnowSplash),
        (PhantomLargeSnowPea, AttackType.PhantomLargeSnowPea, 0.2f, new Color(0.66f, 0.55f, 1f, 0.85f), SnowSplash),
        (SunshineBullet, AttackType.SunshineBullets, 0.1f, new Color(1f, 0.85f, 0.2f), Splash),
        (PhantomSunshineBullet, AttackType.PhantomSunshineBullets, 0.1f, new Color(0.9f, 0.6f, 1f, 0.85f), Splash),
    ];

    /// <summary>
    /// One clip that does not loop serves all four splashes. It gives DrawSplash the normalized
    /// time that drives the spread and the fade; removal is left to the Annex timer set in
    /// SplashBody.
    /// </summary>
    public static readonly AnimatorController SplashController = new(
        Splash, "Splash", [new AnimatorState("Splash", new AnimationClip("Splash", SplashTime, Loop: false))]);

    /// <summary>
    /// Only stores builders under their names; the objects are put together when a builder runs.
    /// The splash names that the shots carry are registered here too, so both halves stay in step.
    /// </summary>
    public static void Register(Engine engine)
    {
        ButterContent.Register(engine);
        engine.Looks.Register(Look, DrawPea);
        engine.Looks.Register(SplashLook, DrawSplash);
        // The foreach variable is fresh on each pass, so every builder keeps its own row; a
        // variable shared by the whole loop would make all the shots copies of the last row.
        foreach (var shot in Shots)
            engine.Templates.Register(shot.Name, go => Shot(go, shot.Type, shot.Radius, shot.Color, shot.Splash));
        engine.Templates.Register(Splash, go => SplashBody(go, new Color(0.5f, 0.9f, 0.25f), SplashTime));
        engine.Templates.Register(FireSplash, go =>
        {
            SplashBody(go, new Color(1f, 0.55f, 0.1f), AreaTime);
            go.AddComponent<CircleCollider2D>().Radius = AreaRadius;
            go.AddComponent<FirePeaAOE>();
        });
        engine.Templates.Register(BoomFireSplash, go =>
        {
            // The default 1.2 size is doubled to 2.4 because the burst spreads to half its size:
            // 2.4 / 2 = 1.2, which is BoomAreaRadius. Change the two together, or the picture and
            // the area drift apart.
            SplashBody(go, new Color(1f, 0.3f, 0.05f), AreaTime).Size = new Vector2(2.4f, 2.4f);
            go.AddComponent<CircleCollider2D>().Radius = BoomAreaRadius;
            go.AddComponent<BoomFireAOE>();
        });
        engine.Templates.Register(SnowSplash, go =>
        {
            // The default size of 1.2 already fits AreaRadius, since the droplets end 0.6 from the
            // centre.
            SplashBody(go, new Color(0.65f, 0.9f, 1f), AreaTime);
            go.AddComponent<CircleCollider2D>().Radius = AreaRadius;
            go.AddComponent<SnowPeaBoom>().SnowPeaFrozeAudio = SnowPeaContent.FrozeSound;
        });
    }

    /// <summary>
    /// Builds one shot from its table row. The drawn size is the collider's diameter, so a radius
    /// of 0.2 gives a 0.4 square and the picture matches what can be hit.
    /// </summary>
    private static void Shot(GameObject go, AttackType type, float radius, Color color, string splash)
    {
        go.Tag = "Attack";
        var logic = go.AddComponent<AttackArticleLogic>();
        logic.attackType = type;
        logic.attackArticle = go;
        logic.Annex = splash;
        go.AddComponent<CircleCollider2D>().Radius = radius;
        go.AddComponent<Rigidbody2D>();
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.LookId = Look;
        renderer.Color = color;
        renderer.Size = new Vector2(radius * 2, radius * 2);
        renderer.SortingLayerName = "Attack";
        // DrawPea compares against these exact strings to add flames or sparkles. Types not named
        // here get the empty variant and are drawn as a plain ball.
        renderer.Variant = type switch
        {
            AttackType.FirePea or AttackType.BoomFirePea or AttackType.PhantomFirePea => "Fire",
            AttackType.SunshineBullets or AttackType.PhantomSunshineBullets => "Sun",
            _ => "",
        };
        // Only these four types carry a component of their own. The others, such as the large,
        // mini and phantom shots, rely on AttackArticleLogic and, where a pair exists, on the
        // phantom shift.
        switch (type)
        {
            case AttackType.Pea:
                go.AddComponent<Pea>().fire = FirePea;
                break;
            case AttackType.FirePea:
                go.AddComponent<FirePea>().BoomFirePea = BoomFirePea;
                break;
            case AttackType.BoomFirePea:
                go.AddComponent<BoomFirePea>();
                break;
            case AttackType.SnowPea:
                go.AddComponent<SnowPea>().pea = Pea;
                break;
        }
        // Safe to call for every type: Attach adds a component only when the type is in its pair
        // table, so a fire or snow shot passes through unchanged.
        PhantomShiftContent.Attach(go, type);
    }

    /// <summary>
    /// Builds the part common to all splashes and returns the renderer so that the caller can
    /// change its size. The life is given separately because the area splashes outlast the plain
    /// one.
    /// </summary>
    private static SpriteRenderer SplashBody(GameObject go, Color color, float life)
    {
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = life;
        go.AddComponent<Animator>().Controller = SplashController;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.LookId = SplashLook;
        renderer.Color = color;
        renderer.Size = new Vector2(1.2f, 1.2f);
        renderer.SortingLayerName = "Effect";
        return renderer;
    }

    /// <summary>A round shot with a highlight; a fire shot trails flames, a sun bullet sparkles.</summary>
    private static void DrawPea(Painter p, in LookState s)
    {
        float r = s.Size.X / 2;
        if (s.Variant == "Fire")
        {
            // The sine swings by 0.15, so the flame's tip moves between 2.45 and 2.75 radii behind
            // the centre, a little over six times a second.
            float flicker = 0.15f * MathF.Sin(s.GameTime * 40);
            p.Triangle(new Vector2(0, r), new Vector2(0, -r), new Vector2(-r * (2.6f + flicker), 0), new Color(1f, 0.75f, 0.1f, 0.8f));
        }
        if (s.Variant == "Sun")
        {
            // Each bar runs through the centre and so shows two rays; four bars 45 degrees apart
            // make eight. The whole star turns once per second of game time.
            for (int i = 0; i < 4; i++)
            {
                p.Push(0, 0, i * 45 + s.GameTime * 360);
                p.RectCentered(0, 0, r * 2.8f, r * 0.4f, new Color(1f, 1f, 0.6f, 0.8f));
                p.Pop();
            }
        }
        p.Circle(0, 0, r, Color.White);
        p.Circle(-r * 0.3f, r * 0.3f, r * 0.35f, new Color(1f, 1f, 1f, 0.6f));
    }

    /// <summary>A burst of droplets that spreads and fades over the splash's short life.</summary>
    private static void DrawSplash(Painter p, in LookState s)
    {
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        // The droplets travel from 15% to 50% of the size. At size 1.2 that is from 0.18 to 0.6
        // units, ending on the edge of the drawn square.
        float reach = s.Size.X * (0.15f + 0.35f * t);
        var c = Color.White.WithAlpha(1 - t);
        for (int i = 0; i < 6; i++)
        {
            // Six droplets stand 60 degrees apart, and the 0.3 radian offset keeps the first from
            // lying exactly on the x axis.
            float a = i * MathF.Tau / 6 + 0.3f;
            p.Circle(MathF.Cos(a) * reach, MathF.Sin(a) * reach, s.Size.X * 0.06f * (1 - t * 0.5f), c);
        }
        p.Circle(0, 0, s.Size.X * 0.12f * (1 - t), c);
    }
}
