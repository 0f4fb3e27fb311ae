namespace ZelkorEngine;

/// <summary>Common marker of the per-type signal preprocessors.</summary>
public interface IBaseSignalPreprocessor
{
}
