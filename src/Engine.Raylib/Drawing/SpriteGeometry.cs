using System.Numerics;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Engine.Raylib.Drawing;

/// <summary>An axis-aligned piece of a sprite in its local units (y up) with the texture coordinates at its corners.</summary>
public struct SpriteQuad
{
    public float X0, Y0, X1, Y1;
    /// <summary>U at X0 and X1; V at Y0 (the bottom edge) and Y1 (the top edge).</summary>
    public float U0, V0, U1, V1;
}

/// <summary>
/// Cuts a sprite into the quads to draw: one, or nine when resized with borders (the borders keep their size in
/// units, shrinking only when the box is smaller than both borders), clipped by a horizontal or vertical fill.
/// </summary>
public static class SpriteGeometry
{
    public const int MaxQuads = 9;

    /// <param name="box">Left, bottom, right, top of the drawn box in local units.</param>
    /// <param name="uv">U left, V bottom, U right, V top of the sprite in its atlas page.</param>
    /// <param name="spriteSize">The sprite's own size in units.</param>
    /// <param name="border">Left, top, right, bottom borders in units.</param>
    public static int Build(Vector4 box, Vector4 uv, Vector2 spriteSize, Vector4 border, in SpriteDrawOptions options,
        Span<SpriteQuad> quads)
    {
        float amount = options.Fill is FillMethod.Horizontal or FillMethod.Vertical ? Math.Clamp(options.FillAmount, 0f, 1f) : 1f;
        if (amount <= 0f) return 0;

        Span<float> xs = stackalloc float[4];
        Span<float> us = stackalloc float[4];
        Span<float> ys = stackalloc float[4];
        Span<float> vs = stackalloc float[4];
        bool resized = MathF.Abs(box.Z - box.X - spriteSize.X) > 0.01f || MathF.Abs(box.W - box.Y - spriteSize.Y) > 0.01f;
        bool sliced = resized && border != Vector4.Zero;
        int columns = sliced
            ? Slice(box.X, box.Z, uv.X, uv.Z, border.X, border.Z, spriteSize.X, xs, us)
            : Whole(box.X, box.Z, uv.X, uv.Z, xs, us);
        int rows = sliced
            ? Slice(box.Y, box.W, uv.Y, uv.W, border.W, border.Y, spriteSize.Y, ys, vs)
            : Whole(box.Y, box.W, uv.Y, uv.W, ys, vs);

        // The visible range along the filled axis.
        float clipX0 = box.X, clipX1 = box.Z, clipY0 = box.Y, clipY1 = box.W;
        if (options.Fill == FillMethod.Horizontal)
        {
            float w = (box.Z - box.X) * amount;
            if (options.FillInvert) clipX0 = box.Z - w; else clipX1 = box.X + w;
        }
        else if (options.Fill == FillMethod.Vertical)
        {
            float h = (box.W - box.Y) * amount;
            if (options.FillInvert) clipY0 = box.W - h; else clipY1 = box.Y + h;
        }

        int count = 0;
        for (int r = 0; r < rows; r++)
        for (int c = 0; c < columns; c++)
        {
            if (!Clip(xs[c], xs[c + 1], us[c], us[c + 1], clipX0, clipX1, out float x0, out float x1, out float u0, out float u1)) continue;
            if (!Clip(ys[r], ys[r + 1], vs[r], vs[r + 1], clipY0, clipY1, out float y0, out float y1, out float v0, out float v1)) continue;
            quads[count++] = new SpriteQuad { X0 = x0, X1 = x1, Y0 = y0, Y1 = y1, U0 = u0, U1 = u1, V0 = v0, V1 = v1 };
        }
        return count;
    }

    private static int Whole(float p0, float p1, float t0, float t1, Span<float> ps, Span<float> ts)
    {
        ps[0] = p0; ps[1] = p1;
        ts[0] = t0; ts[1] = t1;
        return 1;
    }

    private static int Slice(float p0, float p1, float t0, float t1, float startBorder, float endBorder, float spriteLength,
        Span<float> ps, Span<float> ts)
    {
        float length = p1 - p0;
        float borders = startBorder + endBorder;
        float shrink = borders > length && borders > 0 ? length / borders : 1f;
        float texPerUnit = (t1 - t0) / spriteLength;
        ps[0] = p0;
        ps[1] = p0 + startBorder * shrink;
        ps[2] = p1 - endBorder * shrink;
        ps[3] = p1;
        ts[0] = t0;
        ts[1] = t0 + startBorder * texPerUnit;
        ts[2] = t1 - endBorder * texPerUnit;
        ts[3] = t1;
        return 3;
    }

    private static bool Clip(float p0, float p1, float t0, float t1, float min, float max,
        out float c0, out float c1, out float s0, out float s1)
    {
        c0 = Math.Max(p0, min);
        c1 = Math.Min(p1, max);
        s0 = s1 = 0;
        if (c1 - c0 <= 1e-5f) return false;
        float span = p1 - p0;
        s0 = t0 + (t1 - t0) * ((c0 - p0) / span);
        s1 = t0 + (t1 - t0) * ((c1 - p0) / span);
        return true;
    }
}
