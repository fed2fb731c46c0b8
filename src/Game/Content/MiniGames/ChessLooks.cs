/*
 * Gives the engine the drawings and sounds that the chess game asks for by name. Register ties
 * each look name to a drawing function and turns each sound recipe into a finished sound, so it
 * has to run before any of these names is used. The drawing functions keep no state of their own:
 * they paint from the LookState they are handed, and movement comes purely from its game time or
 * state time. Later shapes cover earlier ones, so the order of the paint calls matters.
 */
namespace Game;

/// <summary>The chess board's looks and sounds: squares, tokens, markers, the frost, the mine's lamp, the blasts.</summary>
public static class ChessLooks
{
    public const string Square = "Chess.Square";
    public const string Frame = "Chess.Frame";
    public const string PlantToken = "Chess.PlantToken";
    public const string ZombieToken = "Chess.ZombieToken";
    public const string Marker = "Chess.Marker";
    public const string Frost = "Chess.Frost";
    public const string MineUnarmed = "Chess.MineUnarmed";
    public const string MineArmed = "Chess.MineArmed";
    public const string Pole = "Chess.Pole";
    public const string Blast = "Chess.Blast";
    public const string Freeze = "Chess.Freeze";

    public const string ChooseSound = "Chess.Choose";
    public const string CancelSound = "Chess.Cancel";
    public const string NoMoveSound = "Chess.NoMove";
    public const string MoveSound = "Chess.Move";
    public const string KillSound = "Chess.Kill";
    public const string JumpSound = "Chess.Jump";
    /// <summary>
    /// Shares its text with Blast, as FreezeSound does with Freeze. The pairs do not collide
    /// because looks are registered in engine.Looks and sounds in engine.Sounds.
    /// </summary>
    public const string BlastSound = "Chess.Blast";
    public const string FreezeSound = "Chess.Freeze";

    private static readonly Color LightSquare = new(0.62f, 0.8f, 0.38f);
    private static readonly Color DarkSquare = new(0.5f, 0.7f, 0.3f);
    private static readonly Color PlantRing = new(0.2f, 0.55f, 0.16f);
    private static readonly Color ZombieRing = new(0.45f, 0.3f, 0.55f);
    private static readonly Color Glow = new(1f, 0.85f, 0.2f);

    public static void Register(Engine engine)
    {
        var looks = engine.Looks;
        looks.Register(Square, DrawSquare);
        looks.Register(Frame, DrawFrame);
        // Both sides go through DrawToken and differ just in ring and face colour, so a change of
        // shape there alters plants and zombies alike.
        looks.Register(PlantToken, (Painter p, in LookState s) => DrawToken(p, s, PlantRing, new Color(0.93f, 0.9f, 0.75f)));
        looks.Register(ZombieToken, (Painter p, in LookState s) => DrawToken(p, s, ZombieRing, new Color(0.78f, 0.76f, 0.8f)));
        looks.Register(Marker, DrawMarker);
        looks.Register(Frost, (Painter p, in LookState s) =>
        {
            p.Circle(0, 0, 0.4f, new Color(0.6f, 0.85f, 1f, 0.55f));
            // Six spokes, 60 degrees apart. Their length of 0.36 keeps them inside the 0.4 disc
            // painted first.
            for (int i = 0; i < 6; i++)
            {
                float a = i * MathF.PI / 3;
                p.Line(Vector2.Zero, new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.36f, 0.035f, new Color(0.95f, 1f, 1f, 0.9f));
            }
        });
        looks.Register(MineUnarmed, (Painter p, in LookState s) => p.Circle(0, 0, 0.09f, new Color(0.35f, 0.3f, 0.25f)));
        looks.Register(MineArmed, (Painter p, in LookState s) =>
        {
            // The sine is moved from -1..1 to 0..1, so the halo's alpha swings between 0.4 and
            // 0.9, about once every 0.8 seconds of game time. The smaller core stays solid.
            float blink = 0.5f + 0.5f * MathF.Sin(s.GameTime * 8);
            p.Circle(0, 0, 0.13f, new Color(1f, 0.15f, 0.1f, 0.4f + 0.5f * blink));
            p.Circle(0, 0, 0.07f, new Color(1f, 0.3f, 0.2f));
        });
        looks.Register(Pole, (Painter p, in LookState s) => p.Line(new Vector2(-0.3f, -0.3f), new Vector2(0.3f, 0.32f), 0.05f, new Color(0.55f, 0.38f, 0.2f)));
        looks.Register(Blast, (Painter p, in LookState s) => DrawBurst(p, s, new Color(1f, 0.55f, 0.1f), new Color(1f, 0.9f, 0.4f)));
        looks.Register(Freeze, (Painter p, in LookState s) => DrawBurst(p, s, new Color(0.5f, 0.8f, 1f), new Color(0.95f, 1f, 1f)));

        var sounds = engine.Sounds;
        sounds.Register(new SoundRecipe(ChooseSound, Waveform.Sine, 600, 900, 0.08f, 0.3f).Synthesize());
        sounds.Register(new SoundRecipe(CancelSound, Waveform.Sine, 700, 400, 0.08f, 0.25f).Synthesize());
        sounds.Register(new SoundRecipe(NoMoveSound, Waveform.Square, 220, 180, 0.15f, 0.2f).Synthesize());
        sounds.Register(new SoundRecipe(MoveSound, Waveform.Triangle, 300, 200, 0.1f, 0.35f, Noise: 0.2f).Synthesize());
        sounds.Register(new SoundRecipe(KillSound, Waveform.Saw, 260, 90, 0.2f, 0.35f, Noise: 0.3f).Synthesize());
        sounds.Register(new SoundRecipe(JumpSound, Waveform.Sine, 300, 900, 0.2f, 0.3f).Synthesize());
        sounds.Register(new SoundRecipe(BlastSound, Waveform.Noise, 120, 40, 0.5f, 0.5f, Noise: 1f).Synthesize());
        sounds.Register(new SoundRecipe(FreezeSound, Waveform.Sine, 1400, 500, 0.5f, 0.3f, Noise: 0.2f).Synthesize());
    }

    private static void DrawSquare(Painter p, in LookState s)
    {
        var size = s.Size;
        // Drawn at 97% of its size, so a thin line of what lies beneath separates neighbouring
        // squares. Any variant other than "Dark" gets the light colour.
        p.RectCentered(0, 0, size.X * 0.97f, size.Y * 0.97f, s.Variant == "Dark" ? DarkSquare : LightSquare);
    }

    /// <summary>The wooden rim under the squares, with the halfway line where the two camps meet.</summary>
    private static void DrawFrame(Painter p, in LookState s)
    {
        var size = s.Size;
        // Three nested plates, largest first: the outer one stands out 0.15 on each side, the next
        // 0.06, and the last fills the exact size. Reversed, the largest would hide the others.
        p.RectCentered(0, 0, size.X + 0.3f, size.Y + 0.3f, new Color(0.42f, 0.27f, 0.13f));
        p.RectCentered(0, 0, size.X + 0.12f, size.Y + 0.12f, new Color(0.3f, 0.19f, 0.09f));
        p.RectCentered(0, 0, size.X, size.Y, new Color(0.45f, 0.62f, 0.28f));
    }

    private static void DrawToken(Painter p, in LookState s, Color ring, Color face)
    {
        bool chosen = s.Variant == "Chosen";
        // The glow must come before the ring: its radius moves between 0.45 and 0.49, so just the
        // part beyond the 0.4 ring shows as a pulsing rim.
        if (chosen)
            p.Circle(0, 0, 0.47f + 0.02f * MathF.Sin(s.GameTime * 6), Glow);
        p.Ellipse(0, -0.05f, 0.42f, 0.4f, new Color(0, 0, 0, 0.3f));
        p.Circle(0, 0, 0.4f, ring);
        p.Circle(0, 0, 0.33f, face);
    }

    private static void DrawMarker(Painter p, in LookState s)
    {
        if (s.Variant == "Capture")
        {
            // A ring, so the piece that would be taken shows through.
            const int Segments = 20;
            // Twenty chords of 18 degrees each make the circle. The last one ends at a full turn,
            // where the first began, so the ring closes.
            for (int i = 0; i < Segments; i++)
            {
                float a = i * MathF.Tau / Segments, b = (i + 1) * MathF.Tau / Segments;
                p.Line(new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.43f, new Vector2(MathF.Cos(b), MathF.Sin(b)) * 0.43f, 0.07f, new Color(0.95f, 0.15f, 0.1f, 0.9f));
            }
            return;
        }
        p.Circle(0, 0, 0.14f, new Color(1f, 0.95f, 0.4f, 0.85f));
    }

    private static void DrawBurst(Painter p, in LookState s, Color outer, Color inner)
    {
        // Progress runs from 0 to 1 over half a second and then stays at 1. At 0.25 seconds t is
        // 0.5, giving radius 0.55 and alpha 0.5; from 0.5 seconds on the alpha is 0 and nothing
        // shows.
        float t = Math.Clamp(s.StateTime / 0.5f, 0, 1);
        float r = 0.3f + 0.5f * t;
        p.Circle(0, 0, r, outer with { A = 1 - t });
        p.Circle(0, 0, r * 0.6f, inner with { A = 1 - t });
    }
}
