using ServerData.ValueEntities;
using ZelkorEngine;

namespace ServerData.Configs.General;

/// <summary>Limits, prices and rewards of teams.</summary>
public static class CTeamConfig
{
    public const int MaxCountOfFreeLivesInBank = 10;
    public const int FreeLivesPerRequest = 5;
    public const int MaxCoLeadersCount = 10;
    public const int MaxUsersCount = 50;
    public const int MaxSendMessagesCountInHour = 20;
    public const int UnlockLevel = 20;
    public const int MaxMessageLength = 250;
    public const int MaxDescriptionLength = 200;
    public const int AntispamDelayInSecs = 2;

    /// <summary>The reward for sending a life to a teammate.</summary>
    public static readonly IValueEntity FreeLiveGiftReward = CConsumableValueEntity.HardCurrency(5);

    /// <summary>The price of creating a team.</summary>
    public static readonly IValueEntity CreationPrice = CConsumableValueEntity.HardCurrency(100);

    public static readonly IValueEntity GiftForTeammates = CConsumableValueEntity.HardCurrency(50);

    /// <summary>Four hours between two life requests of a player.</summary>
    public static readonly long MinDelayBetweenLiveRequestsInMs = 4L * 60 * 60 * 1000;

    /// <summary>Ten seconds between automatic refreshes of the player's team.</summary>
    public static readonly long MinDelayBetweenTeamAutoRefreshInMs = 10L * 1000;

    /// <summary>Characters a team name or description may not hold.</summary>
    public static readonly IReadOnlyList<char> CharactersBannedForNameAndDesc = ['\'', '\n', '\t', '\r', '\\', '\v'];

    /// <summary>The allowed length of a team name, both bounds included.</summary>
    public static readonly SIntMinMaxRange TeamNameLengthConstrains = new(3, 15);
}
