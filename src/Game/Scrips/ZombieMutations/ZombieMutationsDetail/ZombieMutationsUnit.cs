namespace Game;

/// <summary>One card of the mutation window, for a zombie kind and a mutation; a click writes its description into the window.</summary>
public sealed class ZombieMutationsUnit : Component
{
    public ZombieType MutationsZombieType;
    public ZombieMutationsKind Kind;
    public Label? Text;
    public string Detail = "";

    protected override void Awake() => SetZombieMutationsDetail();

    /// <summary>No mutation has a description yet: every card's is empty.</summary>
    public void SetZombieMutationsDetail() => Detail = "";

    protected override void OnPointerClick() => ShowText();

    public void ShowText()
    {
        if (Text != null)
            Text.Text = Detail;
    }
}
