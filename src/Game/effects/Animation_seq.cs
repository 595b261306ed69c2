using System.Collections;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Effects;

/// <summary>A flip-book: shows its frames (sprite names) one after the other, fps of them per second, for ever.</summary>
public sealed class Animation_seq : MonoBehaviour
{
    public float fps = 10f;
    public string[] frames = [];
    public int frameIndex;
    public SpriteRenderer? rendererMy;

    // Made with the component, so a flip-book first shown during play starts without making anything.
    private readonly Flip _flip;

    public Animation_seq() => _flip = new Flip(this);

    protected override void Start()
    {
        rendererMy = GetComponent<SpriteRenderer>();
        NextFrame();
        if (fps > 0f)
        {
            _flip.Wait.Seconds = 1f / fps;
            RunCoroutine(_flip);
        }
    }

    private void NextFrame()
    {
        if (rendererMy == null || frames.Length == 0) return;
        if (frameIndex < 0 || frameIndex >= frames.Length) frameIndex = 0;
        rendererMy.sprite = frames[frameIndex];
        frameIndex = (frameIndex + 1) % frames.Length;
    }

    /// <summary>The next frame after every wait, as long as the object stays shown (Start comes once).</summary>
    private sealed class Flip(Animation_seq owner) : IEnumerator
    {
        public readonly WaitForSeconds Wait = new(0f);
        private bool _waited;

        public object? Current => Wait;

        public bool MoveNext()
        {
            if (_waited) owner.NextFrame();
            _waited = true;
            return true;
        }

        public void Reset() => _waited = false;
    }
}
