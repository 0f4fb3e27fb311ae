namespace ZelkorEngine;

/// <summary>One queued open or close of a menu.</summary>
public interface IMenuCommand
{
    /// <summary>The menu the command acts on.</summary>
    IMenu Menu { get; }

    /// <summary>Runs the command.</summary>
    ValueTask Execute(CancellationToken ct);
}
