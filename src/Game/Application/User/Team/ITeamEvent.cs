namespace Application.User;

/// <summary>An entry of the team feed; immutable once made.</summary>
public interface ITeamEvent
{
    string Uid { get; }

    long TimestampInMs { get; }
}
