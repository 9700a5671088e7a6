namespace Sondral.Engine;

/// <summary>What a text field left out of what was typed or pasted.</summary>
[Flags]
public enum TextInputRefusal
{
    None = 0,

    /// <summary>Letters that it does not take.</summary>
    Letters = 1,

    /// <summary>The end, beyond its limit.</summary>
    Length = 2,
}
