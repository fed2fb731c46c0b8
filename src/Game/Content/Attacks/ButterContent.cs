namespace Game;

/// <summary>The corn-pult's butter: the thrown pat, the pat that holds a zombie still, and the splash of its second skill.</summary>
public static class ButterContent
{
    public const string Butter = "Butter";
    public const string OnZombie = "ButterOnZombie";
    public const string Splash = "ButterSplash";
    public const string Look = "Butter";

    /// <summary>Seconds a pat holds its zombie before it melts and lets go.</summary>
    public const float HoldTime = 4;

    public const float SplashRadius = 0.9f;
    public const float SplashTime = 0.3f;

    /// <summary>Where the pat sits on a zombie: on its head.</summary>
    public static readonly Vector3 OnHead = new(-0.05f, 0.85f, 0);

    public static readonly AnimatorController HoldController = new(
        OnZombie, "Hold", [new AnimatorState("Hold", new AnimationClip("Hold", HoldTime, Loop: false)
        {
            Events = [new AnimationEvent(HoldTime, nameof(ButterPause.ExitButterPause))],
        })]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, DrawPat);
        engine.Templates.Register(Butter, go =>
        {
            go.Tag = "Attack";
            var logic = go.AddComponent<AttackArticleLogic>();
            logic.attackType = AttackType.Butter;
            logic.attackArticle = go;
            logic.Annex = PeaContent.Splash;
            go.AddComponent<CircleCollider2D>().Radius = 0.15f;
            go.AddComponent<Rigidbody2D>();
            Pat(go, "Attack");
            go.AddComponent<Animator>().Controller = LobContent.FlightController;
            var butter = go.AddComponent<Butter>();
            butter.butter = OnZombie;
            butter.cornPultSkill_2_ButterPause = Splash;
        });
        engine.Templates.Register(OnZombie, go =>
        {
            go.Transform.Position += OnHead;
            go.AddComponent<ButterPause>();
            go.AddComponent<Animator>().Controller = HoldController;
            var melt = go.AddComponent<Annex>();
            melt.IsDestroyAutomatic = true;
            melt.DestroyAutomaticTime = HoldTime + 0.1f;
            Pat(go, "Effect");
        });
        engine.Templates.Register(Splash, go =>
        {
            go.AddComponent<CircleCollider2D>().Radius = SplashRadius;
            go.AddComponent<CornPultSkill_2_ButterPause>().butter = OnZombie;
            var gone = go.AddComponent<Annex>();
            gone.IsDestroyAutomatic = true;
            gone.DestroyAutomaticTime = SplashTime;
            Pat(go, "Effect").Size = new Vector2(SplashRadius * 2, SplashRadius);
        });
    }

    private static SpriteRenderer Pat(GameObject go, string layer)
    {
        var r = go.AddComponent<SpriteRenderer>();
        r.LookId = Look;
        r.Size = new Vector2(0.36f, 0.22f);
        r.SortingLayerName = layer;
        return r;
    }

    /// <summary>A yellow pat of butter with a pale top, softening as it melts.</summary>
    private static void DrawPat(Painter p, in LookState s)
    {
        float w = s.Size.X, h = s.Size.Y;
        float melt = s.State == "Hold" ? Math.Clamp(s.StateTime / HoldTime, 0, 1) : 0;
        // A thrown pat is drawn on the arc of its throw.
        float lift = s.State == "Fly" ? LobContent.Height(s) : 0;
        p.Push(0, lift);
        p.RectCentered(0, -h * 0.1f * melt, w * (1 + 0.2f * melt), h * (1 - 0.3f * melt), new Color(1f, 0.85f, 0.25f));
        p.RectCentered(0, h * 0.3f * (1 - melt), w * 0.8f, h * 0.25f, new Color(1f, 0.95f, 0.6f));
        p.Pop();
    }
}
