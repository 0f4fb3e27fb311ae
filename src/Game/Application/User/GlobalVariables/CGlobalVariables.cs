/*
 * Holds the variables in memory and sends nothing itself; CGlobalVariablesHandler changes them
 * here and reports the change to the server.
 */
using ServerData;
using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>The server-kept variables by id; a record naming an id twice keeps the later value.</summary>
public sealed class CGlobalVariables
{
    private readonly Dictionary<EGlobalVariable, CGlobalVariable> _variables = new();
    private readonly IMapper _mapper;

    public CGlobalVariables(IMapper mapper)
    {
        _mapper = mapper;
    }

    public IReadOnlyDictionary<EGlobalVariable, CGlobalVariable> Variables => _variables;

    /// <summary>
    /// Merges into what is held: ids absent from the record keep their value, and a record that
    /// maps to null is skipped.
    /// </summary>
    public void InitialSync(CGlobalVariablesDto? dto)
    {
        foreach (var record in dto?.GlobalVariables ?? [])
        {
            if (_mapper.Map<CGlobalVariableDto, CGlobalVariable>(record) is { } variable)
                _variables[variable.Id] = variable;
        }
    }

    /// <summary>
    /// A new entry starts with null text, so its BoolValue reads false until a value is set.
    /// Reading through Variables instead adds no entry.
    /// </summary>
    public CGlobalVariable GetOrCreate(EGlobalVariable id)
    {
        if (!_variables.TryGetValue(id, out var variable))
        {
            variable = new CGlobalVariable(id);
            _variables.Add(id, variable);
        }

        return variable;
    }

    public void SetVariable(EGlobalVariable id, string? value) => GetOrCreate(id).SetValue(value);

    public void SetVariable(EGlobalVariable id, bool value) => GetOrCreate(id).SetValue(value);
}
