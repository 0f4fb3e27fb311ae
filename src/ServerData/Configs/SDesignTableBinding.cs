namespace ServerData.Configs;

/// <summary>One binding of a design table: the type consumers ask for, at which level, and whether it is made at once.</summary>
public readonly record struct SDesignTableBinding(Type Service, EDesignTableLevel Level, bool NonLazy);
