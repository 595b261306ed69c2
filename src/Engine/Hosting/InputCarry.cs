namespace Pathbreaker.Engine.Hosting;

/// <summary>
/// Carries a display frame's input over to the game's next step. Presses, releases, the wheel, typed characters and dropped files
/// add up over the frames that ran no step, so the step sees each one; what is held and where the pointer is are
/// the latest frame's. Every field of <see cref="InputSnapshot"/> a frame fills must be carried here.
/// </summary>
public static class InputCarry
{
    public static void Add(InputSnapshot frame, InputSnapshot step)
    {
        step.TouchHeld = frame.TouchHeld;
        step.PointerHeld = frame.PointerHeld;
        step.PointerPosition = frame.PointerPosition;
        step.PointerPressed |= frame.PointerPressed;
        step.PointerReleased |= frame.PointerReleased;
        step.BackPressed |= frame.BackPressed;
        step.ScrollWheel += frame.ScrollWheel;
        for (int i = 0; i < frame.Typed.Count; i++) step.Typed.Add(frame.Typed[i]);
        for (int i = 0; i < frame.Dropped.Count; i++) step.Dropped.Add(frame.Dropped[i]);
        for (var key = KeyCode.None + 1; key < KeyCode.Count; key++)
            step.SetKey(key, frame.GetKey(key), step.GetKeyDown(key) || frame.GetKeyDown(key),
                step.GetKeyUp(key) || frame.GetKeyUp(key));
    }
}
