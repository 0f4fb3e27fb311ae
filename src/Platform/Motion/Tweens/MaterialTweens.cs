using Selk.Platform.Maths;
using Selk.Platform.Rendering;

namespace Selk.Platform.Motion.Tweens;

/// <summary>Tweens of material values; each has the material as its target.</summary>
public static class MaterialTweens
{
    /// <summary>Tweens the float property <paramref name="propertyId"/> of a material.</summary>
    public static Tween TweenFloat(this Material material, float end, int propertyId, float duration)
    {
        ArgumentNullException.ThrowIfNull(material);
        return Tweens.To(() => material.GetFloat(propertyId), v => material.SetFloat(propertyId, v), end, duration).SetTarget(material);
    }

    /// <summary>Tweens the float property called <paramref name="property"/> of a material.</summary>
    public static Tween TweenFloat(this Material material, float end, string property, float duration) =>
        material.TweenFloat(end, Shader.PropertyToID(property), duration);

    /// <summary>Tweens the colour property <paramref name="propertyId"/> of a material.</summary>
    public static Tween TweenColor(this Material material, Color end, int propertyId, float duration)
    {
        ArgumentNullException.ThrowIfNull(material);
        return Tweens.To(() => material.GetColor(propertyId), v => material.SetColor(propertyId, v), end, duration).SetTarget(material);
    }
}
