/*
 * Plays one level with the platform services on and reads back the analytics and crash logs they
 * wrote. The services are initialised first, then the client connects, the user ids are set and a
 * level is won, because the expected lines follow that order. Lines turns each JSON record into a
 * short text, and AssertInOrder checks the sequence while ignoring other records between. The
 * sign-in id and the communication token must appear in neither log.
 */
using System.Text.Json;
using Application.User;
using ServerData.Dto;
using ServerData.ValueEntities;
using ServiceEngine.Analytics;
using ServiceEngine.Auth;
using ServiceEngine.Messaging;
using ServiceEngine.RemoteDatabase;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.EndToEnd.Server;

[Collection(nameof(ZelkorEngine.CTranslation))]
public sealed class PlatformServicesTests
{
    [Fact]
    public async Task A_release_client_writes_every_exchange_and_entity_change_to_the_analytics_log_and_no_secret_to_either_log()
    {
        await using var client = new ClientAgainstLocalServer(platformServices: true);

        // The start-up's calls: the four services started and not awaited, the checks done before the first connect.
        Task[] started =
        [
            client.Resolve<IRemoteDatabase>().InitializeAsync(), client.Resolve<ICrashlytics>().InitializeAsync(),
            client.Resolve<IAnalytics>().InitializeAsync(), client.Resolve<IMessaging>().Initialize(),
        ];
        // IsCompleted is also true for a failed task, so success is asserted separately below.
        client.Pump.StepUntil(() => started.All(t => t.IsCompleted));
        Assert.All(started, t => Assert.True(t.IsCompletedSuccessfully));

        var played = new PlayedClient(client);
        played.Reconnect();
        var connect = played.LastConnect!;
        var publicId = connect.User!.Identification!.PublicId!;
        var signInId = connect.AuthData!.UserAuthUid!;
        client.Resolve<ICrashlytics>().SetUserId(publicId);
        client.Resolve<IAnalytics>().SetUserId(publicId);
        client.Resolve<IAuthService>().InitAuth(signInId, connect.AuthData.LoggedServices);

        // Using one booster gives the entity change of -1 expected below, and claiming the win
        // gives the level reward.
        played.Win([new CConsumableValueEntityDto(EValueEntity.FlashPreBooster, 1)]);
        // Puts the sign-in id into a message on purpose. The crash log must hold the sentence with
        // *** in its place.
        client.Resolve<ILogger>().LogWarning($"the account {signInId} was asked twice");
        client.Pump.Step(2);

        var analytics = Lines(client.ServiceSettings.AnalyticsLogPath);
        // The two spaces are intended: SetUserId has no name, so Lines leaves an empty part
        // between the call and its value. Lines from before this point, such as those of the
        // connect, are cut off.
        var fromUserId = analytics.SkipWhile(l => l != $"SetUserId  {publicId}").ToArray();
        // The exchanges follow one another; within one, the answer's arrival and its entity changes are reported in
        // the order the dispatcher queues them for the main thread, so each is checked against the exchanges only.
        AssertInOrder(fromUserId,
        [
            $"SetUserId  {publicId}", $"SetUserProperty user_aid {publicId}",
            "LogEvent OutputHit CStartLevelRequest", "LogEvent InputHit CStartLevelResponse",
            "LogEvent OutputHit CSuccessTripleMatchLevelRequest", "LogEvent InputHit CSuccessLevelResponse",
            "LogEvent OutputHit CClaimLevelRequest", "LogEvent InputHit CClaimLevelResponse",
        ]);
        // Checked apart from the list above, because an entity change may come before or after the
        // answer of its own exchange.
        AssertInOrder(fromUserId,
        [
            "LogEvent OutputHit CStartLevelRequest", "LogEvent EntityChanged FlashPreBooster UsePreLevelBooster -1",
            "LogEvent OutputHit CClaimLevelRequest", "LogEvent EntityChanged VisualCurrency LevelReward",
        ]);
        Assert.Contains("LogEvent OutputHit CConnectRequest", analytics);

        var crash = File.ReadAllText(client.ServiceSettings.CrashLogPath);
        Assert.Contains("the account *** was asked twice", crash);
        foreach (var secret in new[] { signInId, connect.User.Auth!.CommunicationToken! })
        {
            Assert.DoesNotContain(secret, crash);
            Assert.DoesNotContain(secret, File.ReadAllText(client.ServiceSettings.AnalyticsLogPath));
        }

        Assert.Empty(client.Neighbours.Errors);
    }

    // "call name value…": the call, the name and the text values of each line.
    private static string[] Lines(string path) => File.ReadAllLines(path).Select(line =>
    {
        var root = JsonDocument.Parse(line).RootElement;
        // Only text parameters are kept, so numbers of another kind do not appear in the compared
        // lines. TrimEnd removes the spaces left when the name or the values are missing.
        var values = root.GetProperty("parameters").EnumerateArray()
            .Where(p => p.GetProperty("kind").GetString() == "text")
            .Select(p => p.GetProperty("value").GetString());
        return $"{root.GetProperty("call").GetString()} {(root.TryGetProperty("name", out var name) ? name.GetString() : "")} {string.Join(" ", values)}".TrimEnd();
    }).ToArray();

    // Each expected line starts one of the lines, in this order (other lines may come between).
    private static void AssertInOrder(string[] lines, string[] expected)
    {
        var at = 0;
        foreach (var line in expected)
        {
            while (at < lines.Length && !lines[at].StartsWith(line, StringComparison.Ordinal))
                at++;
            Assert.True(at < lines.Length, $"\"{line}\" is missing or out of order in:\n{string.Join("\n", lines)}");
            // Steps past the matched line, so one line cannot satisfy two expected entries. With
            // lines A, B, C, expecting A then C passes, while C then A fails.
            at++;
        }
    }
}
