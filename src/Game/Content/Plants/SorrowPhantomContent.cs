namespace Game;

/// <summary>
/// The sorrow phantom: a drooping violet wisp with sad eyes that swells as it is planted and
/// bursts over its three lines, leaving its ghost in the ground.
/// </summary>
public static class SorrowPhantomContent
{
    public const string Template = "SorrowPhantom";
    public const string Look = "SorrowPhantom";

    /// <summary>The wisp swells this long after planting before it bursts.</summary>
    public const float RiseLength = 0.8f;
    public const float BoomLength = 0.6f;
    public const float BoomSoundTime = 0.02f;

    /// <summary>The blast has swept its area by then; the cell turns and the wisp is gone at the end of the burst.</summary>
    public const float FinishTime = 0.4f;

    /// <summary>The blast covers the wisp's column and one either side, on its three lines.</summary>
    public static readonly Vector2 BlastSize = new(3 * LawnLayout.CellWidth, 3.9f);

    public static readonly AnimatorController Controller = new(
        Template,
        "Rise",
        [
            new AnimatorState("Rise", new AnimationClip("Rise", RiseLength, Loop: false)),
            new AnimatorState(SorrowPhantomAOE.BlastState, new AnimationClip("Boom", BoomLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(BoomSoundTime, nameof(SorrowPhantom.ProduceAudio)),
                    new AnimationEvent(FinishTime, nameof(SorrowPhantom.FinishBoom)),
                    new AnimationEvent(BoomLength, nameof(Plant.DeleteThePlant)),
                ],
            }),
            new AnimatorState("Gone", new AnimationClip("Gone", 1)),
        ],
        [
            // Display copies keep swelling and never burst.
            new AnimatorTransition("Rise", SorrowPhantomAOE.BlastState, new AnimatorCondition("IsPlantAlmanac", AnimatorConditionMode.IfNot)) { ExitTime = 1 },
            new AnimatorTransition(SorrowPhantomAOE.BlastState, "Gone") { ExitTime = 1 },
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.SorrowPhantom, Look, Controller);
            var phantom = go.AddComponent<SorrowPhantom>();
            phantom.sorrowPhantomAnnex = GhostPlantEffects.SorrowBlast;
            phantom.Audio = GhostPlantEffects.SorrowBoom;
            var blast = new GameObject("SorrowPhantomAOE");
            blast.Transform.SetParent(go.Transform, false);
            blast.AddComponent<BoxCollider2D>().Size = BlastSize;
            blast.AddComponent<SorrowPhantomAOE>().sorrowPhantom = phantom;
        });
    }

    private static readonly Color Wisp = new(0.48f, 0.32f, 0.7f, 0.9f);
    private static readonly Color WispLight = new(0.72f, 0.6f, 0.92f, 0.85f);

    private static void Draw(Painter p, in LookState s)
    {
        float swell = s.State switch
        {
            "Rise" => Math.Clamp(s.StateTime / RiseLength, 0, 1),
            "Boom" => 1 + 0.6f * Math.Clamp(s.StateTime / BoomLength, 0, 1),
            _ => 1.6f,
        };
        float fade = s.State == "Boom" ? 1 - Math.Clamp(s.StateTime / BoomLength, 0, 1) : s.State == "Gone" ? 0 : 1;
        if (fade <= 0)
            return;
        float bob = 0.03f * MathF.Sin(s.GameTime * 3);
        float scale = 0.85f + 0.25f * swell;
        p.Push(0, -0.05f + bob, 0, scale, scale);
        var body = Wisp with { A = Wisp.A * fade };
        p.Triangle(new Vector2(-0.22f, -0.05f), new Vector2(0.22f, -0.05f), new Vector2(0.05f, -0.4f), body);
        p.Circle(0, 0.05f, 0.24f, body);
        p.Circle(-0.06f, 0.12f, 0.1f, WispLight with { A = WispLight.A * fade * 0.6f });
        // Eyes that droop at the outer corners, and a small downturned mouth.
        p.Line(new Vector2(-0.13f, 0.1f), new Vector2(-0.04f, 0.07f), 0.03f, Color.Black with { A = fade });
        p.Line(new Vector2(0.13f, 0.1f), new Vector2(0.04f, 0.07f), 0.03f, Color.Black with { A = fade });
        p.Line(new Vector2(-0.06f, -0.04f), new Vector2(0, -0.02f), 0.02f, Color.Black with { A = fade });
        p.Line(new Vector2(0, -0.02f), new Vector2(0.06f, -0.04f), 0.02f, Color.Black with { A = fade });
        p.Pop();
    }
}
