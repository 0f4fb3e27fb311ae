/*
 * Holds one open request until the manager's runner dequeues it; the runner awaits Execute, so
 * later commands wait for the open flow to finish.
 */
namespace ZelkorEngine;

/// <summary>Runs the before-open action, then the menu's open flow.</summary>
public sealed class COpenMenuCommand(IMenu menu, Action onBeforeOpenStart, int? strategyIndex) : IMenuCommand
{
    private readonly Action _onBeforeOpenStart = onBeforeOpenStart ?? throw new ArgumentNullException(nameof(onBeforeOpenStart));
    private readonly int? _strategyIndex = strategyIndex;

    /// <inheritdoc />
    public IMenu Menu { get; } = menu ?? throw new ArgumentNullException(nameof(menu));

    /// <inheritdoc />
    public async ValueTask Execute(CancellationToken ct)
    {
        // Runs while the menu is still closed; if it throws, the open is skipped and the runner
        // logs the error.
        _onBeforeOpenStart();
        await Menu.Open(_strategyIndex, ct);
    }
}
