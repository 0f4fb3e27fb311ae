namespace ServiceEngine.Att;

/// <summary>The tracking-consent request; off Apple devices there is none to show, so every call completes at once with NotDetermined.</summary>
public sealed class CAttHandler
{
    public AuthorizationTrackingStatus Status => AuthorizationTrackingStatus.NotDetermined;

    public Task<AuthorizationTrackingStatus> TryShowRequest() => Task.FromResult(Status);

    public Task TryRequestStatus() => Task.CompletedTask;
}
