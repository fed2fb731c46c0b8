/*
 * Defines a zombie that stops to wither cells, with effects for the withering and the recovery and
 * a head that can come off. The Wlit state is entered from Walk, and its event calls
 * WitheredZombie.WlitCell near the end of the clip. The head is a separate part with its own look,
 * and DrawBody leaves it out; ZombieLost links it to the falling head registered under HeadFall.
 * The component spawns its effects by template name, so those strings must match the ones Register
 * uses.
 */
namespace Game;

/// <summary>A hooded zombie with a dead branch for a staff: it stops on green cells and wilts them.</summary>
public static class WitheredZombieContent
{
    public const string Template = "WitheredZombie";
    public const string Look = "WitheredZombie";
    public const string HeadLook = "WitheredZombieHead";
    public const string HeadFall = "WitheredZombieHeadFall";
    public const string Wlit = "WitheredZombieWlit";
    public const string WlitLook = "WitheredZombieWlit";
    public const string Recover = "WitheredZombieRecover";
    public const string RecoverLook = "WitheredZombieRecover";
    public const string WlitSound = "WitheredZombieWlit";

    public const float WalkSpeed = NormalZombieContent.WalkSpeed;
    public const float WalkLength = 2;
    public const float EatLength = 1;
    public const float BiteTime = 0.55f;

    /// <summary>The staff is raised over the cell for this long; the grass dies as it comes down.</summary>
    public const float WlitLength = 1.5f;
    /// <summary>
    /// Kept just under WlitLength so that the event is reached before the clip ends. DrawBody takes
    /// its raise and slam times as fractions of it.
    /// </summary>
    public const float WlitTime = 1.4f;

    public const float LostHeadThreshold = NormalZombieContent.LostHeadThreshold;

    /// <summary>
    /// Wlit has two ways back to Walk: the IsGrass condition, which can end it early, and the end
    /// of the clip. If IsGrass cuts it short before WlitTime, the event has not been reached and
    /// WlitCell is not called for that swing.
    /// </summary>
    public static readonly AnimatorController Controller = HazardZombieContent.Walker(
        Template, WalkSpeed, WalkLength, EatLength, BiteTime, [], [],
        [new AnimatorState("Wlit", new AnimationClip("Wlit", WlitLength, Loop: false) { Events = [new AnimationEvent(WlitTime, nameof(WitheredZombie.WlitCell))] })],
        [
            new AnimatorTransition("Walk", "Wlit", new AnimatorCondition("Wlit")),
            new AnimatorTransition("Wlit", "Walk", new AnimatorCondition("IsGrass")),
            new AnimatorTransition("Wlit", "Walk") { ExitTime = 1 },
        ]);

    private static readonly Color Hood = new(0.32f, 0.26f, 0.22f);
    private static readonly Color HoodShade = new(0.22f, 0.17f, 0.14f);
    private static readonly Color Wood = new(0.4f, 0.28f, 0.15f);
    private static readonly Color DeadLeaf = new(0.62f, 0.48f, 0.2f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(WlitSound, Waveform.Noise, 900, 200, 0.5f, 0.25f).Synthesize());
        engine.Looks.Register(Look, DrawBody);
        engine.Looks.Register(HeadLook, (p, in s) => DrawHead(p, s.GameTime));
        // The falling head is drawn with time fixed at 0, so its face no longer moves with the
        // game clock as the worn one does.
        engine.Looks.Register(HeadFall, (p, in s) => ZombieContent.DrawFalling(p, s, q => DrawHead(q, 0)));
        engine.Looks.Register(WlitLook, DrawWlit);
        engine.Looks.Register(RecoverLook, (p, in s) => HazardZombieContent.DrawBurst(p, s, new Color(0.4f, 0.85f, 0.3f)));
        // The one key is passed for both arguments, and the look above is stored under it too. The
        // same string goes into LostHeadLocusList below, so changing one means changing all.
        ZombieContent.RegisterLostPart(engine, HeadFall, HeadFall);
        engine.Templates.Register(Wlit, go =>
        {
            HazardZombieContent.Effect(go, WlitLook, new Vector2(1, 1.2f), null);
            var annex = go.AddComponent<WlitAnnex>();
            // The source is assigned before its clip is set through annex.source below; swap the
            // two and there is no source to write to.
            annex.source = go.AddComponent<AudioSource>();
            go.AddComponent<ResizeAudio>();
            annex.source.Clip = engine.Sounds.Get(WlitSound);
        });
        engine.Templates.Register(Recover, go => HazardZombieContent.Effect(go, RecoverLook, new Vector2(1, 1.2f), null));
        engine.Templates.Register(Template, go =>
        {
            var zombie = ZombieContent.Body(go, ZombieType.WitheredZombie, Look, Controller);
            zombie.zombieAttackKind = ZombieAttackKind.Eat;
            var head = ZombieContent.Part(go, "Head", HeadLook, NormalZombieContent.HeadAt, 1);
            zombie.HasLostHeadThreshold = true;
            zombie.LostHeadThreshold = LostHeadThreshold;
            var lost = go.AddComponent<ZombieLost>();
            // The same part that was added to the body above, so that the head worn is the one
            // treated as lost. The threshold is set on the zombie itself, not on this component.
            lost.LostHead = head;
            lost.LostHeadLocusList = [HeadFall];
            lost.IsHeadDesigned = true;
            var withered = go.AddComponent<WitheredZombie>();
            withered.WlitAnnex = Wlit;
            withered.RecoverAnnex = Recover;
            withered.audioSources = [ZombieContent.Sound(engine, go, "Bite", NormalZombieContent.BiteSound, false)];
            zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;
        });
    }

    private static void DrawBody(Painter p, in LookState s)
    {
        bool casting = s.State == "Wlit";
        // The staff rises over the first 0.84 s (1.4 * 0.6) and stays up. Outside the Wlit state
        // it is 0, which leaves the resting angle.
        float raise = casting ? Math.Clamp(s.StateTime / (WlitTime * 0.6f), 0, 1) : 0;
        // A step and not a ramp: the staff drops at once after 1.12 s, a little ahead of the
        // WlitCell event at 1.4 s.
        float slam = casting && s.StateTime > WlitTime * 0.8f ? 1 : 0;
        HazardZombieContent.DrawZombie(p, s, (q, alpha) =>
        {
            // A cloak over the coat, and the staff held out in front.
            q.Polygon([new Vector2(-0.22f, 0.6f), new Vector2(0.22f, 0.6f), new Vector2(0.28f, -0.15f), new Vector2(-0.28f, -0.15f)], Hood.WithAlpha(alpha * 0.9f));
            // The angle goes from -20 at rest to 40 when fully raised, then to -10 after the slam.
            q.Push(-0.25f, 0.3f, -20 + 60 * raise - 50 * slam);
            q.Line(new Vector2(0, -0.5f), new Vector2(0, 0.6f), 0.06f, Wood.WithAlpha(alpha));
            q.Line(new Vector2(0, 0.45f), new Vector2(-0.12f, 0.62f), 0.04f, Wood.WithAlpha(alpha));
            q.Ellipse(-0.14f, 0.64f, 0.06f, 0.03f, DeadLeaf.WithAlpha(alpha));
            q.Ellipse(0.06f, 0.62f, 0.05f, 0.025f, DeadLeaf.WithAlpha(alpha));
            q.Pop();
        });
        if (casting)
        {
            // Brown dust curls down from the staff onto the grass.
            for (int i = 0; i < 5; i++)
            {
                // Five motes share one cycle, a fifth apart, so they make a steady stream. Each
                // falls from 0.6 to -0.7 and has faded out by the time it wraps to the top. They
                // need no death fade, since they are drawn only in the Wlit state.
                float k = (s.StateTime * 1.3f + i / 5f) % 1;
                p.Circle(-0.5f + 0.15f * MathF.Sin(k * 9 + i), 0.6f - 1.3f * k, 0.04f, DeadLeaf.WithAlpha(1 - k));
            }
        }
    }

    private static void DrawHead(Painter p, float time)
    {
        ZombieContent.DrawHead(p, time, false);
        // Drawn after the head so that the hood lies over it.
        p.Polygon([new Vector2(-0.26f, 0.02f), new Vector2(0.05f, 0.42f), new Vector2(0.26f, 0.05f), new Vector2(0.2f, -0.2f), new Vector2(0.02f, 0.2f)], HoodShade);
    }

    /// <summary>The green of a cell browning from the middle outwards.</summary>
    private static void DrawWlit(Painter p, in LookState s)
    {
        // The patch spreads as it fades: at t = 0.5 it has radii of 0.225 and 0.1 and an opacity
        // of 0.4. At t = 1 nothing is left to see, and the clamp keeps it so if the effect
        // outlasts its clip. The four specks rise by 0.5 over the same time.
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        p.Ellipse(0, -0.3f, 0.45f * t, 0.2f * t, DeadLeaf.WithAlpha(0.8f * (1 - t)));
        for (int i = 0; i < 4; i++)
            p.Circle(-0.3f + 0.2f * i, -0.3f + 0.5f * t, 0.05f, HoodShade.WithAlpha(1 - t));
    }
}
