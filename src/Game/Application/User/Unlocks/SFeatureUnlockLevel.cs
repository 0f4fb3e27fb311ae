namespace Application.User;

/// <summary>The level at which a feature opens, and whether it shows an unlock teaser.</summary>
public readonly record struct SFeatureUnlockLevel(ELevelUnlockableFeature Id, int UnlockLevel, bool HasVisual);
