namespace Game;

/// <summary>
/// The failure menu's retry. The restart itself is the escape menu's (a <see cref="ReplayGame"/> on the same
/// button); this only asks the next card choice to take the cards of the lost try again, so a retry costs
/// one click and no second choice.
/// </summary>
public sealed class RetryLevel : Component
{
    /// <summary>Set by a retry, taken by the card choice of the level it loads.</summary>
    public static bool IsChoiceWaiting;

    protected override void Start() => GetComponent<Button>()?.AddListener(Retry);

    public void Retry() => IsChoiceWaiting = true;

    /// <summary>Whether the card choice now opening belongs to a retry; asking clears it.</summary>
    public static bool TakeChoice()
    {
        var waiting = IsChoiceWaiting;
        IsChoiceWaiting = false;
        return waiting;
    }
}
