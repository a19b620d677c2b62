using System.Numerics;
using Raylib_cs;
using RlMaterial = Raylib_cs.Material;
using RlTexture = Raylib_cs.Texture2D;

namespace Quenthorn.Engine.Raylib;

/// <summary>The raylib material meshes are drawn with, one at a time or many copies at once; each draw sets its look.</summary>
internal sealed unsafe class LitMaterial : IDisposable
{
    /// <summary>The light comes from above, a little from the left and the near side, so faces turned to the view are lit.</summary>
    public static readonly Vector3 TOWARDS_LIGHT = Vector3.Normalize(new Vector3(-0.35f, 1f, -0.5f));

    private readonly LitVariant _single;
    private readonly LitVariant _instanced;

    public LitMaterial()
    {
        _single = new LitVariant(LitShader.VERTEX, TOWARDS_LIGHT);
        _instanced = new LitVariant(LitShader.INSTANCED_VERTEX, TOWARDS_LIGHT);
        // Raylib reads the per-copy transforms from the attribute at the model-matrix location.
        var shader = _instanced.Material.Shader;
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib_cs.Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
    }

    /// <summary>Sets the look for the next draw and returns the material to draw it with.</summary>
    public RlMaterial Prepare(bool instanced, Color color, RlTexture texture, Vector2 tiling, Vector2 offset) =>
        (instanced ? _instanced : _single).Prepare(color, texture, tiling, offset);

    public void Dispose()
    {
        _single.Dispose();
        _instanced.Dispose();
    }

    private sealed class LitVariant : IDisposable
    {
        private readonly int _tilingLocation;
        private readonly int _offsetLocation;

        public LitVariant(string vertexShader, Vector3 towardsLight)
        {
            var shader = Raylib_cs.Raylib.LoadShaderFromMemory(vertexShader, LitShader.FRAGMENT);
            _tilingLocation = Raylib_cs.Raylib.GetShaderLocation(shader, "texTiling");
            _offsetLocation = Raylib_cs.Raylib.GetShaderLocation(shader, "texOffset");
            Raylib_cs.Raylib.SetShaderValue(shader, Raylib_cs.Raylib.GetShaderLocation(shader, "towardsLight"), towardsLight, ShaderUniformDataType.Vec3);
            Material = Raylib_cs.Raylib.LoadMaterialDefault();
            Material.Shader = shader;
        }

        public RlMaterial Material;

        public RlMaterial Prepare(Color color, RlTexture texture, Vector2 tiling, Vector2 offset)
        {
            Material.Maps[(int)MaterialMapIndex.Albedo].Color = UiColors.From(color);
            Material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
            Raylib_cs.Raylib.SetShaderValue(Material.Shader, _tilingLocation, tiling, ShaderUniformDataType.Vec2);
            Raylib_cs.Raylib.SetShaderValue(Material.Shader, _offsetLocation, offset, ShaderUniformDataType.Vec2);
            return Material;
        }

        public void Dispose()
        {
            Material.Maps[(int)MaterialMapIndex.Albedo].Texture = default;
            Raylib_cs.Raylib.UnloadShader(Material.Shader);
        }
    }
}
