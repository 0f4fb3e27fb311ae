namespace Selk.LocalServer.Exchange;

/// <summary>The peer asked for the internal-error answer (a debug command); nothing of the group is kept.</summary>
internal sealed class InternalErrorRequestedException : Exception
{
    public InternalErrorRequestedException()
        : base("the group asked for the internal-error answer")
    {
    }
}
