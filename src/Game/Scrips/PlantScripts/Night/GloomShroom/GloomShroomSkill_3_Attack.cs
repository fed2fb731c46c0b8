namespace Game;

/// <summary>The burst of the gloom-shroom's delayed spore.</summary>
public sealed class GloomShroomSkill_3_Attack : Component
{
    public CellLine TargetLine;
    public bool IsPhanom;
    public float attack = 20;

    protected override void OnTriggerEnter2D(Collider2D other) => GloomSporeBurst.Hit(other, TargetLine, IsPhanom, attack);
}
