/*
 * Links two caller-supplied token sources into a third, so work waiting on the combined token
 * stops at whichever fires first, while the separate sources still show which one it was.
 */
namespace Application.Dialogue;

/// <summary>The cancellation trio of one story dialogue: cancelling either given source cancels the combined one.</summary>
public sealed class CDialogueCancellationTokenSource
{
    public CDialogueCancellationTokenSource(CancellationTokenSource userCancellationTokenSource, CancellationTokenSource applicationCancellationTokenSource)
    {
        ArgumentNullException.ThrowIfNull(userCancellationTokenSource);
        ArgumentNullException.ThrowIfNull(applicationCancellationTokenSource);
        UserCancellationTokenSource = userCancellationTokenSource;
        ApplicationCancellationTokenSource = applicationCancellationTokenSource;
        // The link runs one way: cancelling the combined source leaves both inputs untouched, and
        // an input already cancelled here yields a combined source that starts out cancelled.
        CombinedCancellationTokenSource = CancellationTokenSource.CreateLinkedTokenSource(
            userCancellationTokenSource.Token, applicationCancellationTokenSource.Token);
    }

    public CancellationTokenSource UserCancellationTokenSource { get; }

    public CancellationTokenSource ApplicationCancellationTokenSource { get; }

    public CancellationTokenSource CombinedCancellationTokenSource { get; }
}
