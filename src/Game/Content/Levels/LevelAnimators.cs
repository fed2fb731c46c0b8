namespace Game;

/// <summary>
/// The level's intro and failure animation (on the level root), and the small clips of the
/// lawn's objects. The intro's event times keep the order the level relies on: the preview
/// zombies go (after every queued preview copy is out, 2 s at most) and the battle is running
/// before the first wave comes. The first wave comes some 20 s into the battle, so that the opening
/// sun goes into sunflowers whose own sun has begun to come before the first zombies step onto the lawn.
/// </summary>
public static class LevelAnimators
{
    public const float IntroLength = 24f;
    public const float RemovePreviewAt = 2.5f;
    public const float StartGameAt = 2.6f;
    public const float CardsCoolAt = 2.7f;
    public const float ZombiesComeAudioAt = 23.4f;
    public const float FirstWaveAt = 23.5f;
    public const float FailedMenuAt = 3f;

    public static readonly AnimatorController LevelIntro = new(
        "LevelIntro",
        "ChooseCard",
        [
            new AnimatorState("ChooseCard", new AnimationClip("ChooseCard", 1f)),
            new AnimatorState("ReLook", new AnimationClip("ReLook", 0.1f, Loop: false)
            {
                Events = [new AnimationEvent(0f, nameof(RelookSeedCardBank.HideSeedCardBank))],
            }),
            new AnimatorState("BackToCards", new AnimationClip("BackToCards", 0.1f, Loop: false)
            {
                Events = [new AnimationEvent(0f, nameof(RelookSeedCardBank.ShowSeedCardBank))],
            }),
            new AnimatorState("Intro", new AnimationClip("Intro", IntroLength, Loop: false)
            {
                Events =
                [
                    new AnimationEvent(0f, nameof(InitLevel.DeleteStartText)),
                    new AnimationEvent(0f, nameof(InitLevel.DeleteRelookButton)),
                    new AnimationEvent(0f, nameof(InitLevel.DeleteStartShowText)),
                    new AnimationEvent(0f, nameof(StartCountdown.ShowStartCountdown)),
                    new AnimationEvent(RemovePreviewAt, nameof(InitLevel.DestroySandbyZombie)),
                    new AnimationEvent(StartGameAt, nameof(InitLevel.StartGame)),
                    new AnimationEvent(CardsCoolAt, nameof(InitLevel.PlantCardCanComeIntoCooling)),
                    new AnimationEvent(CardsCoolAt, nameof(InitLevel.LevelPlayStart)),
                    new AnimationEvent(CardsCoolAt, nameof(InitLevel.ShowPropBank)),
                    new AnimationEvent(CardsCoolAt, nameof(ReadySetPlantAudioSource.PlantCardStartCd)),
                    new AnimationEvent(ZombiesComeAudioAt, nameof(InitLevel.PlayZombiesComesAudio)),
                    new AnimationEvent(FirstWaveAt, nameof(LevelZombieWaves.FirstWaveZombieComes)),
                ],
            }),
            new AnimatorState("Playing", new AnimationClip("Playing", 1f)),
            new AnimatorState("Failed", new AnimationClip("Failed", FailedMenuAt + 1, Loop: false)
            {
                Events = [new AnimationEvent(FailedMenuAt, nameof(LevelZombieWaves.ProduceFailedMenu))],
            }),
        ],
        [
            new AnimatorTransition("ChooseCard", "Intro", new AnimatorCondition("IsOk")),
            new AnimatorTransition("ChooseCard", "Intro", new AnimatorCondition("NoChooseCard")),
            new AnimatorTransition("ChooseCard", "ReLook", new AnimatorCondition("IsReLook")),
            new AnimatorTransition("ReLook", "BackToCards", new AnimatorCondition("IsReLook", AnimatorConditionMode.IfNot)),
            new AnimatorTransition("BackToCards", "ChooseCard") { ExitTime = 1f },
            new AnimatorTransition("Intro", "Playing") { ExitTime = 1f },
            new AnimatorTransition(null, "Failed", new AnimatorCondition("IsFailed")),
        ]);

    public static readonly AnimatorController Sun = new(
        "SkySun",
        "Shine",
        [
            new AnimatorState("Shine", new AnimationClip("Shine", 2f)),
            new AnimatorState("Gathered", new AnimationClip("Gathered", 1f)),
        ],
        [new AnimatorTransition("Shine", "Gathered", new AnimatorCondition("IsBeGathered"))]);

    public static readonly AnimatorController Moon = new(
        "Moon",
        "White",
        [
            new AnimatorState("White", new AnimationClip("White", 1f)),
            new AnimatorState("Red", new AnimationClip("Red", 1f)),
        ],
        [
            new AnimatorTransition("White", "Red", new AnimatorCondition("IsRed")),
            new AnimatorTransition("Red", "White", new AnimatorCondition("IsRed", AnimatorConditionMode.IfNot)),
        ]);

    public static readonly AnimatorController PoolRoad = new(
        "PoolRoad",
        "Low",
        [
            new AnimatorState("Low", new AnimationClip("Low", 1f)),
            new AnimatorState("Rise", new AnimationClip("Rise", 1f)),
        ],
        [
            new AnimatorTransition("Low", "Rise", new AnimatorCondition("Rise")),
            new AnimatorTransition("Rise", "Low", new AnimatorCondition("Rise", AnimatorConditionMode.IfNot)),
        ]);

    /// <summary>A one-shot clip for effects whose look plays out over their life.</summary>
    public static AnimatorController OneShot(string name, float length) => new(
        name, "Play", [new AnimatorState("Play", new AnimationClip("Play", length, Loop: false))]);
}
