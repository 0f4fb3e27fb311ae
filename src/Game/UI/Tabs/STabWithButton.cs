namespace UI.Tabs;

/// <summary>A tab: its button and its panel.</summary>
public readonly record struct STabWithButton(CTabButton Button, CTabContentBase Content);
