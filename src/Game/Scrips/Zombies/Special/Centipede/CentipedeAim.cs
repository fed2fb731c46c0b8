namespace Game;

/// <summary>What the three centipedes share each frame: they attack while a target is held, the turret turned towards it.</summary>
public static class CentipedeAim
{
    public static void Update(Animator? animator, GameObject? turret, Plant? target)
    {
        animator?.SetBool("IsAttack", target != null);
        if (target == null || turret == null)
            return;
        var d = target.Transform.Position - turret.Transform.Position;
        // The turret is drawn pointing left, the way the centipede walks.
        float degrees = MathF.Atan2(-d.Y, -d.X) * 180 / MathF.PI;
        turret.Transform.EulerAngles = new Vector3(0, 0, -degrees);
    }

    /// <summary>The hit every centipede shot deals: the owner's own attack, with a flash.</summary>
    public static void Hit(Plant plant, Zombie? owner)
    {
        if (owner != null)
            plant.PlantBeHurt(owner, true);
    }
}
