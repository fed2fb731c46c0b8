/*
 * Puts together the fume-shroom, which has two attacks: its own fume and the puffs of up to three
 * carried puff-shrooms. Each attack is a state entered from Idle, and the events in its clip call
 * FumeShroom or PlantAttackLogic at the set times. Register gives both components the same probe,
 * and builds the three figures and their muzzles as children of the plant. The figures start
 * inactive and use the puff-shroom's own picture, so Draw paints only the large mushroom and its
 * nozzle.
 */
namespace Game;

/// <summary>
/// The fume-shroom: a big grey-violet mushroom with a wide nozzle that blows a fume through the
/// zombies before it; the puff-shrooms it carries sit at its foot and puff with it.
/// </summary>
public static class FumeShroomContent
{
    public const string Template = "FumeShroom";
    public const string Look = "FumeShroom";

    public const float IdleLength = 1.4f;
    public const float AttackLength = 0.8f;

    /// <summary>Seconds into the attack clip at which the sound starts and the fume leaves the nozzle.</summary>
    public const float SoundTime = 0.3f;
    /// <summary>
    /// The sound leads the fume by 0.05 s; both times must stay within AttackLength for their
    /// events to be reached.
    /// </summary>
    public const float ShotTime = 0.35f;

    /// <summary>The carried puff-shrooms' attack and the moments each of the three puffs.</summary>
    public const float PuffAttackLength = 0.6f;
    /// <summary>
    /// Must stay declared above Controller: static fields are initialised in the order they are
    /// written, and Controller reads this array while it is being built. It needs three entries,
    /// each within PuffAttackLength.
    /// </summary>
    public static readonly float[] PuffTimes = [0.1f, 0.25f, 0.4f];

    public static readonly Vector2 Muzzle = new(0.4f, -0.26f);

    /// <summary>Where the three carried puff-shrooms stand, in front of the fume-shroom's foot.</summary>
    public static readonly Vector2[] PuffPlaces = [new(-0.38f, -0.2f), new(-0.13f, -0.28f), new(0.12f, -0.2f)];
    /// <summary>
    /// Added to a figure's place, not scaled by PuffScale: the first puff leaves from (-0.38 + 0.1,
    /// -0.2 - 0.12) = (-0.28, -0.32).
    /// </summary>
    public static readonly Vector2 PuffMuzzle = new(0.1f, -0.12f);
    public const float PuffScale = 0.5f;

    /// <summary>
    /// Both attacks play to the end of their clip and return to Idle, and neither leads straight to
    /// the other, so a change from puffs to fume passes through Idle.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        Template,
        "Idle",
        [
            new AnimatorState("Idle", new AnimationClip("Idle", IdleLength)),
            new AnimatorState("Attack", new AnimationClip("Attack", AttackLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(SoundTime, nameof(FumeShroom.PlayAttackAudio)),
                    new AnimationEvent(ShotTime, nameof(PlantAttackLogic.FumeShroomAttack)),
                ],
            }),
            new AnimatorState("PuffAttack", new AnimationClip("PuffAttack", PuffAttackLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(PuffTimes[0], nameof(FumeShroom.PuffShroomAttack_1)),
                    new AnimationEvent(PuffTimes[1], nameof(FumeShroom.PuffShroomAttack_2)),
                    new AnimationEvent(PuffTimes[2], nameof(FumeShroom.PuffShroomAttack_3)),
                ],
            }),
            ShroomContent.SleepingState(),
        ],
        [
            .. ShroomContent.SleepTransitions("Idle"),
            new AnimatorTransition("Idle", "PuffAttack", new AnimatorCondition("PuffShroomAttack")),
            new AnimatorTransition("Idle", "Attack", new AnimatorCondition("IsAttack")),
            new AnimatorTransition("Attack", "Idle") { ExitTime = 1 },
            new AnimatorTransition("PuffAttack", "Idle") { ExitTime = 1 },
        ]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            PlantContent.Body(go, PlantType.FumeShroom, Look, Controller);
            ShroomContent.Sleeper(go);
            var fume = go.AddComponent<FumeShroom>();
            fume.AttackAudio = ShroomContent.Sound(go, ShroomContent.FumeSound);
            var logic = go.AddComponent<PlantAttackLogic>();
            // The fume starts at the muzzle, 0.4 ahead of the plant's centre, so that distance is
            // added to make the probe reach as far as the fume does.
            logic.attackTest = PlantContent.Probe(go, Muzzle.X + SporeContent.FumeReach);
            logic.AttackPoint = PlantContent.Point(go, "Muzzle", Muzzle);
            logic.AttackArticle = [SporeContent.Fume, SporeContent.PhantomFume];
            // One probe serves both attacks, so a change to its reach affects the puffs as well as
            // the fume.
            fume.attackTest = logic.attackTest;
            fume.AttackArticle = [SporeContent.PuffSpore, SporeContent.PhantomPuffSpore];
            var figures = new GameObject?[3];
            var muzzles = new GameObject?[3];
            // Figure and muzzle are separate children of the plant. Halving the figure's scale or
            // switching it off therefore leaves its muzzle where it is.
            for (int i = 0; i < 3; i++)
            {
                var figure = PlantContent.Point(go, $"PuffShroom_{i + 1}", PuffPlaces[i]);
                figure.Transform.LocalScale = new Vector3(PuffScale, PuffScale, 1);
                var look = figure.AddComponent<SpriteRenderer>();
                look.LookId = PuffShroomContent.Look;
                look.Size = PlantContent.LookSize;
                look.SortingLayerName = "Plant";
                // Set above zero to place the small figures over the plant's body if that is drawn
                // at order 0 in the same layer.
                look.SortingOrder = 1;
                figure.SetActive(false);
                figures[i] = figure;
                muzzles[i] = PlantContent.Point(go, $"PuffShroomAttackPoint_{i + 1}", PuffPlaces[i] + PuffMuzzle);
            }
            (fume.PuffShroom_1, fume.PuffShroom_2, fume.PuffShroom_3) = (figures[0], figures[1], figures[2]);
            (fume.PuffShroomAttackPoint_1, fume.PuffShroomAttackPoint_2, fume.PuffShroomAttackPoint_3) = (muzzles[0], muzzles[1], muzzles[2]);
        });
    }

    private static readonly Color CapColor = new(0.55f, 0.45f, 0.68f);
    private static readonly Color CapShade = new(0.4f, 0.32f, 0.52f);
    private static readonly Color CapSpots = new(0.78f, 0.7f, 0.88f);
    private static readonly Color Nozzle = new(0.7f, 0.62f, 0.8f);

    private static void Draw(Painter p, in LookState s)
    {
        // Only "Attack" moves the nozzle; during "PuffAttack" it stays at rest.
        float blow = s.State == "Attack" ? ShroomContent.Swell(s.StateTime / AttackLength) : 0;
        ShroomContent.Mushroom(p, s, CapColor, CapShade, 0.84f, 0.6f, 0.39f, CapSpots);
        // The pivot is 0.14 behind the muzzle and the opening is drawn at x = 0.14, so at rest it
        // lies exactly on Muzzle, where the fume appears. At blow = 1 it reaches 0.26 + 0.14 *
        // 1.3, about 0.44.
        p.Push(Muzzle.X - 0.14f, Muzzle.Y, 0, 1 + 0.3f * blow, 1 + 0.5f * blow);
        p.Polygon([new(-0.06f, -0.05f), new(0.14f, -0.1f), new(0.14f, 0.1f), new(-0.06f, 0.05f)], Nozzle);
        p.Ellipse(0.14f, 0, 0.03f, 0.1f, ShroomContent.Eye);
        p.Pop();
    }
}
