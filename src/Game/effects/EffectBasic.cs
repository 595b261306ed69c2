using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Effects;

/// <summary>
/// An effect the effect manager creates by name and reuses: it carries the damage its hit box deals, slides along its
/// own horizontal axis with the game speed while the run goes on, and draws above the field objects. Kinds add their
/// own start in <see cref="InitEffect"/> and may add a per-frame step to <see cref="Update"/>.
/// </summary>
public class EffectBasic : MonoBehaviour
{
    /// <summary>Field units in one scene unit of effect speed: half the screen's height, the camera shows two.</summary>
    public const float SceneUnit = 360f;
    public const int EffectDepth = 500;

    private const float Degrees = MathF.PI / 180f;

    public EffectType Type;
    /// <summary>The effect's drawings; every one draws at <see cref="EffectDepth"/> from each start.</summary>
    public Renderer[] MyRenderList = [];
    /// <summary>An animated body with a hit motion ("Hit"), if the effect has one; bullets with one play it on the hero.</summary>
    public FigureRenderer? MyMeshRender;
    public Damage myDamage = null!;
    /// <summary>The name it was created under; the key of reuse.</summary>
    public string Name = "";
    public float Rotate;
    public float RunTime;
    public bool isMoved = true;
    /// <summary>Sideways speed in scene units per second; kept from one use to the next unless a kind sets it.</summary>
    public float m_fMoveSpeed;

    private Collider? _hitBox;
    private Animator? _animator;
    private string? _soundName;
    private SOUNDLIST _sound = SOUNDLIST.MAX;

    protected Collider? HitBox => _hitBox;
    protected Animator? BodyAnimator => _animator;

    protected override void Awake()
    {
        _hitBox = GetComponent<Collider>();
        _animator = GetComponentInChildren<Animator>(true);
    }

    /// <summary>The start of every use, called by the effect manager after it set the effect up.</summary>
    public virtual void InitEffect()
    {
        for (int i = 0; i < MyRenderList.Length; i++) MyRenderList[i].sortingOrder = EffectDepth;
        if (MyMeshRender != null) MyMeshRender.sortingOrder = EffectDepth;
        gameObject.SetActive(true);
    }

    protected override void Update() => Move();

    /// <summary>
    /// Slides the effect along its own rotated horizontal axis. The step is counted in the field's units, so it does
    /// not grow or shrink with the scale of the parents.
    /// </summary>
    protected void Move()
    {
        if (!GameSceneManager.stGameStart || GameSceneManager.stGameEnd || !isMoved) return;
        float step = m_fMoveSpeed * GameSceneManager.stGameSpeed * GameSceneManager.stGameNormalSpeed * Time.deltaTime
            * SceneUnit;
        if (step == 0f) return;
        float angle = transform.localEulerAngles.Z * Degrees;
        transform.localPosition += new Vector3(MathF.Cos(angle) * step, MathF.Sin(angle) * step, 0f);
    }

    /// <summary>Animation event at the end of an effect's motion: it stops, ends, and its hit box is whole again.</summary>
    public void Ani_objOff()
    {
        isMoved = false;
        StopAllCoroutines();
        gameObject.SetActive(false);
        if (_hitBox != null) _hitBox.enabled = true;
    }

    /// <summary>Animation event that sets the effect moving at a speed.</summary>
    public void MoveBullet(float fSpeed)
    {
        m_fMoveSpeed = fSpeed;
        isMoved = true;
    }

    /// <summary>Plays the sound named like the effect, if there is one; the name is looked up once per name.</summary>
    protected void PlaySoundOfName()
    {
        if (!ReferenceEquals(_soundName, Name))
        {
            _soundName = Name;
            _sound = Enum.TryParse(Name, false, out SOUNDLIST sound) && Enum.IsDefined(sound) ? sound : SOUNDLIST.MAX;
        }
        if (_sound != SOUNDLIST.MAX) SoundManager.Instance?.SoundStart(_sound);
    }

    /// <summary>The hit on the hero of a shot with an animated body: the collider goes, the hit motion plays.</summary>
    protected void PlayHitMotion()
    {
        if (MyMeshRender == null) return;
        if (_hitBox != null) _hitBox.enabled = false;
        _animator?.SetBool("Hit", true);
        isMoved = false;
    }
}
