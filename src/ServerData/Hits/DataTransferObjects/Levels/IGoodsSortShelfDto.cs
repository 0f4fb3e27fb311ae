namespace ServerData.Dto;

/// <summary>A shelf of a goods-sort board.</summary>
public interface IGoodsSortShelfDto
{

}
