namespace Game;

/// <summary>Moves a gauge along x towards a target at a fixed speed, stopping on it.</summary>
public static class ArrowMove
{
    public static void Towards(Transform transform, float targetX, float speed)
    {
        var p = transform.Position;
        float step = speed * Time.DeltaTime;
        float x = MathF.Abs(targetX - p.X) <= step ? targetX : p.X + MathF.Sign(targetX - p.X) * step;
        transform.Position = new Vector3(x, p.Y, p.Z);
    }
}
