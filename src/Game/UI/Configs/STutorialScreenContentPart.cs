using ZelkorEngine;

namespace UI.Configs;

/// <summary>One page of a tutorial screen: its text's key and its picture.</summary>
public readonly record struct STutorialScreenContentPart(string TextLocalizationKey, CBundleLink Image);
