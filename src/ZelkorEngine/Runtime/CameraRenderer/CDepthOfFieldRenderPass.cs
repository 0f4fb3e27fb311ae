using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace ZelkorEngine;

/// <summary>
/// The depth-of-field pass: blurs the camera image down and up a Kawase pyramid, drawing only the two band areas
/// at every level, and blends the blurred bands over the camera image with the band mesh's vertex alpha (1 at
/// the screen edge, 0 at the band's inner edge). The pyramid textures are made once per size and kept.
/// </summary>
public sealed partial class CDepthOfFieldRenderPass : ICameraPass, IDisposable
{
    /// <summary>The most pyramid levels, down and up.</summary>
    public const int MaxPyramidSize = 16;

    /// <summary>The name of the pass's command list.</summary>
    public const string ProfilingName = "Depth Of Field";

    private const int BlurPass = 1;
    private const int ComposePass = 2;

    private static readonly int PixelOffsetId = Shader.PropertyToID("_PixelOffset");
    private static readonly int BlitTextureId = Shader.PropertyToID("_BlitTexture");
    private static readonly int[] TriangleTable = [0, 2, 1, 0, 3, 2, 4, 6, 5, 4, 7, 6];

    private readonly CData _data;
    private readonly Material _material;
    private readonly RenderTexture?[] _downPyramid = new RenderTexture?[MaxPyramidSize];
    private readonly RenderTexture?[] _upPyramid = new RenderTexture?[MaxPyramidSize];
    private readonly int[] _downPyramidId = new int[MaxPyramidSize];
    private readonly int[] _upPyramidId = new int[MaxPyramidSize];
    private readonly string[] _downPyramidName = new string[MaxPyramidSize];
    private readonly string[] _upPyramidName = new string[MaxPyramidSize];
    private Mesh? _dofBlitMesh;
    private float _dofBlitMeshScreenOffsetsSum;

    /// <summary>Builds the band mesh, the material and the pyramid's ids.</summary>
    public CDepthOfFieldRenderPass(CData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _data = data;
        TryCreateDofBlitMesh();
        _material = new Material(Shader.Find("Hidden/KawaseBlur")) { Name = ProfilingName };
        for (var i = 0; i < MaxPyramidSize; i++)
        {
            _downPyramidName[i] = "_FreezedBloomMipDown_" + i;
            _upPyramidName[i] = "_FreezedBloomMipUp_" + i;
            _downPyramidId[i] = Shader.PropertyToID(_downPyramidName[i]);
            _upPyramidId[i] = Shader.PropertyToID(_upPyramidName[i]);
        }
    }

    /// <summary>When the pass runs.</summary>
    public int RenderPassEvent { get; set; } = CameraPassEvents.AfterPostProcessing;

    /// <inheritdoc />
    public int PassEvent => RenderPassEvent;

    /// <summary>The band mesh.</summary>
    public Mesh? DofBlitMesh => _dofBlitMesh;

    /// <summary>The down levels of the pyramid (null where never made).</summary>
    public IReadOnlyList<RenderTexture?> DownPyramid => _downPyramid;

    /// <summary>The up levels of the pyramid (null where never made).</summary>
    public IReadOnlyList<RenderTexture?> UpPyramid => _upPyramid;

    /// <summary>The level drawn onto the camera image by the last run.</summary>
    public RenderTexture? LastComposedTexture { get; private set; }

    /// <summary>
    /// The iterations actually run: the setting held within 0 to <see cref="MaxPyramidSize"/>, so a larger
    /// value does not run past the handles.
    /// </summary>
    public int Iterations => Math.Clamp(_data._blurIterations, 0, MaxPyramidSize);

    /// <summary>
    /// Builds the band mesh when there is none or when the sum of the four band values changed since it was
    /// built; otherwise keeps it.
    /// </summary>
    public void TryCreateDofBlitMesh()
    {
        var sum = _data._up._size + _data._bottom._size + _data._up._offset + _data._bottom._offset;
        if (_dofBlitMesh is not null && Approximately(sum, _dofBlitMeshScreenOffsetsSum))
        {
            return;
        }

        _dofBlitMeshScreenOffsetsSum = sum;
        if (_dofBlitMesh is not null)
        {
            EngineObject.Destroy(_dofBlitMesh);
        }

        var (up, bottom) = CPlatform.IsEditor ? (_data._bottom, _data._up) : (_data._up, _data._bottom);
        var mesh = new Mesh { Name = "Dof Blit Mesh" };
        mesh.Vertices = BandPositions(bottom, up);
        mesh.Uv = BandUv(bottom, up, Graphics.UvStartsAtTop);
        mesh.Colors32 = BandColors();
        mesh.Triangles = TriangleTable;
        _dofBlitMesh = mesh;
    }

    /// <summary>The eight clip-space corners of the two bands (z = 0).</summary>
    public static Vector3[] BandPositions(CDofConfigRecordData bottom, CDofConfigRecordData up)
    {
        float b = bottom._size, c = bottom._offset, d = up._size, e = up._offset;
        return
        [
            new(-1f, (2f * c) - 1f, 0f),
            new(-1f, (2f * c) - 1f + (2f * b), 0f),
            new(1f, (2f * c) - 1f + (2f * b), 0f),
            new(1f, (2f * c) - 1f, 0f),
            new(-1f, 1f - (2f * e) - (2f * d), 0f),
            new(-1f, 1f - (2f * e), 0f),
            new(1f, 1f - (2f * e), 0f),
            new(1f, 1f - (2f * e) - (2f * d), 0f),
        ];
    }

    /// <summary>The texture coordinates of the band corners; every v becomes 1 − v when the device's v = 0 is at the top.</summary>
    public static Vector2[] BandUv(CDofConfigRecordData bottom, CDofConfigRecordData up, bool uvStartsAtTop)
    {
        float b = bottom._size, c = bottom._offset, d = up._size, e = up._offset;
        Vector2[] uv =
        [
            new(0f, c), new(0f, c + b), new(1f, c + b), new(1f, c),
            new(0f, 1f - e - d), new(0f, 1f - e), new(1f, 1f - e), new(1f, 1f - e - d),
        ];
        if (uvStartsAtTop)
        {
            for (var i = 0; i < uv.Length; i++)
            {
                uv[i].Y = 1f - uv[i].Y;
            }
        }

        return uv;
    }

    /// <inheritdoc />
    public void Execute(in CameraPassContext context)
    {
        TryCreateDofBlitMesh();
        var cmd = CommandList.Get(ProfilingName);
        try
        {
            var source = context.Color;
            var w = CMath.FloorToPowerOf(source.Width * _data._downsample, 2);
            var h = CMath.FloorToPowerOf(source.Height * _data._downsample, 2);
            _material.SetFloat(PixelOffsetId, _data._pixelOffset);

            var iterations = Iterations;
            var (workWidth, workHeight) = (w, h);
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            var down0 = Reallocate(_downPyramid, _downPyramidName, 0, w, h);
            Draw(cmd, source, down0, BlurPass);
            for (var i = 1; i < iterations; i++)
            {
                w = Math.Max(1, w / 2);
                h = Math.Max(1, h / 2);
                Draw(cmd, _downPyramid[i - 1]!, Reallocate(_downPyramid, _downPyramidName, i, w, h), BlurPass);
            }

            var current = _downPyramid[Math.Max(0, iterations - 1)]!;
            for (var j = 0; j < iterations; j++)
            {
                // Levels that could not halve further (1 pixel) would otherwise double past the image's size.
                w = Math.Min(w * 2, Math.Max(workWidth, 1));
                h = Math.Min(h * 2, Math.Max(workHeight, 1));
                var next = Reallocate(_upPyramid, _upPyramidName, j, w, h);
                Draw(cmd, current, next, BlurPass);
                current = next;
            }

            Draw(cmd, current, source, ComposePass);
            LastComposedTexture = current;
            cmd.Execute();
        }
        finally
        {
            CommandList.Release(cmd);
        }
    }

    /// <summary>Destroys the material and the mesh and releases all pyramid textures.</summary>
    public void Dispose()
    {
        EngineObject.Destroy(_material);
        if (_dofBlitMesh is not null)
        {
            EngineObject.Destroy(_dofBlitMesh);
            _dofBlitMesh = null;
        }

        for (var i = 0; i < MaxPyramidSize; i++)
        {
            ReleaseHandle(_downPyramid, i);
            ReleaseHandle(_upPyramid, i);
        }

        LastComposedTexture = null;
    }

    private static Color32[] BandColors() =>
    [
        new(0, 0, 0, 255), new(0, 0, 0, 0), new(0, 0, 0, 0), new(0, 0, 0, 255),
        new(0, 0, 0, 0), new(0, 0, 0, 255), new(0, 0, 0, 255), new(0, 0, 0, 0),
    ];

    /// <summary>Equal within a millionth of the larger magnitude, or within 8 × the smallest float near zero.</summary>
    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    private static RenderTexture Reallocate(RenderTexture?[] handles, string[] names, int index, int width, int height)
    {
        var handle = handles[index];
        if (handle is not null && !handle.IsDestroyed && handle.Width == width && handle.Height == height)
        {
            return handle;
        }

        ReleaseHandle(handles, index);
        handle = new RenderTexture(width, height, 0) { Name = names[index], FilterMode = FilterMode.Bilinear, WrapMode = TextureWrapMode.Clamp };
        handles[index] = handle;
        return handle;
    }

    private static void ReleaseHandle(RenderTexture?[] handles, int index)
    {
        if (handles[index] is { } handle)
        {
            EngineObject.Destroy(handle);
            handles[index] = null;
        }
    }

    private void Draw(CommandList cmd, RenderTexture source, RenderTexture destination, int pass)
    {
        cmd.SetRenderTarget(destination);
        cmd.SetGlobalTexture(BlitTextureId, source);
        cmd.DrawMesh(_dofBlitMesh!, _material, pass);
    }
}
