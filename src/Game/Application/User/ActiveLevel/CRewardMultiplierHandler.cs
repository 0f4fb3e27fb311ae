/*
 * Remembers one whole-number multiplier, 1 at first, which a calculation, an override or the level
 * in progress can replace. GetNextLevelMultiplier only looks ahead and leaves the remembered value
 * alone.
 */
using Application.Time;
using ServerData.Configs.CoreGame;

namespace Application.User;

/// <summary>Decides the reward multiplier of the level about to be played; a level the server holds keeps its own.</summary>
public sealed class CRewardMultiplierHandler
{
    private readonly CUserProvider _userProvider;
    private readonly IServerTime _serverTime;
    private int _multiplier = 1;

    public CRewardMultiplierHandler(CUserProvider userProvider, IServerTime serverTime)
    {
        _userProvider = userProvider;
        _serverTime = serverTime;
    }

    public int CalculateMultiplier(long levelStartTimeInMs, ELevelDifficulty difficulty)
    {
        var user = _userProvider.User ?? throw new InvalidOperationException("No user is built; the multiplier needs the inventory.");
        _multiplier = (int)user.OwnedValueEntities.GetRewardsMultiplier(levelStartTimeInMs, difficulty);
        return _multiplier;
    }

    public int GetCurrentMultiplier()
    {
        // A held level wins over a calculated or overridden value and is stored too, so its
        // multiplier is still returned after the level is cleared; the cast cuts 2.5 to 2.
        if (_userProvider.User?.ActiveLevel.ActiveLevelInfo is { } active)
            _multiplier = (int)active.ActiveMultiplier;
        return _multiplier;
    }

    public void OverrideMultiplier(int multiplier) => _multiplier = multiplier;

    public SMultiplier GetNextLevelMultiplier()
    {
        var user = _userProvider.User;
        // With no user there is no inventory to ask, so the answer is a neutral 1.
        if (user is null)
            return new SMultiplier(EMultiplierType.Difficulty, 1f);
        // A missing next level is treated as difficulty None.
        var difficulty = user.Levels.GetNextLevel()?.Difficulty ?? ELevelDifficulty.None;
        return user.OwnedValueEntities.GetHighestMultiplier(_serverTime.GetTimestampInMs(), difficulty);
    }
}
