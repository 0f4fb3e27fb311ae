namespace Selk.Platform.Motion.Animation;

/// <summary>A component the animation pass advances once per frame.</summary>
internal interface IAnimated
{
    /// <summary>Advances by the frame's scaled and unscaled seconds.</summary>
    void Advance(float deltaTime, float unscaledDeltaTime);
}
