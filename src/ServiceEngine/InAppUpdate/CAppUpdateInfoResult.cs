namespace ServiceEngine.InAppUpdate;

/// <summary>The outcome of asking the store for update information: the information, or the store's error code.</summary>
public sealed record CAppUpdateInfoResult(CAppUpdateInfo? Info, EAppUpdateErrorCode Error);
