/*
 * Checks small contracts of the application layer: two members that interfaces implement
 * themselves, and the startup action that wraps a delegate. The private fakes supply only the raw
 * timestamp or token, and the tests cast them to the interface because a default interface member
 * cannot be reached through the class.
 */
using Application.Time;
using Application.User;
using Infrastructure.LazyStartupQueue;

namespace Game.Tests.GameModes;

public sealed class ApplicationContractsTests
{
    [Theory]
    [InlineData(1999L, 1L)]
    [InlineData(2000L, 2L)]
    [InlineData(0L, 0L)]
    public void Server_seconds_drop_the_fraction(long milliseconds, long seconds) =>
        Assert.Equal(seconds, ((IServerTime)new FixedServerTime(milliseconds)).GetTimestampInSecs());

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("token", true)]
    public void Communication_is_initialised_only_with_a_token(string? token, bool initialised) =>
        Assert.Equal(initialised, ((ICommunicationTokenProvider)new FixedToken(token)).IsCommunicationInitialized);

    [Fact]
    public void A_startup_action_runs_at_once_and_a_failing_one_throws_to_its_caller()
    {
        // Execute runs the delegate before it returns, so the count is already 1 and the result
        // already complete without awaiting. An exception likewise leaves the call itself instead
        // of being stored in the returned task.
        var runs = 0;
        var action = new CCommonStartupAction(() => runs++, 5);

        var done = action.Execute();

        Assert.Equal((1, 5, true), (runs, action.Priority, done.IsCompletedSuccessfully));
        var failing = new CCommonStartupAction(() => throw new InvalidOperationException("popup failed"), 0);
        Assert.Equal("popup failed", Assert.Throws<InvalidOperationException>(() => { _ = failing.Execute(); }).Message);
    }

    private sealed class FixedServerTime(long now) : IServerTime
    {
        public long GetTimestampInMs() => now;

        public bool IsDayRefreshTime() => false;

        public long GetDayRefreshTimeInMs() => 0;

        public void Init(long serverTime, long dayRefreshTime)
        {
        }
    }

    private sealed class FixedToken(string? token) : ICommunicationTokenProvider
    {
        public string? CommunicationToken => token;
    }
}
