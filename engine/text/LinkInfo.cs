namespace Engine;

/// <summary>A link in rich text: the id in its tag, the text it shows, and which shown characters those are.</summary>
/// <param name="Id">What its tag names.</param>
/// <param name="Text">The text it shows, without tags.</param>
/// <param name="FirstCharacter">
/// The index of its first shown character, from 0, among the characters (not the bytes) of the label's parsed text.
/// </param>
/// <param name="CharacterCount">How many shown characters it spans, counted as firstCharacter is.</param>
public sealed record LinkInfo(string Id, string Text, int FirstCharacter, int CharacterCount);
