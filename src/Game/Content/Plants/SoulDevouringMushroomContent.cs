/*
 * Builds the soul-devouring mushroom and its three shots. The shots share ShotBody and one look,
 * and differ in attack type, radius and colour, while the special one also outlasts its first hit.
 * The plant template joins the shared body, the sleep behaviour, the SoulDevouringMushroom and the
 * PlantAttackLogic. Controller drives these through clip events, which call their methods by name
 * at set times. Draw reads the same state names to choose the ghostly colours, the open mouth and
 * the swirl, so renaming a state means changing both.
 */
namespace Game;

/// <summary>
/// The soul-devouring mushroom: an indigo cap with a wide mouth that spits wisps; in the phantom
/// world it glows pale and its slow shots pierce. Its merge sets a swirl into the ground.
/// </summary>
public static class SoulDevouringMushroomContent
{
    public const string Template = "SoulDevouringMushroom";
    public const string Look = "SoulDevouringMushroom";
    public const string Shot = "SoulDevouringMushroomShot";
    public const string PhantomShot = "PhantomSoulDevouringMushroomShot";
    public const string SpecialShot = "SoulDevouringMushroomSpecialShot";
    /// <summary>
    /// Has the same text as Shot without clashing, since one is a key among the looks and the other
    /// among the templates.
    /// </summary>
    public const string ShotLook = "SoulDevouringMushroomShot";
    public const string ProduceSound = "SoulDevouringMushroomProduce";

    public const float IdleLength = 1.5f;
    public const float AttackLength = 0.5f;
    public const float ShotTime = 0.3f;
    public const float SpecialAttackLength = 0.8f;
    public const float SpecialShotTime = 0.5f;

    /// <summary>The merge's animation: the sound first, then the cell turns.</summary>
    public const float ProduceLength = 0.9f;
    /// <summary>
    /// The sound and the turning of the cell are events of one clip, so both times must lie within
    /// ProduceLength.
    /// </summary>
    public const float ProduceSoundTime = 0.1f;
    public const float ProduceTime = 0.6f;

    /// <summary>How many zombies a piercing shot passes through before it is spent.</summary>
    public const int SpecialShotHits = 3;

    public const float Reach = 14;
    public static readonly Vector2 Muzzle = new(0.3f, 0.05f);

    /// <summary>
    /// Makes an attack clip that fires once, at the given second. Both attacks call the same method
    /// and differ only in length and timing; the clip does not loop, so one pass gives one shot.
    /// </summary>
    private static AnimationClip Fire(string name, float length, float at) => new(name, length, Loop: false)
    {
        Events = [new AnimationEvent(at, nameof(PlantAttackLogic.SoulDevouringMushroomAttack))],
    };

    /// <summary>
    /// Normal and phantom behaviour are two parallel loops, Idle with Attack and Special with
    /// SpecialAttack. "IsSpecial" is tested only in the two resting states, so a change during an
    /// attack waits until that clip has ended. Sleep and Produce can be entered from any state.
    /// Produce returns to Idle even if it began in Special, and the Idle transition then leads on
    /// to Special while "IsSpecial" still holds.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("Special", new AnimationClip("Special", IdleLength)),
            new AnimatorState("Attack", Fire("Attack", AttackLength, ShotTime)),
            new AnimatorState("SpecialAttack", Fire("SpecialAttack", SpecialAttackLength, SpecialShotTime)),
            new AnimatorState("Produce", new AnimationClip("Produce", ProduceLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(ProduceSoundTime, nameof(SoulDevouringMushroom.PlayProducePhantomCellAudio)),
                    new AnimationEvent(ProduceTime, nameof(SoulDevouringMushroom.Produce)),
                ],
            }),
            ShroomContent.SleepingState(),
        ],
        [
            .. ShroomContent.SleepTransitions("Idle"),
            new AnimatorTransition(null, "Produce", new AnimatorCondition("ProducePhantomCell")),
            new AnimatorTransition("Produce", "Idle") { ExitTime = 1 },
            new AnimatorTransition("Idle", "Special", new AnimatorCondition("IsSpecial")),
            new AnimatorTransition("Special", "Idle", new AnimatorCondition("IsSpecial", AnimatorConditionMode.IfNot)),
            new AnimatorTransition("Idle", "Attack", new AnimatorCondition("IsAttack")),
            new AnimatorTransition("Special", "SpecialAttack", new AnimatorCondition("IsAttack")),
            new AnimatorTransition("Attack", "Idle") { ExitTime = 1 },
            new AnimatorTransition("SpecialAttack", "Special") { ExitTime = 1 },
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(ShotLook, DrawShot);
        engine.Sounds.Register(new SoundRecipe(ProduceSound, Waveform.Triangle, 520, 140, 0.5f, 0.35f, Noise: 0.2f).Synthesize());
        engine.Templates.Register(Shot, go => ShotBody(go, AttackType.SoulDevouringMushroomNormalAttack, 0.11f, new Color(0.55f, 0.45f, 0.95f)));
        engine.Templates.Register(PhantomShot, go => ShotBody(go, AttackType.PhantomSoulDevouringMushroomNormalAttack, 0.11f, new Color(0.75f, 0.95f, 1f, 0.8f)));
        engine.Templates.Register(SpecialShot, go =>
        {
            // ShotBody hands back the logic so that its settings can be changed here: this shot is
            // not destroyed by a hit but by reaching its count of hits.
            var logic = ShotBody(go, AttackType.SoulDevouringMushroomSpecialAttack, 0.17f, new Color(0.6f, 1f, 0.95f, 0.85f));
            logic.IsDestroyAfterAttack = false;
            logic.DestroySelfAfterAttackTimes = SpecialShotHits;
        });
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.SoulDevouringMushroom, Look, Controller);
            // Adds the PlantSleep that the sleeping clip's event calls and that makes the rising
            // "Z".
            ShroomContent.Sleeper(go);
            var mushroom = go.AddComponent<SoulDevouringMushroom>();
            // The source is only prepared here, not set to play on awake; the Produce clip starts
            // it through PlayProducePhantomCellAudio at 0.1 s.
            mushroom.ProducePhantomCellAudio = ShroomContent.Sound(go, ProduceSound);
            var logic = go.AddComponent<PlantAttackLogic>();
            logic.attackTest = PlantContent.Probe(go, Reach);
            logic.AttackPoint = PlantContent.Point(go, "Muzzle", Muzzle);
            logic.AttackArticle = [Shot, SpecialShot];
        });
    }

    /// <summary>
    /// Gives a shot its logic, collider, body and look. The type goes both to the logic and to
    /// PhantomShiftContent, so the two agree on which shot this is.
    /// </summary>
    private static AttackArticleLogic ShotBody(GameObject go, AttackType type, float radius, Color color)
    {
        go.Tag = "Attack";
        var logic = go.AddComponent<AttackArticleLogic>();
        logic.attackType = type;
        logic.attackArticle = go;
        logic.Annex = PeaContent.Splash;
        go.AddComponent<CircleCollider2D>().Radius = radius;
        go.AddComponent<Rigidbody2D>();
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.LookId = ShotLook;
        renderer.Color = color;
        // Twice the radius, because DrawShot halves the size again: a radius of 0.11 gives a size
        // of 0.22 and a drawn ball that matches the collider.
        renderer.Size = new Vector2(radius * 2, radius * 2);
        renderer.SortingLayerName = "Attack";
        PhantomShiftContent.Attach(go, type);
        return logic;
    }

    private static readonly Color Cap = new(0.32f, 0.2f, 0.55f);
    private static readonly Color CapShade = new(0.2f, 0.12f, 0.38f);
    private static readonly Color GhostCap = new(0.6f, 0.9f, 0.95f, 0.85f);
    private static readonly Color GhostShade = new(0.4f, 0.7f, 0.8f, 0.85f);

    private static void Draw(Painter p, in LookState s)
    {
        bool ghost = s.State is "Special" or "SpecialAttack";
        if (s.State == "Produce")
        {
            // A swirl sinks into the ground under the mushroom while its cell turns.
            float t = Math.Clamp(s.NormalizedTime, 0, 1);
            // Squashing the height to 0.35 lays the swirl flat on the ground. Over the clip it
            // makes one full turn while its four arms draw in from 0.25 to 0.125 and fade to 40%.
            // It is drawn before the mushroom and so lies behind it.
            p.Push(0, -0.42f, t * 360, 1, 0.35f);
            for (int i = 0; i < 4; i++)
            {
                p.Push(0, 0, i * 90);
                p.Ellipse(0.25f * (1 - t * 0.5f), 0, 0.14f, 0.05f, new Color(0.75f, 0.5f, 1f, 1 - t * 0.6f));
                p.Pop();
            }
            p.Pop();
        }
        if (ghost)
            p.Circle(0, 0.05f, 0.5f, new Color(0.6f, 0.95f, 1f, 0.18f + 0.08f * MathF.Sin(s.GameTime * 4)));
        // The returned cap height includes the breathing and the droop of sleep. Placing the mouth
        // and the glowing spots from it keeps them moving with the cap; fixed heights would let
        // them slide over it.
        float capY = ShroomContent.Mushroom(p, s, ghost ? GhostCap : Cap, ghost ? GhostShade : CapShade, 0.82f, 0.55f, 0.36f);
        // The mouth under the cap gapes as the shot leaves it.
        float open = s.State is "Attack" or "SpecialAttack" ? MathF.Sin(MathF.PI * Math.Clamp(s.NormalizedTime, 0, 1)) : 0;
        // The mouth's half-height goes from 0.03 shut to 0.1 at the middle of the clip. The normal
        // shot leaves at 0.3 of 0.5 s, when the mouth is still about 95% open.
        p.Ellipse(0.2f, capY - 0.2f, 0.1f, 0.03f + 0.07f * open, new Color(0.1f, 0.02f, 0.15f));
        var glow = ghost ? new Color(1f, 1f, 1f) : new Color(0.95f, 0.4f, 0.9f);
        p.Circle(-0.15f, capY + 0.06f, 0.045f, glow);
        p.Circle(0.12f, capY + 0.08f, 0.045f, glow);
    }

    private static void DrawShot(Painter p, in LookState s)
    {
        float r = s.Size.X / 2;
        float wave = 0.2f * MathF.Sin(s.GameTime * 18);
        // The tail's tip flickers between 2.2 and 2.6 radii behind the centre. Ball and tail are
        // painted white, so one look can serve the differently coloured shots through the
        // renderer's colour.
        p.Triangle(new Vector2(0, r * 0.8f), new Vector2(0, -r * 0.8f), new Vector2(-r * (2.4f + wave), 0), new Color(1f, 1f, 1f, 0.5f));
        p.Circle(0, 0, r, Color.White);
        p.Circle(r * 0.25f, r * 0.2f, r * 0.3f, new Color(0.1f, 0.05f, 0.2f, 0.8f));
    }
}
