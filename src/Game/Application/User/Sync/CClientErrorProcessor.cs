using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.User;

/// <summary>Logs an error message the server put into a user record or a modified-data block.</summary>
public sealed class CClientErrorProcessor
{
    private readonly ILogger _logger;

    public CClientErrorProcessor(ILogger logger)
    {
        _logger = logger;
    }

    public void HandleClientError(string? message)
    {
        if (!string.IsNullOrEmpty(message))
            _logger.LogError("Received error message from server: " + message);
    }
}
