using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>One row of the list showcase: its number, its label and the moment its countdown runs to.</summary>
internal sealed class ListSceneRowData : IPooledViewDataItem
{
    /// <summary>The row's number from 0.</summary>
    public required int Index { get; init; }

    /// <summary>The label, made once so that showing the row allocates nothing for it.</summary>
    public required string Label { get; init; }

    /// <summary>The countdown's target in Unix milliseconds.</summary>
    public required long TargetMs { get; init; }
}
