namespace Application.User;

/// <summary>A timed offer of the player's offers.</summary>
public class CDynamicOffer : IOffer
{
    public CDynamicOffer(string guid)
    {
        Guid = guid;
    }

    public string Guid { get; }
}
