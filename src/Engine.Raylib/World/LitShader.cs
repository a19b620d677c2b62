/*
 * Holds the GLSL sources that LitMaterial compiles into two programs, pairing either vertex shader
 * with the one fragment shader. Both vertex shaders must output the same fragTexCoord and
 * fragNormal, and uniform names must match the strings LitMaterial looks up. The instanced one
 * derives its normal matrix from each copy's transform, since a single uniform cannot serve them
 * all.
 */
using System.Numerics;
namespace Quenthorn.Engine.Raylib;

/// <summary>One directional light from above and a fixed ambient, kept bright enough to read from a top-down view.</summary>
internal static class LitShader
{
    /// <summary>
    /// The normal's w of 0 keeps translation out of it.
    /// </summary>
    public const string VERTEX = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec2 texTiling;
        uniform vec2 texOffset;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragTexCoord = vertexTexCoord * texTiling + texOffset;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>The same for many copies of one mesh in one draw, each with its own transform.</summary>
    public const string INSTANCED_VERTEX = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec2 texTiling;
        uniform vec2 texOffset;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragTexCoord = vertexTexCoord * texTiling + texOffset;
            fragNormal = normalize(transpose(inverse(mat3(instanceTransform))) * vertexNormal);
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Light is 1.05 facing the light, 0.5 edge-on and 0.35 facing away, so unlit sides still vary
    /// in shade. The interpolated normal is normalized again, but towardsLight is not, so it must
    /// arrive with unit length. Alpha skips the lighting.
    /// </summary>
    public const string FRAGMENT = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 towardsLight;
        out vec4 finalColor;
        void main()
        {
            float facing = dot(normalize(fragNormal), towardsLight);
            float light = 0.5 + 0.55 * max(facing, 0.0) + 0.15 * min(facing, 0.0);
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse;
            finalColor = vec4(texel.rgb * light, texel.a);
        }
        """;
}
