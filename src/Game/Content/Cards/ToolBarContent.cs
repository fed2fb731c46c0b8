/*
 * Builds the slots of the tool bar and wires a tool component into each. Build stores the slot
 * objects on the Bank; every builder starts with MakeSlot, which makes the parts the slots have in
 * common, then adds its tool, gives it those parts and the names of the templates it uses, and
 * connects the slot's button. Hammer, knife, roller and watering can pass through Held and are
 * clicked through a HeldProp, while the glove, scissors, clock and mirror take the click
 * themselves. The glove's slot stays on; the others end in Hidden and wait to be switched on.
 */
namespace Game;

/// <summary>
/// The tool bar's slots beside the shovel: the glove's, and one place shared by the seven second
/// props, of which the bar shows only the chosen one. Each slot shows its tool, a shade that
/// drains as it cools, its cooldown numbers, and its uses or charges; a held tool's picture
/// follows the pointer.
/// </summary>
public static class ToolBarContent
{
    /// <summary>
    /// The two places are 80 apart and a slot is 76 wide, which leaves a gap of 4.
    /// </summary>
    public static readonly Vector2 GlovelSlot = new(850, 46);
    /// <summary>
    /// Seven slots are built on this one spot, so no more than one of them should be switched on at
    /// a time.
    /// </summary>
    public static readonly Vector2 SecondPropSlot = new(930, 46);
    public static readonly Vector2 SlotSize = new(76, 76);
    /// <summary>
    /// Width and height of the picture at the pointer, in the units of SpriteRenderer.Size, unlike
    /// the slot sizes above, which are UI sizes.
    /// </summary>
    public const float FollowSize = 0.8f;

    /// <summary>The uses caption under a slot's picture: the size of the game's other small captions, still inside the slot.</summary>
    public const float CaptionSize = 15;

    private static readonly Color Wood = new(0.45f, 0.3f, 0.16f);
    private static readonly Color Shade = new(0, 0, 0, 0.55f);

    public static void Build(GameObject bankObject, Bank bank, Camera camera)
    {
        bank.Glovel = BuildGlovel(bankObject, camera);
        bank.Hammer = BuildHammer(bankObject, camera);
        bank.MagicKnife = BuildMagicKnife(bankObject, camera);
        bank.RollingWood = BuildRollingWood(bankObject, camera);
        bank.Scissors = BuildScissors(bankObject, camera);
        bank.Clock = BuildClock(bankObject, camera);
        bank.Mirror = BuildMirror(bankObject, camera);
        bank.WateringCan = BuildWateringCan(bankObject, camera);
    }

    /// <summary>
    /// Carries the parts of a fresh slot from MakeSlot to the builder, which hands them on to the
    /// tool's own fields.
    /// </summary>
    private sealed record Slot(GameObject Object, GameObject Picture, Image Shade, Label Numbers);

    /// <summary>
    /// Makes the slot with its picture, cooling shade and numbers, but no button and no tool; the
    /// builder adds those. The children have RaycastTarget off so that a click on them is meant for
    /// the slot and its button.
    /// </summary>
    private static Slot MakeSlot(GameObject bankObject, Camera camera, ChangePropKind kind, Vector2 at)
    {
        var slot = CardBankContent.WorldUI(bankObject, kind + "Slot", camera, at, SlotSize, CardBankContent.BankPanelOrder);
        slot.AddComponent<Image>().Color = Wood;
        var picture = CardBankContent.UI(slot, "Show" + kind, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(62, 62));
        picture.GetComponent<UIElement>()!.RaycastTarget = false;
        var image = picture.AddComponent<Image>();
        // The id must match one registered by PropLooks, so both sides build it with For.
        image.LookId = PropLooks.For(kind);
        image.LookScale = 1.2f;
        var shadeObject = CardBankContent.UI(slot, "Cooling", new Vector2(0.5f, 0.5f), Vector2.Zero, SlotSize);
        shadeObject.GetComponent<UIElement>()!.RaycastTarget = false;
        var shade = shadeObject.AddComponent<Image>();
        shade.Color = Shade;
        shade.FillMethod = FillMethod.Vertical;
        shade.FillFromEnd = true;
        // An empty fill means no shade, so the slot starts out looking ready; the tool that
        // receives this image can raise the fill while it cools.
        shade.FillAmount = 0;
        var numbers = Text(slot, "PropCdText", new Vector2(0.5f, 0.5f), Vector2.Zero, 17, Color.White);
        return new Slot(slot, picture, shade, numbers);
    }

    private static Label Text(GameObject parent, string name, Vector2 anchor, Vector2 offset, float size, Color color)
    {
        // The box is as wide as the slot, so a caption anchored at the middle has the full width
        // for its text.
        var go = CardBankContent.UI(parent, name, anchor, offset, new Vector2(SlotSize.X, 22));
        go.GetComponent<UIElement>()!.RaycastTarget = false;
        var label = go.AddComponent<Label>();
        label.FontSize = size;
        label.Color = color;
        return label;
    }

    /// <summary>The held tool's picture, drawn over the lawn at the pointer; area tools show the area they strike.</summary>
    private static GameObject Follow(GameObject bankObject, ChangePropKind kind, float areaRadius = 0)
    {
        // A child of the bank and not of the slot, so switching the slot off does not switch this
        // picture off with it.
        var follow = CardBankContent.Child(bankObject, "Follow" + kind);
        var look = follow.AddComponent<SpriteRenderer>();
        look.LookId = PropLooks.For(kind);
        look.Size = new Vector2(FollowSize, FollowSize);
        look.SortingLayerName = "UI";
        // The default radius of 0 means no ring; the glove, the roller and the mirror use it that
        // way.
        if (areaRadius > 0)
        {
            var ring = CardBankContent.Child(follow, "Area");
            var r = ring.AddComponent<SpriteRenderer>();
            r.LookId = ToolLooks.AreaRing;
            // Size is a diameter and DrawAreaRing halves it again: the hammer's 0.55 gives a Size
            // of 1.1 and a ring of radius 0.55, the same radius as its attack's collider.
            r.Size = new Vector2(areaRadius * 2, areaRadius * 2);
            r.SortingLayerName = "UI";
        }
        follow.SetActive(false);
        return follow;
    }

    /// <summary>
    /// The one builder that leaves its slot switched on, since the glove has a place of its own.
    /// </summary>
    private static GameObject BuildGlovel(GameObject bankObject, Camera camera)
    {
        var slot = MakeSlot(bankObject, camera, ChangePropKind.Glovel, GlovelSlot);
        var glovel = slot.Object.AddComponent<Glovel>();
        glovel.SlotPicture = slot.Picture.GetComponent<Image>();
        glovel.glovelImage = Follow(bankObject, ChangePropKind.Glovel);
        glovel.glovelPoint = slot.Object;
        // These are template names, not objects. They must be registered by ToolTemplates before
        // the glove can make anything from them.
        glovel.Judgment = ToolTemplates.GlovelJudgment;
        glovel.SetPoint = ToolTemplates.GlovelSetPoint;
        // The take and place sounds are objects to be switched on, while source and ExitAudio
        // below are sound components to be played.
        glovel.ChooseAudio = SoundObject(slot.Object, "ChooseAudio", ToolSounds.Take);
        glovel.PlaceAudio = SoundObject(slot.Object, "PlaceAudio", ToolSounds.Place);
        // The image field gets the cooling shade; the tool's picture went to SlotPicture above.
        glovel.image = slot.Shade;
        glovel.source = CardBankContent.Sound(slot.Object, ToolSounds.Refuse);
        glovel.ExitAudio = CardBankContent.Sound(slot.Object, ToolSounds.Back);
        glovel.PropCdText = slot.Numbers;
        glovel.UseTimesLimitText = Text(slot.Object, "UseTimesLimitText", new Vector2(0.5f, 1), new Vector2(0, -9), CaptionSize, new Color(1f, 0.95f, 0.7f));
        slot.Object.AddComponent<Button>().AddListener(glovel.OnClick);
        return slot.Object;
    }

    // A sound object plays its sound each time it is switched on.
    private static GameObject SoundObject(GameObject parent, string name, string clip)
    {
        var go = CardBankContent.Child(parent, name);
        CardBankContent.Sound(go, clip).PlayOnAwake = true;
        // It has to start off, because the sound comes from the change to on, and an object that
        // is already on makes no such change.
        go.SetActive(false);
        return go;
    }

    private static GameObject BuildHammer(GameObject bankObject, Camera camera)
    {
        var slot = MakeSlot(bankObject, camera, ChangePropKind.Hammer, SecondPropSlot);
        var hammer = slot.Object.AddComponent<Hammer>();
        hammer.ShowHammer = slot.Picture;
        // The ring takes its radius from the constant that also sizes the attack's collider, so
        // what the player sees and what is struck stay equal.
        hammer.FollowHammer = Follow(bankObject, ChangePropKind.Hammer, ToolTemplates.HammerRadius);
        hammer.hammerAttack = ToolTemplates.HammerAttack;
        // Held finishes the slot: it adds the shared HeldProp and the button and switches the slot
        // off, so nothing here connects a click.
        return Held(slot);
    }

    private static GameObject BuildMagicKnife(GameObject bankObject, Camera camera)
    {
        var slot = MakeSlot(bankObject, camera, ChangePropKind.MagicKnife, SecondPropSlot);
        var knife = slot.Object.AddComponent<MagicKnife>();
        knife.ShowMagicKnife = slot.Picture;
        knife.FollowMagicKnife = Follow(bankObject, ChangePropKind.MagicKnife, ToolTemplates.KnifeRadius);
        knife.magicKnifeAOE = ToolTemplates.MagicKnifeAOE;
        return Held(slot);
    }

    private static GameObject BuildRollingWood(GameObject bankObject, Camera camera)
    {
        var slot = MakeSlot(bankObject, camera, ChangePropKind.RollingWood, SecondPropSlot);
        var wood = slot.Object.AddComponent<RollingWood>();
        wood.ShowRollingWood = slot.Picture;
        // No radius is passed, so the roller's picture follows the pointer without a ring; its
        // strike is a tall box, not a circle.
        wood.FollowRollingWood = Follow(bankObject, ChangePropKind.RollingWood);
        wood.rollingWoodClickJudgment = ToolTemplates.RollingWoodJudgment;
        return Held(slot);
    }

    /// <summary>The part every held tool shares, beside the tool's own; its follow picture is parked on the slot.</summary>
    private static GameObject Held(Slot slot)
    {
        var held = slot.Object.AddComponent<HeldProp>();
        held.source = CardBankContent.Sound(slot.Object, ToolSounds.Refuse);
        held.CoolingImage = slot.Shade;
        held.PropCdText = slot.Numbers;
        // The whole slot object is the parking place here, while the mirror, which does without
        // HeldProp, uses its picture.
        held.RemovePoint = slot.Object;
        // The click goes to HeldProp and not to the tool beside it on the same object.
        slot.Object.AddComponent<Button>().AddListener(held.Use);
        return Hidden(slot.Object);
    }

    /// <summary>
    /// The scissors have no follow picture and no HeldProp, so the sound, shade and numbers are
    /// wired here and the button calls the tool directly. The clock is built the same way.
    /// </summary>
    private static GameObject BuildScissors(GameObject bankObject, Camera camera)
    {
        var slot = MakeSlot(bankObject, camera, ChangePropKind.Scissors, SecondPropSlot);
        var scissors = slot.Object.AddComponent<Scissors>();
        scissors.source = CardBankContent.Sound(slot.Object, ToolSounds.Refuse);
        scissors.CoolingImage = slot.Shade;
        scissors.PropCdText = slot.Numbers;
        scissors.ScissorsUseAnnex = ToolTemplates.ScissorsBlade;
        slot.Object.AddComponent<Button>().AddListener(scissors.Use);
        return Hidden(slot.Object);
    }

    private static GameObject BuildClock(GameObject bankObject, Camera camera)
    {
        var slot = MakeSlot(bankObject, camera, ChangePropKind.Clock, SecondPropSlot);
        var clock = slot.Object.AddComponent<Clock>();
        clock.source = CardBankContent.Sound(slot.Object, ToolSounds.Refuse);
        clock.CoolingImage = slot.Shade;
        clock.PropCdText = slot.Numbers;
        clock.clockUseAnnex = ToolTemplates.ClockAnnex;
        slot.Object.AddComponent<Button>().AddListener(clock.Use);
        return Hidden(slot.Object);
    }

    private static GameObject BuildMirror(GameObject bankObject, Camera camera)
    {
        var slot = MakeSlot(bankObject, camera, ChangePropKind.Mirror, SecondPropSlot);
        // The mirror does have a follow picture, but it is wired without Held: it takes the sound,
        // shade, numbers and click itself.
        var mirror = slot.Object.AddComponent<Mirror>();
        mirror.source = CardBankContent.Sound(slot.Object, ToolSounds.Refuse);
        mirror.coolingImage = slot.Shade;
        mirror.PropCdText = slot.Numbers;
        mirror.ShowMirror = slot.Picture;
        mirror.FollowMirror = Follow(bankObject, ChangePropKind.Mirror);
        // The slot picture goes back where it stands in the slot.
        mirror.RemovePoint = slot.Picture;
        mirror.mirrorJudgment = ToolTemplates.MirrorJudgment;
        mirror.mirrorCloneJudgment = ToolTemplates.MirrorCloneJudgment;
        slot.Object.AddComponent<Button>().AddListener(mirror.Use);
        return Hidden(slot.Object);
    }

    private static GameObject BuildWateringCan(GameObject bankObject, Camera camera)
    {
        var slot = MakeSlot(bankObject, camera, ChangePropKind.WateringCan, SecondPropSlot);
        var can = slot.Object.AddComponent<WateringCan>();
        can.ShowWateringCan = slot.Picture;
        can.FollowWateringCan = Follow(bankObject, ChangePropKind.WateringCan, ToolTemplates.WaterRadius);
        can.wateringCanRecover = ToolTemplates.WateringCanRecover;
        // One mark per charge, three in all. A different number of charges needs more fields on
        // WateringCan and new offsets in ChargeMark.
        can.Time_1 = ChargeMark(slot.Object, 0);
        can.Time_2 = ChargeMark(slot.Object, 1);
        can.Time_3 = ChargeMark(slot.Object, 2);
        can.UseTimesText = Text(slot.Object, "UseTimes", new Vector2(1, 0), new Vector2(-10, 11), 15, new Color(0.7f, 0.9f, 1f));
        return Held(slot);
    }

    private static GameObject ChargeMark(GameObject slot, int i)
    {
        // i counts from 0 and the name from 1: i = 0 is "Time_1" at x = -20, i = 2 is "Time_3" at
        // x = 20. Marks 12 wide and 20 apart leave gaps of 8.
        var mark = CardBankContent.UI(slot, "Time_" + (i + 1), new Vector2(0.5f, 1), new Vector2(-20 + i * 20, -9), new Vector2(12, 12));
        mark.GetComponent<UIElement>()!.RaycastTarget = false;
        mark.AddComponent<Image>().Color = new Color(0.4f, 0.75f, 1f);
        // Starts off, so the slot shows no charges until WateringCan switches marks on.
        mark.SetActive(false);
        return mark;
    }

    /// <summary>
    /// Returns the slot it switches off, so that a builder can end with it once the wiring is done.
    /// </summary>
    private static GameObject Hidden(GameObject slot)
    {
        slot.SetActive(false);
        return slot;
    }
}
