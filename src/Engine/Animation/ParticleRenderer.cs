using System.Numerics;

namespace Pathbreaker.Engine.Animation;

/// <summary>
/// Draws the particles of the <see cref="ParticleSystem"/> on the same object, each sized, turned and coloured along
/// its life. Local particles follow the object's transform; world particles are drawn where they are.
/// </summary>
public sealed class ParticleRenderer : Renderer
{
    private const float Deg = MathF.PI / 180f;
    private ParticleSystem? _system;

    public override void Draw(ICanvas canvas)
    {
        if (_system == null) _system = GetComponent<ParticleSystem>();
        var system = _system;
        if (system == null) return;
        var particles = system.Particles;
        if (particles.Length == 0) return;
        bool local = system.simulationSpace == ParticleSimulationSpace.Local;
        var parent = local ? transform.WorldMatrix2D : Matrix3x2.Identity;
        var start = system.startColor;
        var end = system.endColor ?? start;
        int spriteId = system.SpriteId;
        var options = SpriteDrawOptions.Default;
        for (int i = 0; i < particles.Length; i++)
        {
            ref readonly var p = ref particles[i];
            float life = p.Age / p.Lifetime;
            var color = Color.Lerp(start, end, life);
            if (color.a <= 0f) continue;
            float size = p.StartSize + (p.EndSize - p.StartSize) * life;
            if (size <= 0f) continue;
            var world = Matrix3x2.CreateRotation(p.Rotation * Deg) * Matrix3x2.CreateTranslation(p.Position) * parent;
            if (spriteId < 0)
            {
                canvas.DrawRect(world, -size * 0.5f, -size * 0.5f, size, size, color);
                continue;
            }
            options.Width = size;
            options.Height = size;
            canvas.DrawSprite(spriteId, world, color, options);
        }
    }
}
