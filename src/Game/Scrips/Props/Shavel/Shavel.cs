namespace Game;

/// <summary>
/// The shovel in the tool bar: "q", the slot or a right click take it up and put it back; a left
/// click with it held drops a probe that digs up one plant of the cell under the pointer.
/// </summary>
public sealed class Shavel : Component
{
    public GameObject? Shovel;
    public GameObject? MoveShovel;
    public string Judgment = "";
    public AudioSource? shovelAudio;
    public AudioSource? ExitAudio;
    public AudioSource? source;

    /// <summary>Counts pick-ups, so a probe knows whether the pick-up that made it is still in the hand.</summary>
    public int PickUpNumber { get; private set; }

    private static bool IsGateOpen =>
        !LevelStaticManager.IsPlantOnHand && !LevelStaticManager.IsUsingSecondProp && !LevelStaticManager.IsUsingGlovel
        && LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsLevelPaused;

    protected override void Update()
    {
        ShovelFollow();
        ShoelUpdate();
        ShovelKey();
        DeletePlant();
    }

    private void ShovelFollow()
    {
        if (IsGateOpen && MoveShovel != null)
            MoveShovel.Transform.Position = PointerWorld();
    }

    private void ShoelUpdate()
    {
        if (!IsGateOpen)
            return;
        if (!LevelStaticManager.IsUsingShovel)
            ShowInSlot(true);
        else if (Input.GetMouseButtonDown(1))
            PutBack();
    }

    private void ShovelKey()
    {
        if (Input.GetKeyDown(Key.Q))
            Toggle();
    }

    /// <summary>The slot's button.</summary>
    public void ShovelClick() => Toggle();

    private void Toggle()
    {
        if (LevelStaticManager.IsLevelPaused || LevelStaticManager.IsPlantOnHand || LevelStaticManager.IsUsingSecondProp
            || !LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsUsingGlovel)
            return;
        if (!LevelStaticManager.IsUsingShovel)
            PickUp();
        else
            PutBack();
    }

    private void PickUp()
    {
        shovelAudio?.Play();
        ShowInSlot(false);
        LevelStaticManager.IsUsingShovel = true;
        PickUpNumber++;
    }

    private void PutBack()
    {
        ExitAudio?.Play();
        LevelStaticManager.IsUsingShovel = false;
        ShowInSlot(true);
    }

    private void ShowInSlot(bool inSlot)
    {
        Shovel?.SetActive(inSlot);
        MoveShovel?.SetActive(!inSlot);
    }

    private void DeletePlant()
    {
        if (!Input.GetMouseButtonDown(0) || !LevelStaticManager.IsUsingShovel || !IsGateOpen)
            return;
        var probe = Instantiate(Judgment, PointerWorld());
        var judgment = probe?.GetComponent<ShavelJudgment>();
        if (judgment != null)
        {
            judgment.FromShavel = this;
            judgment.PickUp = PickUpNumber;
        }
    }

    /// <summary>Called when a probe has dug up a plant: that pick-up is spent.</summary>
    public void UsedBy(ShavelJudgment judgment)
    {
        if (judgment.PickUp == PickUpNumber)
            LevelStaticManager.IsUsingShovel = false;
    }

    /// <summary>True while the pick-up a probe was made by is still in the hand and has removed nothing.</summary>
    public bool IsStillHeld(ShavelJudgment judgment) => LevelStaticManager.IsUsingShovel && judgment.PickUp == PickUpNumber;

    public void PlayAudio() => source?.Play();

    private static Vector3 PointerWorld()
    {
        var p = Input.MouseWorldPosition;
        return new Vector3(p.X, p.Y, 0);
    }
}
