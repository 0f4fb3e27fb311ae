namespace ServerData;

/// <summary>The store an offer claim was made in.</summary>
public enum EStoreId
{
    None = 0,
    Editor = 1,
    Android = 2,
    Apple = 3,
}
