namespace ZelkorEngine;

/// <summary>Told that an asset of kind <typeparamref name="T"/> (or derived from it) was edited.</summary>
public interface IAssetModifiedCallback<in T> : IAssetModifiedCallback
{
    /// <summary>Always called with null: the type alone tells what kind of asset changed.</summary>
    void OnChange(T? nullAssetType);
}
