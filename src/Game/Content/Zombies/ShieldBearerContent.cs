/*
 * Sets up the shield bearer, with his pictures, the falling shield and the template. He is built
 * as a small tree: the shield and the slowing field hang from the zombie, and the three crystals
 * hang from the shield. His sparks borrow the picture and clang sound of ScreenDoorZombieContent,
 * so its Register must have run before a bearer is built. Crystals and shield have separate
 * pictures, which have to agree on where the crystals sit.
 */
namespace Game;

/// <summary>An armoured zombie behind a tall shield set with three glowing crystals, carrying a field that slows the zombies near him.</summary>
public static class ShieldBearerContent
{
    public const string Template = "ShieldBearer";
    public const string Look = "ShieldBearer";
    public const string ShieldLook = "ShieldBearerShield";
    public const string CrystalLook = "ShieldBearerCrystal";
    public const string FieldLook = "ShieldBearerField";
    public const string ShieldFall = "ShieldBearerShieldFall";

    /// <summary>The heavy armour slows him a little below the plain zombie's pace.</summary>
    public const float WalkSpeed = NormalZombieContent.WalkSpeed * 0.9f;

    /// <summary>The field reaches a cell ahead and behind him, on his line and the lines beside it.</summary>
    public static readonly Vector2 FieldSize = new(3 * LawnLayout.CellWidth, 3 * LawnLayout.Day.CellHeight);

    public static readonly Vector2 ShieldAt = new(-0.34f, 0.05f);
    public static readonly Vector2 ShieldSize = new(0.7f, 1.3f);
    /// <summary>
    /// Places are relative to the shield, not the zombie, and must match the sockets that
    /// DrawShield paints at 0.32, 0 and -0.32. Build reads three entries, so a shorter array would
    /// make it fail with an index error.
    /// </summary>
    public static readonly Vector2[] CrystalsAt = [new(0, 0.32f), new(0, 0), new(0, -0.32f)];

    public static readonly AnimatorController Controller = ZombieContent.Walker(
        Template, WalkSpeed, NormalZombieContent.WalkLength, NormalZombieContent.EatLength, NormalZombieContent.BiteTime);

    private static readonly Color Steel = new(0.5f, 0.53f, 0.6f);
    private static readonly Color SteelShade = new(0.36f, 0.38f, 0.45f);
    private static readonly Color Crystal = new(0.45f, 0.85f, 1f);
    private static readonly Color ShieldFace = new(0.3f, 0.35f, 0.55f);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, DrawBody);
        engine.Looks.Register(ShieldLook, (p, in s) => DrawShield(p));
        engine.Looks.Register(CrystalLook, (p, in s) => DrawCrystal(p, s.GameTime));
        engine.Looks.Register(FieldLook, DrawField);
        // The falling shield uses DrawShield alone, so it drops with empty sockets and no
        // crystals.
        engine.Looks.Register(ShieldFall, (p, in s) => ZombieContent.DrawFalling(p, s, DrawShield));
        ZombieContent.RegisterLostPart(engine, ShieldFall, ShieldFall);
        engine.Templates.Register(Template, go => Build(engine, go));
    }

    private static void Build(Engine engine, GameObject go)
    {
        var zombie = ZombieContent.Body(go, ZombieType.ShieldBearer, Look, Controller);
        zombie.zombieAttackKind = ZombieAttackKind.Eat;
        var kind = go.AddComponent<ShieldBearer>();
        kind.audioSources = [ZombieContent.Sound(engine, go, "Bite", NormalZombieContent.BiteSound, false)];
        var shield = ZombieContent.Part(go, "Shield", ShieldLook, ShieldAt, 5);
        shield.GetComponent<SpriteRenderer>()!.Size = ShieldSize;
        var crystals = new GameObject[3];
        for (int i = 0; i < crystals.Length; i++)
            crystals[i] = ZombieContent.Part(shield, "Crystal" + (i + 1), CrystalLook, CrystalsAt[i], 6);
        var look = shield.AddComponent<ShieldBearerShield>();
        (look.ShieldBearer, look.crystal_1, look.crystal_2, look.crystal_3) = (zombie, crystals[0], crystals[1], crystals[2]);
        kind.Shield = shield;
        kind.shieldhit1 = Spark(engine, go, "ShieldHit1", "1");
        kind.shieldhit2 = Spark(engine, go, "ShieldHit2", "2");
        kind.lose_Shield = ShieldFall;
        // Order -5 puts the shimmer behind the body. Sprite and collider take the same FieldSize,
        // so the width that is drawn matches the width of the box.
        var field = ZombieContent.Part(go, "Field", FieldLook, Vector2.Zero, -5);
        field.GetComponent<SpriteRenderer>()!.Size = FieldSize;
        var box = field.AddComponent<BoxCollider2D>();
        box.Size = FieldSize;
        field.AddComponent<ShieldBearerEffect>().ShieldBearer = zombie;
        zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;
    }

    private static GameObject Spark(Engine engine, GameObject go, string name, string variant)
    {
        // Worked out from ShieldAt, giving (-0.39, 0.30). Order 7 sets the sparks in front of both
        // shield and crystals.
        var spark = ZombieContent.Part(go, name, ScreenDoorZombieContent.SparkLook, ShieldAt + new Vector2(-0.05f, 0.25f), 7, active: false);
        spark.GetComponent<SpriteRenderer>()!.Variant = variant;
        spark.AddComponent<AudioSource>().Clip = engine.Sounds.Get(ScreenDoorZombieContent.ClangSound);
        spark.AddComponent<ResizeAudio>();
        return spark;
    }

    private static void DrawBody(Painter p, in LookState s)
    {
        var (topple, alpha) = ZombieContent.Dying(s);
        // Rotates about a point at the feet: move there and turn, then move back, so he topples by
        // up to 85 degrees instead of spinning round his middle. The armour and helmet are drawn
        // inside this frame and fall with him.
        p.Push(0.05f, -0.7f, -85 * topple);
        p.Push(-0.05f, 0.7f);
        ZombieContent.DrawBody(p, s, alpha);
        // The suit of armour over the coat, and a helmet.
        p.Rect(-0.21f, -0.12f, 0.42f, 0.58f, Steel.WithAlpha(alpha));
        p.Line(new Vector2(0, -0.1f), new Vector2(0, 0.44f), 0.03f, SteelShade.WithAlpha(alpha));
        p.Circle(0.16f, 0.42f, 0.1f, SteelShade.WithAlpha(alpha));
        p.Push(-0.06f, 0.72f);
        ZombieContent.DrawHead(p, s.GameTime, s.State == "Eat");
        // Drawn after the head and inside its frame, so the helmet covers the crown and stays in
        // place if the head is moved.
        p.Ellipse(0.02f, 0.12f, 0.25f, 0.14f, Steel.WithAlpha(alpha));
        p.Pop();
        p.Pop();
        p.Pop();
    }

    /// <summary>A tall rounded shield with a steel rim; its crystals are drawn by their own objects.</summary>
    private static void DrawShield(Painter p)
    {
        p.RectCentered(0, 0, 0.58f, 1.1f, Steel);
        p.RectCentered(0, 0, 0.48f, 1.0f, ShieldFace);
        p.Ellipse(0, 0.55f, 0.29f, 0.1f, Steel);
        p.Ellipse(0, -0.55f, 0.29f, 0.1f, Steel);
        // Dark sockets behind the crystals, at y = 0.32, 0 and -0.32. They show when a crystal is
        // not drawn over them.
        for (int i = 0; i < 3; i++)
            p.Circle(0, 0.32f - 0.32f * i, 0.08f, SteelShade);
    }

    private static void DrawCrystal(Painter p, float time)
    {
        // Swings between 0.6 and 1 about every 1.6 s. It depends on game time alone, so the three
        // crystals pulse in step; the halo has 0.3 of that strength.
        float glow = 0.8f + 0.2f * MathF.Sin(time * 4);
        p.Circle(0, 0, 0.11f, Crystal.WithAlpha(0.3f * glow));
        p.Polygon([new Vector2(0, 0.09f), new Vector2(0.06f, 0), new Vector2(0, -0.09f), new Vector2(-0.06f, 0)], Crystal.WithAlpha(glow));
    }

    /// <summary>A faint shimmer on the ground where the field slows zombies.</summary>
    private static void DrawField(Painter p, in LookState s)
    {
        float pulse = 0.06f + 0.03f * MathF.Sin(s.GameTime * 2);
        // The width follows the sprite's size and so the field's, while the height is a fixed flat
        // 0.35 at ground level. The shimmer therefore shows how far the field reaches along his
        // line, not across the lines beside it.
        p.Ellipse(0, -0.65f, s.Size.X / 2, 0.35f, Crystal.WithAlpha(pulse));
    }
}
