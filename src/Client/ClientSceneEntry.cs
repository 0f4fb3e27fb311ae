namespace Selk.Client;

/// <summary>One scene of the registry: its <c>--scene</c> name, what it shows, and how to make it.</summary>
public sealed record ClientSceneEntry(string Name, string Description, Func<IClientScene> Create);
