namespace ServiceEngine.Notifications;

/// <summary>The analytics name of a notification id.</summary>
public interface INotificationNameParser
{
    string GetNotificationName(int id);
}
