using ServerData;

namespace Application.User;

/// <summary>An item hidden under the cells from its top-left cell over its width and height.</summary>
public sealed record CStorageWarsItem(EStorageWarsItem ItemId, int Width, int Height, int PosX, int PosY);
