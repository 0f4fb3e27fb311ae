using System.Numerics;
using Selk.Platform.Maths;

namespace ZelkorEngine;

/// <summary>Task request: shows a text at a position of the overlay canvas that rises 100 and fades over the blend duration.</summary>
public sealed class CShowFloatingTextSignal
{
    public CShowFloatingTextSignal(Vector2 screenPos, string textContent, Color color, float blendDuration)
    {
        ScreenPos = screenPos;
        TextContent = textContent;
        Color = color;
        BlendDuration = blendDuration;
    }

    public Vector2 ScreenPos { get; }

    public string TextContent { get; }

    public Color Color { get; }

    public float BlendDuration { get; }
}
