/*
 * Turns a click into the start of the battle: the card choice is logged first, then the level is
 * marked as playing, the camera starts and the tool bar opens.
 */
namespace Game;

/// <summary>The start button of the seed-selection screen: records the choice, starts the battle and shows the tools.</summary>
public sealed class ClickToStartLevel : Component
{
    public const float PressedLookTime = 0.5f;

    public GameObject? g1;
    public GameObject? g2;
    public Bank? bank;
    public RechooseLastChoice? RechooseLastChoice;

    protected override void Start()
    {
        g1?.SetActive(true);
        g2?.SetActive(false);
    }

    public void OnClickToStartLevel()
    {
        var level = LevelStaticManager.NowLevel;
        bank = level != null && level.conveyorBeltBank != null ? level.conveyorBeltBank.GetComponent<Bank>() : null;
        RechooseLastChoice?.LogLastChoice();
        // Set before StartLevel, so code run by that call already sees the level as playing.
        LevelStaticManager.IsLevelPlaying = true;
        level?.cameraStartLevel?.StartLevel();
        g1?.SetActive(false);
        g2?.SetActive(true);
        bank?.ShowPropBank();
        // The two looks swap back after half a second.
        StartCoroutine(Calculation.Delay(PressedLookTime, () =>
        {
            g1?.SetActive(true);
            g2?.SetActive(false);
        }));
    }
}
