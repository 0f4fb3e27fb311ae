namespace Selk.Platform.Motion.Animation;

/// <summary>Stands for a parameter type clip events cannot fill.</summary>
internal sealed class InvalidArgument
{
    public static readonly InvalidArgument Instance = new();
}
