/*
 * Maps the server's variable records to CGlobalVariable objects and keeps them in a dictionary
 * keyed by their id.
 */
using ServerData;
using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>The server-synced variables by id.</summary>
public sealed class CGlobalVariables
{
    private readonly Dictionary<EGlobalVariable, CGlobalVariable> _variables = new();
    private readonly IMapper _mapper;

    public CGlobalVariables(IMapper mapper)
    {
        _mapper = mapper;
    }

    public IReadOnlyDictionary<EGlobalVariable, CGlobalVariable> Variables => _variables;

    public void InitialSync(CGlobalVariablesDto? dto)
    {
        foreach (var record in dto?.GlobalVariables ?? [])
        {
            var variable = _mapper.Map<CGlobalVariableDto, CGlobalVariable>(record);
            // A record that maps to null is skipped; when two records share an id, the later one
            // replaces the earlier.
            if (variable is not null)
                _variables[variable.Id] = variable;
        }
    }
}
