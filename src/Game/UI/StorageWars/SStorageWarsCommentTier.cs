namespace UI.StorageWars;

/// <summary>The commentator lines of one tier.</summary>
public readonly record struct SStorageWarsCommentTier(SStorageWarsComment[] Comments);
