namespace Application.Renovation;

/// <summary>Asks the base scene for its one <see cref="CTovarnViewModel"/>.</summary>
public sealed class CGetTovarnViewModelRequest
{
}
