using Pathbreaker.Engine;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// A behaviour that only runs routines for the object it sits on, so one kind of routine can be stopped with
/// <see cref="MonoBehaviour.StopAllCoroutines"/> here, leaving the owner's others running, without keeping the handle
/// that starting a routine with one would make.
/// </summary>
public sealed class RoutineRunner : MonoBehaviour
{
}
