namespace Game;

/// <summary>The rift into the space gaps; its animation's event opens the scene.</summary>
public sealed class GoToSpaceGapsAnnex : Component
{
    public void GoTo()
    {
        Application.UnloadUnusedAssets();
        SceneManager.LoadScene("SpaceGaps");
    }
}
