/*
 * Builds a zombie that carries a mine and the separate blast template the mine names. Register
 * adds the blast's sound, the looks and both builders. The mine is two child parts with one look,
 * an unarmed and an armed one, both handed to PotatoMineZombie; DrawMine tells them apart by the
 * "On" variant. The blast takes its size, look and sound from HazardZombieContent and adds its own
 * component on top.
 */
namespace Game;

/// <summary>A zombie with a potato mine strapped to its chest: its fuse is dark at first and blinks red once armed.</summary>
public static class PotatoMineZombieContent
{
    public const string Template = "PotatoMineZombie";
    public const string Look = "PotatoMineZombie";
    public const string MineLook = "PotatoMineZombieMine";
    public const string HeadFall = "PotatoMineZombieHeadFall";
    public const string Blast = "PotatoMineZombieBoomAnnex";
    public const string BlastLook = "PotatoMineZombieBoomAnnex";
    public const string BlastSound = "PotatoMineZombieBoom";

    public const float WalkSpeed = NormalZombieContent.WalkSpeed;
    public const float WalkLength = 2;
    public const float EatLength = 1;
    public const float BiteTime = 0.55f;
    public const float LostHeadThreshold = NormalZombieContent.LostHeadThreshold;

    /// <summary>About one cell: the mine wrecks what stands where it went off.</summary>
    public static readonly Vector2 BlastSize = new(1.2f, 1.1f);

    public static readonly Vector2 MineAt = new(-0.12f, 0.15f);

    /// <summary>
    /// The plain walker is enough here, as arming and blast need no state or clip event of their
    /// own in this controller.
    /// </summary>
    public static readonly AnimatorController Controller = ZombieContent.Walker(Template, WalkSpeed, WalkLength, EatLength, BiteTime);

    private static readonly Color Potato = new(0.72f, 0.55f, 0.3f);
    private static readonly Color PotatoShade = new(0.55f, 0.4f, 0.2f);
    private static readonly Color Strap = new(0.25f, 0.2f, 0.15f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(BlastSound, Waveform.Noise, 140, 30, 0.7f, 0.5f).Synthesize());
        engine.Looks.Register(Look, DrawBody);
        engine.Looks.Register(MineLook, DrawMine);
        // The burst drawing is shared with other hazards; just the orange tint is this zombie's
        // own.
        engine.Looks.Register(BlastLook, (p, in s) => HazardZombieContent.DrawBurst(p, s, new Color(0.95f, 0.6f, 0.2f)));
        engine.Templates.Register(Blast, go =>
        {
            HazardZombieContent.Blast(go, BlastLook, BlastSize, BlastSound);
            go.AddComponent<PotatoMineZombieBoomAnnex>();
        });
        engine.Templates.Register(Template, go =>
        {
            var zombie = ZombieContent.Body(go, ZombieType.PotatoMineZombie, Look, Controller);
            zombie.zombieAttackKind = ZombieAttackKind.Eat;
            var head = ZombieContent.Part(go, "Head", NormalZombieContent.HeadLook, NormalZombieContent.HeadAt, 1);
            // The head can fall but no arm is set up, so the hand-loss fields that other zombies
            // fill stay untouched.
            zombie.HasLostHeadThreshold = true;
            zombie.LostHeadThreshold = LostHeadThreshold;
            var lost = go.AddComponent<ZombieLost>();
            lost.LostHead = head;
            lost.LostHeadLocusList = [NormalZombieContent.HeadFall];
            lost.IsHeadDesigned = true;
            var mine = go.AddComponent<PotatoMineZombie>();
            // Both parts sit at the same place, so they would cover each other if shown together;
            // keeping just one visible is a matter of switching these two objects.
            mine.TurnOffShow = ZombieContent.Part(go, "MineOff", MineLook, MineAt, 3);
            mine.TurnOnShow = ZombieContent.Part(go, "MineOn", MineLook, MineAt, 3);
            // This variant is what makes DrawMine treat the part as armed. The other part is given
            // none and so keeps a dark fuse.
            mine.TurnOnShow.GetComponent<SpriteRenderer>()!.Variant = "On";
            mine.PotatoMineZombieBoomAnnex = Blast;
            mine.audioSources = [ZombieContent.Sound(engine, go, "Bite", NormalZombieContent.BiteSound, false)];
            zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;
        });
    }

    /// <summary>
    /// The strap goes in as a callback so that it gets the body's alpha and fades with it. The mine
    /// is a part of its own, and DrawMine uses no such alpha.
    /// </summary>
    private static void DrawBody(Painter p, in LookState s) => HazardZombieContent.DrawZombie(p, s, (q, alpha) =>
        q.Line(new Vector2(-0.18f, 0.6f), new Vector2(0.18f, -0.05f), 0.05f, Strap.WithAlpha(alpha)));

    /// <summary>The mine on the chest; armed, its fuse blinks red.</summary>
    private static void DrawMine(Painter p, in LookState s)
    {
        p.Ellipse(0, 0, 0.2f, 0.15f, Potato);
        p.Ellipse(0.05f, -0.05f, 0.1f, 0.06f, PotatoShade);
        p.Line(new Vector2(0, 0.14f), new Vector2(0.02f, 0.26f), 0.03f, new Color(0.5f, 0.5f, 0.5f));
        bool armed = s.Variant == "On";
        // The sine is positive for half of each period, so the light is on for about 0.39 s and
        // off for as long.
        bool lit = armed && MathF.Sin(s.GameTime * 8) > 0;
        p.Circle(0.02f, 0.28f, 0.045f, lit ? new Color(1, 0.15f, 0.1f) : new Color(0.3f, 0.1f, 0.1f));
        // The halo stays while the mine is armed and only weakens from 0.35 to 0.1 between blinks,
        // so an armed mine can be told from an unarmed one even in the dark phase.
        if (armed)
            p.Circle(0.02f, 0.28f, 0.08f, new Color(1, 0.2f, 0.1f, lit ? 0.35f : 0.1f));
    }
}
