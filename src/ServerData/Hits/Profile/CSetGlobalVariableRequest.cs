/*
 * Sends one variable per request as a whole DTO; the reference is stored unchecked, so a null
 * variable is accepted here.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>A server-kept client variable changed.</summary>
public sealed class CSetGlobalVariableRequest : CCommTokenBasedRequest
{
    public CGlobalVariableDto? Variable { get; init; }

    public CSetGlobalVariableRequest()
        : base(EHit.SetGlobalVariableRequest)
    {
    }

    public CSetGlobalVariableRequest(CGlobalVariableDto? variable)
        : this()
    {
        Variable = variable;
    }
}
