namespace Game;

/// <summary><c>Classis</c>: one player against zombies that move by themselves; <c>Chesses_PlantSieges</c>: two players take turns.</summary>
public enum ChessesSiegesMode
{
    Classis = 0,
    Chesses_PlantSieges = 1,
}
