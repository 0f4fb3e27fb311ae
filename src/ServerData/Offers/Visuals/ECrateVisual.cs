namespace ServerData.Offers.Visuals;

/// <summary>Look of a crate offer.</summary>
public enum ECrateVisual
{
    None = 0,
    Metal1 = 1,
    Metal2 = 2,
    Metal3 = 3,
    Metal4 = 4,
    Metal5 = 5,
    Metal6 = 6,
}
