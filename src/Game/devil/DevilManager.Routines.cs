using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Devil;

/// <summary>
/// The timed parts of a visit as routine objects taken from pools, so a visit, the first one included, makes no
/// routine during play: the hold of a curse and the two fades of the devil background.
/// </summary>
public sealed partial class DevilManager
{
    // Curses that can hold at once before the pool has to grow. A devil lays its curse some 4 s after it comes, and
    // one coming sooner starts the visit over, so even under the help god no more than three 10 s curses overlap.
    private const int HoldsReserved = 4;

    [ThreadStatic] private static RoutinePool<CurseHold>? _curseHoldPool;
    private static RoutinePool<CurseHold> _holds => _curseHoldPool ??= new();
    [ThreadStatic] private static RoutinePool<FadeIn>? _fadeInPool;
    private static RoutinePool<FadeIn> _fadeIns => _fadeInPool ??= new();
    [ThreadStatic] private static RoutinePool<FadeOut>? _fadeOutPool;
    private static RoutinePool<FadeOut> _fadeOuts => _fadeOutPool ??= new();

    private static void ReserveRoutines()
    {
        _holds.Reserve(HoldsReserved);
        _fadeIns.Reserve(1);
        _fadeOuts.Reserve(1);
    }

    // A curse: laid at once, lifted after its time; the last one to end brings the sky and the background back.
    private sealed class CurseHold : PooledRoutine
    {
        private DevilManager _devils = null!;
        private int _index;
        private bool _laid;

        public void Begin(DevilManager devils, int index)
        {
            _devils = devils;
            _index = index;
            _laid = false;
        }

        public override bool MoveNext()
        {
            var d = _devils;
            int index = _index;
            if (!_laid)
            {
                _laid = true;
                d._curseComing = false;
                if (index < 0 || index >= DevilDebuff.Count) return false;
                d._running[index]++;
                d._laid[index]++;
                d.BeginCurse(index);
                Current = index == DevilDebuff.FasterRun ? ShortCurseWait : LongCurseWait;
                return true;
            }
            d._running[index]--;
            // The speed bonus stacks, so each curse takes back its own; the others are on or off.
            if (index == DevilDebuff.FasterRun || d._running[index] == 0) d.EndCurse(index);
            if (d.AnyDebuffRunning || d._curseComing) return false;
            d.DevilSky_Effect();
            SoundManager.Instance?.SoundStart(SOUNDLIST.MapChange);
            d.BackAlphaOff();
            return false;
        }

        protected override void OnEnded() => _devils = null!;
    }

    // The background shows and its panel fades in a hundredth a step.
    private sealed class FadeIn : PooledRoutine
    {
        private DevilManager _devils = null!;
        private bool _shown;

        public void Begin(DevilManager devils)
        {
            _devils = devils;
            _shown = false;
        }

        public override bool MoveNext()
        {
            var d = _devils;
            if (!_shown)
            {
                _shown = true;
                d.obj_DevilBackGround.SetActive(true);
            }
            if (d.panel_DevilBackGround.alpha >= 1f) return false;
            d.panel_DevilBackGround.alpha += FadeStep;
            Current = FadeWait;
            return true;
        }

        protected override void OnEnded() => _devils = null!;
    }

    // After a wait the panel fades out a hundredth a step and hides; a newer curse keeps it (its own end fades it).
    private sealed class FadeOut : PooledRoutine
    {
        private DevilManager _devils = null!;
        private bool _waited;

        public void Begin(DevilManager devils)
        {
            _devils = devils;
            _waited = false;
        }

        public override bool MoveNext()
        {
            var d = _devils;
            if (!_waited)
            {
                _waited = true;
                Current = FadeOutWait;
                return true;
            }
            if (d.AnyDebuffRunning) return false;
            d.panel_DevilBackGround.alpha -= FadeStep;
            if (d.panel_DevilBackGround.alpha <= 0f)
            {
                d.obj_DevilBackGround.SetActive(false);
                return false;
            }
            Current = FadeWait;
            return true;
        }

        protected override void OnEnded() => _devils = null!;
    }
}
