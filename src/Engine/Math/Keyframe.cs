/*
 * One curve point; omitted tangents are 0, giving a flat slope.
 */
namespace Quenthorn.Engine;

public record struct Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f);
