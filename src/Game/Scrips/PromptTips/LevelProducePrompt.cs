namespace Game;

/// <summary>Puts a help prompt's icon into the level's column; the wave that asks tests and sets the prompt's flag first.</summary>
public sealed class LevelProducePrompt : Component
{
    /// <summary>
    /// The author's key that shows the venom prompt again, whatever its flag; a key of its own, since F7 and
    /// F8 already add phantom and shift cells on the night lawn.
    /// </summary>
    public const Key DeveloperKey = Key.F6;

    public PromptContainer? promptContainer;
    public List<PromptTemplate> prompts = [];

    protected override void Update()
    {
        if (Input.GetKeyDown(DeveloperKey))
            ProducePrompt(PromptType.VenomDetailPrompt);
    }

    public bool IsContainerIsFull() => promptContainer != null && promptContainer.CurrentPromptList.Count > 3;

    public void ProducePrompt(PromptType promptType)
    {
        var template = prompts.FindLast(p => p.promptType == promptType);
        if (template == null || promptContainer == null)
        {
            Log.Info("No Prompt");
            return;
        }
        var icon = Instantiate(template.Template, promptContainer.Transform.Position, promptContainer.Transform);
        if (icon == null)
        {
            Log.Info("No Prompt");
            return;
        }
        int slot;
        if (IsContainerIsFull())
        {
            promptContainer.DestroyEarliestPrompt();
            promptContainer.RegetAllPromptInCurrentPromptList();
            slot = 3;
        }
        else
        {
            slot = promptContainer.CurrentPromptList.Count;
        }
        if (slot < promptContainer.PromptPositions.Count)
            icon.Transform.Position = promptContainer.PromptPositions[slot].Transform.Position;
        else
            Log.Error("The prompt column has no slot " + slot + ".");
        promptContainer.RegetAllPromptInCurrentPromptList();
    }
}
