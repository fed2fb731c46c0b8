/*
 * Empties the design held in IZManager's static fields, saves that state and loads the scene
 * again; the clearing has to come first because static fields survive a scene load.
 */
namespace Game;

/// <summary>The design phase's reset button: an empty design, the red line at the left, no start sun, brains to eat.</summary>
public sealed class IAmZombie_CustomizeLevel_Reset : Component
{
    protected override void Start()
    {
        if (!IZManager.IsDesignPhase())
            Destroy(GameObject);
    }

    public void Click()
    {
        // Entry i of a kind list belongs to entry i of its line and column lists, so each group of
        // three is emptied together.
        IZManager.plantTypes.Clear();
        IZManager.Plant_Lines.Clear();
        IZManager.Plant_Columns.Clear();
        IZManager.cellStates.Clear();
        IZManager.CellState_Lines.Clear();
        IZManager.CellState_Columns.Clear();
        IZManager.tombstones.Clear();
        IZManager.Tombstone_Lines.Clear();
        IZManager.Tombstone_Columns.Clear();
        IZManager.IZRedLineIndex = 0;
        IZManager.PrimarySun = 0;
        IZManager.iZWinComdition = IZWinComdition.EatAllBrains;
        // IsDesignPhase needs this to be false, or the design buttons would destroy themselves in
        // Start after the reload.
        IZManager.IsZombieSeed = false;
        try
        {
            GetComponent<SaveData>()?.SaveIAmZombie_CustomizeLevelDate();
        }
        catch (Exception)
        {
            // After a failed save the scene is not reloaded, yet the values in memory stay reset.
            return;
        }
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.IAmZombie_CustomizeLevel;
        SceneManager.LoadScene("NightLevel");
    }
}
