namespace Game;

/// <summary>One of the new-born flower's petals: it shows once the flower has grown that many.</summary>
public sealed class NewBornFlowerPetal : Component
{
    /// <summary>Which petal this is, 1 to 4.</summary>
    public int Number;

    private Animator? flower;
    private SpriteRenderer? look;

    protected override void Awake()
    {
        flower = GetComponentInParent<Animator>();
        look = GetComponent<SpriteRenderer>();
    }

    protected override void Update()
    {
        if (look != null && flower != null)
            look.Enabled = flower.GetBool("g" + Number);
    }
}
