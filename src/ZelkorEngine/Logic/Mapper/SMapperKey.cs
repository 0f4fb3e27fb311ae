namespace ZelkorEngine;

/// <summary>The pair of a source and a destination type under which maps are registered.</summary>
public readonly record struct SMapperKey(Type TypeFrom, Type TypeTo);
