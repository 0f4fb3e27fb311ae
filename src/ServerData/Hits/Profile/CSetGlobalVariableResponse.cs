/*
 * Acknowledges a stored variable without sending its value back to the caller.
 */
namespace ServerData.Hits;

/// <summary>The variable is stored.</summary>
public sealed class CSetGlobalVariableResponse : CResponseHit
{
    public CSetGlobalVariableResponse()
        : base(EHit.SetGlobalVariableResponse)
    {
    }
}
