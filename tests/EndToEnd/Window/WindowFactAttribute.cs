using Selk.Platform.Raylib;

namespace Selk.EndToEnd.Window;

/// <summary>A test that opens a real window; skipped where no display is named (run it under xvfb-run).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    /// <summary>Sets the skip reason when there is no display.</summary>
    public WindowFactAttribute()
    {
        if (!DisplayCheck.HasDisplay())
        {
            Skip = "no display; run the tests under xvfb-run -a to include window tests";
        }
    }
}
