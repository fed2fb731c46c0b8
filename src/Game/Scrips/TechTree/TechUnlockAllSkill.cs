namespace Game;

/// <summary>The author's button that opens every skill branch for free; no skill is chosen by it.</summary>
public sealed class TechUnlockAllSkill : Component
{
    public AudioSource? source;

    protected override void OnPointerClick()
    {
        source?.Play();
        foreach (var kind in Enum.GetValues<PlantType>())
        {
            if (kind is not (PlantType.ElderBamboo or PlantType.IceShroom or PlantType.WeirdCold or PlantType.LilyPad) && TechFlags.Branch(kind) is { } flag)
                flag.Value = true;
        }
    }
}
