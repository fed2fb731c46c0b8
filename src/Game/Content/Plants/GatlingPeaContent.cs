/*
 * Registers the gatling pea with the engine: two drawing functions, two animator controllers and
 * one template whose callback assembles the plant. The body and the floating cannons are separate
 * objects with their own renderer and animator, so a cannon volley can run while the body idles or
 * attacks. Both controllers reach the game logic through animation events that name methods, and
 * the drawing functions read the same shot-time arrays, which keeps kick and recoil in step with
 * the peas. The GatlingPea component holds the cannons' animator and attack points, and
 * GatlingPeaCannons holds a reference back to it.
 */
namespace Game;

/// <summary>
/// The gatling pea: a pea head with a banded drum barrel that fires four peas an attack; with its
/// skill, four little cannons float around it and fire the mini peas its kills have loaded.
/// </summary>
public static class GatlingPeaContent
{
    public const string Template = "GatlingPea";
    public const string Look = "GatlingPea";
    public const string CannonsLook = "GatlingPeaCannons";

    /// <summary>The four peas of one attack leave at these seconds into the attack clip.</summary>
    public static readonly float[] ShotTimes = [0.15f, 0.3f, 0.45f, 0.6f];
    /// <summary>
    /// Must stay above the last shot time plus its kick: the fourth pea leaves at 0.6 and its kick
    /// ends at 0.68, inside the 0.8-second clip.
    /// </summary>
    public const float AttackLength = 0.8f;
    public const float IdleLength = 1.2f;

    /// <summary>The cannons fire one after another, then the volley ends.</summary>
    public static readonly float[] CannonShotTimes = [0.1f, 0.2f, 0.3f, 0.4f];
    /// <summary>
    /// The last cannon fires at 0.4 and its recoil is over at 0.5, so the exit event at 0.55 comes
    /// after the whole volley has been seen.
    /// </summary>
    public const float CannonVolleyLength = 0.55f;
    public const float CannonIdleLength = 1.6f;

    public const float Reach = PeaShooterContent.Reach;

    /// <summary>
    /// Lies at the height of the drum in Draw, near the front disc, whose centre at rest is 0.3 +
    /// 0.2 = 0.5 to the right. Move both together.
    /// </summary>
    public static readonly Vector2 Muzzle = new(0.48f, 0.17f);

    /// <summary>Where each cannon floats around the head; kept within a zombie's height so its mini peas meet zombies on the line.</summary>
    public static readonly Vector2[] Cannons = [new(-0.34f, 0.54f), new(0.02f, 0.62f), new(0.34f, 0.5f), new(0.3f, -0.16f)];

    /// <summary>A cannon's muzzle lies this far to the right of its centre.</summary>
    public static readonly Vector2 CannonMuzzle = new(0.12f, 0);

    /// <summary>
    /// Static fields are initialised in textual order, so ShotTimes has to stay declared above
    /// this; below it, the array would still be null when Select runs. The clip gets one event per
    /// entry, so adding a time adds a shot.
    /// </summary>
    public static readonly AnimatorController Controller = PlantContent.Shooter(
        Template,
        IdleLength,
        new AnimationClip("Attack", AttackLength, Loop: false)
        {
            Events = [.. ShotTimes.Select(t => new AnimationEvent(t, nameof(PlantAttackLogic.GatlingPeaAttack)))],
        });

    /// <summary>Hidden until the skill shows the cannons; a volley whenever the gatling pea asks for one.</summary>
    public static readonly AnimatorController CannonsController = new(
        CannonsLook,
        "Hidden",
        [
            new AnimatorState("Hidden", new AnimationClip("Hidden", CannonIdleLength)),
            new AnimatorState("Shown", new AnimationClip("Shown", CannonIdleLength)),
            new AnimatorState("Volley", new AnimationClip("Volley", CannonVolleyLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(CannonShotTimes[0], nameof(GatlingPeaCannons.FirstFloatingCannonsAttack)),
                    new AnimationEvent(CannonShotTimes[1], nameof(GatlingPeaCannons.SecondFloatingCannonsAttack)),
                    new AnimationEvent(CannonShotTimes[2], nameof(GatlingPeaCannons.ThirdFloatingCannonsAttack)),
                    new AnimationEvent(CannonShotTimes[3], nameof(GatlingPeaCannons.FourthFloatingCannonsAttack)),
                    new AnimationEvent(CannonVolleyLength, nameof(GatlingPeaCannons.ExitFloatingCannonsAttack)),
                ],
            }),
        ],
        [
            new AnimatorTransition("Hidden", "Shown", new AnimatorCondition("FloatingCannons")),
            new AnimatorTransition("Shown", "Volley", new AnimatorCondition("FloatingCannonsAttack")),
            new AnimatorTransition("Volley", "Shown") { ExitTime = 1 },
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(CannonsLook, DrawCannons);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.GatlingPea, Look, Controller).BasePlantType = PlantType.DoubleShooter;
            var logic = go.AddComponent<PlantAttackLogic>();
            logic.attackTest = PlantContent.Probe(go, Reach);
            logic.AttackPoint = PlantContent.Point(go, "Muzzle", Muzzle);
            logic.AttackArticle = [PeaContent.Pea, PeaContent.PhantomPea];
            var gatling = go.AddComponent<GatlingPea>();
            gatling.MiniPea = PeaContent.MiniPea;
            gatling.PhantomMiniPea = PeaContent.PhantomMiniPea;
            // The cannons' object sits at zero offset, so the same Cannons coordinates serve for
            // drawing and for the attack points parented to it.
            var cannons = PlantContent.Point(go, "FloatingCannons", Vector2.Zero);
            var look = cannons.AddComponent<SpriteRenderer>();
            look.LookId = CannonsLook;
            look.Size = PlantContent.LookSize;
            look.SortingLayerName = "Plant";
            look.SortingOrder = 1;
            cannons.AddComponent<Animator>().Controller = CannonsController;
            cannons.AddComponent<GatlingPeaCannons>().gatlingPea = gatling;
            // Needs the Animator added to the cannons' object just above. The plant must drive
            // this one, since the "FloatingCannons" conditions belong to the cannons' controller
            // and not to the body's.
            gatling.animator = cannons.GetComponent<Animator>();
            // The muzzle offset is added to the cannon's centre, here (-0.34 + 0.12, 0.54) =
            // (-0.22, 0.54). The points are fixed: the bob and recoil in DrawCannons move only the
            // picture.
            gatling.FirstAttackPoint = PlantContent.Point(cannons, "FirstAttackPoint", Cannons[0] + CannonMuzzle);
            gatling.SecondAttackPoint = PlantContent.Point(cannons, "SecondAttackPoint", Cannons[1] + CannonMuzzle);
            gatling.ThirdAttackPoint = PlantContent.Point(cannons, "ThirdAttackPoint", Cannons[2] + CannonMuzzle);
            gatling.FourthAttackPoint = PlantContent.Point(cannons, "FourthAttackPoint", Cannons[3] + CannonMuzzle);
        });
    }

    private static readonly Color Head = new(0.36f, 0.74f, 0.22f);
    private static readonly Color HeadShade = new(0.24f, 0.55f, 0.14f);
    private static readonly Color Band = new(0.18f, 0.42f, 0.1f);
    private static readonly Color Bore = new(0.08f, 0.2f, 0.04f);
    private static readonly Color Cap = new(0.3f, 0.36f, 0.2f);

    private static void Draw(Painter p, in LookState s)
    {
        // One full sine wave per IdleLength, taken from game time and not state time, so the head
        // does not jump when the state changes.
        float bob = 0.02f * MathF.Sin(s.GameTime * MathF.Tau / IdleLength);
        bool attacking = s.State == "Attack";
        // The drum turns while the attack lasts and kicks back at every pea.
        float kick = attacking ? Kick(s.StateTime) : 0;
        PeaShooterContent.DrawStem(p);
        p.Push(0, bob);
        p.Circle(0, 0.17f, 0.27f, Head);
        p.Ellipse(-0.02f, 0.36f, 0.28f, 0.11f, Cap);
        p.RectCentered(-0.02f, 0.3f, 0.5f, 0.05f, Cap);
        // Everything up to the matching Pop is drawn relative to the drum, so the kick pulls
        // barrel, bands and bores back together by up to 0.04.
        p.Push(0.3f - 0.04f * kick, 0.17f);
        p.RectCentered(0.06f, 0, 0.3f, 0.2f, Head);
        float spin = attacking ? s.StateTime * 5 : 0;
        for (int i = 0; i < 3; i++)
        {
            // The bands slide 0.03 and snap back five times a second, which reads as turning. At
            // 0.1 seconds spin is 0.5, so each band is shifted by 0.015.
            float x = -0.04f + 0.09f * i + 0.03f * (spin % 1);
            p.RectCentered(x, 0, 0.025f, 0.21f, Band);
        }
        p.Circle(0.2f, 0, 0.1f, HeadShade);
        p.Circle(0.21f, 0.04f, 0.03f, Bore);
        p.Circle(0.21f, -0.04f, 0.03f, Bore);
        p.Circle(0.24f, 0, 0.03f, Bore);
        p.Pop();
        p.Circle(0.04f, 0.22f, 0.07f, Color.White);
        p.Circle(0.07f, 0.22f, 0.037f, Color.Black);
        p.Pop();
    }

    /// <summary>
    /// Gives 1 at the moment a pea leaves and falls evenly to 0 over 0.08 seconds; at 0.34 the
    /// second shot gives 1 - 0.04 / 0.08 = 0.5. Shots are 0.15 apart, so the windows do not overlap
    /// and the first match is the right one.
    /// </summary>
    private static float Kick(float time)
    {
        foreach (float t in ShotTimes)
        {
            if (time >= t && time < t + 0.08f)
                return 1 - (time - t) / 0.08f;
        }
        return 0;
    }

    /// <summary>Four small floating barrels, bobbing out of step; each recoils as it fires in a volley.</summary>
    private static void DrawCannons(Painter p, in LookState s)
    {
        // An empty state name counts as hidden too, so nothing is drawn while no state is named.
        if (s.State is "Hidden" or "")
            return;
        // The index picks both a position and a shot time, so Cannons and CannonShotTimes must
        // keep the same length and order.
        for (int i = 0; i < Cannons.Length; i++)
        {
            float bob = 0.03f * MathF.Sin(s.GameTime * MathF.Tau / CannonIdleLength + i * 1.7f);
            float recoil = 0;
            // Recoil starts at 1 on the cannon's own shot and is gone 0.1 seconds later. For the
            // third cannon at 0.35 it is 1 - 0.05 / 0.1 = 0.5; Max stops it going negative
            // afterwards.
            if (s.State == "Volley" && s.StateTime >= CannonShotTimes[i])
                recoil = MathF.Max(0, 1 - (s.StateTime - CannonShotTimes[i]) / 0.1f);
            var at = Cannons[i];
            p.Push(at.X - 0.04f * recoil, at.Y + bob);
            p.Ellipse(-0.06f, -0.06f, 0.06f, 0.02f, new Color(0, 0, 0, 0.2f));
            p.RectCentered(0.02f, 0, 0.18f, 0.08f, HeadShade);
            p.Circle(-0.06f, 0, 0.06f, Head);
            p.Circle(CannonMuzzle.X, 0, 0.035f, Bore);
            // The muzzle flash shrinks and fades with the recoil, so it shows only just after a
            // shot.
            if (recoil > 0)
                p.Circle(CannonMuzzle.X + 0.05f, 0, 0.04f * recoil, new Color(0.9f, 1f, 0.6f, recoil));
            p.Pop();
        }
    }
}
