namespace Selk.Platform.Rendering;

/// <summary>What one backend holds for a texture: the handle, the pixel version it was made from and the sampling last set.</summary>
internal struct BackendTexture(IRenderBackend owner, TextureHandle handle, int version, int samplingVersion)
{
    public IRenderBackend? Owner = owner;
    public TextureHandle Handle = handle;
    public int Version = version;
    public int SamplingVersion = samplingVersion;

    /// <summary>Sets the filter and wrap on the backend when they changed since last set.</summary>
    public void ApplySampling(Texture texture)
    {
        if (Owner is null || SamplingVersion == texture.SamplingVersion)
        {
            return;
        }

        Owner.SetTextureSampling(Handle, texture.FilterMode, texture.WrapMode);
        SamplingVersion = texture.SamplingVersion;
    }

    /// <summary>Frees the backend texture, if any.</summary>
    public void Release()
    {
        if (Owner is not null && Handle.IsValid)
        {
            Owner.ReleaseTexture(Handle);
        }

        this = default;
    }
}
