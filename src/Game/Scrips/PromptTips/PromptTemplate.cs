namespace Game;

/// <summary>A prompt's template, filed under the prompt type it shows, so a lookup needs no copy.</summary>
public sealed record PromptTemplate(PromptType promptType, string Template);
