using System.Numerics;

namespace Pathbreaker.Engine.Animation;

/// <summary>
/// The placed parts of one figure at one moment: a world matrix, an opacity and a sprite slot per part. The arrays are
/// made once, so working out a pose every frame allocates nothing.
/// </summary>
public sealed class FigurePose
{
    private const float Deg = MathF.PI / 180f;
    private readonly Matrix3x2[] _world;
    private readonly float[] _alpha;
    private readonly int[] _sprite;

    public FigurePose(FigureDefinition figure)
    {
        Figure = figure.Freeze();
        _world = new Matrix3x2[figure.PartCount];
        _alpha = new float[figure.PartCount];
        _sprite = new int[figure.PartCount];
        Evaluate(null, 0.0, false, Matrix3x2.Identity);
    }

    public FigureDefinition Figure { get; }

    /// <summary>Poses every part for a clip (null: the rest pose) at a normalised time, under a root matrix.</summary>
    public void Evaluate(FigureClip? clip, double normalizedTime, bool loop, in Matrix3x2 root)
    {
        if (clip != null && clip.Figure != Figure)
            throw new ArgumentException($"Clip {clip} belongs to another figure than \"{Figure.Name}\".", nameof(clip));
        int n = _world.Length;
        for (int i = 0; i < n; i++)
        {
            var part = Figure.GetPart(i);
            var position = part.Position;
            float rotation = part.Rotation;
            var scale = part.Scale;
            float alpha = 1f;
            int sprite = part.SpriteSlot;
            var track = clip?._byPart[i];
            if (track != null)
            {
                if (track.PositionCurve is { } move)
                {
                    move.Sample(normalizedTime, loop, out var dx, out var dy);
                    position += new Vector2(dx, dy);
                }
                if (track.RotationCurve is { } rotate) rotation += rotate.Sample(normalizedTime, loop);
                if (track.ScaleCurve is { } grow)
                {
                    grow.Sample(normalizedTime, loop, out var sx, out var sy);
                    scale *= new Vector2(sx, sy);
                }
                if (track.AlphaCurve is { } fade) alpha = Math.Clamp(fade.Sample(normalizedTime, loop), 0f, 1f);
                int swap = track.SampleSprite(normalizedTime, loop);
                if (swap >= 0) sprite = swap;
            }
            var local = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(rotation * Deg)
                        * Matrix3x2.CreateTranslation(position);
            int parent = part.Parent;
            _world[i] = local * (parent < 0 ? root : _world[parent]);
            // Opacity passes down the rig, so fading a body fades what hangs from it.
            _alpha[i] = parent < 0 ? alpha : alpha * _alpha[parent];
            _sprite[i] = sprite;
        }
    }

    public ref readonly Matrix3x2 GetWorldMatrix(int part) => ref _world[part];
    public Vector2 GetPosition(int part) => _world[part].Translation;

    /// <summary>World rotation of a part in degrees (counter-clockwise), read from its matrix.</summary>
    public float GetRotation(int part) => MathF.Atan2(_world[part].M12, _world[part].M11) / Deg;

    public float GetAlpha(int part) => _alpha[part];

    /// <summary>Slot in <see cref="FigureDefinition.SpriteNames"/> of the sprite the part shows, -1 for none.</summary>
    public int GetSpriteSlot(int part) => _sprite[part];
}
