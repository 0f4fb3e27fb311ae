namespace ZelkorEngine;

/// <summary>A downloaded image has been stored.</summary>
public sealed class CImageDownloadFinishedSignal : IEventBusSignal
{
}
