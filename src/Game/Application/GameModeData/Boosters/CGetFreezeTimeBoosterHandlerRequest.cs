namespace Application.GameModeData;

/// <summary>Asks the running puzzle mode for its <see cref="IFreeZeTimeBoosterHandler"/>.</summary>
public sealed class CGetFreezeTimeBoosterHandlerRequest
{
}
