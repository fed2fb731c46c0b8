/*
 * Sets up a plant that blows up on its own: its animator starts in Fuse, whose events call Boom
 * and then DeleteThePlant. Register adds two looks, a sound and three templates; the plant names
 * the normal and the large blast, both built by BuildBlast with different sizes. The blast is an
 * object of its own with its own collider, sound and lifetime, so it goes on after the plant has
 * been removed.
 */
namespace Game;

/// <summary>
/// The cherry bomb: two angry red cherries on one stem that swell, glow and burst in a fiery blast
/// over their line and the lines beside it.
/// </summary>
public static class CherryBombContent
{
    public const string Template = "CherryBomb";
    public const string Look = "CherryBomb";
    public const string Blast = "CherryBombBlast";
    public const string LargeBlast = "CherryBombLargeBlast";
    public const string BlastLook = "CherryBombBlast";
    public const string BlastSound = "CherryBombBlast";

    /// <summary>Seconds of swelling before the blast, and when the spent cherries are taken away.</summary>
    public const float BoomTime = 0.9f;
    /// <summary>
    /// Must come after BoomTime, so that Boom runs while the plant still exists, and before
    /// FuseLength, so that the event lies inside the clip.
    /// </summary>
    public const float RemovalTime = 0.95f;
    public const float FuseLength = 1.2f;

    /// <summary>The blast covers about three columns (five with the first skill) and three lines.</summary>
    public static readonly Vector2 BlastSize = new(2.9f, 3.9f);
    /// <summary>
    /// Same height as BlastSize, so the larger blast gains reach along the line but touches no
    /// further lines.
    /// </summary>
    public static readonly Vector2 LargeBlastSize = new(4.7f, 3.9f);
    public const float BlastLife = 0.7f;

    /// <summary>
    /// Fuse is the starting state and needs no trigger. The Almanac state has no events and no way
    /// back, so a display copy that enters it before 0.9 s neither bursts nor gets deleted.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Fuse",
        [
            new AnimatorState("Fuse", new AnimationClip("Fuse", FuseLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(BoomTime, nameof(CherryBomb.Boom)),
                    new AnimationEvent(RemovalTime, nameof(Plant.DeleteThePlant)),
                ],
            }),
            new AnimatorState("Almanac", new AnimationClip("Almanac", FuseLength)),
        ],
        [
            // A display copy stays still and never acts.
            new AnimatorTransition("Fuse", "Almanac", new AnimatorCondition("IsPlantAlmanac")),
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(BlastLook, DrawBlast);
        engine.Sounds.Register(new SoundRecipe(BlastSound, Waveform.Noise, 260, 40, 0.9f, 0.8f, 0.01f, 1f).Synthesize());
        engine.Templates.Register(Blast, go => BuildBlast(go, BlastSize));
        engine.Templates.Register(LargeBlast, go => BuildBlast(go, LargeBlastSize));
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.CherryBomb, Look, Controller);
            var bomb = go.AddComponent<CherryBomb>();
            bomb.Annex = Blast;
            bomb.LargeAnnex = LargeBlast;
        });
    }

    /// <summary>
    /// One size feeds both the collider and the look, so the fire is drawn over the area that is
    /// struck. BlastLife likewise sets both the animation's length and the object's removal, so the
    /// burst has just faded out when it disappears.
    /// </summary>
    private static void BuildBlast(GameObject go, Vector2 size)
    {
        go.AddComponent<CherryBombAOEAnnex>();
        go.AddComponent<BoxCollider2D>().Size = size;
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<Animator>().Controller = LevelAnimators.OneShot(BlastLook, BlastLife);
        var look = go.AddComponent<SpriteRenderer>();
        look.LookId = BlastLook;
        look.Size = size;
        look.SortingLayerName = "Effect";
        ShroomContent.Sound(go, BlastSound).PlayOnAwake = true;
        var annex = go.AddComponent<Annex>();
        annex.IsDestroyAutomatic = true;
        annex.DestroyAutomaticTime = BlastLife;
    }

    private static readonly Color Cherry = new(0.86f, 0.08f, 0.1f);
    private static readonly Color CherryShade = new(0.6f, 0.03f, 0.06f);
    private static readonly Color Hot = new(1f, 0.55f, 0.15f);
    private static readonly Color Stem = new(0.25f, 0.55f, 0.16f);

    private static void Draw(Painter p, in LookState s)
    {
        bool fusing = s.State == "Fuse";
        // Hides the cherries for the 0.05 s between the blast and the plant's removal, when they
        // would otherwise show through the fire.
        if (fusing && s.StateTime >= BoomTime)
            return;
        // Climbs from 0 to 1 over the 0.9 s before the blast. It stays 0 outside Fuse, which keeps
        // the almanac copy at its normal size and colour, without the shake.
        float swell = fusing ? Math.Clamp(s.StateTime / BoomTime, 0, 1) : 0;
        // The shaking sets in past 0.4 of the swelling, 0.36 s into the fuse, and its reach grows
        // from 0.012 to 0.03 units by the blast.
        float shake = swell > 0.4f ? 0.03f * swell * MathF.Sin(s.StateTime * 80) : 0;
        float bob = 0.02f * MathF.Sin(s.GameTime * 3);
        // Scales stems, leaf and berries as one, up to 1.35 times, so the parts stay joined while
        // they swell.
        p.Push(shake, bob, 0, 1 + 0.35f * swell, 1 + 0.35f * swell);
        p.Line(new Vector2(-0.2f, -0.05f), new Vector2(0.02f, 0.38f), 0.04f, Stem);
        p.Line(new Vector2(0.22f, -0.1f), new Vector2(0.02f, 0.38f), 0.04f, Stem);
        p.Push(0.08f, 0.4f, -30);
        p.Ellipse(0, 0, 0.12f, 0.05f, Stem);
        p.Pop();
        Berry(p, -0.2f, -0.16f, 0.21f, swell);
        Berry(p, 0.22f, -0.22f, 0.22f, swell);
        p.Pop();
    }

    /// <summary>One cherry with a scowl; it reddens to orange as the fuse burns.</summary>
    private static void Berry(Painter p, float x, float y, float r, float heat)
    {
        p.Circle(x, y, r, CherryShade);
        // Heat moves the colour at most 0.7 of the way to Hot, so a cherry on the point of
        // bursting still keeps some red.
        p.Circle(x - 0.02f, y + 0.02f, r * 0.92f, Color.Lerp(Cherry, Hot, 0.7f * heat));
        p.Ellipse(x - r * 0.45f, y + r * 0.45f, r * 0.2f, r * 0.12f, new Color(1, 1, 1, 0.6f));
        p.Line(new Vector2(x - r * 0.55f, y + r * 0.32f), new Vector2(x - r * 0.1f, y + r * 0.12f), 0.025f, Color.Black);
        p.Line(new Vector2(x + r * 0.55f, y + r * 0.32f), new Vector2(x + r * 0.1f, y + r * 0.12f), 0.025f, Color.Black);
        p.Circle(x - r * 0.3f, y, r * 0.12f, Color.Black);
        p.Circle(x + r * 0.3f, y, r * 0.12f, Color.Black);
        p.Line(new Vector2(x - r * 0.3f, y - r * 0.45f), new Vector2(x + r * 0.3f, y - r * 0.45f), 0.025f, Color.Black);
    }

    /// <summary>A fiery burst that fills the blast's area, a white core fading to smoke.</summary>
    private static void DrawBlast(Painter p, in LookState s)
    {
        // Clamped so that the fading factor 1 - t cannot fall below 0, nor the square root below
        // get a negative number.
        float t = Math.Clamp(s.NormalizedTime, 0, 1);
        // The square root makes the burst spread fast and then slow: 0.4 of full size at the
        // start, 0.7 after a quarter of the time, 1 at the end.
        float grow = 0.4f + 0.6f * MathF.Sqrt(t);
        float rx = s.Size.X / 2 * grow;
        float ry = s.Size.Y / 2 * grow;
        // Painted from the back forwards, smoke, fire, then core; each layer is smaller than the
        // one before, so a rim of the earlier ones stays visible.
        p.Ellipse(0, 0, rx, ry, new Color(0.35f, 0.3f, 0.28f, 0.6f * (1 - t)));
        p.Ellipse(0, 0, rx * 0.85f, ry * 0.8f, Hot.WithAlpha(0.85f * (1 - t)));
        p.Ellipse(0, 0, rx * 0.5f, ry * 0.45f, new Color(1f, 0.95f, 0.6f, 1 - t));
        for (int i = 0; i < 8; i++)
        {
            // Eight tongues 45 degrees apart, turning 20 degrees over the blast's life. They are
            // measured by ry alone, so the ring stays round and equally large for both blast
            // widths.
            p.Push(0, 0, i * 45 + 20 * t);
            p.Triangle(new Vector2(-0.12f, ry * 0.6f), new Vector2(0.12f, ry * 0.6f), new Vector2(0, ry * (0.75f + 0.3f * t)), Cherry.WithAlpha(1 - t));
            p.Pop();
        }
    }
}
