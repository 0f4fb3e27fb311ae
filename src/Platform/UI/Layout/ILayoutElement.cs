namespace Selk.Platform.UI;

/// <summary>Sizes a layout group reads from a child: minimum, preferred and flexible per axis (−1: no opinion).</summary>
public interface ILayoutElement
{
    /// <summary>Smallest width.</summary>
    float MinWidth { get; }

    /// <summary>Width wanted.</summary>
    float PreferredWidth { get; }

    /// <summary>Share of spare width taken.</summary>
    float FlexibleWidth { get; }

    /// <summary>Smallest height.</summary>
    float MinHeight { get; }

    /// <summary>Height wanted.</summary>
    float PreferredHeight { get; }

    /// <summary>Share of spare height taken.</summary>
    float FlexibleHeight { get; }

    /// <summary>Among several elements on one object, the highest priority answers.</summary>
    int LayoutPriority { get; }
}
