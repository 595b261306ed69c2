using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Effects;

/// <summary>A visual that lasts its run time in seconds and plays the sound of its name as it starts.</summary>
public class BuffEffect : EffectBasic
{
    public const int AddDepth = 499;

    /// <summary>Extra drawings kept just under the effect's own.</summary>
    public Renderer[] AddRender = [];

    // A timer rather than a routine, so a buff costs nothing to start.
    private float _endsAt;
    private int _startFrame;

    public override void InitEffect()
    {
        base.InitEffect();
        _endsAt = Time.time + RunTime;
        _startFrame = Time.frameCount;
        PlaySoundOfName();
        for (int i = 0; i < AddRender.Length; i++) AddRender[i].sortingOrder = AddDepth;
    }

    protected override void Update()
    {
        Move();
        // Even a buff of 0 s shows for one frame, as a wait of 0 s resumes in the next one.
        if (Time.frameCount > _startFrame && Time.time >= _endsAt) gameObject.SetActive(false);
    }
}
