/*
 * Tests CMessageHandler with the test class itself acting as its startup queue. A batch signal on
 * the bus makes the handler add actions, which wait in _waiting until RunQueue executes them. A
 * run that shows a message sends a help signal, whose content the constructor's subscription puts
 * in _shown.
 */
using Application.Signals;
using Infrastructure.LazyStartupQueue;
using Infrastructure.Messages;
using ServerData;
using ZelkorEngine;

namespace Game.Tests.Messages;

public sealed class MessageHandlerTests : ILazyStartupQueue
{
    private readonly CRootEventBus _bus = new();
    private readonly List<IStartupAction> _waiting = [];
    private readonly List<string?> _shown = [];

    public MessageHandlerTests()
    {
        new CMessageHandler(this, _bus).Initialize();
        _bus.Subscribe<COpenHelpUsImproveGameMenuSignal>(s => _shown.Add(s.Message.Content));
    }

    int ILazyStartupQueue.ActionsToExecute => _waiting.Count;

    void ILazyStartupQueue.AddAction(IStartupAction action) => _waiting.Add(action);

    bool ILazyStartupQueue.CanProcess(out string reason)
    {
        reason = string.Empty;
        return _waiting.Count > 0;
    }

    private static CNewMessagesSignal Batch(params string[] contents) =>
        new([.. contents.Select(c => new CMessageDto(EMessageType.LevelQuestionary, c, "https://example.org/" + c, true))]);

    /// <summary>Runs every waiting action, one after another, as the queue would.</summary>
    private void RunQueue()
    {
        // An action stays in the list while it runs and is removed afterwards. GetResult blocks
        // and rethrows, so a failing action fails the test.
        while (_waiting.Count > 0)
        {
            Assert.Equal(0, _waiting[0].Priority);
            _waiting[0].Execute().GetAwaiter().GetResult();
            _waiting.RemoveAt(0);
        }
    }

    [Fact]
    public void A_batch_queues_one_run_per_message_and_shows_them_last_first_with_every_field_copied()
    {
        // This message differs from the other two in type, link and close button, so a field lost
        // in the signal's copy would show.
        CMessageDto record = new(EMessageType.EpisodeTaskQuestionary, "C", "https://example.org/c", false);
        var signal = new CNewMessagesSignal([new(EMessageType.None, "A", null, true), new(EMessageType.None, "B", null, true), record]);
        var copy = signal.Messages[2];
        Assert.Equal((record.Type, record.Content, record.RedirectUrl, record.HaveCloseButton), (copy.Type, copy.Content, copy.RedirectUrl, copy.HaveCloseButton));

        _bus.Send(signal);
        Assert.Equal(3, _waiting.Count);
        RunQueue();

        Assert.Equal(["C", "B", "A"], _shown);
    }

    [Fact]
    public void A_new_batch_replaces_the_waiting_one_and_the_runs_left_over_show_nothing()
    {
        _bus.Send(Batch("A", "B"));
        _bus.Send(Batch("new"));

        // Two runs from the first batch and one from the second make 3, but only one message is
        // left: the first run shows "new" and the other two find nothing.
        Assert.Equal(3, _waiting.Count);
        RunQueue();

        Assert.Equal(["new"], _shown);
    }
}
