using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Gives the graphic of its object one colour of a prepared list, written directly.</summary>
public class CUiColorSwapper : Behaviour, IConstructable
{
    private Graphic? _graphic;

    /// <summary>The colours to choose from.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Finds the graphic on its object.</summary>
    public void Construct()
    {
        _graphic = GetComponent<Graphic>();
        if (_graphic is null)
        {
            GameObject.World.Log.Error($"colour swapper on '{Name}' has no graphic on its object");
        }
    }

    /// <summary>Sets the colour at <paramref name="index"/>.</summary>
    public void SetColor(int index)
    {
        if (_graphic is not null)
        {
            _graphic.Color = Colors[index];
        }
    }
}
