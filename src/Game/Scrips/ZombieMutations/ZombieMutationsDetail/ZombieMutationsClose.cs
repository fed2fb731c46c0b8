namespace Game;

/// <summary>The close button of the zombie-mutation window.</summary>
public sealed class ZombieMutationsClose : Component
{
    public ZombieMutationsDetail? Detail;

    protected override void OnPointerClick() => Detail?.Close();
}
