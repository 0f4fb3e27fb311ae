/*
 * Holds the player's own team, the list of other teams, pending memberships and gifts. InitialSync
 * fills it once, then SyncMyTeam merges each update: it may replace the team, passes the changes
 * to CTeam.Sync, and updates the memberships and gifts kept here. Changes to the own team end in
 * CMyTeamModifiedSignal, sent after the data is in place so listeners can read it. Avatars are
 * preloaded whenever a full team or changed members come in.
 */
using Application.Signals;
using Application.Time;
using ServerData;
using ServerData.Dto;
using ServiceEngine.Analytics;
using ZelkorEngine;

namespace Application.User;

/// <summary>
/// Everything team-related the server keeps for the player, kept up to date from the team block of every
/// response. A response without a team block says the player is in no team.
/// </summary>
public sealed class CUserTeam
{
    private readonly IFacebookAvatarGateway _facebookAvatarGateway;
    private readonly ICtsProvider _ctsProvider;
    private readonly IServerTime _serverTime;
    private readonly IAnalytics _analytics;
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;

    public CUserTeam(
        IFacebookAvatarGateway facebookAvatarGateway, ICtsProvider ctsProvider, IServerTime serverTime, IAnalytics analytics,
        IEventBus eventBus, IMapper mapper)
    {
        _facebookAvatarGateway = facebookAvatarGateway;
        _ctsProvider = ctsProvider;
        _serverTime = serverTime;
        _analytics = analytics;
        _eventBus = eventBus;
        _mapper = mapper;
    }

    public CTeam? MyTeam { get; private set; }

    public bool HaveTeam => MyTeam is not null;

    public List<CTeam> Teams { get; } = [];

    /// <summary>
    /// Server time of the last time the team was set or merged; local kicks and role changes do not
    /// move it.
    /// </summary>
    public long LastRefreshTimeInMs { get; private set; }

    public long MinDelayBetweenTeamAutoRefreshes { get; private set; }

    public long LastFreeLiveRequestTimeInMs { get; private set; }

    public List<long> LastMessageTimestampsInMs { get; } = [];

    public List<string> TeamsWithAwaitingMemberships { get; } = [];

    public List<CGiftForTeammates> GiftsForTeammates { get; } = [];

    /// <summary>
    /// Appends to the lists without clearing them, so it expects a fresh object; a second call
    /// would double the entries.
    /// </summary>
    public void InitialSync(CUsersTeamDto? usersTeam, CTeamDto? team)
    {
        if (usersTeam is not null)
        {
            LastFreeLiveRequestTimeInMs = usersTeam.LastFreeLiveRequestTimeInMs;
            MinDelayBetweenTeamAutoRefreshes = usersTeam.MinDelayBetweenTeamAutoRefreshes;
            LastMessageTimestampsInMs.AddRange(usersTeam.LastMessageTimestampsInMs ?? []);
            TeamsWithAwaitingMemberships.AddRange(usersTeam.TeamsWithAwaitingMemberships ?? []);
            foreach (var gift in usersTeam.GiftForTeammates ?? [])
                GiftsForTeammates.Add(MapGift(gift));
        }

        // Comes after the gifts are loaded, because setting no team clears them: a player without
        // a team starts with no gifts.
        SetMyTeam(team);
    }

    public void SetMyTeam(CTeamDto? dto)
    {
        SetMyTeam(dto is null ? null : _mapper.Map<CTeamDto, CTeam>(dto));
        if (dto is null)
            return;
        // Collected from the record and not from the mapped team, since the record has the
        // Facebook ids of members and message senders at hand.
        var ids = new List<string>();
        foreach (var member in dto.Members ?? [])
            ids.Add(member.UserSocial?.FacebookId ?? string.Empty);
        AddMessageSenders(ids, dto.Events);
        _facebookAvatarGateway.PreloadAvatars([.. ids], _ctsProvider.Token);
    }

    /// <summary>
    /// The common end of both overloads. It also runs for null, which clears the analytics property
    /// and the gifts, and the signal goes last so that listeners see the final state.
    /// </summary>
    public void SetMyTeam(CTeam? team)
    {
        MyTeam = team;
        _analytics.SetUserProperty("Team", team?.Uid);
        LastRefreshTimeInMs = _serverTime.GetTimestampInMs();
        if (team is null)
            GiftsForTeammates.Clear();
        _eventBus.Send(new CMyTeamModifiedSignal());
    }

    public void SyncMyTeam(CModifiedTeamDataDto? dto)
    {
        if (dto is null)
        {
            // The cast picks the overload for a mapped team, as a bare null would fit both.
            // Listeners get the modified signal first and the left signal second, with MyTeam
            // already null for both.
            SetMyTeam((CTeam?)null);
            GiftsForTeammates.Clear();
            _eventBus.Send(new CTeamLeftSignal());
            return;
        }

        // A new team is set first and the rest of the same update is then merged into it, so
        // listeners get one modified signal here and another at the end.
        if (dto.NewTeam is not null)
            SetMyTeam(dto.NewTeam);
        // Without a team the remaining parts are dropped, including the pending memberships and
        // gifts.
        if (MyTeam is null)
            return;
        MyTeam.Sync(dto, _mapper);

        if (dto.ModifiedMembers is { Length: > 0 } modified)
        {
            var ids = new List<string>();
            foreach (var member in modified)
                ids.Add(member.UserSocial?.FacebookId ?? string.Empty);
            AddMessageSenders(ids, dto.NewEvents);
            _facebookAvatarGateway.PreloadAvatars([.. ids], _ctsProvider.Token);
        }

        foreach (var uid in dto.NewTeamsWithAwaitingMemberships ?? [])
        {
            if (!TeamsWithAwaitingMemberships.Contains(uid))
                TeamsWithAwaitingMemberships.Add(uid);
        }

        // Applied after the additions, so removal wins: holding A, with A and B new and A removed,
        // leaves only B.
        var removed = dto.RemovedTeamsWithAwaitingMemberships ?? [];
        TeamsWithAwaitingMemberships.RemoveAll(removed.Contains);

        foreach (var record in dto.NewGifts ?? [])
        {
            var gift = GiftsForTeammates.Find(g => g.Uid == record.Uid);
            // The record is mapped to a temporary gift even when one is held; its values are then
            // copied over, which keeps the held object in the list.
            var mapped = MapGift(record);
            if (gift is null)
            {
                GiftsForTeammates.Add(mapped);
                continue;
            }

            gift.Modify(mapped.Uid, mapped.Reward, mapped.PurchaserNickName, mapped.PurchaserEncryptedUid, mapped.PurchaserIcon,
                mapped.PurchaserFrame, mapped.PurchaserFacebookId, mapped.TimeStamp);
        }

        LastRefreshTimeInMs = _serverTime.GetTimestampInMs();
        _eventBus.Send(new CMyTeamModifiedSignal());
    }

    /// <summary>
    /// Rebuilds the list with new objects, so a CTeam taken from it earlier gets no further
    /// updates. Records that map to null are left out, and no signal is sent.
    /// </summary>
    public void SyncTeams(CTeamDto[] teams)
    {
        Teams.Clear();
        foreach (var record in teams)
        {
            if (_mapper.Map<CTeamDto, CTeam>(record) is { } team)
                Teams.Add(team);
        }
    }

    /// <summary>
    /// Takes effect locally at once; CTeam remembers the uid so that a member record arriving
    /// before the removal does not add the player again.
    /// </summary>
    public void KickMember(string memberUid)
    {
        MyTeam?.KickMember(memberUid);
        _eventBus.Send(new CMyTeamModifiedSignal());
    }

    public void ChangeRole(string memberUid, ETeamMemberRole role)
    {
        MyTeam?.ChangeRole(memberUid, role);
        _eventBus.Send(new CMyTeamModifiedSignal());
    }

    public void SetLastLiveRequestTime(long timeInMs) => LastFreeLiveRequestTimeInMs = timeInMs;

    /// <summary>
    /// Adds one entry per event, empty for events that are not messages: three members and two
    /// events, one of them a message, give five entries.
    /// </summary>
    private static void AddMessageSenders(List<string> ids, ITeamEventDto[]? events)
    {
        foreach (var teamEvent in events ?? [])
            ids.Add(teamEvent is CMessageEventDto message ? message.FacebookId ?? string.Empty : string.Empty);
    }

    /// <summary>
    /// Throws when the mapper returns null, which stops the running sync at that gift, before its
    /// closing signal.
    /// </summary>
    private CGiftForTeammates MapGift(CGiftForTeammatesDto dto) =>
        _mapper.Map<CGiftForTeammatesDto, CGiftForTeammates>(dto) ?? throw new InvalidOperationException($"Gift {dto.Uid} could not be mapped.");
}
