namespace Application.User;

/// <summary>The read-only view of a local/server value pair.</summary>
public interface IUserData<out T> : IIsConsistent
{
    T LocalValue { get; }

    T ServerValue { get; }
}
