/*
 * Follows the requests that changes to the player's state put into the dispatcher, and what their
 * answers do to the model. Each test builds its own harness, triggers a change and takes the one
 * queued record. Answers are simulated by invoking the record's OnSuccess directly, so no
 * connection is involved.
 */
using Application.Signals;
using Application.User;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Game.Tests.User;

public sealed class UserRequestTests
{
    /// <summary>
    /// The first value selects the branch in Send, the second is the exact request type expected.
    /// </summary>
    public static TheoryData<string, Type> Sends => new()
    {
        { "properties", typeof(CUpdateUserPropertiesRequest) },
        { "avatar", typeof(CChangeAvatarRequest) },
        { "tutorial", typeof(CTutorialCompletedRequest) },
    };

    private static void Send(string what, UserHarness harness, CUser user)
    {
        switch (what)
        {
            case "properties":
                user.Properties.SetQuestionnaireFinished();
                break;
            case "avatar":
                user.Info.ChangeAvatar(EAvatarIcon.Icon2);
                break;
            // Serves "tutorial" and also any unknown name, so a new row in Sends needs its own
            // case or it would send this signal.
            default:
                harness.Bus.Send(new CTutorialCompletedSignal(ETutorialType.ShuffleBooster));
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Sends))]
    public void The_player_states_requests_leave_stamped_with_the_token_and_the_server_clock(string what, Type request)
    {
        var harness = new UserHarness();
        var user = harness.Build();
        // Moved after the user is built, so the stamp checked below can match just if the clock is
        // read when the request is made.
        harness.Time.Now = 1_718_000_123_456;

        Send(what, harness, user);

        // Requires exactly one record, which also shows that building the user queued nothing.
        var record = Assert.Single(harness.Dispatcher.Hits);
        Assert.IsType(request, record.Hit);
        var stamped = Assert.IsAssignableFrom<CCommTokenBasedRequest>(record.Hit);
        Assert.Equal("ct-abc", stamped.CommunicationToken);
        Assert.Equal(1_718_000_123_456, stamped.ClientTime);
        Assert.False(record.ExecuteImmediately || record.SendAsSingleHit || record.SuppressCommunicationErrorThrow);
    }

    [Fact]
    public void The_confirmed_properties_become_the_server_side_and_another_answer_changes_nothing()
    {
        var harness = new UserHarness();
        var user = harness.Build();
        user.Properties.SetAge("30");
        user.Properties.SetQuestionnaireFinished();
        // Both changes above leave a single request.
        var record = Assert.Single(harness.Dispatcher.Hits);
        var ageBefore = user.Properties.Age.ServerValue;

        // A response of an unrelated type reaches the same callback and must leave the server side
        // as it was.
        record.OnSuccess!(new CFailLevelResponse());
        Assert.Equal(ageBefore, user.Properties.Age.ServerValue);
        // Makes sure the fixture's age differs from "30"; otherwise the final check would pass
        // without any update.
        Assert.NotEqual("30", ageBefore);

        record.OnSuccess!(new CUpdateUserPropertiesResponse { Properties = new CUserPropertiesDto(true, null, "30") });
        Assert.True(user.Properties.QuestionnaireFinished.IsConsistent());
        Assert.Equal("30", user.Properties.Age.ServerValue);
    }
}
