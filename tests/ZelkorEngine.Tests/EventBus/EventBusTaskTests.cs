/*
 * Pins down how a request finds its handler in a tree of buses. A request may be asked on any bus:
 * the root is tried first, then the children in creation order. Handlers come in four kinds, plain
 * or async and with or without a result, stored under the request type. A root that holds any
 * handler for the type settles the matter, even with null or the wrong kind, while a child's null
 * result passes the request on. Failures to find a handler surface as CZelkorException, with two
 * distinct messages.
 */
namespace ZelkorEngine.Tests.EventBus;

public class EventBusTaskTests
{
    /// <summary>
    /// Expected when no bus in the tree holds a handler for the request type; a handler of the
    /// wrong kind on the root gives another message.
    /// </summary>
    private const string NotFound = "Command handler for AnswerRequest not found.";

    // Which buses hold a handler (r, 1, 2; "-" for none) → who answers, or null when nobody can.
    [Theory]
    [InlineData("r 1 2", "r")]
    [InlineData("1 2", "1")]
    [InlineData("2", "2")]
    [InlineData("-", null)]
    public async Task The_root_answers_first_then_the_first_child_that_has_a_handler(string holders, string? answerer)
    {
        var tree = new BusTree();
        // The dash stands for no holders and is filtered out, since Bus would throw on it.
        foreach (var bus in holders.Split(' ').Where(b => b != "-"))
        {
            tree.Bus(bus).AddTaskHandler<AnswerRequest>(_ => tree.Log.Add("plain " + bus));
            tree.Bus(bus).AddTaskHandler<AnswerRequest, string>(_ => "returning " + bus);
            tree.Bus(bus).AddAsyncTaskHandler<AnswerRequest>((_, _) =>
            {
                tree.Log.Add("async " + bus);
                return Task.CompletedTask;
            });
            tree.Bus(bus).AddAsyncTaskHandler<AnswerRequest, string>((_, _) => Task.FromResult<string?>("async returning " + bus));
        }

        // The question is put to the last child in each case, so an answer from the root or the
        // first child shows that the asking bus gets no priority.
        var asker = tree.Second;
        if (answerer is null)
        {
            // All four ways of asking have to fail with the same message.
            Assert.Equal(NotFound, Assert.Throws<CZelkorException>(() => asker.ProcessTask(new AnswerRequest())).Message);
            Assert.Equal(NotFound, Assert.Throws<CZelkorException>(() => asker.ProcessTask<AnswerRequest, string>(new AnswerRequest())).Message);
            Assert.Equal(NotFound, (await Assert.ThrowsAsync<CZelkorException>(() => asker.ProcessTaskAsync(new AnswerRequest(), default))).Message);
            Assert.Equal(NotFound, (await Assert.ThrowsAsync<CZelkorException>(() => asker.ProcessTaskAsync<AnswerRequest, string>(new AnswerRequest(), default))).Message);
            return;
        }

        asker.ProcessTask(new AnswerRequest());
        // The handler returns an already completed task, so the returned task can be checked
        // without awaiting.
        Assert.True(asker.ProcessTaskAsync(new AnswerRequest(), default).IsCompletedSuccessfully);
        Assert.Equal(["plain " + answerer, "async " + answerer], tree.Log);
        Assert.Equal("returning " + answerer, asker.ProcessTask<AnswerRequest, string>(new AnswerRequest()));
        Assert.Equal("async returning " + answerer, await asker.ProcessTaskAsync<AnswerRequest, string>(new AnswerRequest(), default));
    }

    [Fact]
    public async Task A_child_answering_null_passes_the_question_on_and_both_handlers_run()
    {
        var tree = new BusTree();
        tree.First.AddTaskHandler<AnswerRequest, string>(_ =>
        {
            tree.Log.Add("1");
            // Null from a child counts as no answer, so the walk goes on; the log proves that this
            // handler did run before the second one.
            return null;
        });
        tree.Second.AddTaskHandler<AnswerRequest, string>(_ =>
        {
            tree.Log.Add("2");
            return "X";
        });
        tree.First.AddAsyncTaskHandler<AnswerRequest, string>((_, _) => Task.FromResult<string?>(null));
        tree.Second.AddAsyncTaskHandler<AnswerRequest, string>((_, _) => Task.FromResult<string?>("Y"));

        Assert.Equal("X", tree.Root.ProcessTask<AnswerRequest, string>(new AnswerRequest()));
        Assert.Equal(["1", "2"], tree.Log);
        Assert.Equal("Y", await tree.Root.ProcessTaskAsync<AnswerRequest, string>(new AnswerRequest(), default));
    }

    [Fact]
    public async Task A_root_answering_null_is_the_answer()
    {
        var tree = new BusTree();
        tree.Root.AddTaskHandler<AnswerRequest, string>(_ => null);
        tree.First.AddTaskHandler<AnswerRequest, string>(_ => "child");

        // Unlike a child's null, the root's null ends the search, and the child's handler is not
        // consulted even though the child was asked.
        Assert.Null(tree.First.ProcessTask<AnswerRequest, string>(new AnswerRequest()));
    }

    [Fact]
    public async Task A_root_holding_another_kind_of_handler_does_not_let_children_answer()
    {
        var tree = new BusTree();
        // The root knows the request type but only with an async handler. That is enough to stop
        // the walk to the children, so the plain request fails on the root instead of reaching the
        // first child's matching handler.
        tree.Root.AddAsyncTaskHandler<AnswerRequest>((_, _) => Task.CompletedTask);
        tree.First.AddTaskHandler<AnswerRequest>(_ => tree.Log.Add("child"));

        var failure = Assert.Throws<CZelkorException>(() => tree.Root.ProcessTask(new AnswerRequest()));

        Assert.Equal("Command not found in the database.", failure.Message);
        Assert.Empty(tree.Log);
    }

    [Fact]
    public async Task Kinds_coexist_and_each_clear_removes_one_handler_in_map_order()
    {
        var bus = new CRootEventBus();
        var log = new List<string>();
        bus.AddTaskHandler<AnswerRequest>(_ => log.Add("plain"));
        bus.AddAsyncTaskHandler<AnswerRequest>((_, _) =>
        {
            log.Add("async");
            return Task.CompletedTask;
        });

        // One call removes one kind: the plain handler goes first and the async one still answers.
        // The second call removes that as well, after which the request type counts as unknown.
        bus.ClearTask<AnswerRequest>();
        Assert.Throws<CZelkorException>(() => bus.ProcessTask(new AnswerRequest()));
        await bus.ProcessTaskAsync(new AnswerRequest(), default);

        bus.ClearTask<AnswerRequest>();
        var failure = await Assert.ThrowsAsync<CZelkorException>(() => bus.ProcessTaskAsync(new AnswerRequest(), default));
        Assert.Equal(NotFound, failure.Message);
        Assert.Equal(["async"], log);
    }

    [Fact]
    public async Task ClearTask_on_a_child_clears_the_root_and_every_child()
    {
        var tree = new BusTree();
        tree.Root.AddTaskHandler<AnswerRequest>(_ => { });
        tree.First.AddTaskHandler<AnswerRequest>(_ => { });
        tree.Second.AddTaskHandler<AnswerRequest>(_ => { });

        // Called on one child, yet it has to reach the root and the sibling; a handler left on
        // either would answer the request below.
        tree.Second.ClearTask<AnswerRequest>();

        Assert.Equal(NotFound, Assert.Throws<CZelkorException>(() => tree.Root.ProcessTask(new AnswerRequest())).Message);
    }

    [Fact]
    public async Task A_second_handler_of_one_kind_is_refused_and_the_first_keeps_answering()
    {
        var bus = new CRootEventBus();
        bus.AddTaskHandler<AnswerRequest, string>(_ => "first");

        // Refused at registration, so the stored handler is not replaced and still gives "first".
        var failure = Assert.Throws<CZelkorException>(() => bus.AddTaskHandler<AnswerRequest, string>(_ => "second"));

        Assert.Equal("Command already exists in the database.", failure.Message);
        Assert.Equal("first", bus.ProcessTask<AnswerRequest, string>(new AnswerRequest()));
    }

    [Fact]
    public async Task Asking_without_a_request_hands_the_handler_null()
    {
        var bus = new CRootEventBus();
        var received = new List<AnswerRequest?>();
        bus.AddTaskHandler<AnswerRequest>(request => received.Add(request));
        bus.AddAsyncTaskHandler<AnswerRequest>((request, _) =>
        {
            received.Add(request);
            return Task.CompletedTask;
        });

        // These overloads take no request, so handlers must be ready for a null argument.
        bus.ProcessTask<AnswerRequest>();
        await bus.ProcessTaskAsync<AnswerRequest>(default);

        Assert.Equal([null, null], received);
    }

    [Fact]
    public async Task A_result_of_another_type_is_a_cast_error()
    {
        var bus = new CRootEventBus();
        bus.AddTaskHandler<AnswerRequest, string>(_ => "text");
        bus.AddAsyncTaskHandler<AnswerRequest, string>((_, _) => Task.FromResult<string?>("text"));

        // The handler is found although it was registered with a string result, so the mismatch
        // shows up as a cast error and not as a missing handler.
        Assert.Throws<InvalidCastException>(() => bus.ProcessTask<AnswerRequest, List<int>>(new AnswerRequest()));
        await Assert.ThrowsAsync<InvalidCastException>(() => bus.ProcessTaskAsync<AnswerRequest, List<int>>(new AnswerRequest(), default));
    }

    [Fact]
    public async Task Handler_failures_reach_the_asker_and_async_ones_only_through_the_task()
    {
        var bus = new CRootEventBus();
        bus.AddTaskHandler<AnswerRequest>(_ => throw new InvalidOperationException("sync"));
        // Throws before any task exists, so the bus itself has to turn the exception into a
        // faulted task.
        bus.AddAsyncTaskHandler<AnswerRequest>((_, _) => throw new InvalidOperationException("async"));

        Assert.Equal("sync", Assert.Throws<InvalidOperationException>(() => bus.ProcessTask(new AnswerRequest())).Message);
        // Asked outside an assertion on purpose: a synchronous throw here would fail the test.
        var task = bus.ProcessTaskAsync(new AnswerRequest(), default);
        Assert.True(task.IsFaulted);
        // Task.Exception wraps the failure in an AggregateException, hence the step to
        // InnerException.
        Assert.Equal("async", task.Exception!.InnerException!.Message);
    }

    [Fact]
    public async Task The_token_reaches_the_handler_unchanged()
    {
        var bus = new CRootEventBus();
        using var source = new CancellationTokenSource();
        CancellationToken seen = default;
        bus.AddAsyncTaskHandler<AnswerRequest>((_, token) =>
        {
            seen = token;
            return Task.CompletedTask;
        });

        await bus.ProcessTaskAsync(new AnswerRequest(), source.Token);

        // CancellationToken equality compares the underlying source, so this confirms that the
        // handler can observe a cancel by the asker.
        Assert.Equal(source.Token, seen);
    }

    [Fact]
    public async Task After_its_scene_is_gone_a_child_answers_nothing()
    {
        var tree = new BusTree();
        tree.First.AddTaskHandler<AnswerRequest, string>(_ => "scene");
        // Asking once before the clear shows that the handler worked, so the later failure is due
        // to the clear.
        Assert.Equal("scene", tree.Root.ProcessTask<AnswerRequest, string>(new AnswerRequest()));

        tree.First.Clear();

        Assert.Equal(NotFound, Assert.Throws<CZelkorException>(() => tree.Root.ProcessTask<AnswerRequest, string>(new AnswerRequest())).Message);
    }

    [Fact]
    public async Task An_async_walk_awaits_a_suspended_child_before_asking_the_next()
    {
        var tree = new BusTree();
        // Keeps the first child's answer pending until the test releases it.
        var gate = new TaskCompletionSource<string?>();
        tree.First.AddAsyncTaskHandler<AnswerRequest, string>((_, _) => gate.Task);
        tree.Second.AddAsyncTaskHandler<AnswerRequest, string>((_, _) =>
        {
            tree.Log.Add("second asked");
            return Task.FromResult<string?>("second");
        });

        var answer = tree.Root.ProcessTaskAsync<AnswerRequest, string>(new AnswerRequest(), default);
        // While the first child is suspended the walk must wait: the answer is not complete and
        // the second child has not been asked.
        Assert.False(answer.IsCompleted);
        Assert.Empty(tree.Log);

        gate.SetResult("first");
        Assert.Equal("first", await answer);
        // The first child's result was not null, so the second child is not asked afterwards
        // either.
        Assert.Empty(tree.Log);
    }
}
