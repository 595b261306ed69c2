using System.Numerics;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Raylib.Fonts;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Engine.Raylib.Drawing;

/// <summary>Draws the frame's sprites, rectangles and text into the window through raylib's batch.</summary>
public sealed class RaylibCanvas : ICanvas
{
    private readonly TextRenderer _text;
    private readonly SpriteQuad[] _quads = new SpriteQuad[SpriteGeometry.MaxQuads];
    private readonly Vector2[] _fan = new Vector2[RadialFill.MaxPoints];
    private SpriteTextures? _sprites;
    private Matrix3x2 _toPixels = Matrix3x2.Identity;
    private readonly ClipRect[] _clips = new ClipRect[8];
    private int _clipDepth;
    private readonly SilhouetteShader _silhouette = new();

    public RaylibCanvas(TextRenderer text)
    {
        _text = text;
    }

    internal SpriteTextures? Sprites
    {
        get => _sprites;
        set => _sprites = value;
    }

    /// <summary>Sets the mapping of design units to pixels for the coming frame.</summary>
    public void BeginFrame(DesignSpace space)
    {
        _toPixels = space.ToPixels;
        _silhouette.End();
        if (_clipDepth > 0) Rl.EndScissorMode(); // a clip left open last frame ends with it
        _clipDepth = 0;
        QuadEmitter.Tally.BeginFrame(space.PixelWidth, space.PixelHeight);
    }

    /// <summary>What the frame drawn last (or being drawn) asked of the renderer.</summary>
    public DrawFigures Figures => QuadEmitter.Tally.Figures;

    public void DrawSprite(int spriteId, in Matrix3x2 world, Color tint, in SpriteDrawOptions options)
    {
        if (_sprites == null || tint.a <= 0 || !_sprites.TryGet(spriteId, out uint texture, out var uv, out var sprite))
            return;
        // Runs of silhouettes share one switch of the shader; anything else drawn ends the run.
        if (options.Silhouette) { if (!_silhouette.Begin()) return; }
        else _silhouette.End();
        float w = options.Width > 0 ? options.Width : sprite!.Width;
        float h = options.Height > 0 ? options.Height : sprite!.Height;
        float left = -sprite!.Pivot.X * w, bottom = -sprite.Pivot.Y * h;
        var box = new Vector4(left, bottom, left + w, bottom + h);
        var m = world * _toPixels;
        var color = PremultipliedColor.From(tint);

        if (options.Fill == FillMethod.None && !IsSliced(sprite, w, h))
        {
            // Only the inked part: wide layers with empty skies cost no fill for their empty part.
            var ink = _sprites.InkOf(spriteId);
            if (ink.Z <= ink.X) return;
            float bw = box.Z - box.X, bh = box.W - box.Y, uw = uv.Z - uv.X, vh = uv.W - uv.Y;
            QuadEmitter.Quad(texture, m, box.X + ink.X * bw, box.Y + ink.Y * bh, box.X + ink.Z * bw, box.Y + ink.W * bh,
                uv.X + ink.X * uw, uv.Y + ink.Y * vh, uv.X + ink.Z * uw, uv.Y + ink.W * vh, color);
            QuadEmitter.EndTexture();
            return;
        }

        if (options.Fill == FillMethod.Radial360 && options.FillAmount < 1f)
        {
            DrawRadial(texture, m, box, uv, options, color);
            return;
        }
        int count = SpriteGeometry.Build(box, uv, new Vector2(sprite.Width, sprite.Height), sprite.Border, options, _quads);
        for (int i = 0; i < count; i++)
        {
            ref var q = ref _quads[i];
            QuadEmitter.Quad(texture, m, q.X0, q.Y0, q.X1, q.Y1, q.U0, q.V0, q.U1, q.V1, color);
        }
        QuadEmitter.EndTexture();
    }

    /// <summary>True when a sprite with borders is drawn at another size than its own (and so nine-sliced).</summary>
    public static bool IsSliced(SpriteDefinition sprite, float w, float h) =>
        sprite.Border != Vector4.Zero && (MathF.Abs(w - sprite.Width) > 0.01f || MathF.Abs(h - sprite.Height) > 0.01f);

    private void DrawRadial(uint texture, in Matrix3x2 m, Vector4 box, Vector4 uv, in SpriteDrawOptions options,
        PremultipliedColor color)
    {
        int n = RadialFill.Build(options.FillAmount, options.FillInvert, _fan);
        if (n < 3) return;
        // The fan comes in box coordinates (0..1); place it in local units and map texture coordinates linearly.
        float w = box.Z - box.X, h = box.W - box.Y;
        for (int i = 0; i < n; i++) _fan[i] = new Vector2(box.X + _fan[i].X * w, box.Y + _fan[i].Y * h);
        var uvPerUnit = new Vector2((uv.Z - uv.X) / w, (uv.W - uv.Y) / h);
        var uvAtOrigin = new Vector2(uv.X - box.X * uvPerUnit.X, uv.Y - box.Y * uvPerUnit.Y);
        QuadEmitter.Fan(texture, m, _fan.AsSpan(0, n), uvAtOrigin, uvPerUnit, color);
        QuadEmitter.EndTexture();
    }

    public void DrawRect(in Matrix3x2 world, float x, float y, float width, float height, Color color)
    {
        if (color.a <= 0) return;
        _silhouette.End();
        var m = world * _toPixels;
        QuadEmitter.Quad(Rlgl.GetTextureIdDefault(), m, x, y, x + width, y + height, 0, 1, 1, 0,
            PremultipliedColor.From(color));
        QuadEmitter.EndTexture();
    }

    /// <summary>
    /// Limits drawing to a design-space rectangle through the GPU's scissor test; a clip inside another is cut to
    /// the outer one, and popping restores the outer one.
    /// </summary>
    public void PushClip(float x, float y, float width, float height)
    {
        _silhouette.End();
        var a = Vector2.Transform(new Vector2(x, y), _toPixels);
        var b = Vector2.Transform(new Vector2(x + width, y + height), _toPixels);
        var rect = new ClipRect(
            (int)MathF.Floor(MathF.Min(a.X, b.X)), (int)MathF.Floor(MathF.Min(a.Y, b.Y)),
            (int)MathF.Ceiling(MathF.Max(a.X, b.X)), (int)MathF.Ceiling(MathF.Max(a.Y, b.Y)));
        if (_clipDepth > 0) rect = rect.Within(Outer);
        if (_clipDepth < _clips.Length) _clips[_clipDepth] = rect;
        _clipDepth++;
        Scissor(rect);
    }

    public void PopClip()
    {
        if (_clipDepth == 0) return;
        _silhouette.End();
        _clipDepth--;
        if (_clipDepth == 0)
        {
            Rl.EndScissorMode();
            QuadEmitter.Tally.Unclip();
        }
        else Scissor(Outer);
    }

    // The innermost clip in force (deeper ones than the stack holds keep the deepest held).
    private ClipRect Outer => _clips[Math.Min(_clipDepth, _clips.Length) - 1];

    // BeginScissorMode sends what the batch holds first, so earlier draws keep the clip they were made under.
    private static void Scissor(ClipRect r)
    {
        Rl.BeginScissorMode(r.Left, r.Top, r.Right - r.Left, r.Bottom - r.Top);
        QuadEmitter.Tally.Clip(r.Left, r.Top, r.Right, r.Bottom);
    }

    private readonly record struct ClipRect(int Left, int Top, int Right, int Bottom)
    {
        public ClipRect Within(ClipRect outer)
        {
            int left = Math.Max(Left, outer.Left), top = Math.Max(Top, outer.Top);
            return new ClipRect(left, top, Math.Max(left, Math.Min(Right, outer.Right)), Math.Max(top, Math.Min(Bottom, outer.Bottom)));
        }
    }

    public void DrawText(ReadOnlySpan<char> text, in Matrix3x2 world, float x, float y, float size, Color color,
        Color outline, float outlineWidth)
    {
        _silhouette.End();
        var m = world * _toPixels;
        _text.Draw(text, m, x, y, size, color, outline, outlineWidth);
    }
}
