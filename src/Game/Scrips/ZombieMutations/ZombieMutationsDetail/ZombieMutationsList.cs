namespace Game;

/// <summary>The mutation window's row of cards: it scrolls with its slider once it holds five cards or more.</summary>
public sealed class ZombieMutationsList : Component
{
    public const int Visible = 5;

    public float OriginX;
    public float MoveX = 0.438f;
    public Slider? slider;
    public Label? Text;

    /// <summary>The card spacing in UI pixels; <see cref="MoveX"/> is the same spacing in world units.</summary>
    public float PixelsPerUnit = 100;

    /// <summary>The width of the window the row scrolls in: a card that does not fit it wholly is hidden.</summary>
    public float WindowWidth;

    private bool handedOut;

    protected override void Start()
    {
        OriginX = GetComponent<UIElement>()?.Position.X ?? 0;
        SetAllZombieMutationsText();
    }

    public void SetAllZombieMutationsText()
    {
        if (handedOut)
            return;
        handedOut = true;
        StartCoroutine(Calculation.Delay(0.5f, () =>
        {
            foreach (var unit in GetComponentsInChildren<ZombieMutationsUnit>(true))
                unit.Text = Text;
        }));
    }

    protected override void Update() => MoveUpdate();

    public void MoveUpdate()
    {
        int n = GetComponentsInChildren<ZombieMutationsUnit>(true).Count;
        slider?.GameObject.SetActive(n >= Visible);
        if (n < Visible || slider == null || GetComponent<UIElement>() is not { } row)
            return;
        float travel = MathF.Abs(MoveX * (n - Visible)) * PixelsPerUnit;
        row.Position = row.Position with { X = OriginX - slider.NormalizedValue * travel };
        if (WindowWidth <= 0)
            return;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (child.GameObject.GetComponent<UIElement>() is not { } card)
                continue;
            float left = row.Position.X + card.Position.X;
            bool fits = left >= -0.5f && left + card.Size.X <= WindowWidth + 0.5f;
            if (child.GameObject.ActiveSelf != fits)
                child.GameObject.SetActive(fits);
        }
    }
}
