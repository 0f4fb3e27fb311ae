using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.GameModeData;

/// <summary>Accepts a magic-wand click.</summary>
public sealed class CMagicWandHandler(IEventBus eventBus) : CBoosterValidClickHandler(eventBus, EValueEntity.MagicWand);
