namespace Game;

/// <summary>How a zombie attacks; only eaters can be hypnotised.</summary>
public enum ZombieAttackKind
{
    Eat = 0,
    Smash = 1,
    Chemical = 2,
    Crushing = 3,
    NoVoice = 4,
}
