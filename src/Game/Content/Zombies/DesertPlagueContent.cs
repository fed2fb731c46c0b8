/*
 * Registers the desert plague boss, the two sweeping skills it sends out, its small blast and
 * three burst effects. The animator starts in Debut, settles in Idle, and from Idle or Walk
 * branches into one action at a time. Clip events call the DesertPlague methods that carry out
 * each action, and the finished clip leads on or back to Idle. A stun can cut into these actions
 * through Vertigo. The boss and its sweepers travel by the root motion of their clips, so clip
 * lengths and speeds together set the distances.
 */
namespace Game;

/// <summary>
/// The desert plague: a hulking boss wrapped in sand-grey rags, with a skull of cracked clay, green venom
/// glowing in its eyes and a swirl of dust round its feet. It casts, charges, blasts, heals and reels.
/// </summary>
public static class DesertPlagueContent
{
    public const string Template = "DesertPlague";
    public const string Look = "DesertPlague";
    public const string Collector = "DesertPlagueSkill_1";
    public const string CollectorLook = "DesertPlagueSkill_1";
    public const string Raiser = "DesertPlagueSkill_3";
    public const string RaiserLook = "DesertPlagueSkill_3";
    public const string SmallBlast = "SmallVenomerZombieBoomAnnex";
    public const string WasteLandAnnex = "DesertPlagueWasteLandAnnex";
    public const string WasteLandAnnexLook = "DesertPlagueWasteLandAnnex";
    public const string ChargeAnnex = "DesertPlagueChargeAnnex";
    public const string ChargeAnnexLook = "DesertPlagueChargeAnnex";
    public const string RecoverAnnex = "DesertPlagueRecoverAnnex";
    public const string RecoverAnnexLook = "DesertPlagueRecoverAnnex";
    public const string RoarSound = "DesertPlagueRoar";

    /// <summary>Slower than a plain zombie: from column Two it needs about twenty seconds to reach the house.</summary>
    public const float WalkSpeed = 0.12f;
    /// <summary>
    /// Idle uses this length too. One walk cycle carries the boss 0.12 × 2.4 = 0.288 units.
    /// </summary>
    public const float WalkLength = 2.4f;

    public const float DebutLength = 3;
    public const float DebutTime = 1.5f;
    public const float CastLength = 1.2f;
    public const float CastTime = 0.6f;

    /// <summary>The charge: a wind-up that leaps to the far side of a line, then a rush along it.</summary>
    public const float ChargeWindUpLength = 0.8f;
    public const float ChargeLength = 2.8f;
    /// <summary>
    /// Over the whole rush this covers 1.6 × 2.8 = 4.48 units, of which 4.4 are done when
    /// ExitCharge is called at 2.75 s. Changing the speed or ChargeLength changes how far the boss
    /// gets.
    /// </summary>
    public const float ChargeSpeed = 1.6f;

    /// <summary>
    /// StartRecovering comes 0.2 s in and ExitRecovering 0.2 s before the end, which leaves 4.6 s
    /// between them.
    /// </summary>
    public const float RecoveringLength = 5;
    public const float BoomLength = 1.5f;
    public const float BoomTime = 0.8f;
    public const float ThreeBoomLength = 2;
    public const float ThreeBoomTime = 1;
    public const float StrikeLength = 1.8f;
    public const float StrikeTime = 1.2f;
    /// <summary>
    /// The stun does not end with the clip but when the Vertigo flag drops; the ExitVertigo event
    /// comes at 3.9 s.
    /// </summary>
    public const float VertigoLength = 4;
    /// <summary>
    /// Draw has this timing written out in numbers: the boss topples during the first 1.5 s and
    /// fades from 2 s to 4 s. A new length needs new numbers there.
    /// </summary>
    public const float DieLength = 4;

    /// <summary>The collector drifts left along the boss's line for six seconds, the raiser sweeps three lines for five.</summary>
    public const float CollectorLife = 6;
    public const float CollectorSpeed = 1.6f;
    public const float RaiserLife = 5;
    public const float RaiserSpeed = 2;

    public static readonly Vector2 BodySize = new(1f, 1.2f);
    public static readonly Vector2 BodyOffset = new(0, 0.1f);
    public static readonly Vector2 LookSize = new(2.4f, 3.2f);
    public static readonly Vector2 CollectorSize = new(0.7f, 0.7f);
    /// <summary>
    /// The height spans three lines. It serves as both the collider and the drawn size, so what is
    /// seen matches what is touched.
    /// </summary>
    public static readonly Vector2 RaiserSize = new(0.6f, 3.6f);
    public static readonly Vector2 SmallBlastSize = new(0.8f, 1.1f);
    public static readonly Vector2 AnnexSize = new(1f, 1f);

    /// <summary>What its blight raiser lets out of wilted and wasted ground.</summary>
    public static readonly List<string> RaisedZombies =
        [NormalZombieContent.Template, WitheredZombieContent.Template, HerbicideZombieContent.Template, VenomerZombieContent.Template];

    /// <summary>
    /// This array and Actions must stay above Controller. Static fields are initialised in the
    /// order they are written, and building Controller calls Transitions, which loops over both;
    /// placed lower, they would still be null and the type would fail to load.
    /// </summary>
    private static readonly string[] Moves = ["Idle", "Walk"];
    /// <summary>
    /// The states a stun can interrupt. Debut is left out, so the entrance plays to its end, and so
    /// is Die.
    /// </summary>
    private static readonly string[] Actions = ["Idle", "Walk", "UseSkill", "Charge", "Charging", "Recovering", "Boom", "ThreeBoom", "Attack"];

    /// <summary>
    /// Only Walk and Charging have root motion; in the other states the clip holds the boss in
    /// place. A charge takes two states: the wind-up calls ShiftToCharge at 0.05 s and StartCharge
    /// at 0.75 s, and the rush follows when that clip ends. Closing events sit slightly before
    /// their clip's end, so they come before the state is left. Vertigo can be entered from Idle as
    /// well, so ExitCharge and ExitRecovering are also called when neither was under way.
    /// </summary>
    public static readonly AnimatorController Controller = new(Template, "Debut",
    [
        State("Debut", DebutLength, false, Vector2.Zero, new AnimationEvent(DebutTime, nameof(DesertPlague.DebutSkill))),
        State("Idle", WalkLength, true, Vector2.Zero),
        State("Walk", WalkLength, true, new Vector2(-WalkSpeed, 0)),
        State("UseSkill", CastLength, false, Vector2.Zero,
            new AnimationEvent(0.02f, nameof(DesertPlague.ShiftToStandby)),
            new AnimationEvent(CastTime, nameof(DesertPlague.UseSkill)),
            new AnimationEvent(CastLength - 0.05f, nameof(DesertPlague.ShiftToMove))),
        State("Charge", ChargeWindUpLength, false, Vector2.Zero,
            new AnimationEvent(0.05f, nameof(DesertPlague.ShiftToCharge)),
            new AnimationEvent(ChargeWindUpLength - 0.05f, nameof(DesertPlague.StartCharge))),
        State("Charging", ChargeLength, false, new Vector2(-ChargeSpeed, 0),
            new AnimationEvent(ChargeLength - 0.05f, nameof(DesertPlague.ExitCharge))),
        State("Recovering", RecoveringLength, false, Vector2.Zero,
            new AnimationEvent(0.2f, nameof(DesertPlague.StartRecovering)),
            new AnimationEvent(RecoveringLength - 0.2f, nameof(DesertPlague.ExitRecovering))),
        State("Boom", BoomLength, false, Vector2.Zero,
            new AnimationEvent(BoomTime, nameof(DesertPlague.Boom)),
            new AnimationEvent(BoomLength - 0.1f, nameof(DesertPlague.Move))),
        State("ThreeBoom", ThreeBoomLength, false, Vector2.Zero, new AnimationEvent(ThreeBoomTime, nameof(DesertPlague.ThreeBoom))),
        State("Attack", StrikeLength, false, Vector2.Zero,
            new AnimationEvent(0.1f, nameof(DesertPlague.ShiftPositionToAttack)),
            new AnimationEvent(StrikeTime, nameof(DesertPlague.Attack))),
        // A stun cuts a charge or a recovery short, so it ends both before the boss comes round.
        State("Vertigo", VertigoLength, false, Vector2.Zero,
            new AnimationEvent(0.01f, nameof(DesertPlague.ExitCharge)),
            new AnimationEvent(0.01f, nameof(DesertPlague.ExitRecovering)),
            new AnimationEvent(VertigoLength - 0.1f, nameof(DesertPlague.ExitVertigo))),
        State("Die", DieLength, false, Vector2.Zero),
    ],
    Transitions());

    /// <summary>
    /// Shortens the table above. With no events given, params passes an empty array, not null.
    /// </summary>
    private static AnimatorState State(string name, float length, bool loop, Vector2 motion, params AnimationEvent[] events) =>
        new(name, new AnimationClip(name, length, loop) { RootMotion = motion, Events = events });

    /// <summary>
    /// Builds the graph's links in groups: death from anywhere, stuns, the start of each action,
    /// then the ways back.
    /// </summary>
    private static List<AnimatorTransition> Transitions()
    {
        var list = new List<AnimatorTransition> { new(null, "Die", new AnimatorCondition("IsLostHead")) };
        foreach (var from in Actions)
            list.Add(new(from, "Vertigo", new AnimatorCondition("Vertigo")));
        // Has no exit time, so the boss comes round as soon as the flag drops, even in the middle
        // of the clip.
        list.Add(new("Vertigo", "Idle", new AnimatorCondition("Vertigo", AnimatorConditionMode.IfNot)));
        list.Add(new("Debut", "Idle") { ExitTime = 1 });
        // Actions start only from these two states, so one action cannot break into another; a
        // flag raised meanwhile has to wait for Idle.
        foreach (var from in Moves)
        {
            list.Add(new(from, "UseSkill", new AnimatorCondition("UseSkill")));
            list.Add(new(from, "Charge", new AnimatorCondition("Charge")));
            list.Add(new(from, "Recovering", new AnimatorCondition("Recovering")));
            list.Add(new(from, "ThreeBoom", new AnimatorCondition("ThreeBoom")));
            list.Add(new(from, "Boom", new AnimatorCondition("Boom")));
            list.Add(new(from, "Attack", new AnimatorCondition("IsAttack")));
        }
        // Lets a cast run straight into a strike. With IsAttack set, both this and the plain way
        // to Idle are open at the clip's end, and this one stands first in the list.
        list.Add(new("UseSkill", "Attack", new AnimatorCondition("IsAttack")) { ExitTime = 1 });
        // Needs no flag: a finished wind-up leads into the rush. That is why Charge is missing
        // from the list of states that return to Idle.
        list.Add(new("Charge", "Charging") { ExitTime = 1 });
        foreach (var from in new[] { "UseSkill", "Charging", "Recovering", "Boom", "ThreeBoom", "Attack" })
            list.Add(new(from, "Idle") { ExitTime = 1 });
        list.Add(new("Idle", "Walk", new AnimatorCondition("IsMove")));
        list.Add(new("Walk", "Idle", new AnimatorCondition("IsMove", AnimatorConditionMode.IfNot)));
        return list;
    }

    private static readonly Color Rags = new(0.72f, 0.64f, 0.5f);
    private static readonly Color RagsShade = new(0.55f, 0.47f, 0.36f);
    private static readonly Color Clay = new(0.78f, 0.6f, 0.42f);
    private static readonly Color Crack = new(0.35f, 0.22f, 0.14f);
    private static readonly Color Venom = new(0.5f, 0.95f, 0.25f);
    private static readonly Color Dust = new(0.85f, 0.75f, 0.55f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(RoarSound, Waveform.Saw, 120, 60, 0.9f, 0.5f, Noise: 0.4f).Synthesize());
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(CollectorLook, DrawCollector);
        engine.Looks.Register(RaiserLook, DrawRaiser);
        // The three burst looks differ only in colour.
        engine.Looks.Register(WasteLandAnnexLook, (p, in s) => HazardZombieContent.DrawBurst(p, s, Dust));
        engine.Looks.Register(ChargeAnnexLook, (p, in s) => HazardZombieContent.DrawBurst(p, s, new Color(0.9f, 0.5f, 0.2f)));
        engine.Looks.Register(RecoverAnnexLook, (p, in s) => HazardZombieContent.DrawBurst(p, s, Venom));
        RegisterEffect(engine, WasteLandAnnex, WasteLandAnnexLook);
        RegisterEffect(engine, ChargeAnnex, ChargeAnnexLook);
        RegisterEffect(engine, RecoverAnnex, RecoverAnnexLook);
        // A smaller version of the venomer's blast with the same look and sound. Both are
        // registered by VenomerZombieContent and not here, so the boss depends on that content
        // being loaded too.
        engine.Templates.Register(SmallBlast, go =>
        {
            HazardZombieContent.Blast(go, VenomerZombieContent.BlastLook, SmallBlastSize, VenomerZombieContent.BlastSound);
            go.AddComponent<VenomerZombieBoomAnnex>().venom = LevelTemplates.Venom;
        });
        engine.Templates.Register(Collector, go =>
        {
            // The life passed here is both the length of the clip and the time of automatic
            // removal, so the movement and the object end together.
            Sweeper(go, CollectorLook, CollectorSize, CollectorLife, CollectorSpeed);
            go.AddComponent<DesertPlagueSkill_1>();
        });
        engine.Templates.Register(Raiser, go =>
        {
            Sweeper(go, RaiserLook, RaiserSize, RaiserLife, RaiserSpeed);
            go.AddComponent<DesertPlagueSkill_3>();
        });
        engine.Templates.Register(Template, go =>
        {
            var zombie = ZombieContent.Body(go, ZombieType.DesertPlague, Look, Controller);
            zombie.IsBoss = true;
            zombie.zombieAttackKind = ZombieAttackKind.Eat;
            // Body has already added the collider and the renderer, and the sizes are replaced
            // here to suit the boss. This has to come after Body, or GetComponent would find
            // nothing to change.
            var box = go.GetComponent<BoxCollider2D>()!;
            box.Size = BodySize;
            box.Offset = BodyOffset;
            go.GetComponent<SpriteRenderer>()!.Size = LookSize;
            go.AddComponent<ZombieBoss>();
            var boss = go.AddComponent<DesertPlague>();
            boss.LargeVenom = LevelTemplates.LargeVenom;
            boss.WlitAnnex = LevelTemplates.WiltDust;
            boss.WasteLandAnnex = WasteLandAnnex;
            boss.ChargeAnnex = ChargeAnnex;
            // The full-sized blast is the venomer's own template; only the small one on the next
            // line is built here.
            boss.venomerZombieBoomAnnex = VenomerZombieContent.Blast;
            boss.SmallVenomerZombieBoomAnnex = SmallBlast;
            boss.desertPlagueSkill_1 = Collector;
            boss.desertPlagueSkill_3 = Raiser;
            // The spread makes a new list for each boss, so changing one boss's list leaves
            // RaisedZombies and other bosses untouched.
            boss.ProduceZombieList = [.. RaisedZombies];
            boss.RecoverAnnex = RecoverAnnex;
            boss.audioSources = [ZombieContent.Sound(engine, go, "Roar", RoarSound, true)];
        });
    }

    /// <summary>
    /// The three effects share AnnexSize, so resizing it affects them all.
    /// </summary>
    private static void RegisterEffect(Engine engine, string name, string look) =>
        engine.Templates.Register(name, go => HazardZombieContent.Effect(go, look, AnnexSize, null));

    /// <summary>Something that drifts left across the lawn by its clip and is gone at the clip's end.</summary>
    private static void Sweeper(GameObject go, string look, Vector2 size, float life, float speed)
    {
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = life;
        // The clip's root motion is what moves the object. The collector covers 1.6 × 6 = 9.6
        // units and the raiser 2 × 5 = 10; changing a life without its speed changes the distance.
        go.AddComponent<Animator>().Controller = new AnimatorController(look, "Sweep",
            [new AnimatorState("Sweep", new AnimationClip("Sweep", life, Loop: false) { RootMotion = new Vector2(-speed, 0) })]);
        go.AddComponent<BoxCollider2D>().Size = size;
        go.AddComponent<Rigidbody2D>();
        var r = go.AddComponent<SpriteRenderer>();
        r.LookId = look;
        r.Size = size;
        r.SortingLayerName = "Effect";
    }

    private static void Draw(Painter p, in LookState s)
    {
        float t = s.GameTime;
        bool dying = s.State == "Die";
        float topple = dying ? Math.Clamp(s.StateTime / 1.5f, 0, 1) : 0;
        // Fully opaque for the first two seconds of dying, half faded at 3 s and gone at 4 s.
        float alpha = dying ? 1 - Math.Clamp((s.StateTime - 2) / 2, 0, 1) : 1;
        // A charge holds a steady forward lean through wind-up and rush, so the pose does not jump
        // between those two states. A stun rocks the boss widest, by 10 degrees each way.
        float sway = s.State switch
        {
            "Walk" => 4 * MathF.Sin(s.NormalizedTime * MathF.Tau),
            "Charge" or "Charging" => -18,
            "Vertigo" => 10 * MathF.Sin(t * 5),
            _ => 2 * MathF.Sin(t * 1.3f),
        };
        bool arms = s.State is "UseSkill" or "Boom" or "ThreeBoom" or "Debut";
        // The whole figure turns about this point near the feet. The topple is added to the sway
        // and reaches 80 degrees.
        p.Push(0, -0.2f, sway - 80 * topple);
        // A swirl of dust round the feet.
        for (int i = 0; i < 5; i++)
        {
            // Five puffs spaced a fifth of the way apart, crossing from left to right. Each
            // shrinks from 0.21 to 0.05 and fades to nothing, so its return to the left is not
            // seen.
            float k = (t * 0.7f + i / 5f) % 1;
            p.Circle(-0.8f + 1.6f * k, -0.5f + 0.1f * MathF.Sin(k * 9), 0.16f * (1 - k) + 0.05f, Dust.WithAlpha(0.45f * alpha * (1 - k)));
        }
        // Legs and a long ragged robe.
        p.Rect(-0.3f, -0.6f, 0.22f, 0.5f, RagsShade.WithAlpha(alpha));
        p.Rect(0.1f, -0.6f, 0.22f, 0.5f, RagsShade.WithAlpha(alpha));
        p.Polygon([new Vector2(-0.6f, -0.25f), new Vector2(0.6f, -0.25f), new Vector2(0.45f, 0.9f), new Vector2(-0.45f, 0.9f)], Rags.WithAlpha(alpha));
        // The folds are 0.27 apart at the top and 0.3 at the hem, so they spread with the robe.
        for (int i = 0; i < 4; i++)
            p.Line(new Vector2(-0.4f + 0.27f * i, 0.8f), new Vector2(-0.45f + 0.3f * i, -0.2f), 0.03f, RagsShade.WithAlpha(alpha));
        // Arms: raised to cast, thrust forward to strike, hanging otherwise.
        float armAngle = arms ? 150 + 15 * MathF.Sin(t * 6) : s.State == "Attack" ? 95 : -25 + 8 * MathF.Sin(t * 2);
        foreach (float side in new[] { -0.5f, 0.5f })
        {
            // The second arm mirrors the first at 60 per cent of its angle: in a strike the left
            // arm stands at 95 degrees and the right at -57. The Push puts the origin at the
            // shoulder.
            p.Push(side, 0.75f, side < 0 ? armAngle : -armAngle * 0.6f);
            p.Line(Vector2.Zero, new Vector2(0, -0.65f), 0.17f, RagsShade.WithAlpha(alpha));
            p.Circle(0, -0.7f, 0.13f, Clay.WithAlpha(alpha));
            p.Pop();
        }
        // The clay skull with its cracks and its venom eyes.
        p.Push(-0.05f, 1.2f);
        p.Circle(0, 0, 0.38f, Clay.WithAlpha(alpha));
        p.Line(new Vector2(0.05f, 0.36f), new Vector2(0.12f, 0.1f), 0.03f, Crack.WithAlpha(alpha));
        p.Line(new Vector2(0.12f, 0.1f), new Vector2(0.25f, 0.02f), 0.03f, Crack.WithAlpha(alpha));
        bool stunned = s.State == "Vertigo";
        var eye = stunned ? new Color(0.95f, 0.95f, 0.6f, alpha) : Venom.WithAlpha(alpha);
        p.Circle(-0.16f, 0.04f, 0.09f, eye);
        p.Circle(0.06f, 0.04f, 0.08f, eye);
        p.Rect(-0.22f, -0.22f, 0.3f, 0.07f, Crack.WithAlpha(alpha));
        p.Pop();
        // A green haze over the body while it heals, pulsing between 0.10 and 0.26 opacity.
        if (s.State == "Recovering")
            p.Ellipse(0, 0.4f, 0.9f, 1.2f, Venom.WithAlpha(0.18f + 0.08f * MathF.Sin(t * 6)));
        p.Pop();
        // Drawn after the body's frame is closed, so the stars circle level while the stunned
        // figure rocks beneath them.
        if (stunned)
        {
            for (int i = 0; i < 3; i++)
            {
                // Spaces three stars a third of a turn apart, going round in about two seconds.
                // The height moves by only 0.12 against 0.5 sideways, which makes the ring look
                // seen from the side.
                float a = t * 3 + i * MathF.Tau / 3;
                p.Circle(0.5f * MathF.Cos(a), 1.5f + 0.12f * MathF.Sin(a), 0.07f, new Color(1, 0.9f, 0.3f));
            }
        }
    }

    private static void DrawCollector(Painter p, in LookState s)
    {
        // 240 degrees a second, one turn in 1.5 s.
        float spin = s.GameTime * 240;
        p.Push(0, 0, spin);
        // The disc follows the look's size, 0.35 in radius here, while the cross keeps its fixed
        // arms of 0.3. A smaller size would let the cross stick out.
        p.Circle(0, 0, s.Size.X / 2, new Color(0.3f, 0.55f, 0.15f, 0.7f));
        p.Line(new Vector2(-0.3f, 0), new Vector2(0.3f, 0), 0.06f, Venom);
        p.Line(new Vector2(0, -0.3f), new Vector2(0, 0.3f), 0.06f, Venom);
        p.Pop();
    }

    private static void DrawRaiser(Painter p, in LookState s)
    {
        float h = s.Size.Y / 2;
        for (int i = 0; i < 6; i++)
        {
            // Six clods have five gaps, hence the division by 5. With a height of 3.6 they run
            // from -1.8 to 1.8 in steps of 0.72, covering the full height of the collider.
            float y = -h + i * 2 * h / 5;
            // Adding i to the angle makes each clod lag its neighbour, so the column ripples
            // instead of shaking as one.
            p.Ellipse(0.1f * MathF.Sin(s.GameTime * 8 + i), y, 0.3f, 0.18f, new Color(0.45f, 0.32f, 0.2f, 0.55f));
        }
    }
}
