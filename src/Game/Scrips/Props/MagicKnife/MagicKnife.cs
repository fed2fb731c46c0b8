namespace Game;

/// <summary>
/// The magic knife: E takes it in hand, and half a second later a left click slashes at the pointer,
/// cutting every zombie there that is not hypnotised. A slash cools for 60 s.
/// </summary>
public sealed class MagicKnife() : HeldProp(60)
{
    public GameObject? ShowMagicKnife;
    public GameObject? FollowMagicKnife;
    public string magicKnifeAOE = "";

    protected override GameObject? SlotPicture => ShowMagicKnife;

    protected override GameObject? FollowPicture => FollowMagicKnife;

    protected override void UseAt(Vector3 point)
    {
        Instantiate(magicKnifeAOE, point);
        FinishUse();
    }
}
