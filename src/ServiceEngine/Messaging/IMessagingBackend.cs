namespace ServiceEngine.Messaging;

/// <summary>The push-messaging service itself.</summary>
public interface IMessagingBackend
{
    /// <summary>Raised with the registration token.</summary>
    event Action<string>? TokenReceived;

    /// <summary>Raised with the sender of each incoming message.</summary>
    event Action<string>? MessageReceived;
}
