/*
 * Flips the static mutation flag on a click and repaints the screen to match. Shine is the one
 * place that turns the flag into looks, for the label and for the buttons under the three panels,
 * and it runs both at Awake and after each click.
 */
namespace Game;

/// <summary>The level-select switch of the mutation mode: the level buttons shine red and the label says so.</summary>
public sealed class TurnMutationsMode : Component
{
    public AD_UnlockLevel? AD_UnlockLevel;
    public MiniGame_UnlockLevel? MiniGame_UnlockLevel;
    public Puzzle_UnlockLevel? Puzzle_UnlockLevel;
    public string PrimaryText = "";
    public Label? MutationsText;
    public Color PrimaryColor = Color.White;
    public AudioSource? StartMutationsModeAudio;
    public string TurnOnAnnex = "";

    protected override void Awake()
    {
        // The label's own look is kept before Shine changes it, so that switching off can restore
        // it.
        if (MutationsText != null)
        {
            PrimaryText = MutationsText.Text;
            PrimaryColor = MutationsText.Color;
        }
        // The flag is static and may already be on when this screen is built.
        Shine();
    }

    protected override void OnPointerClick()
    {
        GetComponent<AudioSource>()?.Play();
        LevelStaticManager.IsMutationsMode = !LevelStaticManager.IsMutationsMode;
        if (LevelStaticManager.IsMutationsMode)
        {
            var camera = Camera.Main;
            var at = camera != null ? camera.Transform.Position : Vector3.Zero;
            // The effect appears at the camera's X and Y but at depth 0; without a camera it
            // appears at the origin.
            if (TurnOnAnnex.Length > 0)
                Instantiate(TurnOnAnnex, new Vector3(at.X, at.Y, 0));
            StartMutationsModeAudio?.Play();
        }
        Shine();
    }

    public void Shine()
    {
        ShineButtons(AD_UnlockLevel);
        ShineButtons(MiniGame_UnlockLevel);
        ShineButtons(Puzzle_UnlockLevel);
        if (MutationsText == null)
            return;
        if (LevelStaticManager.IsMutationsMode)
        {
            MutationsText.Color = new Color(1, 0, 0, 1);
            MutationsText.Text = PrimaryText + " 异变";
        }
        else
        {
            MutationsText.Color = PrimaryColor;
            MutationsText.Text = PrimaryText;
        }
    }

    private static void ShineButtons(Component? panel)
    {
        if (panel == null)
            return;
        // Passing true includes inactive buttons, which matters because locked levels are hidden.
        foreach (var button in panel.GetComponentsInChildren<TransformToAdventure>(true))
            SetShine(button);
        foreach (var button in panel.GetComponentsInChildren<TransformToMiniGame>(true))
            SetShine(button);
        foreach (var button in panel.GetComponentsInChildren<TransformToPuzzle>(true))
            SetShine(button);
    }

    private static void SetShine(Component button) =>
        button.GetComponent<Animator>()?.SetBool("MutationsMode_RedShine", LevelStaticManager.IsMutationsMode);
}
