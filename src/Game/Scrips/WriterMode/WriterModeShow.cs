namespace Game;

/// <summary>The author panel's pages: its animator turns them on "Next" and "Last", and each page shows its own widgets.</summary>
public sealed class WriterModeShow : Component
{
    public Animator? animator;

    /// <summary>The pages' objects, in the order of the animator's page states "Page0", "Page1"…</summary>
    public List<GameObject> Pages = [];

    protected override void Awake() => animator = GetComponent<Animator>();

    public void Next() => animator?.SetBool("Next", true);

    public void Last() => animator?.SetBool("Last", true);

    /// <summary>The event at the end of a page turn.</summary>
    public void ExitShiftPage()
    {
        animator?.SetBool("Next", false);
        animator?.SetBool("Last", false);
    }

    protected override void LateUpdate()
    {
        var state = animator?.CurrentStateName ?? "";
        for (int i = 0; i < Pages.Count; i++)
        {
            bool shown = state == "Page" + i;
            if (Pages[i].ActiveSelf != shown)
                Pages[i].SetActive(shown);
        }
    }
}
