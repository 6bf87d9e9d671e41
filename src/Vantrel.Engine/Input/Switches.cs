namespace Vantrel.Engine;

/// <summary>A set of buttons or keys: which are held, and which changed in this frame.</summary>
internal struct Switches
{
    private ulong held, changed;

    public readonly bool AnyChanged => changed != 0;

    public readonly bool IsHeld(int code) => (held >> code & 1) != 0;

    public readonly bool WasPressed(int code) => ((held & changed) >> code & 1) != 0;

    public readonly bool WasReleased(int code) => ((~held & changed) >> code & 1) != 0;

    public void BeginFrame() => changed = 0;

    /// <summary>Refuses a second change within one frame, which would hide the first.</summary>
    public bool TrySet(int code, bool isDown)
    {
        if (IsHeld(code) == isDown) return true;
        ulong bit = 1ul << code;
        if ((changed & bit) != 0) return false;
        held ^= bit;
        changed |= bit;
        return true;
    }

    public bool TryReleaseAll()
    {
        if ((held & changed) != 0) return false;
        changed |= held;
        held = 0;
        return true;
    }
}
