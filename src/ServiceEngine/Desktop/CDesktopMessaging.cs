using ServiceEngine.Messaging;

namespace ServiceEngine.Desktop;

/// <summary>The desktop has no push service: no token and no message ever arrive.</summary>
public sealed class CDesktopMessaging : IMessagingBackend
{
    public event Action<string>? TokenReceived
    {
        add { }
        remove { }
    }

    public event Action<string>? MessageReceived
    {
        add { }
        remove { }
    }
}
