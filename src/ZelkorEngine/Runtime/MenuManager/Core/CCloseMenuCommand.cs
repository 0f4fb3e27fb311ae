namespace ZelkorEngine;

/// <summary>Runs the menu's close flow.</summary>
public sealed class CCloseMenuCommand(IMenu menu) : IMenuCommand
{
    /// <inheritdoc />
    public IMenu Menu { get; } = menu ?? throw new ArgumentNullException(nameof(menu));

    /// <inheritdoc />
    public ValueTask Execute(CancellationToken ct) => Menu.Close(ct);
}
