namespace ServiceEngine.Messaging;

/// <summary>Push messaging.</summary>
public interface IMessaging
{
    /// <summary>Registers for the registration token and incoming messages (debug builds only).</summary>
    Task Initialize();
}
