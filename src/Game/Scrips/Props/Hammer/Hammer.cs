namespace Game;

/// <summary>
/// The hammer's own part, beside its <see cref="HeldProp"/>: once armed, a left click strikes at the pointer,
/// crushing every zombie there that is not hypnotised. A strike cools for 60 s.
/// </summary>
public sealed class Hammer : Component
{
    public const float BaseCoolingTime = 60;

    public GameObject? ShowHammer;
    public GameObject? FollowHammer;
    public string hammerAttack = "";

    private HeldProp Held => GetComponent<HeldProp>()!;

    public bool IsCooling => Held.IsCooling;
    public AudioSource? source => Held.source;
    public Label? PropCdText => Held.PropCdText;

    public void UseAt(Vector3 point) => Instantiate(hammerAttack, point);
}
