using System.Numerics;
using Selk.Platform.Objects;

namespace Application.TripleMatch.Boosters;

/// <summary>The button beside the panel that adds a cell for an advert; kept hidden until adverts exist.</summary>
public sealed class CPlusOneForAdButton : Behaviour
{
    /// <summary>Shows or hides the button's object.</summary>
    public void SetActive(bool isActive) => GameObject.SetActive(isActive);

    /// <summary>Gives the button's root the uniform scale <paramref name="scale"/>.</summary>
    public void SetRootScale(float scale) => Transform.LocalScale = new Vector3(scale);
}
