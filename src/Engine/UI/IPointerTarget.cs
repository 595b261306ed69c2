using System.Numerics;

namespace Pathbreaker.Engine.UI;

/// <summary>
/// A behaviour on a widget object that hears the pointer: press and release over its click area, a click (press and
/// release over the same object), and the pointer entering or leaving while no button is held.
/// </summary>
public interface IPointerTarget
{
    void OnPress(bool pressed) { }
    void OnClick() { }
    void OnHover(bool over) { }
}

/// <summary>
/// Hears the pointer moving while held. A press starting on the object or on any object below it is sent here
/// (scroll views get the drags of their items); a drag past the threshold on an item cancels that item's click.
/// </summary>
public interface IDragTarget
{
    /// <summary>Pointer movement since the last call, in design units.</summary>
    void OnDrag(Vector2 delta);

    void OnDragEnd() { }
}
