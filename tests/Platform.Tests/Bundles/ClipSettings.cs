/*
 * Gives the bundle tests a plain data type to store and load.
 */
namespace Platform.Tests.Bundles;

public sealed record ClipSettings(string Name, float Length, int[] Frames);
