using Application.ServerHitter;
using Application.User;
using ServerData;
using ServerData.Hits;
using ServiceEngine.Auth;
using UI.Dialogs;
using ZelkorEngine;

namespace Selk.EndToEnd.Server;

/// <summary>
/// Two clients with their own key-value stores, signed in to one OS user's local social account, against one
/// embedded server: the second meets the first one's profile and, choosing the server's, restarts into it.
/// </summary>
[Collection(nameof(CTranslation))]
public sealed class SignInAgainstLocalServerTests : IDisposable
{
    private readonly EmbeddedServerFolder _host = new("selk-signin-e2e");

    private string Folder => _host.Folder;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_second_client_meets_the_conflict_and_the_server_profile_restarts_it_into_the_first_players_state()
    {
        string firstPlayer;
        using (var first = Start("first"))
        {
            first.PlayNewPlayer();
            firstPlayer = User(first).Identification.PublicId!;
            SignIn(first);
            Assert.True(first.Project.Resolve<IAuthService>().IsSignedIn(EAuthType.Meta));
            Assert.Empty(first.Log.Errors);
        }

        using var second = Start("second");
        second.PlayNewPlayer();
        Assert.NotEqual(firstPlayer, User(second).Identification.PublicId);
        var flow = OnLoop(second, () => second.Project.Resolve<IAuthService>().TrySignInAsync(EAuthType.Meta));
        var dialog = second.WaitForDialog<CProfileConflictContentData>();
        Assert.Equal(User(second).Progress.Level.LocalValue, ((CProfileConflictContentData)dialog.Content).DeviceProfile.Level);
        ((CProfileConflictButtonsData)dialog.Buttons).OnCloud();

        second.StepUntil(() => second.Resets == 1 && second.HandOvers == 2);
        Assert.True(flow.IsCompletedSuccessfully);
        Assert.Equal(firstPlayer, User(second).Identification.PublicId);
        Assert.True(ServiceEngine.Facebook.CFacebookAvatarProvider.IsSocialId(User(second).Identification.GetFacebookUserId()));
        Assert.Equal(second.Project.Resolve<IAuthService>().GetAuthUidOrDefault(), CPlayerPrefs.Get<string?>(CAuthUidStorage.PrefsStorageKey, null));

        // Another token for the linked account is refused, and the link stays.
        CResponseHit? forged = null;
        EErrorCode? failure = null;
        Assert.True(second.Project.Resolve<IAuthService>().IsSignedIn(EAuthType.Meta));
        second.Project.Resolve<CHitBuilder>()
            .GetBuilder(new CAuthInfoRequest(EAuthType.Meta, "forged-token", second.Project.Resolve<IAuthService>().GetAuthUidOrDefault(), User(second).Identification.GetFacebookUserId()))
            .SetSuppressAutomaticErrorHandling()
            .SetOnSuccess<CResponseHit>(hit => forged = hit)
            .SetOnFail(code => failure = code)
            .BuildAndSend();
        second.StepUntil(() => forged is not null || failure is not null);
        Assert.IsType<CErrorResponse>(forged);
    }

    private GameStart Start(string client) =>
        new(_host.Server.Settings, Path.Combine(Folder, client), setup =>
        {
            // One OS user's social account, in the test's folder instead of the user's application data.
            setup.ServiceSettings = setup.ServiceSettings with { SocialAccountPath = Path.Combine(Folder, "os-user", "social-account") };
            return setup;
        });

    // Game code runs on the frame loop's context, so every await of the flow resumes on the main thread, as a tap's would.
    private static Task OnLoop(GameStart game, Func<Task> start)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(game.Pump.Loop.Context);
        try
        {
            return start();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    private static CUser User(GameStart game) => game.Project.Resolve<CUserProvider>().User!;

    private static void SignIn(GameStart game)
    {
        var flow = OnLoop(game, () => game.Project.Resolve<IAuthService>().TrySignInAsync(EAuthType.Meta));
        game.StepUntil(() => flow.IsCompleted);
        Assert.True(flow.IsCompletedSuccessfully);
    }
}
