/*
 * Builds input events and hands virtual ones straight to the key handlers. The key factories also
 * serve OnAnimate for real keys, but those go through Deliver and Log.Guard, whereas an exception
 * from a handler called here reaches the caller.
 */
namespace Brickvolley.Core;

// Virtual keys reach the handlers only: the tracker's own state does not change.
public sealed partial class VnKey
{
    public static InterfaceEvent CreateFakeKeyDownEvent(Key kc) => new(InterfaceEventType.KeyDown, kc);

    public static InterfaceEvent CreateFakeKeyUpEvent(Key kc) => new(InterfaceEventType.KeyUp, kc);

    public static InterfaceEvent CreateFakeMouseDownEvent(Vector2 pos) =>
        new(InterfaceEventType.MouseDown, Position: pos);

    public static InterfaceEvent CreateFakeMouseUpEvent(Vector2 pos) => new(InterfaceEventType.MouseUp, Position: pos);

    public void KeyVirtualDown(Key kc) => OnKeyDown?.Invoke(CreateFakeKeyDownEvent(kc));

    public void KeyVirtualUp(Key kc) => OnKeyUp?.Invoke(CreateFakeKeyUpEvent(kc));

    public void KeyVirtualDownUp(Key kc, float delay = 0)
    {
        KeyVirtualDown(kc);
        // Zero sends the up event before this returns; otherwise it is a scheduled call, which a
        // new vn.init forgets.
        if (delay == 0)
            KeyVirtualUp(kc);
        else
            vn.delayCall(delay, KeyVirtualUp, kc);
    }
}
