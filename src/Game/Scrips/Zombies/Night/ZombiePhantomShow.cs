namespace Game;

/// <summary>Shows a zombie's world at a glance: in the phantom world its whole figure turns pale and see-through.</summary>
public sealed class ZombiePhantomShow : Component
{
    public static readonly Color PhantomTint = new(0.72f, 0.78f, 1f, 0.55f);

    public SpriteRenderer[] renderers = [];

    private Zombie? zombie;
    private bool shown;

    protected override void Start()
    {
        zombie = GetComponent<Zombie>();
        renderers = [.. GetComponentsInChildren<SpriteRenderer>(true)];
    }

    protected override void LateUpdate()
    {
        if (zombie == null || zombie.IsPhantom == shown)
            return;
        shown = zombie.IsPhantom;
        foreach (var r in renderers)
        {
            if (r != null)
                r.Color = shown ? PhantomTint : Color.White;
        }
    }
}
