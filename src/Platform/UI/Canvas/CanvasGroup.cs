using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>Fades, disables or lets touches through a whole subtree; nested groups multiply alpha and combine flags.</summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    /// <summary>Opacity multiplied into every graphic below, 0–1.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }

    /// <summary>False makes every selectable below non-interactable.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets touches pass through every graphic below.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>True stops groups above from applying to this subtree.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>The alpha, interactability and raycast blocking that apply at <paramref name="transform"/>, from every group above it.</summary>
    public static GroupState StateAt(Transform transform)
    {
        var alpha = 1f;
        var interactable = true;
        var blocks = true;
        for (var t = transform; t is not null; t = t.Parent)
        {
            var obj = t.GameObject;
            var stop = false;
            for (var i = 0; i < obj.Components.Count; i++)
            {
                if (obj.Components[i] is CanvasGroup { IsActiveAndEnabled: true } group)
                {
                    alpha *= group._alpha;
                    interactable &= group.Interactable;
                    blocks &= group.BlocksRaycasts;
                    stop |= group.IgnoreParentGroups;
                }
            }

            if (stop)
            {
                break;
            }
        }

        return new GroupState(alpha, interactable, blocks);
    }
}
