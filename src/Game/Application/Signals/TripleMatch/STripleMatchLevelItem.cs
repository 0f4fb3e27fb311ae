using ServerData.Items;

namespace Application.Signals.TripleMatch;

/// <summary>An item kind and how many of it a level collected.</summary>
public readonly record struct STripleMatchLevelItem(ETripleMatchItem Id, int Count);
