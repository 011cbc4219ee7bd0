namespace Engine;

/// <summary>A link in rich text: the id in its tag, the text it shows, and which shown characters those are.</summary>
public sealed record LinkInfo(string Id, string Text, int FirstCharacter, int CharacterCount);
