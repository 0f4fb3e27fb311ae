using ZelkorEngine;

namespace UI.Tutorial;

/// <summary>What one part of the tutorial screen shows: its picture and its text's key.</summary>
public readonly record struct STutorialScreenData(CBundleLink Image, string DescriptionLangKey);
