using Application.GameModeData;
using ZelkorEngine;

namespace UI.PuzzleHud;

/// <summary>Binds a start and an end action to the first freeze handler that answers, once.</summary>
public sealed class CFreezeHandlerBinding
{
    private readonly Action _onStart;
    private readonly Action _onEnd;
    private IFreeZeTimeBoosterHandler? _handler;

    /// <summary>Creates the binding of <paramref name="onStart"/> and <paramref name="onEnd"/>.</summary>
    public CFreezeHandlerBinding(Action onStart, Action onEnd)
    {
        _onStart = onStart;
        _onEnd = onEnd;
    }

    /// <summary>The handler bound, or null.</summary>
    public IFreeZeTimeBoosterHandler? Handler => _handler;

    /// <summary>Asks for the mode's freeze handler and binds to it unless bound already.</summary>
    public void BindOnce(IEventBus eventBus)
    {
        if (_handler is not null)
            return;
        _handler = eventBus.ProcessTask<CGetFreezeTimeBoosterHandlerRequest, IFreeZeTimeBoosterHandler>();
        if (_handler is null)
            return;
        _handler.FreezeStart.Subscribe(_onStart);
        _handler.FreezeEnd.Subscribe(_onEnd);
    }

    /// <summary>Stops listening.</summary>
    public void Unbind()
    {
        if (_handler is null)
            return;
        _handler.FreezeStart.Unsubscribe(_onStart);
        _handler.FreezeEnd.Unsubscribe(_onEnd);
        _handler = null;
    }
}
