namespace Application.Render;

/// <summary>What the graphics quality is chosen from: memory in MB, the Android SDK level (null where there is none), the graphics vendor's name and the screen's height in pixels.</summary>
public readonly record struct SGraphicsDevice(int SystemMemoryMb, int? AndroidSdkLevel, string GraphicsVendor, int ScreenHeight);
