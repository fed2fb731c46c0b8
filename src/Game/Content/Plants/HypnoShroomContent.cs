/*
 * Builds the hypno-shroom, the small marks above it and a sound-only object for its confusing
 * effect. Register puts looks, sound and templates under string keys, and the component receives
 * the sound template by name. The animator merely switches between idling and sleeping, so no clip
 * event here drives the skill. Marks are made once with the plant and kept in its HypnoMarks list.
 */
namespace Game;

/// <summary>The hypno-shroom: a tall mushroom whose cap swirls in magenta and teal, with a mark for each hypno point it holds.</summary>
public static class HypnoShroomContent
{
    public const string Template = "HypnoShroom";
    public const string Look = "HypnoShroom";
    public const string MarkLook = "HypnoShroomMark";
    public const string ConfusedAudio = "HypnoShroomConfused";

    public const float IdleLength = 1.6f;

    /// <summary>The zombies its merged points summon.</summary>
    public static readonly string[] Summons = [ZombieCatalogue.TemplateName(ZombieType.NormalZombie)];

    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)), ShroomContent.SleepingState()],
        ShroomContent.SleepTransitions("Idle"));

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Looks.Register(MarkLook, DrawMark);
        // The same key names a sound and a template; they live in separate registries. The recipe
        // is kept in a local so that the template can take its lifetime from it.
        var confused = new SoundRecipe(ConfusedAudio, Waveform.Sine, 260, 900, 0.5f, 0.35f);
        engine.Sounds.Register(confused.Synthesize());
        engine.Templates.Register(ConfusedAudio, go =>
        {
            ShroomContent.Sound(go, ConfusedAudio).PlayOnAwake = true;
            // The lifetime follows the recipe's duration plus 0.1 s, so a longer sound is not cut
            // off by the removal.
            ShroomContent.Expire(go, confused.Duration + 0.1f);
        });
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.HypnoShroom, Look, Controller);
            ShroomContent.Sleeper(go);
            var hypno = go.AddComponent<HypnoShroom>();
            hypno.ConfusedAudio = ConfusedAudio;
            hypno.zombies = [.. Summons];
            // One mark fewer than the points a summon takes. They are added from left to right at
            // x = -0.27, -0.09, 0.09 and so on; the row is centred for four marks, so another
            // count needs another start.
            for (int i = 0; i < HypnoShroom.PointsPerSummon - 1; i++)
                hypno.HypnoMarks.Add(ShroomContent.Mark(go, $"HypnoMark{i}", MarkLook, new Vector2(-0.27f + 0.18f * i, 0.5f), 0.16f));
        });
    }

    private static readonly Color Magenta = new(0.85f, 0.25f, 0.75f);
    private static readonly Color MagentaShade = new(0.6f, 0.12f, 0.55f);
    private static readonly Color Teal = new(0.3f, 0.85f, 0.8f);

    private static void Draw(Painter p, in LookState s)
    {
        float capY = ShroomContent.Mushroom(p, s, Magenta, MagentaShade, 0.78f, 0.5f, 0.42f);
        // The swirl turns while awake and stands still in sleep.
        float turn = ShroomContent.IsAsleep(s) ? 0 : s.GameTime * 90;
        // The height comes from Mushroom, so the swirl moves with the cap. The vertical scale of
        // 0.55 lies outside the lobes' own turns, which keeps the spinning swirl flattened in one
        // direction.
        p.Push(0, capY + 0.05f, turn, 1, 0.55f);
        for (int i = 0; i < 3; i++)
        {
            p.Push(0, 0, i * 120);
            p.Ellipse(0.13f, 0, 0.13f, 0.06f, Teal);
            p.Pop();
        }
        p.Circle(0, 0, 0.06f, Color.White);
        p.Pop();
    }

    private static void DrawMark(Painter p, in LookState s)
    {
        float r = s.Size.X / 2;
        // Discs go from largest to smallest; painted the other way round, the big one would hide
        // the rest.
        p.Circle(0, 0, r, Magenta);
        p.Circle(0, 0, r * 0.6f, Teal);
        p.Circle(0, 0, r * 0.25f, Color.White);
    }
}
