/*
 * Builds a night lawn and presses its developer keys in turn, counting prompts and cells around
 * the presses to see that a key changes its own kind of thing and leaves the other alone.
 */
using Game.Tests.Level;
using Game.Tests.Save;

namespace Game.Tests.Writer;

/// <summary>The hidden developer keys of a night battle: each does its own thing and nothing else.</summary>
public sealed class DeveloperKeyTests : IDisposable
{
    private readonly LawnLevel lawn = new(scene: "NightLevel", mode: GameMode.Adventure, level: LevelNowPlay.Adventure2_1);

    public void Dispose()
    {
        lawn.Dispose();
        NewGame.Reset();
    }

    private int Prompts => lawn.Level.GetComponent<LevelProducePrompt>()!.promptContainer!.CurrentPromptList.Count;

    private int Cells(CellState state) => lawn.Level.Cells.Count(c => c.cellState == state);

    [Fact]
    public void The_venom_prompt_key_changes_no_cell_and_the_cell_keys_make_no_prompt()
    {
        lawn.StartPlaying();
        // The lawn may already hold prompts or cells of these kinds, so the checks below compare
        // with these starting counts and not with fixed numbers.
        int prompts = Prompts, shift = Cells(CellState.ShiftCell), phantom = Cells(CellState.PhantomCell);

        lawn.Host.PressKey(LevelProducePrompt.DeveloperKey);
        Assert.Equal(prompts + 1, Prompts);
        Assert.Equal((shift, phantom), (Cells(CellState.ShiftCell), Cells(CellState.PhantomCell)));

        lawn.Host.PressKey(NightLevelMechanism.ShiftCellKey);
        lawn.Host.PressKey(NightLevelMechanism.PhantomCellKey);
        Assert.Equal(prompts + 1, Prompts);
        Assert.Equal((shift + 1, phantom + 1), (Cells(CellState.ShiftCell), Cells(CellState.PhantomCell)));
    }
}
