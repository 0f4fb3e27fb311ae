using System.Numerics;
using Application.Objects;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Physics;

namespace Application.TripleMatch.Boosters;

/// <summary>The advert button's object made in code: a clickable box on the world-space UI layer carrying a green plus in two wrappers.</summary>
public static class CPlusOneForAdButtonTemplate
{
    /// <summary>The edge of the button's clickable box before the panel scale.</summary>
    public const float Size = 0.9f;

    /// <summary>The plus's colour.</summary>
    public static readonly Color PlusColor = new(0.25f, 0.75f, 0.3f, 1f);

    /// <summary>Makes the button, inactive, under <paramref name="parent"/>.</summary>
    public static CPlusOneForAdButton Create(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = new GameObject("PlusOneForAdButton") { Layer = CObjectLayer.WorldSpaceUi };
        root.Transform.SetParent(parent, false);
        root.AddComponent<BoxCollider>().Size = new Vector3(Size, Size * 0.5f, Size);
        var position = new GameObject("PositionWrapper");
        position.Transform.SetParent(root.Transform, false);
        var scale = new GameObject("ScaleWrapper");
        scale.Transform.SetParent(position.Transform, false);
        var material = CCodeModel.Material(PlusColor);
        CCodeModel.Box(scale.Transform, "Across", Vector3.Zero, new Vector3(Size * 0.8f, 0.15f, Size * 0.25f), material);
        CCodeModel.Box(scale.Transform, "Along", Vector3.Zero, new Vector3(Size * 0.25f, 0.15f, Size * 0.8f), material);
        var button = root.AddComponent<CPlusOneForAdButton>();
        button._button = root.AddComponent<CSimpleWorldSpaceButton>();
        button._positionWrapper = position.Transform;
        button._scaleWrapper = scale.Transform;
        root.SetActive(false);
        return button;
    }
}
