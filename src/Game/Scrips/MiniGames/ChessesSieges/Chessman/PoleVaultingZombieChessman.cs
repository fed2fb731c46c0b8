namespace Game;

/// <summary>The pole-vaulting zombie piece: once, it vaults the plant in front of it.</summary>
public sealed class PoleVaultingZombieChessman : Component
{
    public bool IsJump;
    public AudioSource? JumpAudio;
    public GameObject? PoleShow;

    protected override void Start() => PoleShow?.SetActive(true);

    public void PlayJumpAudio()
    {
        PoleShow?.SetActive(false);
        JumpAudio?.Play();
    }
}
