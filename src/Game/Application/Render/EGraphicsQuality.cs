namespace Application.Render;

/// <summary>The render quality levels.</summary>
public enum EGraphicsQuality
{
    Low = 0,
    Medium = 1,
    High = 2,
}
