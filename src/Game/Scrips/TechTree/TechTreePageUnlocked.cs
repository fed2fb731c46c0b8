namespace Game;

/// <summary>Shows the tree's night page once chapter 1 has been won.</summary>
public sealed class TechTreePageUnlocked : Component
{
    public List<GameObject> DayUnlocked = [];
    public List<GameObject> NightUnlocked = [];

    protected override void Awake()
    {
        foreach (var page in NightUnlocked)
            page.SetActive(FinishLevelStaticManager.AD1_12_Win);
    }
}
