using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player chose answer <see cref="ChosenOption"/> of the current question.</summary>
public sealed class CQuestionnaireResponseSignal(int chosenOption) : IEventBusSignal
{
    public int ChosenOption { get; } = chosenOption;
}
