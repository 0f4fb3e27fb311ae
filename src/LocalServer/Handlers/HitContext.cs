using Selk.LocalServer.Levels;
using Selk.LocalServer.Players;
using Selk.LocalServer.Store;
using ServerData.Configs.Episodes;
using ZelkorEngine.Logger;
using ZelkorEngine;

namespace Selk.LocalServer.Handlers;

/// <summary>What a handler sees of one request: the exchange's transaction, the asking player (for token requests) and the server's rules.</summary>
internal sealed class HitContext
{
    public HitContext(
        StoreTransaction store, PlayerRecord? player, long nowInMs, LevelGenerator levels,
        CBaseEpisodeConfigs episodes, ILogger logger)
    {
        Store = store;
        Record = player;
        NowInMs = nowInMs;
        Levels = levels;
        Episodes = episodes;
        Logger = logger;
    }

    public StoreTransaction Store { get; }

    /// <summary>The player whose token the request carried; null for the plain requests.</summary>
    public PlayerRecord? Record { get; }

    public PlayerState Player =>
        Record?.State ?? throw new InvalidOperationException("this request carries no token, so it names no player");

    public long NowInMs { get; }

    public LevelGenerator Levels { get; }

    public CBaseEpisodeConfigs Episodes { get; }

    public ILogger Logger { get; }

    public ModifiedDataBuilder NewBlock() => new(this);

    /// <summary>The same exchange seen as the given player's (a connect names its player only once it has found it).</summary>
    public HitContext For(PlayerRecord player) => new(Store, player, NowInMs, Levels, Episodes, Logger);

    /// <summary>The asking player's team; null in none. A team that is gone, or no longer lists the player, is forgotten.</summary>
    public TeamRecord? PlayerTeam()
    {
        var state = Player;
        if (state.TeamUid is null)
        {
            return null;
        }

        var team = Store.FindTeam(state.TeamUid);
        if (team is null || team.State.FindMember(state.EncryptedUid) is null)
        {
            state.TeamUid = null;
            return null;
        }

        return team;
    }

    public void Warn(string message) => Logger.LogLevel(ELogLevel.Warning, message);
}
