namespace Selk.Platform.Motion.Animation;

/// <summary>One animated value of one object, blending the weighted samples of every clip that animates it.</summary>
internal abstract class MixChannel
{
    public float Sum;
    public float Weight;

    /// <summary>Writes the blended value.</summary>
    public abstract void Write(float value);
}
