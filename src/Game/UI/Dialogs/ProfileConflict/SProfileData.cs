using ServerData.ValueEntities;

namespace UI.Dialogs;

/// <summary>One side of a profile conflict: the account's level and its two currencies.</summary>
public readonly record struct SProfileData(int Level, IValueEntity HardCurrency, IValueEntity VisualCurrency);
