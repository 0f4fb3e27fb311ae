namespace Application.User;

/// <summary>A content that shows competitors with their social pictures.</summary>
public interface IHasFacebookIds
{
    string[] FacebookIds { get; }
}
