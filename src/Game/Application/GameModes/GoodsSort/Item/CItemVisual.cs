using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The root of a product model: it remembers its renderers and their shared materials, so a greyed model can get
/// its shared materials back, and measures itself once.
/// </summary>
public sealed class CItemVisual : Behaviour, IConstructable
{
    /// <summary>The model's scale on every axis.</summary>
    public const float VerticalScaleModifier = 1f;

    private MeshRenderer[] _renderers = [];
    private Material?[] _defaultMaterials = [];
    private CItemVisualOffsetProvider _offsetProvider = new([]);
    private Vector3 _itemOffset;

    /// <summary>Every mesh renderer of the model, collected at construction.</summary>
    public IReadOnlyList<MeshRenderer> Renderers => _renderers;

    /// <inheritdoc />
    public void Construct()
    {
        _renderers = GameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        _defaultMaterials = new Material?[_renderers.Length];
        for (var i = 0; i < _renderers.Length; i++)
        {
            _defaultMaterials[i] = _renderers[i].SharedMaterial;
        }

        _offsetProvider = new CItemVisualOffsetProvider(_renderers);
        _itemOffset = new Vector3(0f, _offsetProvider.GetItemSize().Y * 0.5f, 0f);
        Transform.LocalScale = new Vector3(VerticalScaleModifier);
    }

    /// <summary>From the model's base to its centre.</summary>
    public Vector3 GetItemOffset() => _itemOffset;

    /// <summary>Gives every surviving renderer its shared default material back.</summary>
    public void ResetMaterials()
    {
        for (var i = 0; i < _renderers.Length; i++)
        {
            if (EngineObject.IsAlive(_renderers[i]))
            {
                _renderers[i].SharedMaterial = _defaultMaterials[i];
            }
        }
    }
}
