using System.Globalization;
using Application.ServerHitter;
using Selk.Platform.Maths;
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

    /// <summary>The variable's text read as an invariant-culture number; 0 when it has no value or no number.</summary>
    public float GetGlobalVariableFloat(EGlobalVariable variable)
    {
        var variables = (_userProvider.User ?? throw new InvalidOperationException("There is no player to read a global variable of")).GlobalVariables;
        return variables.Variables.TryGetValue(variable, out var stored)
            && float.TryParse(stored.StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && float.IsFinite(value)
                ? value
                : 0f;
    }

    /// <summary>
    /// Stores <paramref name="value"/> as invariant-culture text and sends it, unless it is approximately the stored
    /// number already; a value that is not a finite number is refused, as the server would keep it as text.
    /// </summary>
    public void SaveGlobalVariableFloat(EGlobalVariable variable, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, $"Global variable {variable} takes only finite numbers");
        var variables = (_userProvider.User ?? throw new InvalidOperationException("There is no player to save a global variable for")).GlobalVariables;
        if (FloatMath.Approximately(GetGlobalVariableFloat(variable), value))
            return;

        var text = value.ToString(CultureInfo.InvariantCulture);
        variables.SetVariable(variable, text);
        _hitBuilder.GetBuilder(new CSetGlobalVariableRequest(new CGlobalVariableDto(variable, text))).BuildAndSend();
    }
}
