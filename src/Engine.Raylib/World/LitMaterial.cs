using System.Numerics;
using Raylib_cs;
using RlMaterial = Raylib_cs.Material;
using RlTexture = Raylib_cs.Texture2D;

namespace Quenthorn.Engine.Raylib;

/// <summary>The one raylib material every mesh is drawn with; each draw sets its colour, texture and tiling.</summary>
internal sealed unsafe class LitMaterial : IDisposable
{
    private static readonly Vector3 TOWARDS_LIGHT = Vector3.Normalize(new Vector3(-0.35f, 1f, -0.5f));

    private readonly Shader _shader;
    private readonly int _tilingLocation;
    private readonly int _offsetLocation;
    private RlMaterial _material;

    public LitMaterial()
    {
        _shader = Raylib_cs.Raylib.LoadShaderFromMemory(LitShader.VERTEX, LitShader.FRAGMENT);
        _tilingLocation = Raylib_cs.Raylib.GetShaderLocation(_shader, "texTiling");
        _offsetLocation = Raylib_cs.Raylib.GetShaderLocation(_shader, "texOffset");
        int lightLocation = Raylib_cs.Raylib.GetShaderLocation(_shader, "towardsLight");
        Raylib_cs.Raylib.SetShaderValue(_shader, lightLocation, TOWARDS_LIGHT, ShaderUniformDataType.Vec3);
        _material = Raylib_cs.Raylib.LoadMaterialDefault();
        _material.Shader = _shader;
    }

    /// <summary>Sets the look for the next draws and returns the material to draw them with.</summary>
    public RlMaterial Prepare(Color color, RlTexture texture, Vector2 tiling, Vector2 offset)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = ColorBytes.From(color);
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        Raylib_cs.Raylib.SetShaderValue(_shader, _tilingLocation, tiling, ShaderUniformDataType.Vec2);
        Raylib_cs.Raylib.SetShaderValue(_shader, _offsetLocation, offset, ShaderUniformDataType.Vec2);
        return _material;
    }

    public void Dispose()
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = default;
        Raylib_cs.Raylib.UnloadShader(_shader);
    }
}
