namespace Application.Save;

/// <summary>A saved shelf's place on the board.</summary>
public sealed class CShelfPositionSaveData
{
    public float X;

    public float Y;

    public CShelfPositionSaveData()
    {
    }

    public CShelfPositionSaveData(float x, float y)
    {
        X = x;
        Y = y;
    }
}
