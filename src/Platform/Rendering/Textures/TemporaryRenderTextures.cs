namespace Selk.Platform.Rendering;

/// <summary>The pool of temporary render textures of one world: free ones are handed out again by size.</summary>
public sealed class TemporaryRenderTextures
{
    /// <summary>Free textures kept at most; the oldest go beyond it.</summary>
    public const int MaxFree = 32;

    private readonly List<RenderTexture> _free = [];
    private readonly HashSet<RenderTexture> _lent = new(ReferenceEqualityComparer.Instance);

    /// <summary>Textures handed out and not given back.</summary>
    public int LentCount => _lent.Count;

    /// <summary>Textures waiting to be handed out again.</summary>
    public int FreeCount => _free.Count;

    /// <summary>A free texture of the size, or a new one.</summary>
    public RenderTexture Get(int width, int height, int depth, int antiAliasing)
    {
        for (var i = _free.Count - 1; i >= 0; i--)
        {
            var texture = _free[i];
            if (texture.Width == width && texture.Height == height && texture.Depth == depth && !texture.IsDestroyed)
            {
                _free.RemoveAt(i);
                _lent.Add(texture);
                texture.AntiAliasing = antiAliasing;
                return texture;
            }
        }

        var made = new RenderTexture(width, height, depth) { Name = "TempBuffer", AntiAliasing = antiAliasing };
        _lent.Add(made);
        return made;
    }

    /// <summary>Takes a texture back; one not handed out by this pool is ignored.</summary>
    public void Release(RenderTexture texture)
    {
        if (!_lent.Remove(texture))
        {
            return;
        }

        _free.Add(texture);
        if (_free.Count > MaxFree)
        {
            Objects.EngineObject.Destroy(_free[0]);
            _free.RemoveAt(0);
        }
    }
}
