/*
 * Checks how materials are shared, copied and turned into the style that is drawn. On a renderer,
 * the first read of Material makes a private copy, while SharedMaterial hands back whatever is in
 * place. Further tests cover properties by name or id, and keywords set on one material or
 * globally. The style tests pass materials to SurfaceStyles.From and read the result, and the last
 * two check how Shader.Find resolves known and unknown names.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class MaterialTests
{
    [Fact]
    public void Reading_material_copies_per_renderer_while_shared_edits_reach_every_user()
    {
        using var world = new RenderTestWorld();
        var shared = new Material(Shader.Find("ZelkorGames/SimpleLit")) { Name = "Wood" };
        var first = world.Cube(Vector3.Zero, shared);
        var second = world.Cube(Vector3.One, shared);

        shared.SetColor("_TintColor", new Color(1f, 0f, 0f));
        Assert.Equal(new Color(1f, 0f, 0f), second.SharedMaterial!.GetColor("_TintColor"));

        // This first read makes the copy and puts it in the renderer's slot, so later reads of
        // either property give the same object. The copy is taken after the tint was set and
        // therefore starts out red.
        var own = first.Material!;
        Assert.NotSame(shared, own);
        Assert.Same(own, first.Material);
        Assert.Same(own, first.SharedMaterial);
        Assert.Equal("Wood (Instance)", own.Name);
        Assert.Equal(new Color(1f, 0f, 0f), own.GetColor("_TintColor"));

        own.SetColor("_TintColor", new Color(0f, 1f, 0f));
        // Edits must not cross in either direction: green stays on the copy, and this amount stays
        // on the shared material.
        shared.SetFloat("_GrayscaleAmount", 0.5f);
        Assert.Equal(new Color(1f, 0f, 0f), shared.GetColor("_TintColor"));
        Assert.Same(shared, second.SharedMaterial);
        Assert.Equal(0f, own.GetFloat("_GrayscaleAmount"));
    }

    [Fact]
    public void A_clone_of_a_renderer_copies_again_on_its_first_read()
    {
        using var world = new RenderTestWorld();
        var original = world.Cube(Vector3.Zero);
        var own = original.Material!;

        var clone = Selk.Platform.Objects.EngineObject.Instantiate(original.GameObject).GetComponent<MeshRenderer>()!;

        // SharedMaterial has to be read before Material, whose first read on the clone replaces
        // the material it shares with the original.
        Assert.Same(own, clone.SharedMaterial);
        Assert.NotSame(own, clone.Material);
        // The original keeps its copy: the clone's read must not make it copy again.
        Assert.Same(own, original.Material);
    }

    [Fact]
    public void Properties_by_name_and_id_are_the_same_and_unset_ones_read_defaults()
    {
        var material = new Material(Shader.Find("ZelkorGames/Episode"));
        var id = Shader.PropertyToID("_CuttingPlane");

        material.SetVector("_CuttingPlane", new Vector4(1f, 0f, 0f, -2f));
        material.SetInt(ShaderIds.TileCount, 7);
        // Copied between the two writes to the plane, so the copy must keep the first vector while
        // the source ends with the second.
        var copy = new Material(material);
        material.SetVector(id, Vector4.UnitY);

        Assert.Equal(id, Shader.PropertyToID("_CuttingPlane"));
        Assert.Equal(Vector4.UnitY, material.GetVector("_CuttingPlane"));
        Assert.Equal(new Vector4(1f, 0f, 0f, -2f), copy.GetVector(id));
        Assert.Equal(7, copy.GetInt("_TileCount"));
        // Defaults depend on the kind of value: an unset colour reads white and an unset float
        // reads 0.
        Assert.Equal(Color.White, material.GetColor("_TintColor"));
        Assert.Equal(0f, material.GetFloat("_NeverSet"));
        // Checked after the read above, which must not have created the property.
        Assert.False(material.HasProperty("_NeverSet"));
        Assert.Same(material.Shader, copy.Shader);
    }

    [Fact]
    public void Keywords_are_per_material_and_global_ones_reach_every_material()
    {
        var material = new Material(Shader.Find("ZelkorGames/Grayscale"));
        material.EnableKeyword(ShaderKeywords.Grayscale);
        // Taken while the keyword is on, so the copy keeps it after the source turns it off.
        var copy = new Material(material);
        material.DisableKeyword(ShaderKeywords.Grayscale);
        const string global = "_TEST_GLOBAL_KEYWORD";

        Shader.EnableKeyword(global);
        // The global keyword is static state that reaches every material, so it is turned off even
        // when an assert fails.
        try
        {
            Assert.False(material.IsKeywordEnabled(ShaderKeywords.Grayscale));
            Assert.True(copy.IsKeywordEnabled(ShaderKeywords.Grayscale));
            Assert.Equal([ShaderKeywords.Grayscale], copy.ShaderKeywords);
            // Active takes in global keywords, while enabled looks only at the material's own set.
            Assert.True(material.IsKeywordActive(global));
            Assert.False(material.IsKeywordEnabled(global));
        }
        finally
        {
            Shader.DisableKeyword(global);
        }

        Assert.False(material.IsKeywordActive(global));
    }

    [Fact]
    public void The_greyscale_keyword_and_amount_reach_the_drawn_style()
    {
        var backend = new NullRenderBackend();
        var material = new Material(Shader.Find("ZelkorGames/Grayscale"));
        material.SetFloat("_GrayscaleAmount", 1f);
        // A full amount has no effect until the keyword is enabled.
        Assert.Equal(0f, SurfaceStyles.From(material, backend).Grayscale);

        material.EnableKeyword("_GRAYSCALE");
        material.SetFloat("_GrayscaleAmount", 0.4f);

        Assert.Equal(0.4f, SurfaceStyles.From(material, backend).Grayscale);
    }

    [Fact]
    public void The_ui_effect_shader_greys_by_its_effect_amount()
    {
        var material = new Material(Shader.Find("ZelkorGames/UIEffect"));
        material.SetFloat("_EffectAmount", 0.7f);

        // Unlike the greyscale shader, this one needs no keyword: its amount alone is enough.
        Assert.Equal(0.7f, SurfaceStyles.From(material, new NullRenderBackend()).Grayscale, 4);
        Assert.Equal(0f, SurfaceStyles.From(new Material(Shader.Find("ZelkorGames/Unlit")), new NullRenderBackend()).Grayscale);
    }

    [Fact]
    public void The_episode_style_carries_both_looks_the_plane_the_seam_and_the_clip_keywords()
    {
        var backend = new NullRenderBackend();
        var noise = new Texture2D(4, 4);
        var material = new Material(Shader.Find("ZelkorGames/Episode"));
        material.SetColor("_TintColor", new Color(1f, 0f, 0f));
        material.SetColor("_TintColor_wave", new Color(0f, 0f, 1f));
        material.SetVector("_CuttingPlane", new Vector4(0f, 1f, 0f, -1.5f));
        material.SetTexture("_BlendNoise", noise);
        material.SetFloat("_BlendNoiseRampSize", 0.2f);
        material.EnableKeyword("_MATERIAL_BLEND");
        material.EnableKeyword("_CLIP_TARGET");

        var style = SurfaceStyles.From(material, backend);

        Assert.Equal(ShaderProgram.Episode, style.Program);
        Assert.Equal(new Color(1f, 0f, 0f), style.Color);
        Assert.Equal(new Color(0f, 0f, 1f), style.WaveColor);
        Assert.Equal(new Vector4(0f, 1f, 0f, -1.5f), style.CuttingPlane);
        // Asking the same backend again must return the handle already given to the style.
        Assert.Equal(noise.GetHandle(backend), style.Noise);
        Assert.Equal(0.2f, style.RampSize);
        // Of the three flags only ClipSource stays false, as its keyword was not enabled; one clip
        // keyword must not switch on the other.
        Assert.Equal((true, false, true), (style.MaterialBlend, style.ClipSource, style.ClipTarget));
    }

    [Fact]
    public void An_unknown_shader_draws_lit_and_warns_once_per_name()
    {
        // Created before the lookups so that its Errors list is there to collect the warning.
        var test = new Platform.Tests.Scenes.TestWorld();
        // A warning is given once per name, so a fixed name looked up earlier in the same process
        // could already have used it up. A new GUID keeps the name unseen.
        var name = $"Custom/Missing {Guid.NewGuid():N}";

        var first = Shader.Find(name);
        var second = Shader.Find(name);

        // The fallback carries its own name, not the one asked for.
        Assert.Equal("ZelkorGames/SimpleLit", first.Name);
        Assert.Equal(ShaderProgram.Lit, first.Program);
        Assert.Same(first, second);
        Assert.Single(test.Errors, e => e.Contains(name, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("ZelkorGames/SimpleLit", ShaderProgram.Lit)]
    [InlineData("ZelkorGames/Particle", ShaderProgram.Particle)]
    [InlineData("ZelkorGames/GeneratorMarks", ShaderProgram.GeneratorMarks)]
    [InlineData("ZelkorGames/Episode", ShaderProgram.Episode)]
    [InlineData("Hidden/ZelkorGames/Blit", ShaderProgram.Blit)]
    [InlineData("Hidden/KawaseBlur", ShaderProgram.KawaseBlur)]
    [InlineData("Hidden/ZelkorEngine/BlurKawase", ShaderProgram.KawaseBlur)]
    [InlineData("Hidden/CaptureAlpha", ShaderProgram.CaptureAlpha)]
    [InlineData("Hidden/RestoreAlpha", ShaderProgram.RestoreAlpha)]
    public void Named_shaders_draw_with_their_program(string name, ShaderProgram program)
    {
        var shader = Shader.Find(name);

        // The name tells a real match from the fallback, which would answer as SimpleLit. Two
        // names share the KawaseBlur program, yet each keeps its own.
        Assert.Equal(name, shader.Name);
        Assert.Equal(program, shader.Program);
    }
}
