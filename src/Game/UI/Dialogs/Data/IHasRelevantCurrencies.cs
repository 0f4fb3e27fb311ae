using ServerData.ValueEntities;

namespace UI.Dialogs;

/// <summary>Dialog content that shows the player's balance of some currencies.</summary>
public interface IHasRelevantCurrencies
{
    /// <summary>The currencies whose balance the dialog shows.</summary>
    EValueEntity[] GetRelevantCurrencies();
}
