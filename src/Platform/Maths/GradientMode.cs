namespace Selk.Platform.Maths;

/// <summary>How a gradient goes from one key to the next.</summary>
public enum GradientMode
{
    /// <summary>Linearly.</summary>
    Blend = 0,

    /// <summary>It keeps a key's value until the next key's time.</summary>
    Fixed = 1,
}
