namespace Brickvolley.Core;

/// <summary>Eight groups that an object can belong to.</summary>
[Flags]
public enum GroupBit { NONE = 0, A = 1, B = 2, C = 4, D = 8, E = 16, F = 32, G = 64, H = 128 }

/// <summary>Marks its object as a member of some groups.</summary>
public sealed class VnGroupBit : Component
{
    public GroupBit groupBit;

    public void SetGroupBit(GroupBit g) => groupBit |= g;

    public void SetOnlyGroupBit(GroupBit g) => groupBit = g;

    public void UnsetGroupBit(GroupBit g) => groupBit &= ~g;

    public void ClearGroupBit() => groupBit = GroupBit.NONE;

    /// <summary>Whether it is in all of these groups.</summary>
    public bool IsInGroupBit(GroupBit g) => groupBit.HasFlag(g);
}
