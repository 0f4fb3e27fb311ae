namespace ZelkorEngine;

public partial class CGridPooledViewPositionProvider
{
    /// <summary>Which count the grid keeps fixed.</summary>
    public enum EConstraint
    {
        /// <summary>A fixed number of columns; rows fill left to right.</summary>
        Columns = 0,

        /// <summary>A fixed number of rows; columns fill top to bottom.</summary>
        Rows = 1,
    }
}
