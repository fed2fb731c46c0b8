/*
 * Sets up a zombie that carries a tombstone on its back and sets it down in mid-animation.
 * Register gives the engine a drawing function and a build function under their names; the build
 * lays the shared night-zombie body first, then adds the Carrier behaviour and fills it with five
 * tombstone template names and five matching carried looks. The shared static controller leads
 * back into Carrier through an event in its SetTombstone clip. Carried and CarriedLook build the
 * display objects and are public, so other content can call them.
 */
namespace Game;

/// <summary>A stooped zombie in work overalls with a tombstone strapped to its back, which it sets down on the lawn.</summary>
public static class CarrierContent
{
    public const string Template = "Carrier";
    public const string Look = "Carrier";

    /// <summary>
    /// The clip lasts 1.2 and its event falls at 0.8, two thirds through. Keep SetTime below
    /// SetLength, or the clip ends before the stone is produced.
    /// </summary>
    public const float SetLength = 1.2f;
    public const float SetTime = 0.8f;

    /// <summary>Where the carried stone rides on the back, and how small it is drawn there.</summary>
    public static readonly Vector2 CarriedAt = new(0.28f, 0.35f);
    public const float CarriedScale = 0.55f;

    private static readonly Color Overalls = new(0.25f, 0.38f, 0.55f);
    private static readonly Color Strap = new(0.4f, 0.28f, 0.15f);

    public static readonly AnimatorController Controller = NightZombieContent.Controller(Template, NightZombieContent.WalkSpeed, [],
        [NightZombieContent.Skill("SetTombstone", SetLength, new AnimationEvent(SetTime, nameof(Carrier.ProduceTombstone)))],
        [.. NightZombieContent.From("SetTombstone", new AnimatorCondition("SetTombstone")), NightZombieContent.After("SetTombstone")]);

    public static void Register(Engine engine)
    {
        engine.Looks.Register(Look, Draw);
        engine.Templates.Register(Template, go =>
        {
            NightZombieContent.Body(engine, go, ZombieType.Carrier, Look, Controller);
            var kind = go.AddComponent<Carrier>();
            kind.audioSources = NightZombieContent.BiteSounds(engine, go);
            kind.tombstone1 = LevelTemplates.Tombstone1;
            kind.tombstone2 = LevelTemplates.Tombstone2;
            kind.tombstone3 = LevelTemplates.Tombstone3;
            kind.tombstone4 = LevelTemplates.Tombstone4;
            kind.tombstone5 = LevelTemplates.Tombstone5;
            var carried = Carried(go, "TombstoneGameObject");
            kind.TombstoneGameObject = carried;
            var shows = new GameObject[5];
            // Forms count from 1 but the array from 0, so form 3 becomes shows[2] and is named
            // "tombstone3_show". The tuple below depends on that order to put each look in the
            // field of the same number.
            for (int form = 1; form <= 5; form++)
                shows[form - 1] = CarriedLook(carried, "tombstone" + form + "_show", LevelLooks.TombstoneLook(form, 0));
            (kind.tombstone1_show, kind.tombstone2_show, kind.tombstone3_show, kind.tombstone4_show, kind.tombstone5_show) =
                (shows[0], shows[1], shows[2], shows[3], shows[4]);
        });
    }

    /// <summary>An empty holder on the zombie's back where a carried tombstone rides.</summary>
    public static GameObject Carried(GameObject go, string name)
    {
        var holder = new GameObject(name);
        holder.Transform.SetParent(go.Transform, false);
        // Position and scale are set after parenting and are local, so the stone follows the
        // zombie as it moves.
        holder.Transform.LocalPosition = new Vector3(CarriedAt, 0);
        holder.Transform.LocalScale = new Vector3(CarriedScale, CarriedScale, 1);
        return holder;
    }

    /// <summary>One look of a carried tombstone, drawn behind the body.</summary>
    public static GameObject CarriedLook(GameObject holder, string name, string look)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(holder.Transform, false);
        var r = part.AddComponent<SpriteRenderer>();
        r.LookId = look;
        // The holder's scale of 0.55 applies on top of this, so the stone shows at about 0.44 by
        // 0.66.
        r.Size = new Vector2(0.8f, 1.2f);
        r.SortingLayerName = "Zombie";
        r.SortingOrder = -1;
        return part;
    }

    private static void Draw(Painter p, in LookState s)
    {
        // PushFigure opens the figure's frame and returns the alpha for the parts drawn here;
        // PopFigure must close it last, after the two inner pushes are popped.
        float alpha = NightZombieContent.PushFigure(p, s);
        // Setting its stone down, the carrier bends low.
        float bend = s.State == "SetTombstone" ? 25 * MathF.Sin(MathF.PI * Math.Clamp(s.StateTime / SetLength, 0, 1)) : 8;
        // The bend follows half a sine wave: 0 as the clip starts, 25 at 0.6, about 21.7 when the
        // stone is produced at 0.8, and 0 again at 1.2. The clamp holds it at 0 if the state
        // outlasts the clip.
        p.Push(0, 0, bend);
        ZombieContent.DrawBody(p, s, alpha);
        p.Rect(-0.19f, -0.15f, 0.38f, 0.45f, Overalls.WithAlpha(alpha));
        p.Line(new Vector2(-0.12f, 0.3f), new Vector2(-0.12f, 0.6f), 0.04f, Overalls.WithAlpha(alpha));
        p.Line(new Vector2(0.12f, 0.3f), new Vector2(0.12f, 0.6f), 0.04f, Overalls.WithAlpha(alpha));
        p.Line(new Vector2(-0.18f, 0.58f), new Vector2(0.3f, 0.1f), 0.04f, Strap.WithAlpha(alpha));
        p.Push(-0.06f, 0.72f);
        ZombieContent.DrawHead(p, s.GameTime, s.State == "Eat");
        p.Pop();
        p.Pop();
        NightZombieContent.PopFigure(p);
    }
}
