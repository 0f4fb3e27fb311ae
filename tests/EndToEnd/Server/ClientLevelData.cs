/*
 * Puts together a level data builder around the user provider, event bus and server time resolved
 * from the given client, so that level data follows the same player the client's exchanges update.
 * The client must already be composed; the drop and win streak configs are created here instead of
 * being resolved.
 */
using Application.GameModes;
using Application.Time;
using Application.User;
using Selk.Client.Scenes;
using ServerData.Configs;
using ServerData.Configs.Drops;
using ServerData.Configs.WinStreak;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.EndToEnd.Server;

/// <summary>The level data builder of a client against the local server, on the reference screen shape and without a lazy start-up.</summary>
internal static class ClientLevelData
{
    public static CGameModeDataBuilder Builder(ClientAgainstLocalServer client)
    {
        var provider = client.Resolve<CUserProvider>();
        var bus = client.Resolve<IEventBus>();
        var time = client.Resolve<IServerTime>();
        return new CGameModeDataBuilder(
            new CPreBoosterActivationHandler(bus, provider, CDesignTableBindings.CreateEntityConfigs(), time), new CInfinityItemsDropsConfigs(),
            new CRewardMultiplierHandler(provider, time), new CCoreBattlePassDropConfig(), new CSpecialItemConvertor(provider),
            new CSuperFlashesHandler(provider, bus, new ShowcaseStartupQueue()), new CWinStreakConfig(), provider, time, new WideScreen(), new CLogger());
    }

    private sealed class WideScreen : IScreenSizeProvider
    {
        /// <summary>
        /// 1890 by 900 gives a ratio of 2.1; change both together to keep the shape.
        /// </summary>
        public int Width => 1890;

        public int Height => 900;
    }
}
