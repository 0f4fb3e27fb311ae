/*
 * Plain behaviour holding one line of text, empty until set, and a loudness.
 */
using Selk.Platform.Objects;

namespace Platform.Tests.Bundles;

public sealed class Speaker : Behaviour
{
    public string Line { get; set; } = string.Empty;

    public float Loudness { get; set; }
}
