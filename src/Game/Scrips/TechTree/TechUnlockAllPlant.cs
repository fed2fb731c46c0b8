namespace Game;

/// <summary>The author's button that unlocks every plant for free (the elder bamboo and the lily pad excepted).</summary>
public sealed class TechUnlockAllPlant : Component
{
    public AudioSource? source;

    protected override void OnPointerClick()
    {
        source?.Play();
        foreach (var kind in Enum.GetValues<PlantType>())
        {
            if (kind is not (PlantType.ElderBamboo or PlantType.LilyPad) && TechFlags.Unlock(kind) is { } flag)
                flag.Value = true;
        }
        TechTreeStaticManager.IsRandomPlantPresentCanUse = true;
    }
}
