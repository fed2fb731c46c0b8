/*
 * Builds the prisoner zombie from engine parts: a sound, two drawn pictures, an animation graph
 * and the templates for the zombie, its chain and its death area. Register has to run before these
 * names are asked for. The zombie component receives the chain and the death area as template
 * names rather than as objects. Timing lives in the animation clips, whose events name methods on
 * the zombie and chain components. The drawing code picks poses by comparing state names, so a
 * state renamed in the graph must be renamed there too.
 */
namespace Game;

/// <summary>A phantom convict in a striped uniform with a ball and chain at its ankle, which it flings at what it takes.</summary>
public static class PrisonerZombiesContent
{
    public const string Template = "PrisonerZombies";
    public const string Look = "PrisonerZombies";
    public const string Chain = "PrisonerZombiesChain";
    public const string ChainLook = "PrisonerZombiesChain";
    public const string DieArea = "PrisonerZombiesDieSkill";
    public const string ChainSound = "PrisonerChain";

    public const float SkillLength = 1.5f;
    public const float SkillSoundTime = 0.2f;
    /// <summary>
    /// Falls 0.05 s before the 1.5 s clip ends, so the exit event lies inside the skill state; keep
    /// it below SkillLength if either value changes.
    /// </summary>
    public const float ExitSkillTime = 1.45f;

    /// <summary>The chain holds the plant as long as the plant stands still, striking it every five seconds.</summary>
    public const float ChainLife = PrisonerZombies.ChainedTime;
    public const float ChainStrikeEvery = 5;

    /// <summary>Its reach: three lines high, four units ahead of it and a little behind.</summary>
    public static readonly Vector2 ReachSize = new(4.5f, NightZombieContent.ThreeLines);
    /// <summary>
    /// The offset moves the centre of the box, so x runs from -1.75 - 2.25 = -4 to -1.75 + 2.25 =
    /// 0.5, with negative x being ahead. Both probes in Register take the same size and offset and
    /// so cover the same area.
    /// </summary>
    public static readonly Vector2 ReachOffset = new(-1.75f, 0.1f);

    private static readonly Color Orange = new(0.95f, 0.5f, 0.15f);
    private static readonly Color Stripe = new(0.15f, 0.12f, 0.12f);
    private static readonly Color Iron = new(0.35f, 0.36f, 0.4f);

    /// <summary>
    /// Built once, when the class is initialised, and handed to each zombie the template builds. It
    /// is shared, so a change made to it for one zombie would reach the others.
    /// </summary>
    public static readonly AnimatorController Controller = Build();

    private static AnimatorController Build()
    {
        // Vertigo gives a state together with the transitions that belong to it. Both must go into
        // the controller below, or the transitions would refer to a state that is not there.
        var (vertigo, dazed) = NightZombieContent.Vertigo();
        var skill = NightZombieContent.Skill("UseSkill", SkillLength,
            new AnimationEvent(SkillSoundTime, nameof(PrisonerZombies.PlaySkillAudio)),
            new AnimationEvent(ExitSkillTime, nameof(PrisonerZombies.ExitSkill)));
        // The transition list joins three sources: the daze transitions, those that enter UseSkill
        // on the condition of the same name, and the one that follows UseSkill. The name must
        // match the one given to Skill above.
        return NightZombieContent.Controller(Template, NightZombieContent.WalkSpeed,
            [new AnimationEvent(NightZombieContent.DieSkillTime, nameof(PrisonerZombies.DieSkill))],
            [vertigo, skill],
            [.. dazed, .. NightZombieContent.From("UseSkill", new AnimatorCondition("UseSkill")), NightZombieContent.After("UseSkill")]);
    }

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(ChainSound, Waveform.Square, 1200, 500, 0.3f, 0.2f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(ChainLook, DrawChain);
        engine.Templates.Register(Chain, go =>
        {
            var annex = go.AddComponent<Annex>();
            annex.IsDestroyAutomatic = true;
            annex.DestroyAutomaticTime = ChainLife;
            go.AddComponent<PrisonerZombiesAnnex>();
            // The strike sits in the middle of a repeating five-second clip, so the first falls
            // 2.5 s after the chain appears and the next at 7.5 s. The event names a method of
            // PrisonerZombiesAnnex, which is why that component is added to the same object.
            go.AddComponent<Animator>().Controller = new AnimatorController(Chain, "Hold",
                [new AnimatorState("Hold", new AnimationClip("Hold", ChainStrikeEvery) { Events = [new AnimationEvent(ChainStrikeEvery / 2, nameof(PrisonerZombiesAnnex.AttackTargetPlant))] })]);
            var r = go.AddComponent<SpriteRenderer>();
            r.LookId = ChainLook;
            r.Size = new Vector2(1, 1);
            r.SortingLayerName = "Effect";
            r.SortingOrder = 20;
        });
        engine.Templates.Register(DieArea, go =>
        {
            NightZombieContent.Area(go, new Vector2(0.3f, 0.3f));
            go.AddComponent<PrisonerZombiesDieSkill>();
        });
        engine.Templates.Register(Template, go =>
        {
            var zombie = NightZombieContent.Body(engine, go, ZombieType.PrisonerZombies, Look, Controller);
            var prisoner = go.AddComponent<PrisonerZombies>();
            prisoner.audioSources = NightZombieContent.BiteSounds(engine, go);
            prisoner.SkillAudio = ZombieContent.Sound(engine, go, "Skill", ChainSound, false);
            prisoner.prisonerZombiesAnnex = Chain;
            prisoner.prisonerZombiesDieSkill = DieArea;
            prisoner.ghostCenturionPhantomDefence = GhostCenturionContent.ShieldDisplay;
            prisoner.test = NightZombieContent.Probe<PrisonerZombiesTest>(go, "PrisonerZombiesTest", ReachSize, ReachOffset);
            // The two probes have a member of the same name but are given different things: the
            // test probe gets the zombie returned by Body, the skill probe the PrisonerZombies
            // component.
            prisoner.test.PrisonerZombies = zombie;
            prisoner.skill = NightZombieContent.Probe<PrisonerZombiesSkill>(go, "PrisonerZombiesSkill", ReachSize, ReachOffset);
            prisoner.skill.PrisonerZombies = prisoner;
            // The grasp opens only during the skill.
            prisoner.skill.GameObject.SetActive(false);
        });
    }

    private static void Draw(Painter p, in LookState s)
    {
        // PushFigure opens the drawing frame and returns the opacity that the colours below take
        // on. PopFigure at the end must match it, as each Push needs its Pop, or later drawing
        // would inherit the shift.
        float alpha = NightZombieContent.PushFigure(p, s);
        float phase = s.NormalizedTime * MathF.Tau;
        // One full sine wave per pass of the walk clip, so the pose at the end meets the pose at
        // the start. A quarter of the way in, one leg stands at 18 degrees and the other at -18.
        float stride = s.State == "Walk" ? 18 * MathF.Sin(phase) : 0;
        var orange = Orange.WithAlpha(alpha);
        var stripe = Stripe.WithAlpha(alpha);
        for (int leg = 0; leg < 2; leg++)
        {
            p.Push(leg == 0 ? 0.02f : -0.06f, -0.15f, leg == 0 ? stride : -stride);
            p.Line(Vector2.Zero, new Vector2(0, -0.52f), 0.13f, orange);
            p.Line(new Vector2(-0.065f, -0.25f), new Vector2(0.065f, -0.25f), 0.04f, stripe);
            p.Pop();
        }
        // The ball and chain trail from the near ankle; during the skill the ball is swung overhead.
        bool flinging = s.State == "UseSkill";
        // In the skill the ball circles the point (-0.1, 0.9) at 9 radians a second, a turn in
        // about 0.7 s and so roughly two turns in the 1.5 s clip. It starts at (0.35, 0.9);
        // otherwise it rests on the ground behind the foot.
        var ball = flinging
            ? new Vector2(-0.1f + 0.45f * MathF.Cos(s.StateTime * 9), 0.9f + 0.2f * MathF.Sin(s.StateTime * 9))
            : new Vector2(0.35f, -0.62f);
        p.Line(flinging ? new Vector2(-0.15f, 0.5f) : new Vector2(-0.04f, -0.62f), ball, 0.025f, Iron.WithAlpha(alpha));
        p.Circle(ball.X, ball.Y, 0.11f, Iron.WithAlpha(alpha));
        p.Rect(-0.2f, -0.15f, 0.4f, 0.75f, orange);
        // The stripes start at y = -0.08, 0.10, 0.28 and 0.46. The last ends at 0.51, below the
        // top of the uniform at 0.60.
        for (int i = 0; i < 4; i++)
            p.Rect(-0.2f, -0.08f + 0.18f * i, 0.4f, 0.05f, stripe);
        p.Line(new Vector2(-0.05f, 0.45f), new Vector2(-0.35f, 0.2f), 0.09f, orange);
        p.Rect(-0.4f, 0.15f, 0.1f, 0.07f, Iron.WithAlpha(alpha));
        p.Push(-0.06f, 0.72f);
        ZombieContent.DrawHead(p, s.GameTime, s.State == "Eat");
        p.Pop();
        NightZombieContent.DrawDaze(p, s, 0.72f);
        NightZombieContent.PopFigure(p);
    }

    private static void DrawChain(Painter p, in LookState s)
    {
        var iron = Iron with { A = 0.9f };
        // Five links rise from y = -0.35 to 0.29. Each is a wide iron ellipse with a smaller dark
        // one painted over its middle, which leaves only a rim showing; the order of the two calls
        // makes the ring.
        for (int i = 0; i < 5; i++)
        {
            float y = -0.35f + 0.16f * i;
            p.Ellipse(0, y, 0.36f, 0.05f, iron);
            p.Ellipse(0, y, 0.3f, 0.025f, new Color(0.2f, 0.2f, 0.22f, 0.9f));
        }
    }
}
