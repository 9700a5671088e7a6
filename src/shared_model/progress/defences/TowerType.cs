/*
 * Lists the tower kinds and ties each to its table key through a Description attribute. Counting
 * starts at -1, so archer is 0 and side_b 13, matching the key suffixes; inserting a kind midway
 * would shift the later numbers.
 */
using System.ComponentModel;

namespace Sondral;

/// <summary>The tower kinds, each described by its row key in the "tower" table.</summary>
public enum TowerType
{
    [Description("none")]
    none = -1,

    [Description("to_0")]
    archer,

    [Description("to_1")]
    doubleShot,

    [Description("to_2")]
    fireTower,

    [Description("to_3")]
    soldiers,

    [Description("to_4")]
    berserkers,

    [Description("to_5")]
    shieldmen,

    [Description("to_6")]
    ballista,

    [Description("to_7")]
    harpoon,

    [Description("to_8")]
    sniper,

    [Description("to_9")]
    rocks,

    [Description("to_10")]
    barrage,

    [Description("to_11")]
    slowdown,

    [Description("to_12")]
    side_a,

    [Description("to_13")]
    side_b,
}
