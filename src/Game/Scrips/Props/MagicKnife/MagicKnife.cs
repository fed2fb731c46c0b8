namespace Game;

/// <summary>
/// The magic knife's own part, beside its <see cref="HeldProp"/>: once armed, a left click slashes at the
/// pointer, cutting every zombie there that is not hypnotised. A slash cools for 60 s.
/// </summary>
public sealed class MagicKnife : Component
{
    public const float BaseCoolingTime = 60;

    public GameObject? ShowMagicKnife;
    public GameObject? FollowMagicKnife;
    public string magicKnifeAOE = "";

    private HeldProp Held => GetComponent<HeldProp>()!;

    public bool IsCooling => Held.IsCooling;
    public AudioSource? source => Held.source;

    public void UseAt(Vector3 point) => Instantiate(magicKnifeAOE, point);
}
