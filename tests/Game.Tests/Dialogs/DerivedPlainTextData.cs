using ZelkorEngine;

namespace Game.Tests.Dialogs;

/// <summary>A subclass of the plain-text data, which no template names.</summary>
internal sealed class DerivedPlainTextData(string header, string text) : CDialogPlainTextContentData(header, text, true);
