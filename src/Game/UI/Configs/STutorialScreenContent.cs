using Application.Tutorial;

namespace UI.Configs;

/// <summary>The pages of one feature's tutorial screen, in order, and the key of the text under them.</summary>
public readonly record struct STutorialScreenContent(ETutorialScreenContent ContentId, STutorialScreenContentPart[] Parts, string BottomTextLocalizationKey);
