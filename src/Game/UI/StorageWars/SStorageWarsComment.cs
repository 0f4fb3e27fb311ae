namespace UI.StorageWars;

/// <summary>One commentator line: the key shown when exactly <see cref="CollectedItems"/> items were collected.</summary>
public readonly record struct SStorageWarsComment(int CollectedItems, string CommentLangKey);
