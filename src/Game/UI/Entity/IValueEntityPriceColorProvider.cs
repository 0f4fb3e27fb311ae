using Selk.Platform.Maths;

namespace UI.Entity;

/// <summary>The colour of a price's amount.</summary>
public interface IValueEntityPriceColorProvider
{
    /// <summary>The amount text's own colour.</summary>
    void InitDefaultColor(Color color);

    /// <summary>The colour for a player who has (or lacks) enough.</summary>
    Color GetColor(bool hasEnoughCurrency);
}
