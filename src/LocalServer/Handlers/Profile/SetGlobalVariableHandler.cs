/*
 * Keeps one string per known variable id on the player, overwriting any earlier value. A missing
 * variable, a None or undefined id, or an over-long value changes nothing.
 */
using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Profile;

/// <summary>Stores a server-kept client variable.</summary>
internal sealed class SetGlobalVariableHandler : HitHandler<CSetGlobalVariableRequest>
{
    private const int MaxValueLength = 1024;

    protected override CResponseHit Handle(HitContext context, CSetGlobalVariableRequest request)
    {
        // A null string passes the length pattern and is stored as empty below; exactly 1024
        // characters are still accepted.
        if (request.Variable is not { } variable || variable.Id == EGlobalVariable.None || !Enum.IsDefined(variable.Id)
            || variable.StringValue is { Length: > MaxValueLength })
        {
            context.Warn($"A global variable of no known id or longer than {MaxValueLength} characters was refused");
            return new CSetGlobalVariableResponse();
        }

        context.Player.GlobalVariables[variable.Id] = variable.StringValue ?? "";
        return new CSetGlobalVariableResponse();
    }
}
