namespace Selk.LocalServer.Players;

/// <summary>Which completed-task record a stored task is written back as.</summary>
internal enum TaskKind
{
    Plain = 0,
    Complete = 1,
    Colored = 2,
    Decal = 3,
    Part = 4,
    Stance = 5,
}
