namespace Game;

/// <summary>A short-lived effect object: may remove itself after a while and play one of its sounds.</summary>
public sealed class Annex : Component
{
    public bool IsDemandAnnex;
    public bool IsDestroyAutomatic;
    public float DestroyAutomaticTime = 1;
    public List<AudioSource> RandomAudioSourceList = [];

    protected override void Start()
    {
        if (IsDestroyAutomatic)
            StartCoroutine(Calculation.Delay(DestroyAutomaticTime, DestroyTheAnnex));
    }

    public void DestroyTheAnnex() => Destroy(GameObject);

    public void PlayRandomAudio()
    {
        if (RandomAudioSourceList.Count == 0)
            return;
        RandomAudioSourceList[Random.Range(0, RandomAudioSourceList.Count)].Play();
    }
}
