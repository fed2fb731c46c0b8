namespace Game;

/// <summary>The shield's three crystals go dark one by one as the shield wears down.</summary>
public sealed class ShieldBearerShield : Component
{
    public Zombie? ShieldBearer;
    public GameObject? crystal_1;
    public GameObject? crystal_2;
    public GameObject? crystal_3;

    protected override void Update()
    {
        if (ShieldBearer == null)
            return;
        float d = ShieldBearer.nowDefence;
        float m = ShieldBearer.maxDefence;
        crystal_1?.SetActive(d >= 0.75f * m);
        crystal_2?.SetActive(d >= 0.5f * m);
        crystal_3?.SetActive(d >= 0.25f * m);
    }
}
