/*
 * Sets up the zombie with the screen door: sound, pictures, the falling door and the zombie
 * template. The door is three child objects, one per stage of damage, which the ScreenDoorZombie
 * and ScreenDoorZombieLogic components both hold. One drawing method serves the standing doors and
 * the falling one, with the stage passed as a string. Register has to run before a zombie is
 * built, because building looks up the clang sound. The spark picture and that sound are also used
 * by the shield bearer.
 */
namespace Game;

/// <summary>A plain zombie holding a screen door before him; the door dents, tears and falls as it is shot.</summary>
public static class ScreenDoorZombieContent
{
    public const string Template = "ScreenDoorZombie";
    public const string Look = "ScreenDoorZombie";
    public const string DoorLook = "ScreenDoorZombieDoor";
    public const string SparkLook = "ScreenDoorZombieSpark";
    public const string DoorFall = "ScreenDoorZombieDoorFall";
    public const string ClangSound = "ScreenDoorClang";

    /// <summary>The door does not slow him: he walks at the plain zombie's pace.</summary>
    public const float WalkSpeed = NormalZombieContent.WalkSpeed;

    public static readonly Vector2 DoorAt = new(-0.32f, 0.05f);
    public static readonly Vector2 DoorSize = new(0.7f, 1.2f);

    /// <summary>
    /// Uses the plain zombie's clip lengths and bite time, so only the door sets him apart; a
    /// change to those constants changes him too.
    /// </summary>
    public static readonly AnimatorController Controller = ZombieContent.Walker(
        Template, WalkSpeed, NormalZombieContent.WalkLength, NormalZombieContent.EatLength, NormalZombieContent.BiteTime);

    private static readonly Color Frame = new(0.45f, 0.47f, 0.5f);
    private static readonly Color Mesh = new(0.62f, 0.65f, 0.7f, 0.75f);
    private static readonly Color Rag = new(0.3f, 0.3f, 0.33f, 0.6f);

    public static void Register(Engine engine)
    {
        engine.Sounds.Register(new SoundRecipe(ClangSound, Waveform.Square, 900, 600, 0.08f, 0.25f).Synthesize());
        engine.Looks.Register(Look, DrawBody);
        engine.Looks.Register(DoorLook, (p, in s) => DrawDoor(p, s.Variant));
        engine.Looks.Register(SparkLook, DrawSpark);
        // The falling door is drawn in stage 3, whatever stage was showing before, so it drops
        // torn. The same name then serves for the picture and the lost part registered next.
        engine.Looks.Register(DoorFall, (p, in s) => ZombieContent.DrawFalling(p, s, q => DrawDoor(q, "3")));
        ZombieContent.RegisterLostPart(engine, DoorFall, DoorFall);
        engine.Templates.Register(Template, go => Build(engine, go));
    }

    private static void Build(Engine engine, GameObject go)
    {
        var zombie = ZombieContent.Body(go, ZombieType.ScreenDoorZombie, Look, Controller);
        zombie.zombieAttackKind = ZombieAttackKind.Eat;
        var kind = go.AddComponent<ScreenDoorZombie>();
        kind.audioSources = [ZombieContent.Sound(engine, go, "Bite", NormalZombieContent.BiteSound, false)];
        kind.Door1 = Door(go, "Door1", "1");
        kind.Door2 = Door(go, "Door2", "2");
        kind.Door3 = Door(go, "Door3", "3");
        kind.shieldhit1 = Spark(engine, go, "ShieldHit1", "1");
        kind.shieldhit2 = Spark(engine, go, "ShieldHit2", "2");
        kind.lose_Door = DoorFall;
        var logic = go.AddComponent<ScreenDoorZombieLogic>();
        (logic.Door1, logic.Door2, logic.Door3, logic.Zombie) = (kind.Door1, kind.Door2, kind.Door3, zombie);
        zombie.gulp = ZombieContent.Sound(engine, go, "Gulp", NormalZombieContent.GulpSound, true).GameObject;
    }

    private static GameObject Door(GameObject go, string name, string stage)
    {
        // Only stage 1 starts active, so one door is visible at first. Order 5 puts it in front of
        // the body.
        var door = ZombieContent.Part(go, name, DoorLook, DoorAt, 5, active: stage == "1");
        var r = door.GetComponent<SpriteRenderer>()!;
        r.Variant = stage;
        r.Size = DoorSize;
        return door;
    }

    private static GameObject Spark(Engine engine, GameObject go, string name, string variant)
    {
        // The place is worked out from DoorAt, giving (-0.37, 0.25), so the sparks follow if the
        // door is moved. Order 6 keeps them in front of the door at 5, and they start hidden.
        var spark = ZombieContent.Part(go, name, SparkLook, DoorAt + new Vector2(-0.05f, 0.2f), 6, active: false);
        spark.GetComponent<SpriteRenderer>()!.Variant = variant;
        // The clip is fetched when the zombie is built, not when the template is registered, so
        // the sound must be in the registry by then.
        spark.AddComponent<AudioSource>().Clip = engine.Sounds.Get(ClangSound);
        spark.AddComponent<ResizeAudio>();
        return spark;
    }

    private static void DrawBody(Painter p, in LookState s)
    {
        var (topple, alpha) = ZombieContent.Dying(s);
        // Two pushes turn the figure about a point at its feet, (0.05, -0.7): the first moves
        // there and rotates, the second moves back. With topple 0 they cancel out; with topple 0.5
        // he leans 42.5 degrees. The three pops at the end match these and the head's push.
        p.Push(0.05f, -0.7f, -85 * topple);
        p.Push(-0.05f, 0.7f);
        ZombieContent.DrawBody(p, s, alpha);
        p.Push(-0.06f, 0.72f);
        ZombieContent.DrawHead(p, s.GameTime, s.State == "Eat");
        p.Pop();
        p.Pop();
        p.Pop();
    }

    /// <summary>A framed wire screen with a handle; stage 2 is dented and stage 3 torn open.</summary>
    public static void DrawDoor(Painter p, string stage)
    {
        const float w = 0.6f, h = 1.1f;
        // Damage shows as a growing lean: 0, 3 and then 6 degrees. The parts below are drawn
        // inside this rotation and tilt with the frame.
        float tilt = stage == "3" ? -6 : stage == "2" ? -3 : 0;
        p.Push(0, 0, tilt);
        p.RectCentered(0, 0, w, h, Mesh);
        // Counting from 1 to 5 gives wires at x = -0.2 to 0.2 in steps of 0.1 and leaves out both
        // edges, which the frame covers. The loop below does the same with nine wires 0.11 apart.
        for (int i = 1; i < 6; i++)
        {
            float x = -w / 2 + i * w / 6;
            p.Line(new Vector2(x, -h / 2), new Vector2(x, h / 2), 0.01f, Frame);
        }
        for (int i = 1; i < 10; i++)
        {
            float y = -h / 2 + i * h / 10;
            p.Line(new Vector2(-w / 2, y), new Vector2(w / 2, y), 0.01f, Frame);
        }
        // Stage 3 passes this test as well, so a torn door keeps the dent it had in stage 2 and
        // the tear is added on top.
        if (stage != "1")
            p.Ellipse(0.08f, 0.2f, 0.1f, 0.07f, Frame);
        if (stage == "3")
        {
            p.Polygon([new Vector2(-0.2f, -0.1f), new Vector2(0.05f, -0.2f), new Vector2(0.12f, 0.05f), new Vector2(-0.1f, 0.12f)], Rag);
            p.Line(new Vector2(-0.2f, -0.1f), new Vector2(0.12f, 0.05f), 0.02f, Frame);
        }
        // The frame comes after mesh and wires so that its thick lines cover the wire ends.
        p.Line(new Vector2(-w / 2, -h / 2), new Vector2(-w / 2, h / 2), 0.05f, Frame);
        p.Line(new Vector2(w / 2, -h / 2), new Vector2(w / 2, h / 2), 0.05f, Frame);
        p.Line(new Vector2(-w / 2, h / 2), new Vector2(w / 2, h / 2), 0.05f, Frame);
        p.Line(new Vector2(-w / 2, -h / 2), new Vector2(w / 2, -h / 2), 0.05f, Frame);
        p.Circle(w / 2 - 0.07f, 0, 0.035f, new Color(0.85f, 0.75f, 0.3f));
        p.Pop();
    }

    /// <summary>A bright star of sparks where a shot struck metal.</summary>
    private static void DrawSpark(Painter p, in LookState s)
    {
        float r = s.Variant == "1" ? 0.16f : 0.11f;
        var spark = new Color(1f, 0.95f, 0.55f, 0.9f);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 4 + s.GameTime * 8;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            p.Line(-d, d, 0.025f, spark);
        }
        p.Circle(0, 0, r * 0.3f, Color.White);
    }
}
