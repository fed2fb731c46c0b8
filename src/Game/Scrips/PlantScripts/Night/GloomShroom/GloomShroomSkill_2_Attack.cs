namespace Game;

/// <summary>The burst of the gloom-shroom's fragile spore.</summary>
public sealed class GloomShroomSkill_2_Attack : Component
{
    public CellLine TargetLine;
    public bool IsPhanom;
    public float attack = 5;

    protected override void OnTriggerEnter2D(Collider2D other) => GloomSporeBurst.Hit(other, TargetLine, IsPhanom, attack);
}
