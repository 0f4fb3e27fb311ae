using Application.Messages;
using Application.Signals;
using Infrastructure.LazyStartupQueue;
using ZelkorEngine;

namespace Infrastructure.Messages;

/// <summary>
/// Keeps the latest batch of server messages, last on top, and hands them to the lazy start-up queue one run per
/// message; each run opens the feedback menu with the top message. A new batch replaces the old one, so runs of
/// an earlier batch that still wait find the stack empty and show nothing.
/// </summary>
public sealed class CMessageHandler : IStartupAction, IInitializable
{
    private readonly Stack<CMessage> _messages = new();
    private readonly ILazyStartupQueue _startupQueue;
    private readonly IEventBus _eventBus;

    public CMessageHandler(ILazyStartupQueue startupQueue, IEventBus eventBus)
    {
        _startupQueue = startupQueue ?? throw new ArgumentNullException(nameof(startupQueue));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    }

    /// <inheritdoc />
    public int Priority => 0;

    /// <summary>The messages still to show.</summary>
    public int Count => _messages.Count;

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CNewMessagesSignal>(OnNewMessages);

    /// <inheritdoc />
    public Task Execute()
    {
        if (_messages.TryPop(out var message))
            _eventBus.Send(new COpenHelpUsImproveGameMenuSignal(message));
        return Task.CompletedTask;
    }

    private void OnNewMessages(CNewMessagesSignal signal)
    {
        _messages.Clear();
        foreach (var message in signal.Messages)
            _messages.Push(message);
        for (var i = 0; i < signal.Messages.Length; i++)
            _startupQueue.AddAction(this);
    }
}
