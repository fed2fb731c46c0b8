namespace Game;

/// <summary>
/// Loose cards: free, one-shot plant or zombie cards that hop out onto the lawn where something
/// breaks open, shine near the end of their life and are gone after it. Level set-up code makes
/// them with <see cref="ReleasePlantCard"/> and <see cref="ReleaseZombieCard"/>.
/// </summary>
public static class LooseCardContent
{
    /// <summary>A loose card lies in front of the lawn's objects.</summary>
    public const float Depth = -3;

    public const string GlowPart = "Glow";
    public const float ShineBlink = 0.4f;

    /// <summary>The card's size on the lawn, in world units: one seed packet.</summary>
    public static readonly Vector2 WorldSize = new(0.75f, 1.05f);

    public static readonly AnimatorController Shine = new(
        "LooseCard",
        "Lie",
        [
            new AnimatorState("Lie", new AnimationClip("Lie", 1f)),
            new AnimatorState("Shine", new AnimationClip("Shine", ShineBlink)
            {
                Events =
                [
                    new AnimationEvent(0, nameof(PartSwitch.ShowPart), GlowPart),
                    new AnimationEvent(ShineBlink / 2, nameof(PartSwitch.HidePart), GlowPart),
                ],
            }),
        ],
        [new AnimatorTransition("Lie", "Shine", new AnimatorCondition("Shine"))]);

    /// <summary>A free plant card for one planting, hopping out at the given point; none when the kind has no card.</summary>
    public static WholeCard? ReleasePlantCard(PlantType kind, Vector3 at)
    {
        var data = CardKinds.All.FirstOrDefault(k => k.plantType == kind);
        if (data == null || Camera.Main is not { } camera || LevelStaticManager.NowLevel is not { } level)
            return null;
        var card = Base(level.GameObject, camera, kind + "LooseCard", at);
        var click = card.GameObject.AddComponent<CardClick>();
        card.GameObject.AddComponent<Button>().AddListener(click.OnClick);
        click.plantType = kind;
        click.cdTime = CardCooldowns.For(kind);
        click.IsWaterSurvive = data.IsWaterSurvive;
        click.IsWasteLandSurvive = data.IsWasteLandSurvive;
        click.IsOnlyWaterSurvive = data.IsOnlyWaterSurvive;
        click.IsOccupiedCell = data.IsOccupiedCell;
        click.IsFly = data.IsFly;
        click.BasePlantType = data.BasePlantType;
        click.AddPlantTypes = [.. data.AddPlantTypes];
        click.PlantDemandTips = CardTemplates.PlantDemandTips;
        click.PlacePlantJudgmentObject = CardTemplates.PlacePlantJudgment;
        var template = CardBankContent.PlantTemplate(kind);
        if (Engine.Current.Templates.Contains(template))
            click.PlantPrefabs.Add(new PlantPrefab(kind, template));
        click.Card = card.GameObject;
        click.MainCard = CardBankContent.Face(card.GameObject, "MainCard", kind, Color.White);
        click.BlackCard = CardBankContent.Face(card.GameObject, "BlackCard", kind, new Color(0.42f, 0.42f, 0.42f));
        click.BlackCard.SetActive(false);
        click.IsFreeSunPoint = true;
        click.IsNoCooling = true;
        click.IsDestroySelfAfterSuccessPlant = true;
        var choosing = CardBankContent.UI(card.GameObject, "Choosing", new Vector2(0.5f, 0.5f), Vector2.Zero, CardBankContent.CardSize);
        choosing.GetComponent<UIElement>()!.RaycastTarget = false;
        choosing.AddComponent<Image>().Color = new Color(0.1f, 0.1f, 0.1f, 0.55f);
        choosing.SetActive(false);
        click.Choosing = choosing;
        click.NoEnoughSunAudio = CardBankContent.Sound(card.GameObject, CardSounds.NoSun);
        click.ChoosePlantCardAudioSource = CardBankContent.Sound(card.GameObject, CardSounds.Choose);
        Finish(card, click.MainCard);
        return card;
    }

    /// <summary>A free zombie card for one zombie, hopping out at the given point.</summary>
    public static WholeCard? ReleaseZombieCard(ZombieType kind, Vector3 at)
    {
        if (Camera.Main is not { } camera || LevelStaticManager.NowLevel is not { } level)
            return null;
        var screen = camera.WorldToScreenPoint(at);
        var click = ZombieCardContent.Card(level.GameObject, camera, kind + "LooseCard", screen, kind,
            ZombieCardContent.CardKinds(Engine.Current.Templates), CardBankContent.BankCardOrder);
        click.Transform.Position = new Vector3(at.X, at.Y, Depth);
        click.IsFree = true;
        click.IsDestroyByPlanceZombie = true;
        var card = click.GameObject.AddComponent<WholeCard>();
        Finish(card, click.Sprite_Light);
        return card;
    }

    private static WholeCard Base(GameObject level, Camera camera, string name, Vector3 at)
    {
        var go = CardBankContent.WorldUI(level, name, camera, camera.WorldToScreenPoint(at), CardBankContent.CardSize, CardBankContent.BankCardOrder);
        go.Transform.Position = new Vector3(at.X, at.Y, Depth);
        return go.AddComponent<WholeCard>();
    }

    // The parts every loose card shares: what it bumps with, its shine and its life.
    private static void Finish(WholeCard card, GameObject? light)
    {
        var go = card.GameObject;
        go.AddComponent<BoxCollider2D>().Size = WorldSize;
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<Animator>().Controller = Shine;
        go.AddComponent<PartSwitch>();
        var glow = CardBankContent.UI(go, GlowPart, new Vector2(0.5f, 0.5f), Vector2.Zero, CardBankContent.CardSize + new Vector2(6, 6));
        glow.GetComponent<UIElement>()!.RaycastTarget = false;
        glow.AddComponent<Image>().Color = new Color(1f, 1f, 0.85f, 0.5f);
        glow.SetActive(false);
        card.LightSprite = light;
        card.IsJump = true;
        card.IsDisappear = true;
    }
}
