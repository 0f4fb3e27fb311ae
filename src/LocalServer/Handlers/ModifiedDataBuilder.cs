using Selk.LocalServer.Friends;
using Selk.LocalServer.Players;
using Selk.LocalServer.Teams;
using ServerData;
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers;

/// <summary>Changes the player's inventory and collects the block that reports the changes.</summary>
internal sealed class ModifiedDataBuilder
{
    private readonly HitContext _context;
    private readonly PlayerState _state;
    private readonly long _nowInMs;
    private readonly List<CEntityModificationDto> _modifications = new();
    private readonly List<EValueEntity> _touched = new();
    private readonly List<IClientOfferDto> _offers = new();
    private CWinStreakDto? _winStreak;
    private string? _errorMessage;

    public ModifiedDataBuilder(HitContext context)
    {
        _context = context;
        _state = context.Player;
        _nowInMs = context.NowInMs;
    }

    /// <summary>
    /// Adds (or with a negative count takes) an entity and records why. A change of lives also moves their refresh
    /// time as the client does, taking <paramref name="atTimeInMs"/> (now when absent) as the time of the change.
    /// </summary>
    public void Change(EValueEntity id, int delta, EEntityModificationSource source, long? atTimeInMs = null)
    {
        if (delta == 0)
        {
            return;
        }

        var previous = _state.Count(id);
        _state.Inventory[id] = Math.Max(0, previous + delta);
        if (id == EValueEntity.Live)
        {
            Lives.AfterChange(_state, previous, atTimeInMs ?? _nowInMs);
        }

        _modifications.Add(new CEntityModificationDto(source, new CConsumableValueEntityDto(id, delta)));
        Touch(id);
    }

    /// <summary>Takes the count if the player holds it; false, with nothing taken, otherwise.</summary>
    public bool TrySpend(EValueEntity id, int count, EEntityModificationSource source, long? atTimeInMs = null)
    {
        if (_state.Count(id) < count)
        {
            return false;
        }

        Change(id, -count, source, atTimeInMs);
        return true;
    }

    /// <summary>Reports an entity's new value without a change of its own (a refill over time).</summary>
    public void Touch(EValueEntity id)
    {
        if (!_touched.Contains(id))
        {
            _touched.Add(id);
        }
    }

    /// <summary>Reports the win-streak tier; null reports that there is no streak.</summary>
    public void WinStreak(int? tier) => _winStreak = new CWinStreakDto(tier);

    /// <summary>Reports an offer's new state (its buy count).</summary>
    public void Offer(IClientOfferDto offer) => _offers.Add(offer);

    /// <summary>Refuses the request in the block's error message, which the client logs.</summary>
    public void Refuse(string message) => _errorMessage = message;

    public CModifiedUserDataDto Build()
    {
        var entities = new IOwnedValueEntityDto[_touched.Count];
        for (var i = 0; i < entities.Length; i++)
        {
            entities[i] = UserRecordBuilder.Owned(_state, _touched[i]);
        }

        return new CModifiedUserDataDto(
            _modifications.ToArray(), [], new CModifiedFriendsDto(FriendRules.PendingCount(_state)), TeamBlock(), _offers.ToArray(), entities, null, LivesInBank(_state), _winStreak, ServerMessages.Due(_state),
            _errorMessage);
    }

    /// <summary>The player's banked lives; the client replaces its bank with a list that is not empty.</summary>
    public static CLiveInBankDto[] LivesInBank(PlayerState state) =>
        state.LivesBank.Select(l => new CLiveInBankDto(l.Uid, l.SenderName, l.AddTimeInMs)).ToArray();

    // A member's block always carries the team's changes since the member's last block (none is the statement that
    // the player is in no team, and the client would drop it).
    private CModifiedTeamDataDto? TeamBlock()
    {
        if (_context.PlayerTeam() is not { } team)
        {
            return null;
        }

        TeamMembership.Refresh(team.State, _state);
        var block = TeamRecords.Delta(team.State, _state.TeamSeenRevision, _state.TeamGifts.Select(UsersTeamRecord.Gift).ToArray());
        _state.TeamSeenRevision = team.State.Revision;
        return block;
    }
}
