namespace Game;

/// <summary>One zombie of the almanac's grid: a click shows it in the detail pane.</summary>
public sealed class ZombieAlmanac : Component
{
    public ZombieType ZombieAlmanacType;
    public string ShowZombie = "";
    public AlmanacZombieBack? almanacZombieBack;
    public AudioSource? audioSource;

    protected override void OnPointerClick()
    {
        Show();
        audioSource?.Play();
    }

    public void Click() => Show();

    public void Show() => almanacZombieBack?.ShiftShowZombie(ShowZombie);
}
