using System.Numerics;
using Raylib_cs;

namespace Pathbreaker.Engine.Raylib.Drawing;

/// <summary>
/// Sends textured quads and triangles to raylib's batch with every corner transformed on our side, so rotation,
/// skew and flips all work. Culling must be off for flipped quads (the frame turns it off).
/// </summary>
internal static class QuadEmitter
{
    public static void Quad(uint texture, in Matrix3x2 m, float x0, float y0, float x1, float y1,
        float u0, float v0, float u1, float v1, PremultipliedColor color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(m, x0, y1, u0, v1);
        Vertex(m, x0, y0, u0, v0);
        Vertex(m, x1, y0, u1, v0);
        Vertex(m, x1, y1, u1, v1);
        Rlgl.End();
    }

    /// <summary>
    /// A fan of triangles around points[0]; texture coordinates are a linear map of the local points. Sent as quads,
    /// two fan triangles each (a last odd one repeats its corner): a change of primitive would reset rlgl's texture.
    /// </summary>
    public static void Fan(uint texture, in Matrix3x2 m, ReadOnlySpan<Vector2> points, Vector2 uvAtOrigin,
        Vector2 uvPerUnit, PremultipliedColor color)
    {
        for (int i = 1; i + 1 < points.Length; i += 2)
        {
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(texture);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            var last = points[Math.Min(i + 2, points.Length - 1)];
            FanVertex(m, points[0], uvAtOrigin, uvPerUnit);
            FanVertex(m, points[i], uvAtOrigin, uvPerUnit);
            FanVertex(m, points[i + 1], uvAtOrigin, uvPerUnit);
            FanVertex(m, last, uvAtOrigin, uvPerUnit);
            Rlgl.End();
        }
    }

    public static void EndTexture() => Rlgl.SetTexture(0);

    private static void FanVertex(in Matrix3x2 m, Vector2 p, Vector2 uvAtOrigin, Vector2 uvPerUnit)
    {
        Rlgl.TexCoord2f(uvAtOrigin.X + p.X * uvPerUnit.X, uvAtOrigin.Y + p.Y * uvPerUnit.Y);
        Rlgl.Vertex2f(p.X * m.M11 + p.Y * m.M21 + m.M31, p.X * m.M12 + p.Y * m.M22 + m.M32);
    }

    private static void Vertex(in Matrix3x2 m, float x, float y, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x * m.M11 + y * m.M21 + m.M31, x * m.M12 + y * m.M22 + m.M32);
    }
}
