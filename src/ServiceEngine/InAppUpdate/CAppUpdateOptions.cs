namespace ServiceEngine.InAppUpdate;

/// <summary>The options of one update request.</summary>
public sealed record CAppUpdateOptions(EAppUpdateType Type, bool AllowAssetPackDeletion);
