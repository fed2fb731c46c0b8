namespace Game;

/// <summary>
/// The hammer: E takes it in hand, and half a second later a left click strikes at the pointer,
/// crushing every zombie there that is not hypnotised. A strike cools for 60 s.
/// </summary>
public sealed class Hammer() : HeldProp(60)
{
    public GameObject? ShowHammer;
    public GameObject? FollowHammer;
    public string hammerAttack = "";

    protected override GameObject? SlotPicture => ShowHammer;

    protected override GameObject? FollowPicture => FollowHammer;

    protected override void UseAt(Vector3 point)
    {
        Instantiate(hammerAttack, point);
        FinishUse();
    }
}
