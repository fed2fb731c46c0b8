namespace Game;

/// <summary>
/// One button of the prop panel: marks whether its prop is the one taken into levels, shows its
/// detail while the pointer rests on it, and on a click makes its prop the choice (or clears the
/// choice when it already was) and saves it. Once a level plays the choice is frozen.
/// </summary>
public sealed class ChangeProp : Component
{
    public ChangePropKind PropKind;
    public GameObject? Detail;
    public GameObject? IsUsing;
    public GameObject? NotUsing;
    public AudioSource? source;

    protected override void Start() => Detail?.SetActive(false);

    protected override void Update() => ShowUsingPropUpdate();

    public void ShowUsingPropUpdate()
    {
        bool inUse = PropKind == TechTreeStaticManager.PropKind;
        IsUsing?.SetActive(inUse);
        NotUsing?.SetActive(!inUse);
    }

    protected override void OnPointerEnter() => Detail?.SetActive(true);

    protected override void OnPointerExit() => Detail?.SetActive(false);

    // A button hidden while the pointer rests on it gets no exit, so its detail goes with it.
    protected override void OnDisable() => Detail?.SetActive(false);

    public void OnClick()
    {
        source?.Play();
        if (LevelStaticManager.NowLevel == null || !LevelStaticManager.IsLevelPlaying)
            ShiftPropNowUsed();
    }

    public void ShiftPropNowUsed()
    {
        TechTreeStaticManager.ChangeProp(PropKind == TechTreeStaticManager.PropKind ? ChangePropKind.None : PropKind);
        GetComponent<SaveData>()?.SavePropDate();
    }
}
