using System.Globalization;

namespace ServiceEngine.Notifications;

/// <summary>Names a notification by its id as a decimal number.</summary>
public sealed class CNullNotificationNameParser : INotificationNameParser
{
    public string GetNotificationName(int id) => id.ToString(CultureInfo.InvariantCulture);
}
