using System.Numerics;
using Raylib_cs;

namespace Pathbreaker.Engine.Raylib.Drawing;

/// <summary>
/// Sends textured quads and triangles to raylib's batch with every corner transformed on our side, so rotation,
/// skew and flips all work. Culling must be off for flipped quads (the frame turns it off). Every quad is counted
/// in <see cref="Tally"/>.
/// </summary>
internal static class QuadEmitter
{
    /// <summary>The current frame's draw figures (the canvas starts them each frame).</summary>
    public static readonly DrawTally Tally = new();

    public static void Quad(uint texture, in Matrix3x2 m, float x0, float y0, float x1, float y1,
        float u0, float v0, float u1, float v1, PremultipliedColor color)
    {
        var a = Corner(m, x0, y1);
        var b = Corner(m, x0, y0);
        var c = Corner(m, x1, y0);
        var d = Corner(m, x1, y1);
        Send(texture, color);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(a.X, a.Y);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(b.X, b.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(c.X, c.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(d.X, d.Y);
        Rlgl.End();
        Tally.Quad(texture, a, b, c, d);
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
            Send(texture, color);
            var last = points[Math.Min(i + 2, points.Length - 1)];
            var a = FanVertex(m, points[0], uvAtOrigin, uvPerUnit);
            var b = FanVertex(m, points[i], uvAtOrigin, uvPerUnit);
            var c = FanVertex(m, points[i + 1], uvAtOrigin, uvPerUnit);
            var d = FanVertex(m, last, uvAtOrigin, uvPerUnit);
            Rlgl.End();
            Tally.Quad(texture, a, b, c, d);
        }
    }

    public static void EndTexture() => Rlgl.SetTexture(0);

    private static void Send(uint texture, PremultipliedColor color)
    {
        if (Rlgl.CheckRenderBatchLimit(4)) Tally.BatchSent();
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
    }

    private static Vector2 FanVertex(in Matrix3x2 m, Vector2 p, Vector2 uvAtOrigin, Vector2 uvPerUnit)
    {
        Rlgl.TexCoord2f(uvAtOrigin.X + p.X * uvPerUnit.X, uvAtOrigin.Y + p.Y * uvPerUnit.Y);
        var at = Corner(m, p.X, p.Y);
        Rlgl.Vertex2f(at.X, at.Y);
        return at;
    }

    private static Vector2 Corner(in Matrix3x2 m, float x, float y) =>
        new(x * m.M11 + y * m.M21 + m.M31, x * m.M12 + y * m.M22 + m.M32);
}
