namespace Pathbreaker.Engine.Core;

/// <summary>
/// "Wait, then do": a behaviour schedules a handler to run once after some seconds, with a state of its choosing.
/// The engine keeps the action in a routine slot, so it allocates nothing when the handler is a static lambda (one
/// that captures nothing); it waits on the scaled clock (or real time), runs after the frame's updates in the order of
/// routines, and is dropped when its owner is deactivated. The returned handle stops it like a routine.
/// </summary>
public static class Scheduling
{
    public static Coroutine After<TOwner>(this TOwner owner, float seconds, Action<TOwner> act, bool realtime = false)
        where TOwner : MonoBehaviour
        => GameHost.Current.Routines.Schedule(owner, seconds, realtime, null, act, Calls<TOwner>.WithoutState);

    public static Coroutine After<TOwner, TState>(this TOwner owner, float seconds, TState state,
        Action<TOwner, TState> act, bool realtime = false)
        where TOwner : MonoBehaviour where TState : class
        => GameHost.Current.Routines.Schedule(owner, seconds, realtime, state, act, Calls<TOwner, TState>.WithState);

    // One cached call per type pair, so scheduling never makes a delegate.
    private static class Calls<TOwner> where TOwner : MonoBehaviour
    {
        public static readonly RoutineScheduler.ActionCall WithoutState =
            static (owner, _, act) => ((Action<TOwner>)act)((TOwner)owner);
    }

    private static class Calls<TOwner, TState> where TOwner : MonoBehaviour where TState : class
    {
        public static readonly RoutineScheduler.ActionCall WithState =
            static (owner, state, act) => ((Action<TOwner, TState>)act)((TOwner)owner, (TState)state!);
    }
}
