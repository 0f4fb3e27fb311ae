using ServerData.ValueEntities;

namespace Application.GameModeData;

/// <summary>A pre-booster taken into a level.</summary>
public readonly record struct SActiveBooster(EValueEntity Id, bool IsInfinity, bool IsTutorialLocked);
