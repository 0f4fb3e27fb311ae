namespace ZelkorEngine;

public partial class CImage
{
    /// <summary>How a sliced image keeps its sprite's borders.</summary>
    public enum ESlicingType
    {
        /// <summary>All four borders kept, the middle stretched both ways.</summary>
        NineSlice = 0,

        /// <summary>Only the left and right borders kept; the sprite's full height is stretched over the image's height.</summary>
        HorizontalSlice = 1,
    }
}
