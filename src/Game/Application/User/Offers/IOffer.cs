namespace Application.User;

/// <summary>The common view of one of the player's offers.</summary>
public interface IOffer
{
    /// <summary>The offer's id.</summary>
    string Guid { get; }
}
