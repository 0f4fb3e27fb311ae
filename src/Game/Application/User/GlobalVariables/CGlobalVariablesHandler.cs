using Application.ServerHitter;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;

namespace Application.User;

/// <summary>Keeps the player's server-kept variables: a changed one is set locally and sent to the server.</summary>
public sealed class CGlobalVariablesHandler
{
    private readonly CUserProvider _userProvider;
    private readonly CHitBuilder _hitBuilder;

    public CGlobalVariablesHandler(CUserProvider userProvider, CHitBuilder hitBuilder)
    {
        _userProvider = userProvider;
        _hitBuilder = hitBuilder;
    }

    /// <summary>When the player's stored flag differs from <paramref name="value"/>, sets it and sends it; an equal value sends nothing.</summary>
    public void SaveGlobalVariableBool(EGlobalVariable variable, bool value)
    {
        var variables = (_userProvider.User ?? throw new InvalidOperationException("There is no player to save a global variable for")).GlobalVariables;
        // A variable never stored reads false, as the server reads it.
        var current = variables.Variables.TryGetValue(variable, out var stored) && stored.BoolValue;
        if (current == value)
            return;

        variables.SetVariable(variable, value);
        _hitBuilder.GetBuilder(new CSetGlobalVariableRequest(new CGlobalVariableDto(variable, value))).BuildAndSend();
    }
}
