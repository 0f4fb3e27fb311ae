/*
 * Fetches social pictures through the Facebook service and shares them between callers by id.
 * PreloadAvatars and GetSpriteOrDefault both go through GetOrCrateRequest, which finds or adds the
 * id's entry and lets TryActivateRequest start a download unless one runs or a picture is there.
 * Preloading does not wait, while GetSpriteOrDefault waits until IsRunning clears and then reads
 * Sprite.
 */
using Application.User;
using Selk.Platform.Async;
using Selk.Platform.UI;
using ServiceEngine.Facebook;
using ZelkorEngine.Logger;

namespace Infrastructure.Social;

/// <summary>
/// Shares social pictures: one request per id, kept for the run; a finished request keeps its picture for every
/// later caller, and one that ended without a picture downloads again on the next ask.
/// </summary>
public sealed class CFacebookAvatarGateway : IFacebookAvatarGateway
{
    private readonly Dictionary<string, CRunningRequest> _requests = new(StringComparer.Ordinal);
    private readonly IFacebookService _facebookService;
    private readonly ILogger _logger;
    private readonly FrameTasks _tasks;

    public CFacebookAvatarGateway(IFacebookService facebookService, ILogger logger, FrameTasks? tasks = null)
    {
        _facebookService = facebookService;
        _logger = logger;
        _tasks = tasks ?? FrameTask.Tasks;
    }

    /// <inheritdoc />
    public void PreloadAvatars(string[] socialIds, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(socialIds);
        foreach (var id in socialIds)
        {
            if (!string.IsNullOrEmpty(id))
                GetOrCrateRequest(id, cancellationToken);
        }
    }

    /// <inheritdoc />
    public async Task<Sprite?> GetSpriteOrDefault(string? facebookId, CancellationToken cancellationToken)
    {
        if (string.IsNullOrEmpty(facebookId))
            return null;

        var request = GetOrCrateRequest(facebookId, cancellationToken);
        // A request that is no longer running skips the wait; a failed or cancelled download
        // yields null.
        if (request.IsRunning)
            await _tasks.WaitUntil(() => !request.IsRunning, FrameTiming.Update, cancellationToken);
        return request.Sprite;
    }

    private CRunningRequest GetOrCrateRequest(string id, CancellationToken cancellationToken)
    {
        if (!_requests.TryGetValue(id, out var request))
        {
            request = new CRunningRequest(id);
            _requests.Add(id, request);
        }

        // Not awaited, yet IsRunning is already set on return if a download is pending, because an
        // async method runs synchronously up to its first incomplete await.
        _ = TryActivateRequest(request, cancellationToken);
        return request;
    }

    /// <summary>
    /// The download uses the token of the caller who starts it; a caller who joins while it runs
    /// applies its own token to the wait alone.
    /// </summary>
    private async Task TryActivateRequest(CRunningRequest request, CancellationToken cancellationToken)
    {
        if (request.Sprite is not null || request.IsRunning)
            return;

        request.IsRunning = true;
        try
        {
            request.Sprite = await _facebookService.GetUserSpriteOrDefault(request.FacebookId, cancellationToken);
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _logger.LogError(e);
        }
        finally
        {
            // Cleared on success, failure and cancellation alike: waiters poll this flag, and
            // leaving it set would block another attempt.
            request.IsRunning = false;
        }
    }
}
