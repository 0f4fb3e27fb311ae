namespace ZelkorEngine;

/// <summary>Marks an observer of asset edits; it implements <see cref="IAssetModifiedCallback{T}"/> for each kind of asset it follows.</summary>
public interface IAssetModifiedCallback
{
}
