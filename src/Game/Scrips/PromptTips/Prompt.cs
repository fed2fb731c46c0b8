namespace Game;

/// <summary>
/// A help prompt's icon in the level: a click opens its detail, which pauses the level until closed.
/// One detail at a time: the icons stay clickable beside an open one, and a second detail's close
/// button would let the level run behind the first.
/// </summary>
public sealed class Prompt : Component
{
    private const float DetailDepth = -4.5f;

    public PromptType promptType;
    public AudioSource? source;
    public List<PromptTemplate> PromptDetailProfebList = [];

    protected override void OnPointerClick() => Click();

    public void Click()
    {
        if (!LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsLevelInReadingPromptDetail)
            return;
        source?.Play();
        var template = GetPromptDetailProfeb();
        if (template == null)
        {
            Log.Info("No PromptDetail");
        }
        else
        {
            Log.Info("Click");
            var camera = Camera.Main;
            var at = camera != null ? camera.Transform.Position : Vector3.Zero;
            Instantiate(template.Template, new Vector3(at.X, at.Y, DetailDepth));
            LevelStaticManager.IsLevelPaused = true;
            LevelStaticManager.IsLevelInReadingPromptDetail = true;
            var level = LevelStaticManager.NowLevel;
            (level != null ? level.GetComponent<PauseGame>() : null)?.EscUIRemove();
        }
        Destroy(GameObject);
    }

    public PromptTemplate? GetPromptDetailProfeb() => PromptDetailProfebList.Find(p => p.promptType == promptType);
}
