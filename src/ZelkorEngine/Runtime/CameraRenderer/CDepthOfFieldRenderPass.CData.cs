namespace ZelkorEngine;

public sealed partial class CDepthOfFieldRenderPass
{
    /// <summary>The depth of field's settings (set in the editor on the feature).</summary>
    public sealed class CData
    {
        /// <summary>Scale of the camera image before blurring.</summary>
        public float _downsample = 1f;

        /// <summary>Steps down and up the pyramid; 0 to <see cref="MaxPyramidSize"/>.</summary>
        public int _blurIterations = 3;

        /// <summary>Written to "_PixelOffset".</summary>
        public float _pixelOffset = 1.8f;

        /// <summary>The top band.</summary>
        public CDofConfigRecordData _up = new();

        /// <summary>The bottom band.</summary>
        public CDofConfigRecordData _bottom = new();
    }
}
