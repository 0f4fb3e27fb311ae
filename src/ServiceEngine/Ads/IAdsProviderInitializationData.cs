namespace ServiceEngine.Ads;

/// <summary>Marker of the data an advert provider is initialised with.</summary>
public interface IAdsProviderInitializationData
{
}
