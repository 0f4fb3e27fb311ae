using System.Runtime.InteropServices;

namespace Selk.Platform.Raylib;

/// <summary>What the OpenGL driver of the window's context says about itself.</summary>
internal static unsafe class GlDriverInfo
{
    private const int GlVendor = 0x1F00;

    /// <summary>The driver's vendor string, or "unknown" when the GL library or its answer is missing; call with the window's context current.</summary>
    public static string Vendor()
    {
        foreach (var name in LibraryNames())
        {
            if (!NativeLibrary.TryLoad(name, typeof(GlDriverInfo).Assembly, null, out var library))
            {
                continue;
            }

            if (NativeLibrary.TryGetExport(library, "glGetString", out var export))
            {
                var getString = (delegate* unmanaged<int, nint>)export;
                var text = Marshal.PtrToStringUTF8(getString(GlVendor));
                return string.IsNullOrWhiteSpace(text) ? "unknown" : text.Trim();
            }
        }

        return "unknown";
    }

    private static string[] LibraryNames() =>
        OperatingSystem.IsWindows() ? ["opengl32.dll"]
        : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
        : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
}
