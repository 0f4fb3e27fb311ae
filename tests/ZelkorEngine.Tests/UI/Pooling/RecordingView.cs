/*
 * Serves as both the pooled view and its own part, so one list of calls shows how the two
 * interfaces interleave: Use comes before OnPoolUse, and OnPoolRecycle before Recycle. Each call
 * is noted in the view's own Calls and in the Journal shared by the list.
 */
using System.Numerics;
using Selk.Platform.Objects;

namespace ZelkorEngine.Tests.UI.Pooling;

/// <summary>An item view that writes every call to a shared journal and, when asked, holds its recycle open.</summary>
internal sealed class RecordingView : Behaviour, IPooledViewObject, IPooledViewObjectPart
{
    public Action<string>? Journal { get; set; }

    public List<string> Calls { get; } = [];

    public bool HoldRecycle { get; set; }

    /// <summary>
    /// Holds the callback of the latest held recycle. A cancel doesn't clear it, and the next held
    /// recycle replaces it.
    /// </summary>
    public Action? PendingCompletion { get; private set; }

    public IPooledViewDataItem? Data { get; private set; }

    public Vector3 Position { get; private set; }

    public int Uses { get; private set; }

    public void Use(IPooledViewDataItem data)
    {
        Data = data;
        Uses++;
        Note($"use {Label(data)}");
    }

    public void Recycle(Action onComplete)
    {
        // Noted before completion, so this line precedes anything the callback causes. Data is
        // kept after recycling, which lets later lines still name the row.
        Note($"recycle {Label(Data)}");
        if (HoldRecycle)
        {
            PendingCompletion = onComplete;
        }
        else
        {
            onComplete();
        }
    }

    public void ForceInstantRecycle() => Note($"force {Label(Data)}");

    public void CancelRecycle() => Note($"cancel {Label(Data)}");

    /// <summary>
    /// Only remembers the value for the tests to read; the transform isn't moved.
    /// </summary>
    public void SetPosition(Vector3 position) => Position = position;

    public void SetParent(Transform parent) => Transform.SetParent(parent, false);

    public void InitPooling() => Note("part init");

    public void OnPoolUse() => Note("part use");

    public void OnPoolRecycle(Action? onComplete) => Note("part recycle");

    private void Note(string line)
    {
        Calls.Add(line);
        Journal?.Invoke(line);
    }

    private static string Label(IPooledViewDataItem? data) => data is Row row ? row.Number.ToString(System.Globalization.CultureInfo.InvariantCulture) : "?";
}
