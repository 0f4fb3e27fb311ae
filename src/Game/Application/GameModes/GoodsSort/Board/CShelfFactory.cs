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

    /// <summary>Template setting: the one-item row of a conveyor.</summary>
    public CCommonShelf? OneItemShelf { get; set; }

    /// <summary>Template setting: the three-item row of a conveyor.</summary>
    public CCommonShelf? ThreeItemsShelf { get; set; }

    /// <summary>Template setting: the row of a stack.</summary>
    public CCommonShelf? DroppingShelf { get; set; }

    /// <summary>Template setting: the horizontal conveyor.</summary>
    public CCompositeShelf? HorizontalMovingShelf { get; set; }

    /// <summary>Template setting: the vertical conveyor.</summary>
    public CCompositeShelf? VerticalMovingShelf { get; set; }

    /// <summary>Template setting: the stack.</summary>
    public CCompositeShelf? DroppingCompositeShelf { get; set; }

    /// <summary>Template setting: the generator shelf.</summary>
    public CGeneratorShelf? GeneratorShelf { get; set; }

    [Inject]
    public void Inject(CZelkorInstantiator instantiator) => _instantiator = instantiator;

    /// <inheritdoc />
    public void Construct()
    {
        StandardShelf?.GameObject.SetActive(false);
        GeneratorShelf?.GameObject.SetActive(false);
        OneItemShelf?.GameObject.SetActive(false);
        ThreeItemsShelf?.GameObject.SetActive(false);
        DroppingShelf?.GameObject.SetActive(false);
        HorizontalMovingShelf?.GameObject.SetActive(false);
        VerticalMovingShelf?.GameObject.SetActive(false);
        DroppingCompositeShelf?.GameObject.SetActive(false);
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
        var instance = InstantiateInactive(template);
        var view = instance.GetComponent<IGoodSortShelf>() ?? throw new InvalidOperationException($"Template '{template.Name}' carries no shelf");
        view.Init(shelf);
        instance.SetActive(true);
        return view;
    }

    private GameObject InstantiateInactive(Behaviour template)
    {
        var wasActive = template.GameObject.ActiveSelf;
        template.GameObject.SetActive(false);
        var instance = _instantiator.Instantiate(template.GameObject, template.Transform.Parent);
        template.GameObject.SetActive(wasActive);
        return instance;
    }

    /// <summary>The error for a composite kind without a template.</summary>
    /// <summary>A conveyor row: three items when asked, or when not one item on a horizontal conveyor; else one.</summary>
    public IGoodSortShelf CreateMovingShelf(IVirtualShelf shelf, bool horizontal, ServerData.GoodsSort.Shelves.EShelfItemVariant variant)
    {
        var three = variant == ServerData.GoodsSort.Shelves.EShelfItemVariant.ThreeItems
            || (variant != ServerData.GoodsSort.Shelves.EShelfItemVariant.OneItem && horizontal);
        var template = three ? ThreeItemsShelf : OneItemShelf;
        return CreateShelf(shelf, template ?? throw new InvalidOperationException($"'{Name}' has no {(three ? "three" : "one")}-item row template set"));
    }

    /// <summary>A stack row.</summary>
    public IGoodSortShelf CreateDroppingShelf(IVirtualShelf shelf) =>
        CreateShelf(shelf, DroppingShelf ?? throw new InvalidOperationException($"'{Name}' has no dropping row template set"));

    /// <summary>The composite of <paramref name="composite"/>: its conveyor or stack with every row.</summary>
    public CCompositeShelf CreateCompositeShelf(CCompositeShelfData composite)
    {
        ArgumentNullException.ThrowIfNull(composite);
        var template = composite.ShelfData switch
        {
            CMovingShelfData { IsHorizontal: true } => HorizontalMovingShelf,
            CMovingShelfData => VerticalMovingShelf,
            CDroppingShelfData => DroppingCompositeShelf,
            _ => null,
        } ?? throw CompositeNotSupported(composite);
        var instance = InstantiateInactive(template);
        var view = instance.GetComponent<CCompositeShelf>() ?? throw new InvalidOperationException($"Template '{template.Name}' carries no composite shelf");
        view.Init(composite);
        instance.SetActive(true);
        return view;
    }

    public static NotSupportedException CompositeNotSupported(CCompositeShelfData composite)
    {
        ArgumentNullException.ThrowIfNull(composite);
        return new NotSupportedException($"No shelf template for {composite.ShelfData.Type} shelves");
    }
}
