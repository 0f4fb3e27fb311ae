using Application.Signals;
using ZelkorEngine;

namespace Application.GameModeData;

/// <summary>
/// The booster tutorials of a mode that plays none: every booster's first-use tutorial is answered as not due,
/// so the booster buttons show no free marker and never wait on a tutorial.
/// </summary>
public sealed class CNoBoosterTutorialsController : IZelkorFrameworkComponent, IInitializable
{
    private readonly IEventBus _eventBus;

    /// <summary>Creates the controller over the scene's bus.</summary>
    public CNoBoosterTutorialsController(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Initialize() =>
        _eventBus.AddTaskHandler<CCanPlayBoosterTutorialRequest, CCanPlayBoosterTutorialResult>(_ => new CCanPlayBoosterTutorialResult(false));
}
