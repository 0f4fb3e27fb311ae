/*
 * Wraps the variables as a plain array, so finding one means searching by its Id.
 */
namespace ServerData.Dto;

/// <summary>The server-kept client variables.</summary>
public sealed class CGlobalVariablesDto
{
    public CGlobalVariableDto[]? GlobalVariables { get; init; }

    public CGlobalVariablesDto()
    {
    }

    public CGlobalVariablesDto(CGlobalVariableDto[]? globalVariables)
    {
        GlobalVariables = globalVariables;
    }
}
