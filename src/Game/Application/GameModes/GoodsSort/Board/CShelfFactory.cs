using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.GoodsSort.Shelves;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Makes shelf objects from the scene's hidden templates and binds them to their models. Only the common shelf
/// has a template so far; a level with any other shelf kind is refused by name.
/// </summary>
public sealed class CShelfFactory : Behaviour, IConstructable
{
    private CZelkorInstantiator _instantiator = null!;

    /// <summary>Scene setting: the template of a common shelf.</summary>
    public CCommonShelf? StandardShelf { get; set; }

    /// <summary>Template setting: the generator shelf.</summary>
    public CGeneratorShelf? GeneratorShelf { get; set; }

    [Inject]
    public void Inject(CZelkorInstantiator instantiator) => _instantiator = instantiator;

    /// <inheritdoc />
    public void Construct()
    {
        StandardShelf?.GameObject.SetActive(false);
        GeneratorShelf?.GameObject.SetActive(false);
    }

    /// <summary>The template for a basic model shelf.</summary>
    public Behaviour GetBasicShelfTemplate(IVirtualShelf shelf)
    {
        ArgumentNullException.ThrowIfNull(shelf);
        return shelf.ShelfData switch
        {
            CCommonShelfData => StandardShelf ?? throw new InvalidOperationException($"'{Name}' has no common shelf template set"),
            CGeneratorShelfData => GeneratorShelf ?? throw new InvalidOperationException($"'{Name}' has no generator shelf template set"),
            var other => throw new NotSupportedException($"No shelf template for {other.Type} shelves"),
        };
    }

    /// <summary>A new shelf object for a basic model shelf.</summary>
    public IGoodSortShelf CreateBasicShelf(IVirtualShelf shelf) => CreateShelf(shelf, GetBasicShelfTemplate(shelf));

    /// <summary>A new shelf object from <paramref name="template"/>, bound to <paramref name="shelf"/> while hidden, then shown.</summary>
    public IGoodSortShelf CreateShelf(IVirtualShelf shelf, Behaviour template)
    {
        ArgumentNullException.ThrowIfNull(shelf);
        ArgumentNullException.ThrowIfNull(template);
        var wasActive = template.GameObject.ActiveSelf;
        template.GameObject.SetActive(false);
        var instance = _instantiator.Instantiate(template.GameObject, template.Transform.Parent);
        template.GameObject.SetActive(wasActive);
        var view = instance.GetComponent<IGoodSortShelf>() ?? throw new InvalidOperationException($"Template '{template.Name}' carries no shelf");
        view.Init(shelf);
        instance.SetActive(true);
        return view;
    }

    /// <summary>Moving and dropping shelves have no templates yet.</summary>
    public static NotSupportedException CompositeNotSupported(CCompositeShelfData composite)
    {
        ArgumentNullException.ThrowIfNull(composite);
        return new NotSupportedException($"No shelf template for {composite.ShelfData.Type} shelves");
    }
}
