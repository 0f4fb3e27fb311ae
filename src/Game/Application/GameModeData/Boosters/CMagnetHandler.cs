using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.GameModeData;

/// <summary>Accepts a magnet click.</summary>
public sealed class CMagnetHandler(IEventBus eventBus) : CBoosterValidClickHandler(eventBus, EValueEntity.Magnet);
