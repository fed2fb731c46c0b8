/*
 * Defines a venom-carrying zombie together with its puddle and its blast. Animation events drive
 * it: one calls ProduceVenom during the walk and another calls Boom at BoomTime. The component
 * gets the puddle and blast as template names, so those strings must match what Register stores.
 * DrawBody reads BoomTime as well, which makes the belly vanish at the moment the event fires.
 */
namespace Game;

/// <summary>A bloated, green-skinned zombie whose belly sloshes with venom: it drips small puddles and bursts when it falls.</summary>
public static class VenomerZombieContent
{
    public const string Template = "VenomerZombie";
    public const string Look = "VenomerZombie";
    public const string SmallVenom = "SmallVenom";
    public const string SmallVenomLook = "SmallVenom";
    public const string Blast = "VenomerZombieBoomAnnex";
    public const string BlastLook = "VenomerZombieBoomAnnex";
    public const string BlastSound = "VenomerZombieBoom";

    public const float WalkSpeed = NormalZombieContent.WalkSpeed;
    public const float WalkLength = 2;
    public const float EatLength = 1;
    public const float BiteTime = 0.55f;

    /// <summary>Each walk cycle lets one drop fall (now and then it makes a puddle).</summary>
    public const float DripTime = 1;

    /// <summary>The belly bursts soon after the venomer falls.</summary>
    public const float BoomTime = 0.3f;

    /// <summary>Three lines tall and three columns wide, centred on the venomer's feet.</summary>
    public static readonly Vector2 BlastSize = new(2.7f, 3.9f);

    /// <summary>
    /// Used for both the sprite and the collider of the puddle, so the area that touches matches
    /// the area that is seen.
    /// </summary>
    public static readonly Vector2 SmallVenomSize = new(0.6f, 0.3f);

    /// <summary>
    /// The event times must lie inside their clips: a drip at 1 s comes halfway through the 2 s
    /// walk cycle. The events call methods by name, so the object that plays this controller needs
    /// a VenomerZombie component.
    /// </summary>
    public static readonly AnimatorController Controller = HazardZombieContent.Walker(
        Template, WalkSpeed, WalkLength, EatLength, BiteTime,
        [new AnimationEvent(DripTime, nameof(VenomerZombie.ProduceVenom))],
        [new AnimationEvent(BoomTime, nameof(VenomerZombie.Boom))], [], []);

    private static readonly Color Skin = new(0.45f, 0.7f, 0.35f);
    private static readonly Color Belly = new(0.55f, 0.3f, 0.6f);
    private static readonly Color Venom = new(0.5f, 0.85f, 0.2f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(BlastSound, Waveform.Noise, 180, 40, 0.6f, 0.45f).Synthesize());
        engine.Looks.Register(Look, DrawBody);
        engine.Looks.Register(SmallVenomLook, DrawSmallVenom);
        engine.Looks.Register(BlastLook, (p, in s) => HazardZombieContent.DrawBurst(p, s, Venom));
        engine.Templates.Register(SmallVenom, go =>
        {
            // Other code can find puddles by this tag, so treat the string as part of the contract
            // and not as a label.
            go.Tag = "Venom";
            var look = go.AddComponent<SpriteRenderer>();
            look.LookId = SmallVenomLook;
            look.Size = SmallVenomSize;
            look.SortingLayerName = "Cell";
            look.SortingOrder = 20;
            go.AddComponent<BoxCollider2D>().Size = SmallVenomSize;
            go.AddComponent<Rigidbody2D>();
            var venom = go.AddComponent<Venom>();
            // Marks the shared Venom component as the small kind; the annex it is given is a
            // template from the level's own set, not one registered here.
            venom.IsSmallVenom = true;
            venom.VenomAnnex = LevelTemplates.VenomAnnex;
        });
        engine.Templates.Register(Blast, go =>
        {
            HazardZombieContent.Blast(go, BlastLook, BlastSize, BlastSound);
            // Gets the level's Venom template and not the SmallVenom one, so the blast and the
            // drips refer to different puddles.
            go.AddComponent<VenomerZombieBoomAnnex>().venom = LevelTemplates.Venom;
        });
        engine.Templates.Register(Template, go =>
        {
            var zombie = ZombieContent.Body(go, ZombieType.VenomerZombie, Look, Controller);
            zombie.zombieAttackKind = ZombieAttackKind.Eat;
            var venomer = go.AddComponent<VenomerZombie>();
            venomer.BombAnnex = Blast;
            venomer.SmallVenom = SmallVenom;
            venomer.VenomDropY = HazardZombieContent.DropY;
            venomer.audioSources = [ZombieContent.Sound(engine, go, "Bite", NormalZombieContent.BiteSound, false)];
            zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;
        });
    }

    /// <summary>The belly swells and glows as he walks and is gone once he has burst.</summary>
    private static void DrawBody(Painter p, in LookState s)
    {
        // Worked out before the lambda, which cannot capture the in parameter s. At 0.29 s into
        // Die the belly is still drawn, and from 0.3 s it is gone.
        bool burst = s.State == "Die" && s.StateTime >= BoomTime;
        float pulse = 1 + 0.06f * MathF.Sin(s.GameTime * 4);
        float time = s.GameTime;
        HazardZombieContent.DrawZombie(p, s, (q, alpha) =>
        {
            if (!burst)
            {
                q.Ellipse(-0.08f, 0.1f, 0.3f * pulse, 0.28f * pulse, Belly.WithAlpha(alpha));
                q.Circle(-0.18f, 0.18f, 0.06f, Venom.WithAlpha(alpha));
                q.Circle(0.02f, 0.02f, 0.05f, Venom.WithAlpha(alpha));
            }
            q.Push(-0.06f, 0.72f);
            q.Circle(0, 0, 0.22f, Skin.WithAlpha(alpha));
            q.Circle(-0.1f, 0.05f, 0.07f, new Color(1, 1, 0.6f, alpha));
            q.Circle(-0.12f, 0.04f, 0.03f, new Color(0, 0, 0, alpha));
            q.Circle(0.1f, -0.08f, 0.04f, Belly.WithAlpha(alpha));
            q.Line(new Vector2(-0.18f, -0.13f), new Vector2(-0.02f, -0.13f), 0.025f, new Color(0.2f, 0.1f, 0.2f, alpha));
            // The fraction of a repeating cycle of 1 / 1.2, about 0.83 s. The drop falls 0.3 from
            // the chin while fading, and is invisible by the time k wraps to 0.
            float k = time * 1.2f % 1;
            q.Circle(-0.14f, -0.18f - 0.3f * k, 0.03f, Venom.WithAlpha(alpha * (1 - k)));
            q.Pop();
        });
    }

    private static void DrawSmallVenom(Painter p, in LookState s)
    {
        // Only the width wobbles, by 4 percent: a puddle 0.6 wide has a half width between 0.288
        // and 0.312. The collider keeps its fixed size.
        float wobble = 1 + 0.04f * MathF.Sin(s.GameTime * 2);
        p.Ellipse(0, 0, s.Size.X / 2 * wobble, s.Size.Y / 2, new Color(0.35f, 0.65f, 0.15f, 0.8f));
        p.Ellipse(-0.05f, 0.02f, s.Size.X / 4, s.Size.Y / 4, Venom.WithAlpha(0.8f));
    }
}
