using Selk.Platform.Maths;

namespace Selk.Content.Naming;

/// <summary>
/// What an item id's name says: the object (the name without its trailing colours and pattern), its head noun and
/// archetype, its colour words in order and the colours they give, and its pattern.
/// </summary>
public sealed record ItemName(string Name, string ObjectName, string HeadNoun, EItemArchetype Archetype, IReadOnlyList<string> ColourWords, EItemPattern Pattern)
{
    /// <summary>True when the keyword table knows the head noun; false for a compound made from the hash.</summary>
    public bool IsKnownNoun => Archetype != EItemArchetype.Compound;

    /// <summary>True for All, Mixed and Rainbow: every part takes another colour of the rainbow.</summary>
    public bool IsMulticolour => ColourWords.Any(ItemColours.IsMulticolour);

    /// <summary>The colours of the parts: the named ones, or colours chosen from the object's hash when none is named.</summary>
    public IReadOnlyList<Color32> Colours => ItemColours.For(this);
}
