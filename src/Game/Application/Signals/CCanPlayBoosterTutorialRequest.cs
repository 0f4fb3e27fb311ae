using ServerData.ValueEntities;

namespace Application.Signals;

/// <summary>Asks the running mode's booster tutorials whether the first-use tutorial of a booster may play.</summary>
public sealed class CCanPlayBoosterTutorialRequest
{
    /// <summary>Creates the request.</summary>
    public CCanPlayBoosterTutorialRequest(EValueEntity boosterId) => BoosterId = boosterId;

    /// <summary>The booster.</summary>
    public EValueEntity BoosterId { get; }
}
