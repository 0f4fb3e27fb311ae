using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace Platform.Tests.UI;

/// <summary>A raycaster that lets the base append its hits, then drops every hit not at or below <see cref="Allowed"/>, as an input lock does.</summary>
internal sealed class LockingRaycaster : GraphicRaycaster
{
    public Transform? Allowed { get; set; }

    public override void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        base.Raycast(eventData, results);
        if (Allowed is null)
        {
            return;
        }

        for (var i = results.Count - 1; i >= 0; i--)
        {
            var allowed = false;
            for (var t = results[i].GameObject!.Transform; t is not null; t = t.Parent)
            {
                allowed |= t == Allowed;
            }

            if (!allowed)
            {
                results.RemoveAt(i);
            }
        }
    }
}
