using System.Numerics;

namespace Pathbreaker.Engine.Animation;

/// <summary>
/// Draws a figure rig at its object's transform, posed by the <see cref="Animator"/> on the same object (the clip
/// named after its current state, at its normalised time); without an animator, or in a state with no clip, the
/// figure stands in its rest pose.
/// </summary>
/// <remarks>
/// The hit flash: the canvas can only multiply a sprite's colours, so nothing can be pushed towards white. Instead
/// <see cref="flash"/> pulls the tint of every part towards <see cref="flashColor"/>, a hot red by default; set to 1
/// for a frame or two and eased back to 0 it reads as the familiar damage blink, and it costs no extra draws.
/// </remarks>
public sealed class FigureRenderer : Renderer, IOutlinedRenderer
{
    public static readonly Color DefaultFlashColor = new(1f, 0.22f, 0.18f, 1f);

    private FigureDefinition? _figure;
    private FigurePose? _pose;
    private int[] _spriteIds = [];
    private Animator? _animator;
    private AnimatorController? _mapped;
    private FigureClip?[] _clipByState = [];

    /// <summary>Tint and opacity of the whole figure.</summary>
    public Color color = Color.white;
    /// <summary>0..1: how far the tint is pulled towards <see cref="flashColor"/>.</summary>
    public float flash;
    public Color flashColor = DefaultFlashColor;
    /// <summary>Mirrors the figure about its origin, for figures that face left.</summary>
    public bool flipX;

    /// <summary>A rim round the whole figure: every part's silhouette goes behind all the parts.</summary>
    public SpriteOutline outline { get; set; }

    // Parts whose shape is no part of the figure's outline (a ground shadow, a glow), by part index.
    private bool[] _unoutlined = [];

    /// <summary>Leaves these parts (of the figure set now) out of the outline; a name the figure lacks is an error.</summary>
    public void LeaveOutOfOutline(params ReadOnlySpan<string> partNames)
    {
        var figure = _figure ?? throw new InvalidOperationException($"Figure renderer on \"{name}\" has no figure.");
        _unoutlined = new bool[figure.PartCount];
        foreach (var partName in partNames)
        {
            int index = figure.IndexOf(partName);
            if (index < 0) throw new ArgumentException($"Figure \"{figure.Name}\" has no part \"{partName}\".", nameof(partNames));
            _unoutlined[index] = true;
        }
    }

    /// <summary>The rig; setting it checks and freezes it and resolves its sprites (an unknown sprite name is an error at once).</summary>
    public FigureDefinition? figure
    {
        get => _figure;
        set
        {
            if (ReferenceEquals(_figure, value)) return;
            _figure = value;
            _mapped = null;
            _pose = null;
            _spriteIds = [];
            _unoutlined = [];
            if (value == null) return;
            _pose = new FigurePose(value);
            var sprites = GameHost.Current.Sprites;
            var names = value.SpriteNames;
            _spriteIds = new int[names.Count];
            for (int i = 0; i < names.Count; i++) _spriteIds[i] = sprites.IdOf(names[i]);
        }
    }

    /// <summary>The pose of the last draw or <see cref="EvaluatePose"/>.</summary>
    public FigurePose? pose => _pose;

    /// <summary>The tint parts are drawn with before their own opacity: the colour pulled towards the flash colour.</summary>
    public Color EffectiveTint
    {
        get
        {
            float f = Math.Clamp(flash, 0f, 1f);
            var c = Color.Lerp(color, flashColor, f);
            return c.WithAlpha(color.a);
        }
    }

    /// <summary>Poses the figure now from the animator's state (game code reads hand or weapon positions from it).</summary>
    public FigurePose EvaluatePose()
    {
        var pose = _pose ?? throw new InvalidOperationException($"Figure renderer on \"{name}\" has no figure.");
        var root = transform.WorldMatrix2D;
        if (flipX) root = Matrix3x2.CreateScale(-1f, 1f) * root;
        FigureClip? clip = null;
        double time = 0.0;
        bool loop = false;
        if (_animator == null) _animator = GetComponent<Animator>();
        var animator = _animator;
        var controller = animator?.runtimeAnimatorController;
        if (animator != null && controller != null && animator.CurrentStateIndex >= 0)
        {
            if (!ReferenceEquals(_mapped, controller)) Prepare(animator);
            var state = controller.GetState(animator.CurrentStateIndex);
            clip = _clipByState[state.Index];
            time = animator.CurrentTime;
            loop = state.Loop;
        }
        pose.Evaluate(clip, time, loop, root);
        return pose;
    }

    public override void Draw(ICanvas canvas)
    {
        if (_figure == null || color.a <= 0f) return;
        var pose = EvaluatePose();
        var tint = EffectiveTint;
        var options = SpriteDrawOptions.Default;
        var order = _figure._drawOrder;
        var rim = outline;
        if (rim.IsOn)
        {
            for (int i = 0; i < order.Length; i++)
            {
                int part = order[i];
                int slot = pose.GetSpriteSlot(part);
                if (slot < 0 || (part < _unoutlined.Length && _unoutlined[part])) continue;
                float alpha = tint.a * pose.GetAlpha(part);
                if (alpha > 0f) rim.DrawBehind(canvas, _spriteIds[slot], pose.GetWorldMatrix(part), alpha, options);
            }
        }
        for (int i = 0; i < order.Length; i++)
        {
            int part = order[i];
            int slot = pose.GetSpriteSlot(part);
            if (slot < 0) continue;
            float alpha = tint.a * pose.GetAlpha(part);
            if (alpha <= 0f) continue;
            canvas.DrawSprite(_spriteIds[slot], pose.GetWorldMatrix(part), tint.WithAlpha(alpha), options);
        }
    }

    /// <summary>Matches clips to the controller's states; a clip named after no state is an error.</summary>
    internal void Prepare(Animator animator)
    {
        var controller = animator.runtimeAnimatorController;
        if (_figure == null || controller == null || ReferenceEquals(_mapped, controller)) return;
        _figure.CheckAgainst(controller);
        var byState = new FigureClip?[controller.StateCount];
        for (int i = 0; i < byState.Length; i++) byState[i] = _figure.GetClip(controller.GetState(i).Name);
        _clipByState = byState;
        _mapped = controller;
        _animator = animator;
    }
}
